/*
 * Builds the squad's long-range shot from the shared Soldier with leather boots and gloves and
 * pale sleeves, then adds hat, hair and cape before arming.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>A cool hand under a wide feathered hat, with a cape and a long plait.</summary>
internal static class Marksman
{
    private static Color Blonde => Color.Hex(0xFFD766);

    /// <summary>
    /// Brim, band and feather are tilted back as one group and lifted afterwards, so they stay
    /// together. The profile ends at 0.37, below its shoulder at 0.42, which dents the crown.
    /// </summary>
    private static Gear Hat => new()
    {
        Head = Group(
                Lathe(Palette.Player, 8, (0.76, 0), (0.42, 0.08), (0.33, 0.42), (0, 0.37)),
                Band(0.43, 0.13, Navy, taper: 0.93).At(0, 0.07, 0),
                Gem(0.15, 0.8, Color.White).Scaled(0.5, 1, 1).Turned(-30, 0, 28).At(-0.36, 0.08, 0))
            .Turned(-10).At(0, 0.24, 0),
    };

    /// <summary>
    /// The plait belongs to Head and the collar to Body, so each follows its own joint.
    /// </summary>
    private static Gear Plait => new()
    {
        Head = Tube(Blonde, 4, ((0, 0, -0.36), 0.13), ((0.06, -0.3, -0.52), 0.16), ((0.14, -0.7, -0.56), 0)),
        Body = Band(0.36, 0.16, Color.White, 6, taper: 0.9).At(0, 0.44, 0),
    };

    public static FighterArt Art() => (Soldier with { Boots = Palette.Leather, Gloves = Palette.Leather, Sleeves = Sky })
        .Wearing(Hat, Gear.Nape(Blonde), Plait, Gear.Cape(Palette.Player))
        .Armed(ScopedRifle.Art(Color.White, Palette.Player, Color.Hex(0x7DF3FF)), Holds.TwoHands(kick: 1.3));
}

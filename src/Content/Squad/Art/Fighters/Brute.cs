/*
 * Turns the shared Gangster into a hammer-swinging heavyweight by adding the horns, barrel chest
 * and shoulder domes of Bulk before arming him.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>A barrel-chested giant in a horned helmet.</summary>
internal static class Brute
{
    private static Gear Bulk => new()
    {
        Head = Tube(Palette.Bone, 4, ((0.36, 0.3, 0), 0.14), ((0.66, 0.38, 0), 0.11), ((0.7, 0.66, 0), 0)).Mirrored(),
        Body =
        [
            Lathe(Palette.Enemy, 8, (0.44, 0.02), (0.56, 0.3), (0.44, 0.56)).Scaled(1, 1, 0.78),
            Band(0.47, 0.16, Charcoal).Scaled(1, 1, 0.8).At(0, -0.08, 0),
            Spot(0.14, Palette.Gold).At(0, 0, 0.38),
        ],
        Arms = Dome(0.3, Palette.Iron, 5).Turned(0, 0, -28).At(0.14, -0.04, 0),
    };

    /// <summary>
    /// Armed multiplies the size by 1.12 for enemies, so he stands at 1.232. His height is capped
    /// at 2.4, which he reaches once the unscaled figure tops about 1.95.
    /// </summary>
    public static FighterArt Art() => (Gangster with { Sleeves = null, Gloves = Maroon })
        .Wearing(Gear.Helmet(Palette.Enemy), Gear.Beard(Charcoal, 0.16), Bulk)
        .Armed(Sledgehammer.Art(), Holds.Hammer, size: 1.1);
}

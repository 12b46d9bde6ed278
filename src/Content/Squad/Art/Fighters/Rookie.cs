/*
 * Builds the pistol carrier from a bare Figure instead of the shared Soldier, so his sleeves and
 * trousers keep the Figure's defaults and Jersey supplies the short white sleeves and navy shorts.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>A keen youngster in shorts, with a cap on backward and a borrowed pistol.</summary>
internal static class Rookie
{
    /// <summary>
    /// Shared by the fringe, the nape and the face, so that all his hair matches.
    /// </summary>
    private static Color Ginger => Color.Hex(0xF08A32);

    /// <summary>
    /// The peak sits at z = -0.55, behind the head, which is what turns the cap backward. The
    /// crown's last ring has no width and closes the top.
    /// </summary>
    private static Gear Cap => new()
    {
        Head =
        [
            Gear.Crown(Palette.Player, (1.03, 0.19), (0.95, 0.38), (0.55, 0.5), (0, 0.52)),
            Box(0.62, 0.06, 0.42, Color.White, taper: 0.92).Turned(10).At(0, 0.2, -0.55),
            Gem(0.08, 0.1, Color.White).At(0, 0.5, 0),
            Gem(0.13, 0.26, Ginger).Turned(70).At(0, 0.24, 0.3).Row(2, (0.17, 0, 0)),
        ],
    };

    private static Gear Jersey => new()
    {
        Body = Star(0.19, Color.White).At(0, 0.22, 0.28).FrontAndBack(),
        Arms = Limb((0, 0.03, 0), (0.08, -0.2, 0), 0.18, 0.17, Color.White),
        Legs = Band(0.2, 0.22, Navy, 4).At(0, 0.28, 0),
    };

    public static FighterArt Art() => new Figure(Team.Player) { Face = Faces.Merry(Ginger), Boots = Color.White }
        .Wearing(Cap, Gear.Nape(Ginger), Jersey)
        .Armed(Pistol.Art(), Holds.OneHand, size: 0.95);
}

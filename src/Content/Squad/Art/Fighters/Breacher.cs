/*
 * Dresses a soldier as the shotgun carrier. Art recolours the shared Soldier, adds the gear with
 * Wearing, and only then calls Armed, which turns the figure into a FighterArt.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>Broad and bearded, in a riot helmet with the visor up and a door-sized shield on his back.</summary>
internal static class Breacher
{
    private static Gear Visor => new()
    {
        Head =
        [
            Box(0.86, 0.36, 0.1, Sky.Lighter(0.4f), taper: 0.85).Glowing(0.3).Turned(-28).At(0, 0.28, 0.5),
            Box(0.14, 0.4, 0.4, Navy).At(0.45, -0.14, -0.06).Mirrored(),
            Profile(Palette.Gold, 0.16, (-0.44, 0.2), (-0.42, 0.42), (-0.25, 0.6), (0.1, 0.65), (0.1, 0.3)),
        ],
    };

    /// <summary>
    /// The shield and its chevron are put together in front of the chest and swung to the back by
    /// the turn, which must come after the move. The chevron sits 0.06 forward, just clear of half
    /// the plate's 0.1 thickness.
    /// </summary>
    private static Gear Armour => new()
    {
        Body =
        [
            Group(Extrude(Navy, 0.1, (-0.44, 0.5), (0.44, 0.5), (0.44, -0.05), (0, -0.3), (-0.44, -0.05)),
                    Decal(Palette.Gold, (-0.32, 0.36), (0, 0.18), (0.32, 0.36), (0.32, 0.16), (0, -0.02), (-0.32, 0.16))
                        .At(0, 0, 0.06))
                .At(0, 0, 0.38).Turned(0, 180),
            Plate(0.08, 0.17, Palette.Flame).Row(4, (0.11, 0, 0)).At(0, 0.1, 0.29),
        ],
    };

    /// <summary>
    /// A kick of 1.4 throws the body back by 0.168.
    /// </summary>
    public static FighterArt Art() => (Soldier with { Gloves = Charcoal, Face = Faces.Keen(Palette.Leather) })
        .Wearing(Gear.Helmet(Palette.Player), Visor, Gear.Nape(Navy), Gear.Beard(Palette.Leather, 0.2), Armour,
            Gear.ShoulderPads(Sky))
        .Armed(Shotgun.Art(), Holds.TwoHands(kick: 1.4), size: 1.04);
}

/*
 * Assembles the cinema as one House from its shapes and seven positions, three of them on top of
 * the marquee. Marquee, Crest and Poster are modelled around their own origins, then House places
 * them by Storey. Each read of House builds everything anew.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>A picture palace: a marquee ringed with bulbs, posters, and a stepped front under a star.</summary>
internal static class Cinema
{
    private static Color Wall => Color.Hex(0x62BFD0);

    /// <summary>
    /// The ledge is 1.6 deep, so the panel, bulbs and letters sit just beyond its front at 1.62,
    /// 1.63 and 1.64. The bulb rows are 0.76 apart, wider than the 0.52 panel they frame.
    /// </summary>
    private static Shape Marquee =>
    [
        Ledge(6.2, 0.95, 1.6, Palette.Bronze).Topped(Palette.Iron),
        Plate(5.9, 0.52, Palette.Card).Glowing().At(0, 0.47, 1.62),
        Lettering.Text("NOW SHOWING", 0.4, Palette.Ink).At(0, 0.47, 1.64),
        Neon.Bulbs(6).Row(2, (0, 0.76, 0)).At(0, 0.47, 1.63),
    ];

    private static Shape Crest =>
    [
        Block(4.2, 2.6, 2.5, Wall),
        Block(2.6, 0.6, 2.5, Wall).At(0, 2.6, 0),
        Neon.Tube(2.4, Downtown.Pink).Turned(0, 0, 90).At(2, 1.3, 0.03).Mirrored(),
        Lettering.Sign("CINEMA", 0.62, Palette.Spark, Palette.Ink, glow: 1).At(0, 1.6, 0),
        Star(1.1, Palette.Gold).Glowing().At(0, 3.7, 0.1),
        Star(0.65, Palette.Card).Glowing().At(0, 3.7, 0.12),
    ];

    /// <summary>
    /// The three positions written as plain numbers stand at depth 0.8, halfway across the
    /// marquee's 1.6. Their height of 3.05 is fixed while the marquee hangs from Storey, so a
    /// change to either must be matched in the other.
    /// </summary>
    public static House House => new(
        [
            Walls(9.4, 2, Wall, Palette.Card),
            Downtown.Lit.Door(Palette.Advert).Row(3, (1.35, 0, 0)),
            Poster(Downtown.Pink).At(-3.8, 1.4, 0),
            Poster(Palette.Advert).At(3.8, 1.4, 0),
            Marquee.At(0, Storey - 0.5, 0),
            Downtown.Lit.Arched(0.9, 1.5).Row(3, (1.9, 0, 0)).At(0, Storey + 0.7, 0),
            Neon.Tube(2, Downtown.Cyan).Turned(0, 0, 90).Row(3, (0.35, 0, 0)).At(3.8, 3.8, 0.03).Mirrored(),
            Roofs.Parapet(9.4, Palette.Card).At(0, 2 * Storey, 0),
            Crest.At(0, 2 * Storey, 0.18),
            Paving.Patch(2.4, 3.4, Palette.Advert).At(0, 0.17, 1.7),
        ],
        [(-2, 3.05, 0.8), Outside(2.8), OnRoof(3.3, 2), OnRoof(-3.4, 2), (2, 3.05, 0.8), Outside(-2.8), (0, 3.05, 0.8)]);

    /// <summary>
    /// The dark outline keeps within the coloured sheet: its corners reach 0.5 sideways and 0.72
    /// down, against half sizes of 0.5 and 0.725. Depths rise from 0.05 to 0.09 so that it lies on
    /// top.
    /// </summary>
    private static Shape Poster(Color ground) => Group(
            Plate(1.15, 1.6, Palette.Gold).At(0, 0, 0.05),
            Plate(1, 1.45, ground).At(0, 0, 0.07),
            Spot(0.26, Palette.Card, 8).At(0.12, 0.3, 0.08),
            Decal(Palette.Ink, (-0.5, -0.72), (0.5, -0.72), (0.5, -0.3), (0.2, -0.1), (0.05, -0.3), (-0.2, 0.15), (-0.5, -0.3))
                .At(0, 0, 0.09))
        .Glowing(0.8);
}

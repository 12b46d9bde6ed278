/*
 * Stacks containers, filler blocks and an office into a stepped House, with standing places on the
 * steps. Gantry and Office are built about their own origins; House sets the gantry behind the
 * stack at z = -4 and the office one storey up.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>Containers stacked like steps round a site office, under a yellow gantry.</summary>
internal static class ContainerYard
{
    /// <summary>
    /// Twelve braces alternate between -45 and 45 degrees and run evenly from -4.73 to 4.73,
    /// between the legs. Trolley, cable and hook share x = 2.6 and must be moved together.
    /// </summary>
    private static Shape Gantry =>
    [
        Box(0.45, 10, 0.45, Palette.Gold).Bottomless().At(4.7, 0, 0).Mirrored(),
        Box(11, 0.22, 0.6, Palette.Gold).Row(2, (0, 0.9, 0)).At(0, 9.55, 0),
        Many(12, i => Plate(0.14, 1.2, Palette.Gold).Turned(0, 0, i % 2 * 90 - 45).At(i * 0.86 - 4.73, 9.65, 0.2)),
        Box(1.3, 0.6, 0.9, Harbour.Tar).At(2.6, 8.6, 0),
        Band(0.04, 0.9, Harbour.Tar, 3).At(2.6, 7.7, 0),
        Ring(0.22, 0.12, Palette.Steel, 6).Turned(90).At(2.6, 7.55, 0),
    ];

    private static Shape Office =>
    [
        Block(4.6, Storey, 3, Palette.Card),
        Harbour.Joinery.Window(2, 1, panes: 3).At(-0.8, 1, 0),
        Harbour.Joinery.Door(Harbour.Navy, 0.9).At(1.4, 0, 0),
    ];

    /// <summary>
    /// Containers count as one storey high, so each level starts at a multiple of Storey. The
    /// stands written as plain points are on container tops: z = 0.7 is the front step, and (-1, 3
    /// * Storey, -2.6) is on top of ROPE, whose base is at two storeys. Move a container and its
    /// stands must follow.
    /// </summary>
    public static House House => new(
        [
            Quay.Container(Color.Hex(0x3FAE7C), "KELP").At(-2.35, 0, 1.5),
            Quay.Container(Palette.Gold, "SALT").At(2.35, 0, 1.5),
            Block(9.2, Storey, 3.5, Harbour.Slate).At(0, 0, -1.5),
            Office.At(2.3, Storey, -0.4),
            Quay.Container(Color.Hex(0x9B83DB), "TEA").At(-2.35, Storey, -0.3),
            Block(9.2, Storey, 1.6, Harbour.Slate).At(0, Storey, -3.3),
            Quay.Container(Color.Hex(0x4DB5C9), "ROPE").At(-1.9, 2 * Storey, -2),
            Railing(4.4, Palette.Gold).At(2.3, 2 * Storey, -0.5),
            Furniture.Barrel(Harbour.Navy).Row(2, (0.9, 0, -0.4)).At(3.6, 2 * Storey, -2.8),
            Gantry.At(0, 0, -4),
        ],
        [Outside(0), (-2.9, Storey, 0.7), OnRoof(2.2, 2), (3, Storey, 0.7), (-1, 3 * Storey, -2.6), OnRoof(-3.3, 2),
            (0.2, Storey, 0.7)]);
}

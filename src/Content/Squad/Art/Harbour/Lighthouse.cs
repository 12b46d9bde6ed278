/*
 * Builds the harbour's lighthouse from three shapes set side by side: the pilots' house on the
 * left, the tower behind on the right and a porch before it. Each is modelled about its own
 * origin, and House moves it into place. The positions listed after the shapes are in the finished
 * house's frame, so a part that moves must take its positions with it.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>The pilots' house, and the banded tower that rises out of it.</summary>
internal static class Lighthouse
{
    /// <summary>
    /// The six bars stand at 0.82, just outside the glowing band of 0.8, and the cone starts at
    /// 1.8, where that band ends (0.6 + 1.2).
    /// </summary>
    private static Shape LampRoom =>
    [
        Band(0.85, 0.6, Color.White),
        Band(0.8, 1.2, Palette.Spark).Glowing().At(0, 0.6, 0),
        Band(0.05, 1.2, Harbour.Tar, 3).At(0, 0.6, 0.82).Around(6),
        Cone(1.15, 0.9, Harbour.Navy, 8).At(0, 1.8, 0),
    ];

    private static Shape Porch =>
    [
        Walls(4, 1, Harbour.Slate, Color.White, 2.4),
        Bricks(4, Storey, Harbour.Slate, 7),
        Harbour.Joinery.Door(Palette.Gold),
        Railing(3.8, Color.White).At(0, Storey, -0.1),
    ];

    /// <summary>
    /// Each band's taper is its top radius over its base radius, so it ends where the next begins:
    /// 2 narrows by 0.92 to 1.84, the second band's base. The portholes follow that slope, at 1.54
    /// low down and 1.42 higher up.
    /// </summary>
    private static Shape Tower =>
    [
        Many(4, i => Band(2 - i * 0.16, 1.95, i % 2 == 0 ? Color.White : Harbour.Navy, 10, (1.84 - i * 0.16) / (2 - i * 0.16))
            .At(0, i * 1.95, 0)),
        Lathe(Palette.Card, 10, (1.3, -0.6), (2.2, -0.15), (2.2, 0)).At(0, 3 * Storey, 0),
        Ring(2.1, 0.09, Harbour.Tar, 10).At(0, 3 * Storey + 0.55, 0),
        Band(0.05, 0.55, Harbour.Tar, 3).At(0, 3 * Storey, 2.05).Around(14),
        LampRoom.At(0, 3 * Storey, -0.4),
        Harbour.Joinery.Porthole(0.28).At(0, 6.4, 1.42),
        Harbour.Joinery.Porthole(0.28).At(0, 4.9, 1.54),
    ];

    /// <summary>
    /// The two Row calls multiply into a grid of two by two windows, centred on the point given to
    /// At.
    /// </summary>
    private static Shape PilotHouse =>
    [
        Walls(5.4, 2, Palette.Card, Harbour.Navy),
        Boards(5.4, 5.2, Palette.Card),
        (Harbour.Joinery with { Frame = Harbour.Navy }).Window().Row(2, (2.4, 0, 0)).Row(2, (0, Storey, 0)).At(0, 2.1, 0),
        Quay.Lifebuoy.At(0, 1.4, 0.1),
        Balcony(4.6, Palette.Wood, Harbour.Navy).At(0, Storey, 0),
        Roofs.Parapet(5.4, Harbour.Navy).At(0, 2 * Storey, 0),
        Band(0.07, 2.8, Palette.Iron, 4).Row(2, (2.6, 0, 0)).At(0, 2 * Storey, -3.2),
        Lettering.Sign("PILOTS", 0.65, Palette.Gold, Harbour.Navy).At(0, 2 * Storey + 2.9, -3.1),
    ];

    /// <summary>
    /// The raw position (1.3, 3 * Storey, -1.5) lies about 1.6 from the tower's axis, so it falls
    /// on the gallery inside the railing at 2.05.
    /// </summary>
    public static House House => new(
        [
            PilotHouse.At(-2, 0, 0),
            Tower.At(2.5, 0, -2.6),
            Porch.At(2.7, 0, 1),
        ],
        [
            OnBalcony(-1, 1), Outside(1.2), (1.3, 3 * Storey, -1.5), OnRoof(-3.1, 2), (3.1, Storey, 0.1), OnBalcony(-3.1, 1),
            OnRoof(-0.8, 2), Outside(-2.6),
        ]);
}

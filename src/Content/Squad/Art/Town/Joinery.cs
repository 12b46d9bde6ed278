/*
 * Builds openings from flat layers, each a little further out along z than the one it covers, so
 * that they don't fight for the same depth. Shuttered adds to Window, which adds to FlatWindow;
 * the other shapes stack their own layers. Glow goes to the glass only.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Windows and doors in one style. Each stands on the origin, against a wall.</summary>
internal sealed record Joinery(Color Frame, Color Glass, double Glow = 0.25)
{
    /// <summary>
    /// Bars split the width evenly: three panes of a 1 wide window put two bars at about -0.17 and
    /// 0.17.
    /// </summary>
    public Shape Window(double width = 1, double height = 1.3, int panes = 2) =>
    [
        FlatWindow(width, height),
        Plate(0.07, height, Frame).Row(panes - 1, (width / panes, 0, 0)).At(0, height / 2, 0.08),
        Plate(width, 0.07, Frame).At(0, height * 0.62, 0.08),
        Facade.Ledge(width + 0.4, 0.12, 0.22, Frame).At(0, -0.14, 0),
    ];

    /// <summary>Five triangles, for houses in the background.</summary>
    public Shape FlatWindow(double width = 1, double height = 1.3) =>
    [
        Plate(width + 0.22, height + 0.22, Frame).At(0, height / 2, 0.04),
        Plate(width, height, Glass).Glowing(Glow).At(0, height / 2, 0.06),
        Decal(Glass.Lighter(0.3f), (-width / 2, height * 0.2), (width * 0.3, height), (-width / 2, height)).Glowing(Glow)
            .At(0, 0, 0.07),
    ];

    /// <summary>
    /// The shutter offset fits the 0.9 window: its frame ends at 0.56 and the shutter begins at
    /// 0.55. Change the two together.
    /// </summary>
    public Shape Shuttered(Color shutters) =>
    [
        Window(0.9),
        Group(Plate(0.42, 1.4, shutters), Plate(0.28, 0.42, shutters.Darker(0.18f)).Row(2, (0, 0.6, 0)).At(0, 0, 0.01))
            .At(0.76, 0.65, 0.1).Mirrored(),
    ];

    /// <summary>
    /// The crossbar sits half a width below the top, at 1.7 - 0.5 = 1.2 by default.
    /// </summary>
    public Shape Arched(double width = 1, double height = 1.7) =>
    [
        Decal(Frame, Arch(width + 0.3, height + 0.25)).At(0, -0.1, 0.04),
        Decal(Glass, Arch(width, height)).Glowing(Glow).At(0, 0, 0.06),
        Plate(0.07, height, Frame).At(0, height / 2, 0.08),
        Plate(width, 0.07, Frame).At(0, height - width / 2, 0.08),
    ];

    /// <summary>
    /// Centred on the origin, so raise it by the radius plus 0.14 to rest it on something.
    /// </summary>
    public Shape Porthole(double radius = 0.45) =>
        [Spot(radius + 0.14, Frame, 10).At(0, 0, 0.04), Spot(radius, Glass, 10).Glowing(Glow).At(0, 0, 0.06)];

    /// <summary>
    /// The knob's height, 0.95, falls in the bare leaf between the lower panel, which ends at
    /// 0.795, and the glass, which begins at 1.1.
    /// </summary>
    public Shape Door(Color leaf, double width = 1.1) =>
    [
        Plate(width + 0.3, 2.15, Frame).At(0, 1.075, 0.1),
        Plate(width, 2, leaf).At(0, 1, 0.12),
        Plate(width - 0.36, 0.7, Glass).Glowing(Glow).At(0, 1.45, 0.14),
        Plate(width - 0.36, 0.55, leaf.Darker(0.2f)).At(0, 0.52, 0.14),
        Spot(0.07, Palette.Gold, 4).At(width / 2 - 0.12, 0.95, 0.15),
    ];
}

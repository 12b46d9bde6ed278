/*
 * Supplies the loose props of the harbour, which the street and its houses place for themselves.
 * Every member builds its shape anew when read and keeps no state. Hulls start at height zero, so
 * callers lower them to the water level, while the pile reaches below zero to stand in the water.
 * Several shapes describe one half only and let Mirrored add the other.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;

namespace Varnok.Content.SquadGame;

/// <summary>What lies about a harbour and floats in it.</summary>
internal static class Quay
{
    /// <summary>Hangs on a wall, about the origin.</summary>
    public static Shape Lifebuoy => Ring(0.34, 0.2, Color.White).Segmented(Palette.Flame).Turned(90);

    /// <summary>
    /// Stands upright on its curved arms. Only the right arm and its point are given; the cone at
    /// (1.12, 0.68) caps the tube's end at (1.15, 0.75), so the two must move together.
    /// </summary>
    public static Shape Anchor =>
    [
        Box(0.4, 2.4, 0.4, Harbour.Navy),
        Box(1.5, 0.36, 0.44, Harbour.Navy).At(0, 1.75, 0),
        Ring(0.36, 0.3, Palette.Flame).Turned(90).At(0, 2.7, 0),
        Tube(Harbour.Navy, 4, ((0, 0, 0), 0.3), ((0.8, 0.25, 0), 0.26), ((1.15, 0.75, 0), 0.24)).Mirrored(),
        Cone(0.42, 0.7, Harbour.Navy, 4).Turned(0, 0, -15).At(1.12, 0.68, 0).Mirrored(),
    ];

    /// <summary>
    /// A Ring lies flat unless turned, which suits rope on the ground; Lifebuoy turns its own by 90
    /// to hang.
    /// </summary>
    public static Shape Coil => Many(2, i => Ring(0.22 + i * 0.15, 0.11, Palette.Bone)).At(0, 0.03, 0);

    /// <summary>
    /// Outlines one wing from x = 0 outwards, so that the mirrored half joins it without a gap.
    /// </summary>
    public static Shape FlyingGull =>
        Decal(Color.White, (0, -0.1), (0.28, 0.1), (0.7, 0), (0.3, 0.24), (0, 0.04)).Mirrored().Glowing(0.8);

    public static Shape Cargo =>
    [
        Furniture.Crate(Palette.Wood.Lighter(0.2f)).Row(2, (1, 0, 0.1)),
        Furniture.Crate(Palette.Bronze, 0.75).Turned(0, 25).At(0, 0.9, 0),
    ];

    /// <summary>
    /// Runs from -0.9 to 0.6, with its open foot below the water. Harbour seats gulls at 0.6, and
    /// its ropes end at 0.35, within the pale band from 0.25 to 0.41, so a change of height touches
    /// all three.
    /// </summary>
    public static Shape Pile =>
        [Prism(0.2, 1.5, Palette.Leather).Bottomless().Topped(Palette.Bone).At(0, -0.9, 0),
            Band(0.23, 0.16, Palette.Bone, 6).At(0, 0.25, 0)];

    /// <summary>
    /// Looks along +x. The radius of 0 at the first point brings the tail to a tip, and the wing is
    /// drawn on the +z side alone.
    /// </summary>
    public static Shape Gull =>
    [
        Tube(Color.White, 4, ((-0.36, 0.24, 0), 0), ((0, 0.16, 0), 0.17), ((0.16, 0.36, 0), 0.1), ((0.18, 0.5, 0), 0.06)),
        Limb((0.22, 0.42, 0), (0.42, 0.39, 0), 0.05, 0, Palette.Gold, 3),
        Decal(Palette.Stone, (0.08, 0.24), (-0.36, 0.26), (-0.04, 0.1)).At(0, 0, 0.14),
    ];

    /// <summary>Side on, with its waterline at the origin.</summary>
    public static Shape Steamer(Color hull) =>
    [
        Extrude(hull, 3, (-7, 0), (6, 0), (8, 2.4), (4, 1.8), (-7.4, 1.8)).Bottomless(),
        Box(3.6, 2.6, 2.6, Color.White).Bottomless().At(-4.6, 1.8, 0),
        Plate(2.8, 0.5, Palette.Spark).Glowing().At(-4.6, 3.7, 1.4),
        Band(0.6, 1.6, Palette.Gold, 5).At(-5, 4.4, 0),
        Many(3, i => Box(2, 1.2 + i % 2, 2.4, Harbour.Paints[i]).Bottomless().At(i * 2.1 - 1.2, 1.8, 0)),
    ];

    /// <summary>
    /// The two sails leave a gap from x = 0.1 to 0.3 between their upright edges. Only the one on
    /// the +x side takes the given colour.
    /// </summary>
    public static Shape Yacht(Color sail) =>
    [
        Extrude(Color.White, 1.2, (-1.8, 0), (1.6, 0), (2.4, 0.7), (-2, 0.7)).Bottomless(),
        Decal(Palette.Card, (0.1, 1), (0.1, 5.4), (-1.9, 1)).Glowing(0.4),
        Decal(sail, (0.3, 0.9), (2.3, 0.9), (0.3, 4.8)).Glowing(0.4),
    ];

    /// <summary>One storey high and 4.6 wide, reaching back from the origin.</summary>
    public static Shape Container(Color paint, string mark) =>
    [
        Block(4.6, Storey, 3, paint),
        Plate(0.16, Storey - 0.4, paint.Darker(0.17f)).Row(11, (0.39, 0, 0)).At(0, Storey / 2, 0.02),
        Plate(4.6, 0.14, paint.Darker(0.3f)).Row(2, (0, Storey - 0.14, 0)).At(0, Storey / 2, 0.03),
        Plate(2.3, 0.9, paint.Darker(0.35f)).At(0, 1.6, 0.04),
        Lettering.Text(mark, 0.55, Color.White).At(0, 1.6, 0.06),
    ];
}

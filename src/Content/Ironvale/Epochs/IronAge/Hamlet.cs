/*
 * Supplies buildings and props for a landscape. Cottage and Watermill are rigs, since one gives
 * off smoke and the other has a turning wheel, and they share House with different roof colours.
 * The other public members are plain shapes, built anew when read, which the caller places and
 * turns.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>The houses, fences and flock of the meadow's people, facing forward.</summary>
internal static class Hamlet
{
    private static readonly Color Plaster = Color.Hex(0xFFF3DC);
    private static readonly Color Thatch = Color.Hex(0xF0BE58);
    private static readonly Color Shingles = Color.Hex(0xDE9A5C);
    private static readonly Color Muzzle = Color.Hex(0x4A4560);

    /// <summary>
    /// The smoke starts at 2.75, just over the chimney's top at 1.6 + 1.1 = 2.7, so the two must
    /// move together.
    /// </summary>
    public static Rig Cottage => Rig.Of(House(Thatch) + Chimney).Emitting(Effects.Plume().Scaled(0.8).At(0.55, 2.75, -0.5));

    /// <summary>Its wheel is on its right, to stand in the brook.</summary>
    public static Rig Watermill =>
        Rig.Of(House(Shingles)).Spinning((2, 0.85, 0), MillWheel.Scaled(1.1).At(2, 0.85, 0), (1, 0, 0));

    public static Shape Sheep =>
    [
        Nature.Foliage(0.42, Color.White, sides: 6, bands: 4).Scaled(1, 1, 1.25).Glowing(0.25).At(0, 0.52, 0),
        Box(0.28, 0.34, 0.28, Muzzle, taper: 0.7).Turned(110).At(0, 0.66, 0.42),
        Group(Band(0.06, 0.3, Muzzle, 3).Row(2, (0, 0, 0.45)).At(0.17, 0, 0),
            Band(0.07, 0.2, Muzzle, 3, taper: 0).Turned(0, 0, -90).At(0.12, 0.72, 0.5)).Mirrored(),
    ];

    public static Shape Lantern =>
    [
        Band(0.1, 1.3, Palette.Leather, 4),
        Box(0.32, 0.5, 0.32, Palette.Gold.Lighter(0.3f), taper: 1.35).Glowing().At(0, 1.15, 0),
        Cone(0.25, 0.22, Palette.Iron, 4).At(0, 1.65, 0),
    ];

    public static Shape Stump =>
        Prism(0.34, 0.36, Palette.Leather, taper: 0.8).Bottomless().Topped(Heraldry.Timber.Lighter(0.35f));

    /// <summary>
    /// The lower logs lie at -0.44, 0 and 0.44 and the upper ones at -0.22 and 0.22, over the
    /// hollows. The rise of 0.36 is less than a log's diameter of 0.46, so that they nest.
    /// </summary>
    public static Shape Woodpile => Group(Log.Row(3, (0.44, 0, 0)), Log.Row(2, (0.44, 0, 0)).At(0, 0.36, 0));

    /// <summary>A straw butt for the crossbowmen to practise on.</summary>
    public static Shape Target =>
    [
        Band(0.06, 1.2, Palette.Wood, 3).Turned(-16).At(0, 0, 0.36).Around(3),
        Group(Prism(0.55, 0.16, Thatch, 8).Turned(90),
            Many(3, i => Spot(0.44 - i * 0.15, i == 1 ? Palette.Flame : Plaster, 8).At(0, 0, 0.166 + i * 0.006)))
            .Turned(-16).At(0, 0.85, 0.16),
    ];

    private static Shape Log =>
        Prism(0.23, 1.3, Palette.Wood).Topped(Heraldry.Timber.Lighter(0.35f)).Centered().Turned(90).At(0, 0.2, 0);

    private static Shape Chimney => Box(0.42, 1.1, 0.42, Heraldry.Masonry).Topped(Muzzle).At(0.55, 1.6, -0.5);

    /// <summary>
    /// Built lying flat, so that Around can repeat the paddles about the y axis, and turned on edge
    /// at the end. The paddles reach 0.92 + 0.21 = 1.13; Watermill scales that by 1.1 and hangs the
    /// wheel at 0.85, so they dip about 0.39 below the ground.
    /// </summary>
    private static Shape MillWheel => Group(
            Ring(0.9, 0.16, Palette.Leather, 10).Row(2, (0, 0.45, 0)),
            Box(0.09, 0.5, 0.42, Heraldry.Timber).At(0, -0.25, 0.92).Around(10),
            Box(1.7, 0.12, 0.12, Palette.Wood).Centered().Around(3),
            Prism(0.16, 1, Palette.Iron, 5).At(0, -0.3, 0))
        .Turned(0, 0, 90);

    /// <summary>Running from left to right.</summary>
    public static Shape Fence(int posts) =>
    [
        Box(0.16, 0.75, 0.16, Palette.Wood).Bottomless().Row(posts, (1, 0, 0)).Jittered(0.03),
        Box(posts - 0.7, 0.11, 0.08, Heraldry.Timber).Row(2, (0, 0.28, 0)).At(0, 0.36, 0),
    ];

    /// <summary>
    /// The walls end at z = 1.2, so the timbers and windows at 1.21 lie just in front of them. The
    /// three roof courses slope by 38 degrees, flatter than the gable's 44 or so, which makes them
    /// overlap in steps.
    /// </summary>
    private static Shape House(Color roof) =>
    [
        Box(2.2, 0.35, 2.5, Heraldry.Masonry.Darker(0.1f)).Bottomless(),
        Extrude(Plaster, 2.4, (-1.05, 0), (1.05, 0), (1.05, 1.3), (0, 2.3), (-1.05, 1.3)).Bottomless(),
        Many(3, i => Box(0.72, 0.18, 2.85 - i * 0.04, roof.Lighter(i * 0.08f)).Turned(0, 0, -38)
            .At(1.05 - i * 0.42, 1.2 + i * 0.44, 0)).Mirrored(),
        Box(0.3, 0.2, 2.9, roof.Darker(0.12f)).At(0, 2.3, 0),
        Group(
            Plate(2.1, 0.12, Palette.Leather).At(0, 1.3, 0),
            Plate(0.12, 1, Palette.Leather).Row(2, (1.96, 0, 0)).At(0, 0.8, 0),
            Window.At(0, 1.7, 0) + Window.At(0.45, 0.85, 0),
            Decal(Palette.Leather, Arch(0.56, 1.1)).At(-0.4, 0, 0.05)).At(0, 0, 1.21).FrontAndBack(),
        Window.Row(2, (1.1, 0, 0)).At(0, 0.75, 1.06).Turned(0, 90).FrontAndBack(),
    ];

    private static Shape Window => Plate(0.46, 0.46, Palette.Leather) + Plate(0.32, 0.32, Palette.Gold).Glowing().At(0, 0, 0.01);
}

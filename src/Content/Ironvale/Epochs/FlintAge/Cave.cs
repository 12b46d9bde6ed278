/*
 * Builds the Flint Age tower: a rocky mound with a cave mouth at front and back, torches beside
 * them and a totem on top. Art joins the fixed shapes into one rig, then adds the two waving
 * banners and the four torch flames. Those moving parts are positioned separately from the shapes
 * they belong to, so the coordinates have to be kept in step by hand.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A mossy crag with a mouth at either end, under a totem with a horned skull.</summary>
internal static class Cave
{
    /// <summary>
    /// Art reads this for Rubble during class initialisation, so it has to be declared before Art.
    /// </summary>
    private static readonly Color Crag = Color.Hex(0xC7B8A8);
    private static readonly Color Moss = Color.Hex(0x7CC24E);

    /// <summary>
    /// The banners hang from the totem's crossbar: the totem stands at 2.15 and its bar is 1.3
    /// higher, which gives 3.45. The flames repeat the torch position from Mouth, with both signs
    /// of x and z.
    /// </summary>
    public static TowerArt Art { get; } = new()
    {
        Name = "Cave",
        Rubble = Crag,
        Build = team => Rig.Of([Rocks, Mouth(team).FrontAndBack(), Totem(team).At(0, 2.15, 0)])
            .Waving((1.05, 3.45, 0), Banner(team).At(1.05, 3.45, 0), degrees: (12, 0, 0))
            .Waving((-1.05, 3.45, 0), Banner(team).At(-1.05, 3.45, 0), degrees: (12, 0, 0))
            .Emitting(Flame.At(1.45, 0, 1.55) + Flame.At(-1.45, 0, 1.55) + Flame.At(1.45, 0, -1.55) + Flame.At(-1.45, 0, -1.55)),
    };

    /// <summary>
    /// Shading and moss are applied after grouping, so the mound and its boulders are finished
    /// alike.
    /// </summary>
    private static Shape Rocks => Group(
            Lathe(Crag, 8, (1.75, -0.1), (1.8, 0.8), (1.45, 1.75), (0.85, 2.2), (0, 2.3)).Bottomless().Jittered(0.13, 3).Mottled(),
            Group(Rock(0.85, Crag.Darker(0.08f), 1).Scaled(0.9, 1.5, 1).At(1.4, 0, 0.35), Rock(0.6, Crag, 2).At(1.6, 0, -0.65))
                .FrontAndBack())
        .Shaded(0.18).Topped(Moss, 0.8);

    private static Shape Torch =>
        [Band(0.06, 1, Palette.DarkWood, 4), Prism(0.1, 0.2, Palette.Leather, 5, taper: 2).At(0, 0.95, 0)];

    /// <summary>
    /// Lifted to 1.2, just above the torch bowl, whose rim is at 0.95 + 0.2 = 1.15.
    /// </summary>
    private static Effect Flame => Effects.Fire().Scaled(0.65).At(0, 1.2, 0);

    /// <summary>
    /// The face is copied to both sides, but the horns stay outside that group because they lie on
    /// the middle plane and would be doubled. Eyes and nose sit slightly in front of the bone,
    /// whose face is at 0.4.
    /// </summary>
    private static Shape Skull =>
    [
        Box(0.9, 0.62, 0.8, Palette.Bone, bevel: 0.15).At(0, 0.2, 0),
        Group(
            Spot(0.15, Palette.Ink).At(0.19, 0.5, 0.405).Mirrored(),
            Decal(Palette.Ink, (-0.06, 0), (0.06, 0), (0, 0.12)).At(0, 0.3, 0.41),
            Box(0.12, 0.3, 0.14, Palette.Bone).Row(3, (0.17, 0, 0)).At(0, 0, 0.28)).FrontAndBack(),
        Tribe.Tusk(0.95, 5).Turned(0, -90).Turned(0, 0, -82).At(0.36, 0.55, 0).Mirrored(),
    ];

    /// <summary>
    /// The arch is 0.9 deep around z 1.4, so its front is at 1.85 and the dark opening, at 1.86,
    /// lies just ahead of it.
    /// </summary>
    private static Shape Mouth(Team team) =>
    [
        Extrude(Crag.Darker(0.12f), 0.9, Arch(1.9, 1.65)).At(0, 0, 1.4),
        Decal(Color.Hex(0x2B2030), Arch(1.25, 1.3)).At(0, 0, 1.86),
        Awning(team).At(0, 1.38, 1.45),
        Torch.At(1.45, 0, 1.55).Mirrored(),
        Tribe.Tusk(1.55, 5).Turned(0, -90).At(0.88, 0, 2).Mirrored(),
    ];

    /// <summary>
    /// The five teeth follow the curve of the cloth: their height is 0.3 in the middle, then 0.23
    /// and 0.16 towards the ends.
    /// </summary>
    private static Shape Awning(Team team) =>
    [
        Extrude(Palette.Of(team), 1.05, (-1.1, -0.2), (-0.6, 0.18), (0, 0.32), (0.6, 0.18), (1.1, -0.2), (0.7, 0.28), (0, 0.46),
            (-0.7, 0.28)),
        Many(5, i => Cone(0.1, 0.26, Palette.Bone, 3).Turned(180).At((i - 2) * 0.3, 0.3 - Math.Abs(i - 2) * 0.07, 0.48)),
    ];

    private static Shape Totem(Team team) =>
    [
        Prism(0.27, 1.4, Palette.Wood),
        Prism(0.33, 0.22, Palette.Of(team)).Row(2, (0, 0.42, 0)).At(0, 0.5, 0),
        Limb((-1.5, 1.3, 0), (1.5, 1.3, 0), 0.08, 0.08, Palette.DarkWood),
        Skull.At(0, 1.25, 0),
    ];

    /// <summary>
    /// Hangs down from y 0, the line it swings about.
    /// </summary>
    private static Shape Banner(Team team) =>
    [
        Extrude(Palette.Of(team), 0.05, (-0.4, 0), (0.4, 0), (0.44, -1.2), (0.2, -1), (0, -1.3), (-0.2, -1), (-0.44, -1.2))
            .Glowing(0.3),
        Group(Spot(0.16, Palette.Bone).At(0, -0.62, 0), Spot(0.07, Palette.Bone).Row(3, (0.18, 0, 0)).At(0, -0.36, 0))
            .At(0, 0, 0.035).FrontAndBack(),
    ];
}

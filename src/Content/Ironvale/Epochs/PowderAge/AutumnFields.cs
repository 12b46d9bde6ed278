/*
 * Lays out an autumn battlefield and its background events. Landscape starts from Farmland, which
 * sets the pond, tracks, buildings and crops at chosen points, then folds in the maples and
 * scatters smaller growth around them. Ambience is built separately but reads the same maple, corn
 * and pumpkin positions, so its leaves and birds rise from things that stand there. The private
 * shape helpers supply the plants, stores and flyers that Farm does not.
 */
using static Varnok.Content.Nature;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;

namespace Varnok.Content.TowerGame;

/// <summary>Harvest country: a windmill and corn on one side of the lane, pumpkins on the other, flaming woods behind.</summary>
internal static class AutumnFields
{
    private static readonly Color Amber = Color.Hex(0xFF9F2E);
    private static readonly Color Rust = Color.Hex(0xE8752E);
    private static readonly Color Lemon = Color.Hex(0xFFD23F);
    private static readonly Color Plum = Color.Hex(0xB8567A);
    private static readonly Color Hedge = Color.Hex(0x6F9E3F);
    private static readonly Color Track = Color.Hex(0xEDCF98);
    /// <summary>
    /// Used for the bare patch, the end of the footpath and the windmill itself, so changing this
    /// point moves the three together.
    /// </summary>
    private static readonly Vector3 Mill = OnScreen(0.22, 0.345);
    /// <summary>
    /// The fence beside the corn repeats this z by hand. Five rows make a plot 5.5 wide, so its
    /// near edge is at -7.4 + 2.75 = -4.65, just behind the fence at x -4.5. Move both together.
    /// </summary>
    private static readonly Vector3 Corn = new(-7.4f, 0, -1.6f);
    private static readonly Vector3 Pumpkins = new(7.3f, 0, -5.4f);
    private static readonly Vector3 Home = OnScreen(0.47, 0.17);
    private static readonly Vector3 Pasture = OnScreen(0.92, 0.43);
    private static readonly Vector3 DuckPond = new(-6, 0, -14.6f);
    /// <summary>
    /// Order matters: a tree's index sets its colour, its seed and its turn.
    /// </summary>
    private static readonly Vector3[] Maples =
        [OnScreen(0.99, 0.33), OnScreen(0.02, 0.27), OnScreen(0.94, 0.93), OnScreen(0, 0.97)];

    /// <summary>A rutted highway of the farm tracks' earth, through stubble that the armies have trodden down.</summary>
    private static Road Highway => new(Track.Darker(0.08f), Verge: Color.Lerp(Track, Color.Hex(0xA8B24A), 0.85f));

    private static Terrain Stubble => new(Color.Hex(0x8DAA48), Color.Hex(0xB4B84C), Color.Hex(0xD9BC55))
    {
        Mountains = Color.Hex(0xB98A86),
        Summits = Color.Hex(0xE8B98A),
        MountainHeight = 14,
    };

    /// <summary>
    /// The trunk is sunk 0.2 and ends at 1.1, inside foliage that starts at 0.9, so no gap shows at
    /// either end.
    /// </summary>
    private static Shape Poplar =>
    [
        Band(0.2, 1.3, Palette.Bone, 4).At(0, -0.2, 0),
        Lathe(Lemon, 6, (0.4, 0.9), (0.95, 1.9), (0.7, 3.4), (0, 4.8)).Jittered(0.1).Shaded(0.15).Mottled(),
    ];

    private static Shape Stores =>
        [Furniture.Barrel(Palette.Wood), Furniture.Barrel(Palette.Leather).Scaled(0.85).At(0.8, 0, 0.3), Shot.At(-0.1, 0, -1)];

    /// <summary>
    /// Three balls sit 0.25 from the centre, which puts them 0.43 apart, just under their 0.44
    /// width, so they touch. The fourth rests in the hollow between them.
    /// </summary>
    private static Shape Shot =>
        Ball(0.22, Palette.Iron, 5, 3).At(0, 0.18, 0.25).Around(3) + Ball(0.22, Palette.Iron, 5, 3).At(0, 0.5, 0);

    /// <summary>
    /// The cosine of six times the bearing is positive in six sectors and negative in six, 30
    /// degrees apiece, which matches the 12 sides. A face at 0 degrees gives 1 and is painted; one
    /// at 30 gives -1 and stays plain.
    /// </summary>
    private static Shape Balloon =>
    [
        Lathe(Palette.Card, 12, (0.35, 0.9), (1.1, 1.8), (1.3, 2.6), (0.9, 3.35), (0, 3.65))
            .Painted(Palette.Advert, face => MathF.Cos(6 * MathF.Atan2(face.X, face.Z)) > 0).Glowing(0.25),
        Prism(0.3, 0.4, Palette.Wood, 6, taper: 1.3),
        Band(0.04, 0.6, Palette.DarkWood, 3).At(0, 0.35, 0.32).Around(4),
    ];

    /// <summary>
    /// Aggregate threads the landscape through the maples, adding a patch and then a tree at the
    /// same point, with turns of 0, 80, 160 and 240 degrees. The scatters follow, after the fixed
    /// pieces and their clearances. Maple(4) and Maple(5) are an even and an odd seed, so both leaf
    /// colours turn up in the far band.
    /// </summary>
    public static Landscape Landscape() => Maples.Index().Aggregate(Farmland(), (land, maple) => land
            .Patch(Color.Hex(0xE5A648), maple.Item, 1.9)
            .Place(Maple(maple.Index), maple.Item, turn: maple.Index * 80))
        .Scatter(Zones.Around(Pasture, 2), 4, 1, Farm.Sheep)
        .Scatter(ScreenBand(-0.02, 0.13), 11, 2, Maple(4), Maple(5), Tree(Plum, Palette.Bone, 5))
        .Scatter(ScreenBand(0.04, 0.26), 7, 2, Poplar, Tree(Amber, Palette.Bone, 7).Scaled(0.85))
        .Scatter(ScreenBand(0.8, 1), 2, 3, Farm.Sheaf)
        .Scatter(InView, 2, 2, Farm.Haystack)
        .Scatter(InView, 10, 2, Bush(Hedge), Bush(Rust, 2), Bush(Plum, 4))
        .Scatter(InView, 4, 2, Rock(0.45, Palette.Stone.Lighter(0.2f), 2))
        .Scatter(InView, 30, 3, Leaves(Amber, Rust), Leaves(Lemon, Plum))
        .Scatter(InView, 14, 3, Grass(Hedge), Grass(Farm.Straw))
        .Scatter(Verges, 24, 3, Grass(Hedge), Grass(Farm.Straw), Leaves(Amber, Rust))
        .Scatter(Distance, 28, 3, DistantTree(Amber), DistantTree(Rust), DistantTree(Lemon),
            DistantTree(Hedge, pointed: true))
        .Emitting(Effects.Motes(Amber, (14, 1, 22), rate: 4).Scaled(1.7).At(0, 5, 2));

    /// <summary>
    /// Leaf bursts start 2.5 up, among the maple branches, while the dark flurries rise from the
    /// corn and pumpkins. Flights begin and end beyond the 0 to 1 screen range, so they do not pop
    /// into view. The geese get two wing poses, and Skein negates the angle for odd birds: at 30
    /// the even ones hold 30 and the odd ones -30, so neighbours beat out of step.
    /// </summary>
    public static Ambience Ambience() => new(
        AmbienceSounds.AutumnFields,
        Bursts:
        [
            new(Effects.Flurry(Amber, Rust, Lemon).Scaled(1.3), AmbienceSounds.DistantWhoosh,
                [.. Maples.Select(tree => tree.WithY(2.5f))]),
            new(Effects.Flurry(Regiment.Blacking).Scaled(1.7).At(0, 1, 0), AmbienceSounds.StartledBirds, Corn, Pumpkins),
        ],
        Flights:
        [
            new(Effects.Flyer(Skein(30), Skein(-20)), AmbienceSounds.StartledBirds,
                OnScreen(1.5, 0.66).WithY(6), OnScreen(-0.5, 0.42).WithY(7), Seconds: 7),
            new(Effects.Flyer(Balloon), AmbienceSounds.DistantWhoosh,
                OnScreen(-0.4, 0.33).WithY(7), OnScreen(1.4, 0.27).WithY(7), Seconds: 16),
        ]);

    /// <summary>
    /// The corn plot is 8.5 long, so a clearance of 3 about its centre would miss the ends.
    /// KeepClear adds points 2 either way along it with the same reach, covering 5 from the centre
    /// against a half length of 4.25. The two wide tracks start at the towers, so they follow if
    /// those move, and the enemy one stops beside the cottage by ending at an offset from Home.
    /// </summary>
    private static Landscape Farmland() => Battlefield.Landscape(Stubble, Highway, seed: 9)
        .Pond(Water.Fresh, DuckPond, 1.9)
        .Patch(Track, Mill, 2)
        .Path(Track, 1.2, (-1.2, 0, 4), (-4, 0, 4.4), Mill)
        .Path(Track, 1.7, TowerPosition(Team.Enemy), (-0.8, 0, 16), Home + new Vector3(2, 0, -2))
        .Path(Track, 1.7, TowerPosition(Team.Player), (3, 0, -14.2), (5.2, 0, -17.5), (5.4, 0, -22), (8, 0, -28))
        .Place(Farm.Windmill, Mill, turn: 172, clearance: 2.8)
        .Place(Farm.Windmill, (10, 0, 31), turn: 190, clearance: 3)
        .Place(Farm.Cottage, Home, turn: 115, clearance: 3.4)
        .Place(Farm.Wheat(5, 8), Corn, clearance: 3).KeepClear(Corn - Vector3.Forward * 2, Corn + Vector3.Forward * 2, 3)
        .Place(Farm.Wheat(4, 6), OnScreen(0.2, 0.2), turn: 70, clearance: 3.8)
        .Place(Farm.Wheat(4, 6), OnScreen(0.9, 0.22) + new Vector3(0, 0, 1.7f), clearance: 3.2)
        .Place(Farm.Furrows(4, 5, Farm.Pumpkin + Frond(0.75, 0.5, Farm.Vine)), Pumpkins, clearance: 3.4)
        .Place(Farm.Furrows(3, 4, Farm.Cabbage), (0.4, 0, -19.5), turn: 90, clearance: 2.5)
        .Place(Farm.Scarecrow, Pumpkins, turn: 165)
        .Place(Farm.Fence(6), (-4.5, 0, -1.6), turn: 90, clearance: 0.3)
        .Place(Farm.Fence(4), (4.5, 0, -3.9), turn: 90, clearance: 0.3)
        .Place(Farm.Fence(4), (4.7, 0, 3.9), turn: 90, clearance: 0.3)
        .Place(Farm.Cart, OnScreen(0.76, 0.77), turn: 235, clearance: 1.7)
        .Place(Farm.Haystack, OnScreen(0.86, 0.535))
        .Place(Farm.Haystack.Scaled(0.7), OnScreen(0.96, 0.555))
        .Place(Farm.Sheaf.At(0, 0, 0.6).Around(3), OnScreen(0.62, 0.87))
        .Place(Regiment.Tent, (-6.1, 0, -8.6), turn: 150, clearance: 1.6)
        .Place(Regiment.Tent, (-6.5, 0, 14.2), turn: 200, clearance: 1.6)
        .Place(Farm.Duck + Farm.Duck.Scaled(0.7).At(0.5, 0, -0.7), DuckPond, turn: 110)
        .Place(Stores, (6.2, 0, -11.6), turn: 20)
        .Place(Stores, (-6.3, 0, 11.4), turn: 60);

    /// <summary>
    /// The seed does double duty: its parity picks amber or rust, and the whole value goes on to
    /// Tree.
    /// </summary>
    private static Shape Maple(int seed) => Tree(seed % 2 == 0 ? Amber : Rust, Palette.Leather, seed).Scaled(1.15);

    /// <summary>
    /// Leaf i lies 0.25 + 0.14i from the centre at a bearing of 137i degrees, giving 0, 137, 274
    /// and 51, so the four spread out instead of lining up. The last turn must come after the
    /// offset, or it would spin the leaf in place.
    /// </summary>
    private static Shape Leaves(Color first, Color second) => Many(4, i =>
        Spot(0.17, i % 2 == 0 ? first : second, 4).Turned(0, 0, 45).Scaled(0.7, 1.1, 1).Turned(-80, i * 50)
            .At(0, 0.11, 0.25 + 0.14 * i).Turned(0, i * 137));

    /// <summary>Five geese in a V, with their wings raised by so many degrees.</summary>
    private static Shape Skein(double wings) => Many(5, i => Group(
            Tube(Color.White, 4, ((0, 0, -0.45), 0), ((0, 0, 0), 0.17), ((0, 0.04, 0.3), 0.06), ((0, 0.06, 0.6), 0.09)),
            Limb((0, 0.06, 0.6), (0, 0.04, 0.82), 0.07, 0, Palette.Flame, 3),
            Decal(Color.White, (0, 0.2), (0.45, 0.25), (0.9, -0.15), (0, -0.15)).TwoSided().Turned(90)
                .Turned(0, 0, i % 2 == 0 ? wings : -wings).Mirrored())
        .Glowing(0.35).At((i - 2) * 1.1, 0, -Math.Abs(i - 2) * 1.1));
}

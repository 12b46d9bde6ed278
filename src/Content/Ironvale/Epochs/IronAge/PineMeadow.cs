/*
 * Composes the landscape and ambience of one epoch's battlefield. Landscape starts from terrain
 * and road, adds the water, sets the bridge, buildings and props at chosen spots, and ends by
 * scattering trees, rocks and plants over zones. Shared points tie the pieces together: the brook
 * starts at Falls, runs along Crossing under the bridge and on to Millrace. OnScreen takes
 * fractions of the screen, so values below 0 or above 1 lie outside the view.
 */
using static Varnok.Content.Nature;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;

namespace Varnok.Content.TowerGame;

/// <summary>A flowering meadow among pines, where a brook falls from a crag, passes under the road and turns a mill.</summary>
internal static class PineMeadow
{
    /// <summary>
    /// The z at which the brook meets the road. Three brook points share it, at x = -4.6, 0 and
    /// 4.4, which keeps the water straight under the bridge, and two lanterns are offset from it.
    /// </summary>
    private const double Crossing = -3;

    private static readonly Color Needles = Color.Hex(0x23967A);
    private static readonly Color DarkNeedles = Color.Hex(0x1E7F78);
    private static readonly Color Blade = Color.Hex(0x6DB850);
    private static readonly Color Lupin = Color.Hex(0xB78AF5);
    private static readonly Color Earth = Color.Hex(0xE8AE6E);
    private static readonly Color Slate = Color.Hex(0xAEB7CE);
    private static readonly Color Turf = Color.Hex(0xA2D064);
    private static readonly Water Meltwater = new(Color.Hex(0xDAD6A8), Color.Hex(0x86E6EA), Color.Hex(0x45C0E4));
    private static readonly Vector3 Falls = OnScreen(0.22, 0.275);
    /// <summary>
    /// Must stay after Falls, since static fields are set in the order they are written and Falls
    /// would otherwise still be zero here.
    /// </summary>
    private static readonly Vector3 Plunge = Falls - Vector3.Forward * 0.7f;
    /// <summary>
    /// Both a brook point and the anchor of the mill, which stands (1.5, 1.2) away from it in x and
    /// z. The mill's wheel, 2 along the house's x axis, comes to about (-1.53, -1.29) after the
    /// turn of 140, which brings it almost exactly back here.
    /// </summary>
    private static readonly Vector3 Millrace = OnScreen(0.8, 0.69);
    private static readonly Vector3 Pasture = OnScreen(0.9, 0.45);

    /// <summary>Sets the butts, the woodpile and the stump beside the near tower aside of the ground round it.</summary>
    private static readonly Vector3 Woodyard = new(1.8f, 0, 0);

    /// <summary>A rutted earth road through trampled turf; the earth is red enough to stay warm by moonlight.</summary>
    private static Road Cartway => new(Earth, Verge: Color.Lerp(Earth, Color.Hex(0x98CC62), 0.85f));

    private static Terrain Meadow => new(Color.Hex(0x6CB866), Color.Hex(0x98CC62), Color.Hex(0xC0DC70))
    {
        Mountains = Color.Hex(0x7C93C4),
        MountainHeight = 21,
    };

    private static Shape Spruce => Pine(DarkNeedles, Palette.Leather).Scaled(0.95, 1.25, 0.95);

    private static Shape Fir => Pine(Needles, Palette.Leather, Color.Hex(0x4DB87C));

    private static Shape LitLantern => Hamlet.Lantern + Lamplight.On(Turf);

    /// <summary>
    /// A stalk is leaned and moved out by 0.16 before its turn of 0, 120 or 240 degrees, so the
    /// three splay round a common centre.
    /// </summary>
    private static Shape Lupins => Many(3, i => Group(
            Band(0.06, 0.3, Blade, 3),
            Gem(0.11, 0.45, Lupin.Lighter(i * 0.14f), 3).Glowing(0.3).At(0, 0.15, 0))
        .Scaled(1 - i * 0.12).Turned(12).At(0, 0, 0.16).Turned(0, i * 120));

    /// <summary>Its deck lies flat, and its parapets stand outside the lane.</summary>
    private static Shape Bridge =>
    [
        Many(5, i => Plate(2 * (HalfWidth + Wear) + 0.6, 0.56, Heraldry.Timber.Lighter(0.15f + i % 2 * 0.1f))
                .At(0.08 * (i % 2), (i - 2) * 0.62, 0.01))
            .Glowing(0.25).Turned(-90).At(0, Content.Landscape.AboveOverlays - 0.02, 0),
        Plate(2 * (HalfWidth + Wear) + 0.4, 3, Palette.Leather).Turned(-90).At(0, Content.Landscape.AboveOverlays - 0.02, 0),
        Hamlet.Fence(4).Turned(0, 90).At(HalfWidth + Wear + 0.45, 0, 0).Mirrored(),
    ];

    /// <summary>
    /// The first crag is 3 high, so the flow at 3.14 runs just over its top before it drops. The
    /// four strips are 0.32 wide and 0.32 apart, so they join without gaps; the odd ones reach 0.1
    /// further forward at the foot.
    /// </summary>
    private static Rig Waterfall => Rig.Of(
        [
            Crag(2, 3, 1).At(0, 0, -2.2),
            Group(Crag(1.7, 3.6, 2), Fir.Scaled(0.7).At(0, 3.6, 0)).At(2.3, 0, -2),
            Group(Crag(1.6, 2.3, 3), Spruce.Scaled(0.6).At(0, 2.3, 0)).At(-2.2, 0, -1.5),
            Crag(1, 1.2, 4).At(2.2, 0, -0.1),
            Group(Crag(1.9, 4.1, 5), Rock(0.6, Slate, 6).At(0.3, 4.1, 0)).At(-0.2, 0, -4.3),
            Many(4, i => Profile(i % 2 == 0 ? Meltwater.Shallows : Meltwater.Shallows.Lighter(0.6f), 0.32,
                (-3.4, 3), (-3.4, 3.14), (-0.6, 3.14), (-0.15, 2.6), (0.1 + i % 2 * 0.1, 0), (-1, 0))
                .At((i - 1.5) * 0.32, 0, 0)).Glowing(0.55),
        ])
        .Emitting(Effects.Plume(Color.White).Scaled(0.6).At(0.3, 0, 0.3)
            + Effects.Plume(Color.White).Scaled(0.5).At(-0.4, 0, 0.3));

    /// <summary>
    /// The crags of Waterfall stand up to 4.3 behind Falls, beyond its clearance of 1.5, so
    /// KeepClear covers that ground; its offsets suit the turn of 165 and must change with it.
    /// </summary>
    public static Landscape Landscape() => Battlefield.Landscape(Meadow, Cartway, seed: 11)
        .Pond(Meltwater, Plunge, 1.9)
        .Brook(Meltwater, 1.7, Falls, OnScreen(0.2, 0.36), OnScreen(0.1, 0.44), (-4.6, 0, Crossing), (0, 0, Crossing),
            (4.4, 0, Crossing), OnScreen(0.84, 0.63), Millrace, OnScreen(0.72, 0.8), OnScreen(0.84, 0.92), OnScreen(0.8, 1.2))
        .Lay(Spot(1.6, Meltwater.Shallows, 10).Glowing(0.3).Turned(-90).At(Plunge))
        .Lay(Spot(1.2, Meltwater.Deep, 10).Glowing(0.3).Turned(-90).At(Plunge))
        .Place(Bridge, (0, 0, Crossing))
        .Place(Waterfall, Falls, turn: 165, clearance: 1.5)
        .KeepClear(Falls + new Vector3(-2.5f, 0, 2), Falls + new Vector3(1, 0, 3.5f), 2.2)
        .Place(Hamlet.Watermill, Millrace + new Vector3(1.5f, 0, 1.2f), turn: 140, clearance: 2.4)
        .Place(Hamlet.Cottage, OnScreen(0.93, 0.36) + new Vector3(0.8f, 0, 0), turn: 200, clearance: 2.2)
        .Place(Hamlet.Fence(5), OnScreen(0.93, 0.51), turn: 5, clearance: 1.5)
        .Place(Hamlet.Sheep, Pasture, turn: 230)
        .Place(Hamlet.Sheep, OnScreen(0.97, 0.48), turn: 120)
        .Place(Hamlet.Sheep.Scaled(0.7), OnScreen(0.84, 0.485), turn: 150)
        .Place(LitLantern, (-HalfWidth - Wear - 0.8, 0, Crossing - 2))
        .Place(LitLantern, (HalfWidth + Wear + 0.8, 0, Crossing + 3.2))
        .Place(LitLantern, (-TowerGround - Wear - 0.8, 0, 7))
        .Place(LitLantern, (TowerGround + Wear + 0.8, 0, -8.6))
        .Emitting(Effects.Motes(Palette.Spark, (22, 2, 34), rate: 14, fallSpeed: -0.25).At(0, 1.2, 0))
        .Place(Hamlet.Target, OnScreen(0.53, 0.75) + Woodyard, turn: 190)
        .Place(Hamlet.Woodpile, OnScreen(0.47, 0.81) + Woodyard, turn: 140, clearance: 1.6)
        .Place(Hamlet.Stump, OnScreen(0.57, 0.8) + Woodyard)
        .Place(Fir, OnScreen(0.03, 0.58) + new Vector3(-0.8f, 0, 0))
        .Place(Spruce.Scaled(0.8), OnScreen(0.02, 0.39))
        .Scatter(Zones.Between(SecondView.GroundAt(0.5, 0.2), SecondView.GroundAt(1.1, 0.04)), 9, 3, Spruce, Fir)
        .Scatter(ScreenBand(-0.02, 0.14), 22, 3, Spruce.Scaled(1.15), Fir.Scaled(1.15))
        .Scatter(ScreenBand(0.1, 0.26), 9, 3, Spruce, Fir)
        .Scatter(ScreenBand(0.94, 1.08), 7, 2, Spruce, Fir)
        .Scatter(InView, 10, 2, Fir.Scaled(0.5))
        .Scatter(InView, 12, 3, Rock(0.7, Slate, 2), Rock(0.4, Slate.Lighter(0.15f), 3))
        .Scatter(InView, 5, 2, Bush(Blade), Hamlet.Stump)
        .Scatter(InView, 22, 4, Lupins)
        .Scatter(InView, 26, 4, Flower(Color.White, Blade), Flower(Palette.Spark, Blade))
        .Scatter(InView, 14, 3, Grass(Blade))
        .Scatter(Verges, 22, 3, Grass(Blade), Pebble(Slate), Flower(Color.White, Blade))
        .Scatter(Distance, 40, 3, DistantTree(DarkNeedles, pointed: true), DistantTree(Needles, pointed: true).Scaled(1.2));

    /// <summary>
    /// The fountains rise at two of the brook's own points, written out again here, so a change to
    /// its course must be copied. The birds fly from -0.5 to 1.6 and thus enter and leave out of
    /// view.
    /// </summary>
    public static Ambience Ambience() => new(
        AmbienceSounds.PineMeadow,
        Bursts:
        [
            new(Effects.Flurry(Lupin, Color.White, Palette.Spark), AmbienceSounds.DistantWhoosh,
                Pasture, OnScreen(0.1, 0.54), OnScreen(0.3, 0.82)),
            new(Effects.Fountain(Meltwater.Shallows, 0.3).Scaled(0.6), null, OnScreen(0.2, 0.36), OnScreen(0.72, 0.8)),
        ],
        Flights:
        [
            new(Birds.Skein(Color.White, Palette.Iron, 5).Scaled(0.8), AmbienceSounds.StartledBirds,
                OnScreen(-0.5, 0.66).WithY(6), OnScreen(1.6, 0.38).WithY(7), Seconds: 7),
        ]);

    /// <summary>
    /// The prism is 0.3 taller than asked and sunk by as much, so its top stays at the given
    /// height, where Waterfall sets trees and a rock, while the uneven foot is hidden below the
    /// ground.
    /// </summary>
    private static Shape Crag(double radius, double height, int seed) =>
        Prism(radius, height + 0.3, Slate, 6, taper: 0.8).Bottomless().At(0, -0.3, 0).Jittered(0.1, seed)
            .Mottled(0.08).Topped(Turf);
}

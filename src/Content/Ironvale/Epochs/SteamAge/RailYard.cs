/*
 * Lays out a snowbound landscape and the sounds and movement that play over it. Landscape starts
 * from Yard, which puts down the ground, pond, three railway lines, buildings and rolling stock,
 * then adds the lamps, and scatters trees, rocks, drifts and grass once the clearances around the
 * fixed pieces have been declared. Ambience adds bursts of steam and snow and two flyers, a train
 * and an airship. The two halves share no objects, only coordinates such as Engine and MainLine,
 * which keep the steam on the standing engine and the moving train on its track.
 */
using static Varnok.Content.Nature;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;
using static Varnok.Content.TowerGame.Ironworks;

namespace Varnok.Content.TowerGame;

/// <summary>A lamplit goods yard in deep snow: a siding on either hand of the lane, and the main line across its far end.</summary>
internal static class RailYard
{
    /// <summary>
    /// X of the engine siding. Its track, shed, engine, van and tank wagon all take it from here
    /// and move together; the water tower beside it has its own number.
    /// </summary>
    private const float EngineRoad = -7.5f;
    /// <summary>
    /// X of the goods siding, shared by its track, buffers and wagons but not by the crane and
    /// freight beside it.
    /// </summary>
    private const float GoodsRoad = 7.2f;
    /// <summary>
    /// A Z, unlike the two above, because this line runs crosswise. Its track spans x -42 to 42 and
    /// the express travels from -36 to 40, so the train's origin stays over the rails.
    /// </summary>
    private const float MainLine = 21.5f;

    private static readonly Color Fir = Color.Hex(0x2E8A74);
    private static readonly Color Slush = Color.Hex(0xCDBFB6);
    private static readonly Color Slate = Color.Hex(0x8890AC);
    private static readonly Water Ice = new(Snow, Color.Hex(0xB5E8F5), Color.Hex(0x8CD0EE));
    /// <summary>
    /// The coal wagon is placed relative to this point, but the van and tank wagon on the same
    /// siding are not, so moving it along z changes the gaps between them.
    /// </summary>
    private static readonly Vector3 Engine = new(EngineRoad, 0, 4.6f);
    private static readonly Vector3[] Lamps =
        [new(-4.7f, 0, -5), new(-5.8f, 0, 8), new(5.8f, 0, -9.5f), new(4.8f, 0, 3.5f), new(5.8f, 0, 16)];

    /// <summary>
    /// Setts and Lamp blend their colours from Tones[1], so new snow tones also change the road's
    /// verge and the pools of lamplight.
    /// </summary>
    private static Terrain Snowfield => new(Color.Hex(0xCFDFF5), Color.Hex(0xE6EFFC), Color.Hex(0xF6F9FF))
    {
        Relief = 1.3,
        Mountains = Color.Hex(0x93A6CF),
        MountainHeight = 26,
    };

    /// <summary>
    /// Each tier is narrower and higher than the last: widths scale by 1.3, 1.0 and 0.7 at heights
    /// 0.55, 1.4 and 2.25. The width reaches 0.1 at a fifth tier and would turn negative at a
    /// sixth.
    /// </summary>
    private static Shape SnowyFir =>
    [
        Band(0.22, 1, Palette.DarkWood, 4).At(0, -0.2, 0),
        Many(3, i => Group(Band(1, 0.42, Fir, 6, taper: 0.72), Band(0.76, 1, Snow, 6, taper: 0).At(0, 0.4, 0))
            .Scaled(1.3 - 0.3 * i, 1.1, 1.3 - 0.3 * i).Turned(0, i * 30).At(0, 0.55 + i * 0.85, 0)),
    ];

    private static Shape Drift => Dome(0.8, Snow, 7).Bottomless().Jittered(0.06).Scaled(1.3, 0.45, 0.9).Glowing(0.1);

    /// <summary>Warm brown setts through packed snow, their joints full of slush.</summary>
    private static Road Setts => new(Slush, Verge: Color.Lerp(Snowfield.Tones[1], Slush, 0.3f), RoadSetting.Cobbles)
    {
        Stone = Color.Hex(0xB48A72),
    };

    private static Shape Freight => Group(
        Furniture.Crate(Palette.Wood, 1).Topped(Snow),
        Furniture.Crate(Railway.Ochre, 0.75).Topped(Snow).Turned(0, 25).At(1.05, 0, 0.2),
        Furniture.Barrel(Railway.Livery).At(0.2, 0, -1.05));

    private static Shape Snowman =>
    [
        Ball(0.55, Snow).At(0, 0.42, 0),
        Ball(0.38, Snow).At(0, 1.15, 0),
        Band(0.36, 0.15, Railway.Livery, 6).At(0, 0.85, 0),
        Limb((0, 1.14, 0.28), (0, 1.1, 0.72), 0.08, 0, Palette.Flame),
        Spot(0.055, Palette.Ink).Turned(-22).At(0.11, 1.28, 0.3).Mirrored(),
        Lathe(CastIron, 6, (0.42, 1.42), (0.24, 1.48), (0.27, 1.85)),
        Limb((0.4, 0.7, 0), (1, 1.1, 0), 0.05, 0.04, Palette.DarkWood, 3).Mirrored(),
    ];

    /// <summary>A street lamp in its pool of light, which only shows after dark.</summary>
    private static Shape Lamp =>
    [
        Furniture.Lantern(CastIron, glow: 1).Scaled(0.85),
        Many(4, i => Spot(1.9 - 0.38 * i, Color.Lerp(Snowfield.Tones[1], Color.Hex(0xFFF3D8), 0.25f * (i + 1)), 14)
            .Glowing(0.22 * (i + 1)).Turned(-90).At(0, 0.05 + 0.005 * i, 0)),
    ];

    /// <summary>
    /// Three bays, each 3 wide, stand side by side under a sawtooth roof. Each rises from 2.5 to
    /// 3.8 across its width, which is the 23.4 degrees the roof slabs are turned by. The chimney
    /// top at (5.2, 8, 0) is where Yard emits the soot, and the copy scaled by 2 emits from (10.4,
    /// 16, 0); move the chimney and both must change.
    /// </summary>
    private static Shape Works =>
    [
        Many(3, i => Extrude(Brick, 5, (-1.5, 0), (1.5, 0), (1.5, 3.8), (-1.5, 2.5)).Topped(Snow).At((i - 1) * 3, 0, 0)),
        Brickwork(9, 2.5).At(0, 0, 2.505),
        Grate(0.8, 1.4).Row(6, (1.5, 0, 0)).At(0, 0.6, 2.52),
        Box(0.3, 2.5, 0.3, Palette.Card).Bottomless().Row(4, (3, 0, 0)).At(0, 0, 2.5),
        Box(3.4, 0.25, 5.4, Railway.Livery).Topped(Snow).Turned(0, 0, 23.4).Row(3, (3, 0, 0)).At(0, 3.12, 0),
        Prism(0.7, 8, Brick.Darker(0.1f), 6, taper: 0.6).At(5.2, 0, 0),
    ];

    /// <summary>
    /// The hull is painted before it is turned onto its side, so face.Y still measures along its
    /// length: one stripe from -0.2 to 0.3 and the end beyond 1.6. After the turn the same test
    /// would measure height and cut the stripes the wrong way.
    /// </summary>
    private static Shape Airship =>
    [
        Lathe(Palette.Card, 8, (0, -2.6), (0.75, -1.7), (1.05, -0.2), (1.05, 0.3), (0.85, 1.6), (0, 2.4))
            .Painted(Railway.Livery, face => face.Y is > -0.2f and < 0.3f or > 1.6f).Turned(90).Glowing(0.2),
        Many(4, i => Profile(Copper, 0.08, (-1.4, 0.7), (-2.5, 1.3), (-2.6, 0.1)).Turned(0, 0, i * 90)),
        Box(0.7, 0.55, 1.7, Palette.Wood, taper: 1.2).At(0, -1.5, 0),
        Plate(0.3, 0.24, Palette.Spark).Glowing().Row(3, (0.5, 0, 0)).At(0, -1.25, 0.42).Turned(0, 90).Mirrored(),
    ];

    /// <summary>
    /// Row centres its copies, so the vans stand at -8.8 plus and minus 1.65, that is -7.15 and
    /// -10.45, carrying on the spacing of the coal wagon at -3.8.
    /// </summary>
    private static Shape Express =>
        [Railway.Locomotive, Railway.CoalWagon.At(0, 0, -3.8), Railway.Van(Railway.Ochre).Row(2, (0, 0, 3.3)).At(0, 0, -8.8)];

    /// <summary>
    /// Aggregate hands the landscape returned by each Place to the next lamp, starting from Yard;
    /// with no lamps it would yield the yard unchanged.
    /// </summary>
    public static Landscape Landscape() => Lamps.Aggregate(Yard(), (yard, lamp) => yard.Place(Lamp, lamp, clearance: 1.6))
        .Scatter(ScreenBand(-0.03, 0.13), 12, 3, SnowyFir, SnowyFir.Scaled(1.2))
        .Scatter(ScreenBand(0.93, 1.06), 4, 2, SnowyFir.Scaled(0.8))
        .Scatter(Zones.Between((-19, 0, -2), (-12, 0, 18)), 5, 3, SnowyFir.Scaled(0.9))
        .Scatter(InView, 12, 2, SnowyFir.Scaled(0.75), SnowyFir.Scaled(0.5))
        .Scatter(InView, 10, 2, Rock(0.6, Slate, 2).Topped(Snow, 0.75))
        .Scatter(InView, 9, 2, Drift)
        .Scatter(InView, 22, 3, Grass(Color.Hex(0xC9A36B)))
        .Scatter(Verges, 20, 2, Grass(Color.Hex(0xC9A36B)), Pebble(Slate), Drift.Scaled(0.4))
        .Scatter(Distance, 30, 3, DistantTree(Fir, pointed: true).Painted(Snow, face => face.Y > 2))
        .Emitting(Effects.Motes(Color.White, (18, 4, 30), rate: 45, fallSpeed: 0.9).Scaled(1.4).At(-2, 5, 0));

    /// <summary>
    /// The express's soot offset is the mouth of the locomotive's funnel, at 0.26 + 1.95 + 1 = 3.21
    /// up and 1.55 forward. Yard repeats the same numbers for the standing engine, so a new funnel
    /// means editing both.
    /// </summary>
    public static Ambience Ambience() => new(
        AmbienceSounds.RailYard,
        Bursts:
        [
            new(Effects.Fountain(Color.White, 0.8) + Effects.Smoke(Color.White).Scaled(1.6), AmbienceSounds.SteamVent,
                Engine.WithY(2.6f)),
            new(Effects.Flurry(Color.White, Ice.Shallows), AmbienceSounds.DistantWhoosh, OnScreen(0.1, 0.6), OnScreen(0.9, 0.36)),
        ],
        Flights:
        [
            new(Effects.Flyer(Express) + Soot.Scaled(1.6).At(0, 3.2, 1.55), AmbienceSounds.SteamVent,
                new(-36, 0, MainLine), new(40, 0, MainLine), Seconds: 10),
            new(Effects.Flyer(Airship), AmbienceSounds.DistantWhoosh,
                OnScreen(1.5, 0.4).WithY(8), OnScreen(-0.5, 0.36).WithY(8), Seconds: 16),
        ]);

    /// <summary>
    /// The class name is needed in front of Landscape, since the bare name would find this class's
    /// own method, which takes no arguments. Vehicles are spaced by hand: a wagon's chassis is 3.2
    /// long, so the tank wagon at z -3 and the van at -6.3 stand 0.1 apart.
    /// </summary>
    private static Landscape Yard() => Battlefield.Landscape(Snowfield, Setts, seed: 12)
        .Pond(Ice, OnScreen(0.1, 0.89), 2)
        .Line((-42, 0, MainLine), (42, 0, MainLine))
        .Line((EngineRoad, 0, -30), (EngineRoad, 0, 15))
        .Line((GoodsRoad, 0, -26), (GoodsRoad, 0, -0.5))
        .Place(Railway.EngineShed, (EngineRoad, 0, 16), turn: 180, clearance: 3.2)
        .Place(Rig.Of(Railway.Locomotive).Emitting(Soot.Scaled(1.2).At(0, 3.2, 1.55)), Engine, turn: 180)
        .Place(Railway.CoalWagon, Engine + Vector3.Forward * 3.8f)
        .Place(Railway.Buffers, (GoodsRoad, 0, -0.8), turn: 180)
        .Place(Railway.TankWagon, (GoodsRoad, 0, -3))
        .Place(Railway.Van(Railway.Livery), (GoodsRoad, 0, -6.3))
        .Place(Railway.CoalWagon, (GoodsRoad, 0, -13))
        .Place(Railway.WaterTower, (-10.4, 0, 9.5), turn: 90, clearance: 1.8)
        .Place(Railway.SignalBox, (6.6, 0, 7.5), turn: 180, clearance: 2)
        .Place(Railway.Signal, (-5.2, 0, -1.2), turn: 180)
        .Place(Railway.CoalHeap.Scaled(0.75), (6, 0, -11), clearance: 1.2)
        .Place(Railway.CoalHeap, (6.4, 0, 12.5), turn: 70, clearance: 1.4)
        .Place(Freight, (5.5, 0, -1.5), turn: 80, clearance: 1.5)
        .Place(Freight, (-10, 0, -1), turn: 10, clearance: 1.5)
        .Place(Freight, (4.7, 0, -18.2), turn: 170, clearance: 1.5)
        .Place(Railway.Crane, (9.6, 0, 1.6), turn: -75, clearance: 1.2)
        .Place(Railway.Van(Railway.Ochre), (EngineRoad, 0, -5.2))
        .Place(Furniture.Fence(6, Palette.Wood).TwoSided(), (5, 0, 18.6), clearance: 0.4)
        .Place(Railway.TankWagon, (EngineRoad, 0, -14))
        .Place(Freight, (-4.8, 0, -17.3), turn: 40, clearance: 1.5)
        .Place(Railway.CoalHeap.Scaled(0.7), (-5.9, 0, 11.8), turn: 30)
        .KeepClear((-2, 0, 16), (2, 0, 16), 2.4)
        .Place(Snowman, (2, 0, -18), turn: 170)
        .Place(Rig.Of(Works).Emitting(Soot.Scaled(2.5).At(5.2, 8, 0)), (-9, 0, 29), turn: 180, clearance: 5.5)
        .Place(Rig.Of(Works.Scaled(2)).Emitting(Soot.Scaled(5).At(10.4, 16, 0)), (-6, 0, 70), turn: 180, clearance: 9);

    private static Landscape Line(this Landscape yard, Xyz from, Xyz to)
    {
        var run = to.Vector - from;
        // Track is centred on its origin and runs along z, so it goes to the midpoint and is
        // turned by the angle of the run measured from z. The main line gives a run of (84, 0, 0):
        // length 84, midpoint x 0, turn 90. The engine siding gives (0, 0, 45): midpoint z -7.5,
        // turn 0.
        return yard.KeepClear(from, to, 1.6)
            .Place(Railway.Track(run.Length()), from + run / 2, turn: float.RadiansToDegrees(MathF.Atan2(run.X, run.Z)));
    }
}

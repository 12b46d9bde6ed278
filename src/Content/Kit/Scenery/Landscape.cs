namespace Varnok.Content;

/// <summary>
/// Ground and everything that stands on it, declared in order: paths and water first, then landmarks, then whatever is
/// scattered between them. The same seed gives the same picture. Heights given with a position count from the ground.
/// </summary>
/// <param name="stage">The part in x and z that cameras see from near by; beyond it the ground rises to mountains.</param>
public sealed partial class Landscape(Terrain terrain, Rect stage, int seed)
{
    private const float ChunkSize = 30;

    private readonly List<Clearing> _levelled = [];
    private readonly List<Clearing> _taken = [];
    private readonly List<(Shape Shape, Vector3 Spot)> _props = [];
    private readonly List<Shape> _overlays = [];
    private readonly List<SceneObject> _living = [];
    private readonly List<(Shape Shape, Vector3 Spot)> _landmarks = [];
    private int _draws;

    /// <summary>Vetoes a scattered prop by the top of it, for keeping tall things out of a camera's way.</summary>
    public Func<Vector3, float, bool> BlocksView { get; init; } = (_, _) => false;

    /// <summary>Each landmark placed by hand as it stands at rest, turned, and its spot.</summary>
    internal IReadOnlyList<(Shape Shape, Vector3 Spot)> Landmarks => _landmarks;

    /// <summary>Every prop that stands still, placed by hand or scattered, as it stands, and its spot.</summary>
    internal IReadOnlyList<(Shape Shape, Vector3 Spot)> Props => _props;

    /// <summary>Keeps the ground level and free of scattered things within a distance of a line.</summary>
    public Landscape KeepClear(Xyz from, Xyz to, double radius)
    {
        var clearing = new Clearing(from.Vector.XZ, to.Vector.XZ, (float)radius);
        _levelled.Add(clearing);
        _taken.Add(clearing);
        return this;
    }

    /// <summary>A landmark on level ground; scattered things keep <paramref name="clearance"/> away from it.</summary>
    public Landscape Place(Shape shape, Xyz at, double turn = 0, double clearance = 1)
    {
        _props.Add((shape.Turned(0, turn), at));
        _landmarks.Add(_props[^1]);
        return KeepClear(at, at, clearance);
    }

    /// <summary>A landmark with moving details.</summary>
    public Landscape Place(Rig rig, Xyz at, double turn = 0, double clearance = 1)
    {
        var landmark = rig.ToObject("Landmark");
        (landmark.Transform.LocalPosition, landmark.Transform.LocalEulerAngles) = (at, new Xyz(0, turn, 0));
        _living.Add(landmark);
        _landmarks.Add((rig.AtRest.Turned(0, turn), at));
        return KeepClear(at, at, clearance);
    }

    /// <summary>An endless effect, already moved to its place.</summary>
    public Landscape Emitting(Effect effect)
    {
        _living.Add(effect.Create("Weather", playOnWake: true).SceneObject);
        return this;
    }

    /// <summary>The ground as one mesh and the props merged into a few chunks, in no scene.</summary>
    public SceneObject ToObject(string name = "Landscape")
    {
        var ground = new GroundMesh(stage, HeightAt);
        var landscape = new SceneObject(name);
        Shape land =
            [ground.ToShape(point => terrain.ColorAt(point, seed), IsTrodden), terrain.Horizon(stage, seed), .. _overlays];
        landscape.AddChild(land.ToObject("Ground", castsShadows: false));
        foreach (var chunk in _props.GroupBy(prop => Vector2.Round((prop.Spot.XZ - stage.Center) / ChunkSize)))
        {
            var props = chunk.Select(prop => prop.Shape.At(prop.Spot + Vector3.Up * ground.HeightAt(prop.Spot.XZ)));
            landscape.AddChild(Shape.Join([.. props]).ToObject("Props"));
        }

        _living.ForEach(thing => landscape.AddChild(thing.Copy()));
        return landscape;
    }

    private float Draw(double from = 0, double to = 1) => (float)double.Lerp(from, to, Noise.Hash(seed, _draws++));

    private float HeightAt(Vector2 spot)
    {
        var beyond = Vector2.Distance(spot, Vector2.Clamp(spot, stage.Min, stage.Max));
        var swell = Noise.Smooth(spot / 5, seed + 2) * (float)terrain.Relief;
        var foothill = Noise.Step(4, 30, beyond) * Noise.Smooth(spot / 17, seed + 3) * (float)terrain.MountainHeight / 6;

        // The margin is a cell wide, so that no sloping triangle reaches under a path or a pond.
        var room = _levelled.Select(clearing => clearing.DistanceTo(spot)).DefaultIfEmpty(float.MaxValue).Min();
        return swell * Noise.Step(2.2f, 5.5f, room) + foothill * Noise.Step(4, 20, room);
    }

    /// <summary>
    /// The ground within a distance of a line, or of a rectangle round one point. Scattered things may reach halfway into it,
    /// so that they gather in clusters, unless it is <paramref name="Whole"/>.
    /// </summary>
    private readonly record struct Clearing(Vector2 From, Vector2 To, float Radius, Vector2 HalfSize = default, bool Whole = false)
    {
        public static Clearing Round(Rect area, float radius) => new(area.Center, area.Center, radius, area.Size / 2, Whole: true);

        public float DistanceTo(Vector2 spot)
        {
            var along = Scalars.Clamp01(Vector2.Dot(spot - From, To - From) / (To - From).LengthSquared());
            var beyond = Vector2.Abs(spot - Vector2.Lerp(From, To, along)) - HalfSize;
            return Vector2.Max(beyond, Vector2.Zero).Length() - Radius;
        }
    }
}

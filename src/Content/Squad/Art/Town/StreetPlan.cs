namespace Varnok.Content.SquadGame;

/// <summary>
/// Lays out a street: the houses to fight for in a row, and everything round them. It is modelled like a <see cref="House"/>, from
/// the middle of the first one's front wall. The squad walks between z = 9 and z = 15.5, where only flat things belong.
/// </summary>
internal sealed class StreetPlan(params House[] houses)
{
    public const float Spacing = 18;

    /// <summary>From the squad's front row to the front walls.</summary>
    private const float Frontage = 10;

    /// <summary>How far the widest picture sees past the first and the last house, at the depth of their fronts.</summary>
    private const float Overrun = 22;

    private static readonly Matrix4x4 ToWorld = Matrix4x4.CreateScale(1, 1, -1) * Matrix4x4.CreateTranslation(0, 0, Frontage);

    private readonly List<Shape> _standing = [.. houses.Select((house, i) => house.Shape.At(i * Spacing, 0, 0))];
    private readonly List<Shape> _backdrop = [];
    private readonly List<Vector3> _treeSpots = [];
    private readonly List<Effect> _weather = [];

    public double Start => -Overrun;

    public double Length => (houses.Length - 1) * Spacing + 2 * Overrun;

    /// <summary>Ground, water and whatever else runs the street's length, modelled from x = 0 to <see cref="Length"/>.</summary>
    public StreetPlan Laying(Func<double, Shape> surface) => Backdrop(surface(Length).At(Start, 0, 0));

    /// <summary>Things too flat or too far to cast shadows.</summary>
    public StreetPlan Backdrop(Shape shape)
    {
        _backdrop.Add(shape);
        return this;
    }

    /// <summary>A row far behind the houses, which runs on as far as any picture sees at that depth.</summary>
    public StreetPlan Skyline(double z, double step, Func<int, Shape> thing)
    {
        var (left, right) = (Start + z * 0.75, Start + Length - z * 0.35);
        return Backdrop(Shapes.Many((int)((right - left) / step) + 1, i => thing(i).At(left + i * step, 0, z)));
    }

    /// <summary>Things measured from the front of the house with that index.</summary>
    public StreetPlan AtHouse(int index, params Shape[] things)
    {
        _standing.AddRange(things.Select(thing => thing.At(index * Spacing, 0, 0)));
        return this;
    }

    public StreetPlan AtEveryHouse(Func<int, Shape> things)
    {
        for (var i = 0; i < houses.Length; i++)
            AtHouse(i, things(i));
        return this;
    }

    /// <summary>Fills the gaps in the row, 8 wide, and carries it on past both ends.</summary>
    public StreetPlan Neighbours(Func<int, Shape> neighbour)
    {
        double[] places = [-1, .. Enumerable.Range(0, houses.Length + 1).Select(i => i - 0.5), houses.Length];
        _standing.AddRange(places.Select((place, i) => neighbour(i).At(place * Spacing, 0, 0)));
        return this;
    }

    /// <summary>Tree spots, repeated at every house.</summary>
    public StreetPlan Planting(params Xyz[] spots)
    {
        _treeSpots.AddRange(houses.SelectMany((_, i) => spots.Select(spot => Place(spot, i))));
        return this;
    }

    /// <summary>An endless effect, repeated at every house.</summary>
    public StreetPlan Emitting(Effect effect, Xyz at)
    {
        _weather.AddRange(houses.Select((_, i) => effect.At(Place(at, i))));
        return this;
    }

    /// <summary>The emblem stands for the street in the HUD, where only a few bold shapes can be made out.</summary>
    public StreetArt ToArt(Lighting lighting, Shape emblem, params Shape[] trees)
    {
        var scenery = new SceneObject("Street");
        scenery.AddChild(Shape.Join([.. _backdrop]).Transformed(ToWorld).ToObject("Backdrop", castsShadows: false));
        foreach (var block in _standing.GroupBy(shape => MathF.Round(shape.Bounds.Center.X / Spacing)))
            scenery.AddChild(Shape.Join([.. block]).Transformed(ToWorld).ToObject("Block"));
        var smoke = houses.SelectMany((house, i) => house.Chimneys.Select(top => Effects.Plume().Scaled(1.3).At(Place(top, i))));
        foreach (var effect in _weather.Concat(smoke))
            scenery.AddChild(effect.Create("Weather", playOnWake: true).SceneObject);

        return new StreetArt(
            scenery,
            lighting,
            [.. houses.Select(Fought)],
            [.. trees.Select(tree => tree.ToObject("Tree"))],
            [.. _treeSpots],
            Portraits.Of(emblem.ToObject("Emblem")));
    }

    private static BuildingArt Fought(House house, int index) =>
        new(Vector3.Right * Spacing * index, [.. house.Stands.Select(stand => Place(stand, index))]);

    private static Vector3 Place(Vector3 point, int house) => Vector3.Transform(point + Vector3.Right * Spacing * house, ToWorld);
}

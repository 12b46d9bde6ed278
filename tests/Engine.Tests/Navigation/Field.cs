namespace Varnok.Engine.Tests;

/// <summary>A world with level ground of 30 by 60 round the origin, or narrower, to put obstacles and agents on.</summary>
internal sealed class Field : TestHost
{
    public Field(float width = 30)
    {
        var ground = Scenes.Create("ground").Add(new BoxCollider { Size = new Vector3(width, 1, 60), Center = -Vector3.Up / 2 });
        Surface = ground.SceneObject.Add(new NavigationSurface { Ground = ground });
    }

    public NavigationSurface Surface { get; }

    public List<NavigationAgent> Agents { get; } = [];

    public float DeepestOverlap => Agents.Max(a => Agents.Where(b => b != a).Max(b => a.BodyRadius + b.BodyRadius - Distance(a, b)));

    /// <summary>The deepest overlap of two agents, as a share of their summed radii.</summary>
    public float DeepestShare => Agents.Where(a => a.Enabled).Max(a => Agents.Where(b => b != a && b.Enabled)
        .Max(b => 1 - Distance(a, b) / (a.BodyRadius + b.BodyRadius)));

    public static float Distance(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);

    public static float Remaining(NavigationAgent agent) => Vector3.Distance(agent.Transform.Position, agent.Destination);

    public NavigationAgent Agent(float x, float z, float speed = 3)
    {
        Agents.Add(Place(x, z, new NavigationAgent { Speed = speed, Acceleration = speed * 6 }));
        return Agents[^1];
    }

    public T Place<T>(float x, float z, T component) where T : Component =>
        Scenes.Add(new SceneObject { Transform = { LocalPosition = new Vector3(x, 0, z) } }).Add(component);
}

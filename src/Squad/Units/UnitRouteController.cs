namespace Varnok.Squad;

/// <summary>A route through the active objects under it, depth first.</summary>
public sealed class UnitRouteController : Component
{
    /// <summary>The colour for a tool that draws the route.</summary>
    [Authored] internal Color rayColor = new(1, 0.92156863f, 0.015686275f);

    private readonly List<Vector3> actualPath = [];

    /// <summary>The markers the path was last built from.</summary>
    private Transform[] points = [];

    /// <summary>Rebuilds the path so that it ends at <paramref name="value"/>, with the last marker raised to its height.</summary>
    public void SetUnitLastPosition(Vector3 value)
    {
        points = [.. SceneObject.SelfAndDescendants(includeInactive: false).Skip(1).Select(point => point.Transform)];
        actualPath.Clear();
        actualPath.AddRange(points.Select(point => point.Position));
        if (actualPath.Count > 0)
            actualPath[^1] = actualPath[^1].WithY(value.Y);
        actualPath.Add(value);
    }

    public Vector3 GetFirstPointOnPath() => actualPath[0];

    public List<Vector3> GetActualPathPath() => actualPath;
}

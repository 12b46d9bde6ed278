namespace Varnok.Desktop;

/// <summary>Watches large models to learn which of them stand still, so that their shadows need drawing only once.</summary>
internal sealed class StillScenery
{
    private const int FewestTriangles = 300;
    private const int FramesToSettle = 45;

    private Dictionary<MeshRenderer, Pose> _now = [];
    private Dictionary<MeshRenderer, Pose> _before = [];

    /// <summary>Looks at this frame's shadow casters; true when the still ones are not those of the frame before.</summary>
    public bool Watch(List<Model> casters)
    {
        (_now, _before) = (_before, _now);
        var changed = false;
        foreach (var model in casters)
        {
            var renderer = model.Renderer;
            if (model.IsJointed || renderer.Mesh.TriangleCount < FewestTriangles)
                continue;

            ref readonly var placement = ref renderer.Transform.LocalToWorld;
            var stayed = _before.Remove(renderer, out var last) && last.Mesh == renderer.Mesh && last.Placement == placement;
            var pose = _now[renderer] = new Pose(renderer.Mesh, placement, stayed ? Math.Min(last.Frames + 1, FramesToSettle) : 0);
            changed |= pose.IsStill != last.IsStill;
        }

        foreach (var gone in _before.Values)
            changed |= gone.IsStill;
        _before.Clear();
        return changed;
    }

    public bool Includes(MeshRenderer renderer) => _now.TryGetValue(renderer, out var pose) && pose.IsStill;

    private readonly record struct Pose(Mesh Mesh, Matrix4x4 Placement, int Frames)
    {
        public bool IsStill => Frames == FramesToSettle;
    }
}

namespace Varnok.Engine;

/// <summary>Merges scenery that never moves into a few large meshes.</summary>
public static class StaticBatching
{
    /// <summary>
    /// Replaces the active, rigid, opaque mesh renderers of the tree with one child of <paramref name="root"/> for each
    /// material, layer and shadow setting. The originals stay, disabled: moving them no longer moves what is seen.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        if (!Matrix4x4.Invert(root.Transform.LocalToWorld, out var worldToRoot))
            return;

        var batches = root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Bones: [], CurrentMaterial.Blend: BlendMode.Opaque })
            .GroupBy(renderer => (Material: renderer.CurrentMaterial, renderer.SceneObject.Layer, renderer.CastsShadows))
            .Where(batch => batch.Count() > 1)
            .ToList();

        foreach (var batch in batches)
        {
            var merged = new SceneObject("Static batch") { Layer = batch.Key.Layer };
            merged.Add(new MeshRenderer
            {
                Mesh = Merge(batch.Select(renderer => (renderer.Mesh, renderer.Transform.LocalToWorld * worldToRoot))),
                SharedMaterial = batch.Key.Material,
                CastsShadows = batch.Key.CastsShadows,
            });
            root.AddChild(merged);
            foreach (var renderer in batch)
                renderer.Enabled = false;
        }
    }

    private static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        List<Color> colors = [];
        List<float> glow = [];
        foreach (var (mesh, placement) in pieces)
        {
            var first = positions.Count;
            foreach (var position in mesh.Positions)
                positions.Add(Vector3.Transform(position, placement));

            // Mirroring turns faces inside out unless two corners swap.
            var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);

            colors.AddRange(mesh.FaceColors);
            glow.AddRange(mesh.FaceGlow ?? new float[mesh.TriangleCount]);
        }

        return new Mesh([.. positions], [.. indices], [.. colors]) { AssetName = "Static batch", FaceGlow = [.. glow] };
    }
}

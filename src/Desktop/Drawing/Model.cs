namespace Varnok.Desktop;

/// <summary>A mesh renderer as it stands in this frame.</summary>
internal readonly record struct Model(MeshRenderer Renderer, GpuMesh Mesh, Bounds Bounds)
{
    public bool IsSolid => Renderer.CurrentMaterial.Blend == BlendMode.Opaque;

    public bool IsJointed => Renderer.Bones.Length > 0;

    /// <summary>Draws the pieces that may be in sight with the shader in use, and returns how many triangles that was.</summary>
    public int Draw(Shader shader, in Frustum sight)
    {
        ReadOnlySpan<Transform> bones = IsJointed ? Renderer.Bones : (ReadOnlySpan<Transform>)[Renderer.Transform];
        Span<Vector4> rows = stackalloc Vector4[3 * Math.Min(bones.Length, MeshRenderer.MaxBones)];
        for (var i = 0; i < rows.Length; i += 3)
        {
            var columns = Matrix4x4.Transpose(bones[i / 3].LocalToWorld);
            (rows[i], rows[i + 1], rows[i + 2]) = (columns.X, columns.Y, columns.Z);
        }

        shader.Set("bones", rows);
        ref readonly var placement = ref bones[0].LocalToWorld;
        Pipeline.SetMirrored(placement.GetDeterminant() < 0);

        var triangles = 0;
        foreach (var piece in Mesh.Pieces)
        {
            if (!IsJointed && Mesh.Pieces.Count > 1 && !sight.Touches(piece.Bounds.Transformed(placement)))
                continue;
            piece.Triangles.Draw();
            triangles += piece.Triangles.TriangleCount;
        }

        return triangles;
    }
}

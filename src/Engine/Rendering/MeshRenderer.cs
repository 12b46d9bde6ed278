namespace Varnok.Engine;

/// <summary>Draws a mesh at its transform, or a jointed mesh whose pieces follow their bones.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MaxBones = 24;

    [Authored] public Mesh Mesh { get; set; } = null!;

    /// <summary>The transforms that <see cref="Mesh.VertexBones"/> refers to; empty for a rigid mesh.</summary>
    [Authored] public Transform[] Bones { get; set; } = [];

    [Authored] public bool CastsShadows { get; set; } = true;

    /// <summary>Generous for a jointed mesh: it holds every piece whichever bone carries it.</summary>
    public override Bounds Bounds
    {
        get
        {
            var bounds = Mesh.Bounds.Transformed((Bones.Length > 0 ? Bones[0] : Transform).LocalToWorld);
            for (var i = 1; i < Bones.Length; i++)
                bounds = bounds.Including(Mesh.Bounds.Transformed(Bones[i].LocalToWorld));
            return bounds;
        }
    }
}

namespace Varnok.Content;

/// <summary>Pictures of models for the interface.</summary>
public static class Portraits
{
    public const float UsualYaw = 205;

    private const float FieldOfView = 22;
    private const float Margin = 1.04f;

    /// <summary>A square picture from the front and a little to the side, which the model just fills.</summary>
    public static ModelSprite Of(SceneObject model, float yaw = UsualYaw, float pitch = 12)
    {
        var corners = model.GetAllInChildren<MeshRenderer>().SelectMany(CornersOf).ToArray();
        var turn = Rotations.Euler(pitch, yaw, 0);
        var seen = Array.ConvertAll(corners, corner => corner.Rotated(Quaternion.Conjugate(turn)));
        var center = Bounds.Around(seen).Center;
        var slope = MathF.Tan(FieldOfView / 2 * Scalars.DegreesToRadians) / Margin;
        var distance = seen.Select(corner => corner - center).Max(at => MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) / slope - at.Z);
        return new ModelSprite
        {
            AssetName = model.Name,
            Model = model,
            Size = new Vector2(256),
            Eye = (center - Vector3.Forward * distance).Rotated(turn),
            Target = center.Rotated(turn),
            FieldOfView = FieldOfView,
        };
    }

    /// <summary>Every vertex where it is drawn.</summary>
    public static IEnumerable<Vector3> CornersOf(MeshRenderer renderer) => renderer.Mesh.Positions.Select((corner, i) =>
        (renderer.Mesh.VertexBones is { } bones ? renderer.Bones[bones[i]] : renderer.Transform).TransformPoint(corner));
}

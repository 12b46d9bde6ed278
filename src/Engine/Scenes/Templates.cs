namespace Varnok.Engine;

/// <summary>Copies object trees. Any tree can serve as a template, in a scene or not.</summary>
public static class Templates
{
    /// <summary>A copy in the scene with the template's local values. Its components wake inside this call.</summary>
    public static SceneObject Instantiate(this SceneObject template, Transform? parent = null) => Place(template.Copy(), parent);

    /// <summary>A copy in the scene that already stands at the world pose when its components wake.</summary>
    public static SceneObject Instantiate(this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Place(Pose(template.Copy(), position, rotation, parent), parent);

    /// <summary>Instantiates the component's whole object and returns the component's copy.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null) where T : Component
    {
        var copy = template.Copy();
        Place(copy.SceneObject, parent);
        return copy;
    }

    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = template.Copy();
        Place(Pose(copy.SceneObject, position, rotation, parent), parent);
        return copy;
    }

    /// <summary>A copy that is in no scene.</summary>
    public static SceneObject Copy(this SceneObject template) => TreeCopy.Of(template, template);

    public static T Copy<T>(this T template) where T : Component => TreeCopy.Of(template.SceneObject, template);

    private static SceneObject Pose(SceneObject copy, Vector3 position, Quaternion rotation, Transform? parent)
    {
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return copy;
    }

    private static SceneObject Place(SceneObject copy, Transform? parent) => parent?.SceneObject.AddChild(copy) ?? Scenes.Add(copy);
}

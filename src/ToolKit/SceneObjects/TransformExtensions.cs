/*
 * Changes and copies transforms in local or world terms. The ResetLocal methods each set one part
 * and return the transform, which lets ResetInLocal chain them. ResetInWorld instead goes through
 * SetWorldScale, which briefly detaches the transform and so alters the order of siblings.
 */
namespace Varnok.ToolKit;

/// <summary>Resetting, copying and detaching transforms.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// A new array, so the caller can detach children while looping over it.
    /// </summary>
    public static Transform[] GetChildren(this Transform tr) => [.. tr.Children];

    public static void ResetInWorld(this Transform tr)
    {
        tr.Position = Vector3.Zero;
        tr.Rotation = Quaternion.Identity;
        // A world scale of zero skips the detaching and resets only the local scale, so under a
        // parent of scale zero the world scale stays zero.
        if (tr.WorldScale.Length() != 0)
            tr.SetWorldScale(Vector3.One);
        else
            tr.ResetLocalScale();
    }

    public static void ResetInLocal(this Transform tr) => tr.ResetLocalPosition().ResetLocalRotation().ResetLocalScale();

    public static Transform ResetLocalScale(this Transform tr)
    {
        tr.LocalScale = Vector3.One;
        return tr;
    }

    public static Transform ResetLocalRotation(this Transform tr)
    {
        tr.LocalRotation = Quaternion.Identity;
        return tr;
    }

    public static Transform ResetLocalRotationXZ(this Transform tr)
    {
        // Only the turn about Y stays: (30, 90, 10) becomes (0, 90, 0).
        tr.LocalEulerAngles = Vector3.Up * tr.LocalEulerAngles.Y;
        return tr;
    }

    public static Transform ResetLocalPosition(this Transform tr)
    {
        tr.LocalPosition = Vector3.Zero;
        return tr;
    }

    public static void SetLocalScale(this Transform tr, Vector3 localScale) => tr.LocalScale = localScale;

    /// <summary>Detaches and attaches again, so the transform ends up as its parent's last child.</summary>
    public static void SetWorldScale(this Transform tr, Vector3 worldScale)
    {
        // Read before detaching, which clears it.
        var parent = tr.Parent;
        tr.SetParent(null);
        // Without a parent the local scale is the world scale. Attaching again must preserve it:
        // under a parent of scale 2, a world scale of 1 becomes a local 0.5.
        tr.LocalScale = worldScale;
        tr.SetParent(parent);
    }

    public static void RemoveParents<T>(this T[] cs) where T : Component
    {
        foreach (var component in cs)
            component.Transform.SetParent(null);
    }

    public static Transform? ToRoot(this Transform? t) => t.IsAlive() ? t.Root : null;

    /// <summary>The world position and rotation, and the local scale.</summary>
    public static void CopyTo(this Transform from, Transform to)
    {
        to.Position = from.Position;
        to.Rotation = from.Rotation;
        to.LocalScale = from.LocalScale;
    }

    public static void CopyLocalTo(this Transform from, Transform to) =>
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);

    /// <summary>
    /// Still null while no world runs, as there is no placeholder then.
    /// </summary>
    public static Transform? NullToNone(this Transform? transform) =>
        transform.IsAlive() ? transform : EngineHelper.NoneTransform;
}

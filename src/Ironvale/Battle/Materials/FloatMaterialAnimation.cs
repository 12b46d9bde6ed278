/*
 * Checks in Init that the chosen material exists, then lets Play tween its property to the target
 * set in the data asset. Init must run before Play, since it supplies the renderer.
 */
namespace Varnok.Ironvale;

/// <summary>Tweens one float property of one of a renderer's materials.</summary>
public sealed class FloatMaterialAnimation
{
    [Authored] internal int materialIndex;
    [Authored] internal string propertyName = null!;
    [Authored] internal FloatMaterialAnimationData data = null!;

    private Renderer _renderer = null!;
    private Tween? _animation;
    private bool _error;

    /// <summary>True when the renderer has no such material.</summary>
    public bool Init(Renderer renderer)
    {
        _renderer = renderer;
        // Valid indexes run from 0 to Length - 1, so with two materials an index of 2 is an error
        // and Play does nothing.
        _error = materialIndex < 0 || materialIndex >= renderer.SharedMaterials.Length;
        if (_error)
        {
            Log.Warning($"MaterialAnimator: material with index {materialIndex} does not exist in renderer "
                + $"'{renderer.SceneObject.Name}'. The animator will not work.");
        }

        return _error;
    }

    public void Play()
    {
        if (_error)
            return;

        // Finishes a tween that is still running, so two never drive the property at once. With a
        // curve that ends at 0, the next flash then starts from the resting value, not from
        // halfway.
        _animation?.Complete();
        var tween = _renderer.MaterialAt(materialIndex).TweenFloat(PropertyId.Of(propertyName), data.Target, data.Duration);
        _animation = data.EaseIsAnimationCurve ? tween.SetEase(data.Curve) : tween.SetEase(data.Ease);
    }

    private static IEnumerable<Type> GetFilteredTypeList() =>
        TypeHelper.FindTypesOfBase(typeof(MaterialAnimator))
            .Where(type => type.Assembly == typeof(MaterialAnimator).Assembly && !type.IsGenericType);
}

/// <summary>The base for animations of other kinds of material property.</summary>
public abstract class MaterialAnimator
{
    public abstract bool CheckForError(Material material);

    public abstract void Handle(Material material, float progress);
}

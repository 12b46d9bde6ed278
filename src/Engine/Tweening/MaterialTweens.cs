/*
 * Builds tweens that read a material's property through a getter and write it back under the same
 * id, with the material as target so that Tween.KillAll can find them.
 */
namespace Varnok.Engine;

/// <summary>Tweens of a material, which is their target.</summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        public ValueTween TweenFloat(PropertyId id, float to, float duration) =>
            Tween.To(() => material.GetFloat(id), value => material.SetFloat(id, value), to, duration).SetTarget(material);

        public ValueTween TweenColor(PropertyId id, Color to, float duration) =>
            Tween.To(() => material.GetColor(id), value => material.SetColor(id, value), to, duration).SetTarget(material);
    }
}

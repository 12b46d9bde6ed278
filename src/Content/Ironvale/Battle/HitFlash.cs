using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>The white flash of something that is hit.</summary>
internal static class HitFlash
{
    public static readonly FloatMaterialAnimationData Bright = UpTo(0.7f);

    /// <summary>For a heavy unit, which a whole front strikes at once: each flash starts before the last has faded.</summary>
    public static readonly FloatMaterialAnimationData Steady = UpTo(0.15f);

    /// <summary>For a tower, which a crowd hits many times a second.</summary>
    public static readonly FloatMaterialAnimationData Faint = UpTo(0.28f);

    public static RendererMaterialAnimatorCombiner On(SceneObject model, FloatMaterialAnimationData flash) =>
        model.Add(new RendererMaterialAnimatorCombiner
        {
            animations =
            [
                model.Add(new RendererMaterialAnimator
                {
                    renderer = model.Require<MeshRenderer>(),
                    animations = [new FloatMaterialAnimation { propertyName = "_Flash", data = flash }],
                }),
            ],
        });

    private static FloatMaterialAnimationData UpTo(float strength) => new()
    {
        duration = 0.18f,
        target = strength,
        easeType = FloatMaterialAnimationData.AnimationEaseType.AnimationCurve,
        curve = Curve.Linear((0, 0), (0.15f, 1), (1, 0)),
    };
}

/*
 * Builds the coin template: a physics body at the root, a child for scaling, and the model under
 * that. The nesting lets the coin grow, shrink and spin without touching the collider or the body.
 */
using Varnok.Ironvale;
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>The gold coin that a fallen enemy drops.</summary>
internal static class CoinTemplate
{
    private const float Radius = 0.56f;

    public static Coin Build()
    {
        // One effect serves twice: it is created under the coin, and its length becomes
        // FxDuration, so a longer sparkle also gets a longer wait.
        var sparkle = Effects.Flash(Palette.Gold, 1.8) + Effects.Sparks(Palette.Spark).Scaled(0.8);
        var root = new SceneObject("Coin");
        var scale = root.AddChild("Scale");
        root.Add(new SphereCollider { Radius = Radius });
        return root.Add(new Coin
        {
            S = Motion(sparkle),
            rb = root.Add(new RigidBody { FreezeRotation = true, Bounciness = 0.45f }),
            scaleRoot = scale.Transform,
            idleRoot = scale.AddChild(Model().ToObject("Model")).Transform,
            outFx = sparkle.CreateUnder(root),
        });
    }

    private static CoinSettings Motion(Effect sparkle) => new()
    {
        XAngleRange = new Vector2(-40, 40),
        YAngleRange = new Vector2(74, 81),
        ForceRange = new Vector2(6.2f, 6.8f),
        ForceMode = ForceMode.Impulse,
        InScaleDuration = 0.25f,
        InScaleEase = Ease.OutBack,
        MoveDuration = 1.35f,
        OutScaleDuration = 0.15f,
        OutScaleEase = Ease.InBack,
        FxDuration = sparkle.Length,
        OutIdlePosition = new Vector3(0, 0.2f, 0),
        IdleSpeed = 7,
        RotationSpeed = 320,
    };

    // Made lying flat, one side at a time: a raised rim, a sunken field and a star.
    private static Shape Model()
    {
        // The field reaches 0.72 of the radius, slightly under the rim's inner slope, which ends
        // at 0.7, so no gap shows. The star's tip, at 0.14, rises above the rim's 0.09.
        var side = Group(
            Lathe(Palette.Gold, 10, (Radius, 0), (Radius * 0.94, 0.09), (Radius * 0.76, 0.09), (Radius * 0.7, 0.04)),
            Prism(Radius * 0.72, 0.045, Color.Hex(0xFFAE24), 10),
            Cone(Radius * 0.46, 0.14, Palette.Spark, 4));
        return side.Turned(90).FrontAndBack().Glowing(0.6);
    }
}

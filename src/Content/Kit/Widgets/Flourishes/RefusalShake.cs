using Varnok.UI;

namespace Varnok.Content;

/// <summary>Answers a press on a button that will do nothing: too dear, or still locked.</summary>
public sealed class RefusalShake : Flourish
{
    private const float Degrees = 6;
    private const int Swings = 3;

    [Authored] internal ClickableView button = null!;
    [Authored] internal SceneObject refusingFace = null!;

    protected override float Seconds => 0.35f;

    // On the press: after a click that did buy something, the button may well have turned grey.
    protected override void OnWake() => button.OnDownEvent += () =>
    {
        if (refusingFace.ActiveSelf)
            Play();
    };

    protected override void Show(float progress) =>
        Transform.Tilted(Degrees * (1 - progress) * MathF.Sin(progress * Swings * MathF.Tau));
}

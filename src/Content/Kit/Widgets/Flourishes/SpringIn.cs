namespace Varnok.Content;

/// <summary>Makes its object spring to size whenever it is switched on.</summary>
public sealed class SpringIn : Flourish
{
    [Authored] internal float delay;
    [Authored] internal float from;

    protected override float Seconds => 0.4f;

    protected override void OnEnabled() => Play(delay);

    protected override void Show(float progress) =>
        Transform.LocalScale = new Vector3(float.Lerp(from, 1, Ease.OutBack.Evaluate(progress)));
}

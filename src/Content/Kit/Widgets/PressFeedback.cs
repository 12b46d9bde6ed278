namespace Varnok.Content;

/// <summary>Makes the engine <see cref="Button"/> on its object answer the finger and show whether it is interactable.</summary>
public sealed class PressFeedback : Component, IPressHandler
{
    public const float PressedScale = 0.92f;
    public const float PressSeconds = 0.06f;
    public const float ReleaseSeconds = 0.22f;

    [Authored] internal ButtonFace face = null!;
    [Authored] internal AudioSource click = null!;

    private Button _button = null!;

    public void HandlePointerDown(PointerData data)
    {
        if (!_button.Interactable)
            return;

        // On the press, because a click often hides the button and its sound with it.
        click.Play();
        ScaleTo(PressedScale, PressSeconds, Ease.OutQuad);
    }

    public void HandlePointerUp(PointerData data) => ScaleTo(1, ReleaseSeconds, Ease.OutBack);

    protected override void OnWake() => _button = SceneObject.Require<Button>();

    protected override void LateFrameStep()
    {
        face.Lit.SceneObject.SetActive(_button.Interactable);
        face.Unlit.SceneObject.SetActive(!_button.Interactable);
    }

    protected override void OnTeardown() => face.Body.KillTweens();

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        face.Body.KillTweens();
        face.Body.TweenScale(scale, seconds).SetEase(ease).SetUnscaled();
    }
}

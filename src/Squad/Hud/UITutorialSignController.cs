/*
 * Shows a notification that stays in place and pulses until it is dismissed, instead of floating
 * away. SetUITutorialSignNotification either deactivates the object or sets its text and starts
 * the pulse; the inherited PlayScaleOutAnimation later kills the pulse and hides the sign.
 */
namespace Varnok.Squad;

/// <summary>The pulsing hint that points a new player to a hire button.</summary>
public sealed class UITutorialSignController : UINotificationController
{
    private const float PulseScale = 1.5f;

    public void SetUITutorialSignNotification(bool isTutorial)
    {
        SetVisibility(isTutorial);
        if (!isTutorial)
            return;

        SetNotificationText("click <color=red> hire </color> button to form a squad");
        PlayScaleInAnimation();
        PlayPingPongAnimation();
    }

    public void PlayPingPongAnimation()
    {
        rect.KillTweens();
        // PlayScaleInAnimation has just set the scale to zero. Without this reset the loop would
        // swing between 0 and 1.5 instead of 1 and 1.5.
        rect.LocalScale = Vector3.One;
        rect.TweenScale(PulseScale, _durationScaleIn).SetLoops(Tween.Endless, LoopType.Yoyo);
    }
}

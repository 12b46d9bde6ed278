/*
 * Animates the cash label in two ways at once: a routine runs the number from old to new, while a
 * tween shrinks the label and springs it back.
 */
namespace Varnok.Squad;

/// <summary>Counts the cash label to a new amount, with a punch.</summary>
public sealed class BalanceView : Component
{
    private const float CountDuration = 0.2f;

    [Authored] internal BalanceHud balanceHud = null!;

    public void UpdateCashText(long prevValue, long newValue)
    {
        StartRoutine(RoutineCountTo(balanceHud.cashText, prevValue, newValue));
        PlayScaleIn(balanceHud.cashText.RectTransform);
    }

    public IEnumerator<Wait> RoutineCountTo(Label text, long prevValue, long newValue)
    {
        for (var timer = 0f; timer < CountDuration; timer += Time.FrameDelta)
        {
            // Halfway, at 0.1 of 0.2 seconds, a change from 0 to 100 shows 50; fractions are cut
            // off.
            Show(timer == 0 ? prevValue : (long)float.Lerp(prevValue, newValue, timer / CountDuration));
            yield return Wait.Frame;
        }

        // The loop stops short of the end, and float cannot hold every long, so the exact amount
        // is written last.
        Show(newValue);

        void Show(long amount) => text.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayScaleIn(RectTransform rectTransform)
    {
        // Ends a punch still running, so that two tweens do not pull at the same scale.
        rectTransform.KillTweens();
        rectTransform.TweenScale(0.7f, 0.1f).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            rectTransform.KillTweens();
            rectTransform.TweenScale(1, 0.16f).SetEase(Ease.OutBack, 6);
        });
    }
}

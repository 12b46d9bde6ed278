/*
 * Drives an advert button from a polling loop that asks the provider whether the placement is
 * ready and acts only when the answer changes. A change swaps the two object sets, sets whether
 * the button is interactable and raises the loaded or unloaded event; the attention blink
 * subscribes to those same events. Set the provider and placement before StartCheckAds, because
 * the loop first polls before that call returns.
 */
namespace Varnok.UI;

/// <summary>Polls the advert provider, shows a loading or a normal look, and blinks while an advert is ready.</summary>
public class AdsButtonView : ClickableView, IAdsButtonView
{
    private const double PollInterval = 0.2;

    [Authored] internal SceneObject[] loadingObjects = [];
    [Authored] internal SceneObject[] normalObjects = [];
    [Authored] internal ViewObjectAnimatorBase adsAttendAnimator = null!;

    private readonly LoopCancellation _adsCheckCancellation = new();
    private IAds _ads = NoneAds.Instance;
    private string? _adsPlacement;
    private bool _isAttendActive;

    public event Action OnAdsLoaded = delegate { };

    public event Action OnAdsUnloaded = delegate { };

    private bool IsAdsReady => _ads.IsReady(_adsPlacement!);

    public IAdsButtonView SetupAds(IAds ads)
    {
        _ads = ads;
        return this;
    }

    public IAdsButtonView SetupAdsPlacement(string placement)
    {
        _adsPlacement = placement;
        return this;
    }

    public IAdsButtonView StartCheckAds()
    {
        FollowReadiness(_adsCheckCancellation.Restart(DestroyToken)).Forget();
        return this;
    }

    public IAdsButtonView StopCheckAds()
    {
        _adsCheckCancellation.Cancel();
        // With no loop left to update it, the button would otherwise stay disabled if the last
        // answer was not ready.
        IsInteractable = true;
        return this;
    }

    public IAdsButtonView StartAttendIfAdsReady()
    {
        // A second call would subscribe both handlers twice, and each change would then run them
        // twice.
        if (_isAttendActive)
            return this;

        OnAdsLoaded += StartBlink;
        OnAdsUnloaded += StopBlink;
        // The loop reports changes only, so an advert that is already ready may raise no event and
        // the blink must start here.
        if (IsAdsReady)
            StartBlink();
        _isAttendActive = true;
        return this;
    }

    public IAdsButtonView StopAttendIfAdsReady()
    {
        OnAdsLoaded -= StartBlink;
        OnAdsUnloaded -= StopBlink;
        StopBlink();
        _isAttendActive = false;
        return this;
    }

    protected override void OnDown(PointerData data) => StopBlink();

    protected override void OnUp(PointerData data)
    {
        // Resumes the blink that OnDown stopped, provided the advert is still ready.
        if (_isAttendActive && IsAdsReady)
            StartBlink();
    }

    private async Task FollowReadiness(CancellationToken token)
    {
        // Null differs from both true and false, so the first pass shows a state whatever the
        // answer.
        bool? shown = null;
        while (!token.IsCancellationRequested)
        {
            var isReady = IsAdsReady;
            if (isReady != shown)
                ShowReadiness(isReady);
            shown = isReady;
            await Frames.Delay(PollInterval, token);
        }
    }

    private void ShowReadiness(bool isReady)
    {
        loadingObjects.SetAllActive(!isReady);
        normalObjects.SetAllActive(isReady);
        IsInteractable = isReady;
        (isReady ? OnAdsLoaded : OnAdsUnloaded)();
    }

    private void StartBlink() => adsAttendAnimator.Animate();

    private void StopBlink() => adsAttendAnimator.Stop();
}

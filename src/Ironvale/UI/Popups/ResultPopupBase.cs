namespace Varnok.Ironvale;

/// <summary>The timing of a result popup, in seconds.</summary>
public abstract class ResultPopupSettings : Asset
{
    [Authored] public float RewardDuration;

    /// <summary>From the opening to the first count.</summary>
    [Authored] public float RewardDelay;

    [Authored] public Ease RewardEase;

    /// <summary>From the end of the first count to the advert button.</summary>
    [Authored] public float AdsShowDelay;

    /// <summary>From the advert button to the close button.</summary>
    [Authored] public float CloseShowDelay;
}

/// <summary>Counts a battle's gold up from zero, then offers an advert and, a little later, the way out. It grants nothing.</summary>
public abstract class ResultPopupBase : UserPopupViewBase
{
    [Authored] internal AdsButtonView adsBtn = null!;
    [Authored] internal RectTransform goldAnimatePoint = null!;
    [Authored] internal Label rewardText = null!;

    private BigResource _target;
    private BigResource? _reward;
    private Tween? _showTween;
    private Tween? _rewardTween;

    public IAdsButtonView AdsBtn => adsBtn;

    /// <summary>Where the reward's coins start.</summary>
    public RectTransform GoldAnimatePoint => goldAnimatePoint;

    private protected abstract ResultPopupSettings Timing { get; }

    /// <summary>Counts on from the amount that is shown.</summary>
    public void SetReward(BigResource reward)
    {
        _target = reward;
        _rewardTween?.Kill();
        _rewardTween = CountFrom(_reward.GetValueOrDefault());
    }

    /// <summary>Does not stop the opening's count, which then runs up to this reward.</summary>
    public void SetRewardImmediately(BigResource reward)
    {
        _target = reward;
        _rewardTween?.Kill();
        ShowReward(reward);
    }

    protected override void OnInit()
    {
        base.OnInit();
        adsBtn.Init();

        // A player who takes the offer at once must not be shown the close button after the popup has put its buttons away.
        adsBtn.OnHideStartEvent += _ => _showTween?.Kill();
    }

    protected override void OnShowStart(bool immediately)
    {
        base.OnShowStart(immediately);
        adsBtn.SetupAds(SharedData.Rewarded).SetupAdsPlacement(SharedData.AdsPlacement).StartCheckAds().StartAttendIfAdsReady();
        _showTween?.Kill();
        _rewardTween?.Kill();
        CloseBtn.HideImmediately();
        adsBtn.HideImmediately();
        ShowReward(BigResource.Zero);
        _showTween = new Sequence()
            .Append(CountFrom(BigResource.Zero).SetDelay(Timing.RewardDelay))
            .AppendInterval(Timing.AdsShowDelay)
            .AppendCallback(() => adsBtn.Show())
            .AppendInterval(Timing.CloseShowDelay)
            .AppendCallback(() => CloseBtn.Show());
    }

    protected override void OnHideEnd(bool immediately)
    {
        base.OnHideEnd(immediately);
        adsBtn.StopCheckAds().StopAttendIfAdsReady();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _showTween?.Kill();
    }

    // The product is in single precision, so the end is shown as it was given.
    private Tween CountFrom(BigResource start) =>
        Tween.Float(0, 1, Timing.RewardDuration, v => ShowReward(v < 1 ? start + (_target - start) * v : _target))
            .SetEase(Timing.RewardEase)
            .SetTarget(this);

    private void ShowReward(BigResource reward)
    {
        if (reward != _reward)
            rewardText.Text = reward.ToString();
        _reward = reward;
    }
}

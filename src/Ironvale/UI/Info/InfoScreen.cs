/*
 * Gathers the widgets of the heads-up display and exposes them, mostly as interfaces, for other
 * code to fill and show. Initialisation leaves the gold counter and the battle number as they are
 * and hides the battle widgets, which stay hidden until something outside this class shows them.
 */
namespace Varnok.Ironvale;

/// <summary>The heads-up display: the gold and the battle's number always, the rest only in a battle.</summary>
public sealed class InfoScreen : ScreenView
{
    [Authored] internal SoftCounterView goldCounter = null!;
    [Authored] internal BattleHpBarView battleHpBar = null!;
    [Authored] internal SoftCounterView collectedGoldCounter = null!;
    [Authored] internal BattleSpeedView battleSpeed = null!;
    [Authored] internal ClickableView pauseBtn = null!;
    [Authored] internal ClickableView cameraHomeBtn = null!;
    [Authored] internal ResourceAdsView resourceAds = null!;
    [Authored] internal RectTransform rewardGoldAnimatePoint = null!;
    [Authored] internal RectTransform goldAnimatePoint = null!;
    [Authored] public BattleNumberView BattleNumber = null!;

    public ISoftCounterView GoldCounter => goldCounter;
    public IBattleHpBarView BattleHpBar => battleHpBar;
    public ISoftCounterView CollectedGoldCounter => collectedGoldCounter;
    public BattleSpeedView BattleSpeed => battleSpeed;
    public IClickableView PauseBtn => pauseBtn;
    public IClickableView CameraHomeBtn => cameraHomeBtn;
    public ResourceAdsView ResourceAds => resourceAds;

    /// <summary>Where the coins of killed enemies land.</summary>
    public RectTransform RewardGoldAnimatePoint => rewardGoldAnimatePoint;

    /// <summary>Where the coins of the result popups land.</summary>
    public RectTransform GoldAnimatePoint => goldAnimatePoint;

    protected override void OnInit()
    {
        base.OnInit();
        BattleNumber.Init();
        goldCounter.Init();
        // Membership in this array is what makes a widget start hidden. A new battle widget
        // belongs here; one meant to stay visible is initialised separately, as the two above are.
        View[] battleWidgets = [battleHpBar, collectedGoldCounter, battleSpeed, pauseBtn, cameraHomeBtn, resourceAds];
        foreach (var widget in battleWidgets)
            widget.Init();
        // Hiding waits until the whole group is initialised, so no widget is hidden before its own
        // Init has run.
        foreach (var widget in battleWidgets)
            widget.HideImmediately();
    }
}

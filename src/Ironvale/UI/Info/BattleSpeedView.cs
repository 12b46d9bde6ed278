/*
 * Switches a speed control between an unlock offer and a switch with a timer. Each state has its
 * own child view; a state change shows that child, hides the other and resizes the control to the
 * chosen child's size, either by a tween or at once. Both ways share one tween field, so a new
 * change cancels a resize still under way.
 */
using System.Globalization;

namespace Varnok.Ironvale;

public enum BattleSpeedViewState
{
    Unlock,
    Switch,
}

public sealed class BattleSpeedViewSettings : Asset
{
    [Authored] public float SizeDuration;
    [Authored] public Ease SizeEase;
}

/// <summary>The speed control: an advert offer while the speed-up is locked, and then a switch with the time left.</summary>
public sealed class BattleSpeedView : View
{
    [Authored] internal BattleSpeedViewSettings S = null!;
    [Authored] internal View unlockView = null!;
    [Authored] internal View switchView = null!;
    [Authored] internal AdsButtonView unlockBtn = null!;
    [Authored] internal ClickableView switchBtn = null!;
    [Authored] internal TimerViewBase timer = null!;
    [Authored] internal Label scaleText = null!;

    private Tween? _sizeTween;
    private float _speedScale;

    public IClickableView SwitchBtn => switchBtn;
    public IAdsButtonView UnlockBtn => unlockBtn;
    public ITimerView Timer => timer;

    public float SpeedScale
    {
        get => _speedScale;
        set
        {
            _speedScale = value;
            // At most two decimals and always a point: 1.5 gives "x1.5" and 2 gives "x2".
            scaleText.Text = string.Create(CultureInfo.InvariantCulture, $"x{value:0.##}");
        }
    }

    public void SetupState(BattleSpeedViewState state)
    {
        // Two live tweens would both write the size, so the earlier one goes first.
        _sizeTween?.Kill();
        _sizeTween = Rect.TweenSizeDelta(SizeOf(state), S.SizeDuration).SetEase(S.SizeEase);
        switchView.SetVisible(state == BattleSpeedViewState.Switch);
        unlockView.SetVisible(state == BattleSpeedViewState.Unlock);
    }

    public void SetupStateImmediately(BattleSpeedViewState state)
    {
        // A tween left running would overwrite the size set on the next line.
        _sizeTween?.Kill();
        Rect.SizeDelta = SizeOf(state);
        switchView.SetVisibleImmediately(state == BattleSpeedViewState.Switch);
        unlockView.SetVisibleImmediately(state == BattleSpeedViewState.Unlock);
    }

    protected override void OnInit()
    {
        base.OnInit();
        switchView.Init();
        unlockView.Init();
        switchBtn.Init();
        unlockBtn.Init();
        timer.Init();
    }

    /// <summary>
    /// The size comes from the child's own rectangle, so resizing a child in the scene also changes
    /// what the control grows to.
    /// </summary>
    private Vector2 SizeOf(BattleSpeedViewState state) => (state == BattleSpeedViewState.Switch ? switchView : unlockView).Rect.Size;
}

/*
 * Gives the shared result popup the timing asset for a won battle and unwraps the reward for the
 * base class, which either counts up to it or shows it at once.
 */
namespace Varnok.Ironvale;

public readonly record struct WinPopupData(BigResource Reward);

public sealed class WinScreenSettings : ResultPopupSettings;

/// <summary>The result of a battle that was won.</summary>
public sealed class WinPopup : ResultPopupBase
{
    [Authored] internal WinScreenSettings S = null!;

    private protected override ResultPopupSettings Timing => S;

    public void Setup(WinPopupData data) => SetReward(data.Reward);

    public void SetupImmediately(WinPopupData data) => SetRewardImmediately(data.Reward);
}

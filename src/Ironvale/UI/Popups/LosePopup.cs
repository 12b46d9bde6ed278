/*
 * Gives the shared result popup the timing asset for a lost battle and hands the reward on, to be
 * counted up to or shown at once; the counting itself is in the base class.
 */
namespace Varnok.Ironvale;

public readonly record struct LosePopupData(BigResource Reward);

public sealed class LoseScreenSettings : ResultPopupSettings;

/// <summary>The result of a battle that was lost.</summary>
public sealed class LosePopup : ResultPopupBase
{
    [Authored] internal LoseScreenSettings S = null!;

    private protected override ResultPopupSettings Timing => S;

    public void Setup(LosePopupData data) => SetReward(data.Reward);

    public void SetupImmediately(LosePopupData data) => SetRewardImmediately(data.Reward);
}

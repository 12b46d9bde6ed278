namespace Varnok.Ironvale;

using Varnok.UI;

/// <summary>What a designer tunes about the flow of the game. Times are seconds.</summary>
public sealed class ProtoScenarioSettings : Asset
{
    [Authored] internal PlayerStatID TowerHpStatID;

    /// <summary>The stat whose value is the battle resource's refill per second.</summary>
    [Authored] internal PlayerStatID ResourceStatID;

    /// <summary>The speed of each stage. The first is that of a battle without the speed-up, so there must be one.</summary>
    [Authored] internal float[] SpeedUpStages = [];

    /// <summary>The speed of the extra last stage that the debug menu adds.</summary>
    [Authored] internal float DebugSpeedUp;

    /// <summary>From a battle's decision to its result.</summary>
    [Authored] internal float DelayBeforeCompletion = 2;
    [Authored] internal float RewardCoinSize;
    [Authored] internal int RewardCoinsCount;
    [Authored] internal float RewardCoinsInterval;

    /// <summary>From the last coin's landing until the popup closes.</summary>
    [Authored] internal float RewardCoinsAfterDelay;

    /// <summary>The only menu buttons that are open before the first battle.</summary>
    [Authored] internal ScrollSequenceButtonID[] TutorialUnlockedButtons = [];

    /// <summary>The only menu button that is locked after it.</summary>
    [Authored] internal ScrollSequenceButtonID LockedMainMenuButtonID;
    [Authored] internal ScrollSequenceButtonID SelectMainMenuButtonID;
}

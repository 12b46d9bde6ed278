using System.Diagnostics.CodeAnalysis;

namespace Varnok.Ironvale;

/// <summary>One epoch: its upgrades, its roster, its tower and what it is worth.</summary>
public sealed class EpochPreset : Asset
{
    [Authored] internal ListedDictionary<PlayerStatID, PlayerStatInfo> stats = new();
    [Authored] internal List<PlayerUnitInfo> units = [];

    /// <summary>The gold that evolving into this epoch costs.</summary>
    [Authored] internal BigResource Price;
    [Authored] internal TowerID TowerID;
    [Authored] internal float InitialResource;

    /// <summary>For the hit points and the damage of every unit of a side in this epoch.</summary>
    [Authored] internal BigStat StatMultiplier;

    /// <summary>For the reward of each killed enemy of this epoch.</summary>
    [Authored] internal BigResource RewardSoftMultiplier;

    /// <summary>Gold for each hit point taken from an enemy tower of this epoch.</summary>
    [Authored] internal BigResource TowerSoftMultiplier;

    public IReadOnlyList<PlayerUnitInfo> Units => units;

    public IReadOnlyList<PlayerStatID> Stats => stats.Keys;

    public bool TryGetStatInfo(PlayerStatID statID, [MaybeNullWhen(false)] out PlayerStatInfo info) => stats.TryGetValue(statID, out info);
}

public sealed class PlayerStatInfo
{
    [Authored] internal PlayerStatPreset Preset = null!;
}

/// <summary>One unit of an epoch's roster.</summary>
public sealed class PlayerUnitInfo : IIDContainer
{
    [Authored] internal UnitID ID;
    [Authored] internal UnitGroupID GroupID;

    /// <summary>Gold for killing it, before its epoch's multiplier.</summary>
    [Authored] internal BigResource BattleReward;

    /// <summary>Gold to unlock it; zero means owned from the start.</summary>
    [Authored] internal BigResource ShopPrice;

    /// <summary>Battle resource for one card.</summary>
    [Authored] internal float BattlePrice;

    public int GetID() => ID;
}

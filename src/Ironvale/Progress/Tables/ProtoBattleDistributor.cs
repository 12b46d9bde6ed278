namespace Varnok.Ironvale;

/// <summary>The battle table, in the order of the campaign.</summary>
public sealed class ProtoBattleDistributor : Component
{
    [Authored] internal ProtoBattleInfo[] battles = [];
    [Authored] internal ProtoBattleInfo fallbackBattle = null!;

    public int BattlesCount => battles.Length;

    /// <summary>An index past the end gives the last battle, a negative one the fallback.</summary>
    public ProtoBattleInfo GetBattleInfo(int battleID) =>
        battleID < 0 || battles.Length == 0 ? fallbackBattle : battles[Math.Min(battleID, battles.Length - 1)];
}

/// <summary>Whom a battle is against, and where.</summary>
public sealed class ProtoBattleInfo
{
    [Authored] internal AIBattleInputPreset EnemyAIPreset = null!;

    /// <summary>Used as a level: the enemy's epoch is the row at this place of the epoch table.</summary>
    [Authored] internal EpochID EnemyEpochID;
    [Authored] internal BigStat EnemyTowerHP;
    [Authored] internal string ScenePath = null!;
}

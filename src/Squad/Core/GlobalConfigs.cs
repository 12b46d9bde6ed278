namespace Varnok.Squad;

/// <summary>The hireable kinds in shop order, the enemy kinds, and the levels in play order.</summary>
public sealed class GlobalConfigs : GameElement
{
    [Authored] internal UnitConfig[] playerConfigs = [];
    [Authored] internal List<UnitConfig> enemyConfigs = [];
    [Authored] internal List<LevelConfig> levelsConfigs = [];
}

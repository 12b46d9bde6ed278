using Varnok.Ironvale.BattleCameras;

namespace Varnok.Ironvale;

/// <summary>The scenario's way into a loaded battle scene. The first side is the player, the second the enemy.</summary>
public sealed class SceneBattleData : Component
{
    [Authored] internal Battle battle = null!;
    [Authored] internal Environment env = null!;
    [Authored] internal CameraSwitcher cameraSwitcher = null!;
    [Authored] internal BattleCamera battleCamera = null!;

    public IBattle Battle => battle;

    public ITowerFactory FirstPlayerTowerFactory => battle.FirstPlayer.TowerFactory;

    public ITowerFactory SecondPlayerTowerFactory => battle.SecondPlayer.TowerFactory;

    public IUnitFactory FirstPlayerUnitFactory => battle.FirstPlayer.UnitFactory;

    public IUnitFactory SecondPlayerUnitFactory => battle.SecondPlayer.UnitFactory;

    public IBattleCamera BattleCamera => battleCamera;

    public Environment Env => env;

    public CameraSwitcher CameraSwitcher => cameraSwitcher;
}

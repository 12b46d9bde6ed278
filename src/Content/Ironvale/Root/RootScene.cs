/*
 * Puts together the objects that the game runs on: the scenario with its distributors, the duel,
 * the interface and the audio. Start registers the scenes and loads this one, which calls Build.
 * Build wires the parts by direct reference, so their order matters: interface and duel first,
 * then the scenario that refers to them, then the audio that reads the scenario, and last the
 * behaviour that holds them together.
 */
using Varnok.Ironvale;
using Varnok.ToolKit;
using Varnok.TowerDuel;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The scene that the tower game starts from. All of it outlives the battle scenes that are loaded after it.</summary>
internal static class RootScene
{
    private const string Path = "Root";

    /// <summary>Starts the tower game in the running world.</summary>
    /// <exception cref="ContentException">The scene lacks a reference.</exception>
    public static void Start(Campaign campaign, Pacing pacing)
    {
        campaign.RegisterScenes();
        // Registers a builder, not a built scene, so Build runs when the scene is called for. This
        // has to come before the load, which finds the scene by its path.
        CheckedScenes.Register(Path, () => Build(campaign, pacing));
        Scenes.Load(Path);
    }

    public static SceneObject[] Build(Campaign campaign, Pacing pacing)
    {
        var game = new SceneObject("Game");
        var ui = new GameInterface(campaign);
        var duel = game.AddChild("Duel").Add<DuelBehaviour>();
        // The gold container and the coin distributor set here are read again by AudioRig, so they
        // cannot be left for later.
        var scenario = game.Add(new ProtoScenario
        {
            S = Settings(pacing),
            battleDistributor = game.Add(campaign.BattleDistributor()),
            epoch = game.Add(campaign.EpochDistributor()),
            state = game.Add<ProtoStateDistributor>(),
            gold = game.Add(new ProtoGoldContainer { animationDuration = pacing.GoldCountTime, animationEase = Ease.OutQuad }),
            goldDistributor = Coins(game.AddChild("Coins")),
            battleGold = game.Add<ProtoTempSoftContainer>(),
            playerHealthBarSystem = ui.PlayerHealthBars,
            enemyHealthBarSystem = ui.EnemyHealthBars,
            duelInfo = DuelInfo(duel, campaign),
        });
        // Works in both directions: it takes the gold parts from the scenario and fills in the
        // scenario's catcher fields, so it runs between the scenario and the behaviour that starts
        // from both.
        var audio = AudioRig.Build(scenario, duel, ui.UISystem);

        game.Add(new ProtoBehaviour
        {
            uiSystem = ui.UISystem,
            audioSystem = audio,
            debugSystem = ui.DebugRoot.Add(new DebugSystem { screen = ui.DebugScreen }),
            scenario = scenario,
            interstitial = new DebugAds(),
            rewarded = new DebugAds(),
        });
        // The scene's top objects. The duel and the coins are children of the game object and come
        // along with it.
        return [game, ui.Root, ui.DebugRoot, audio.SceneObject];
    }

    /// <summary>
    /// Copies the pacing table into the scenario's own settings. The battle button is both the one
    /// selected at first and the one left unlocked in the tutorial, so the two should change
    /// together.
    /// </summary>
    private static ProtoScenarioSettings Settings(Pacing pacing) => new()
    {
        TowerHpStatID = Epoch.TowerHpStat,
        ResourceStatID = Epoch.ResourceStat,
        SpeedUpStages = pacing.SpeedStages,
        DebugSpeedUp = pacing.DebugSpeed,
        DelayBeforeCompletion = pacing.ResultDelay,
        RewardCoinSize = pacing.RewardCoins.Size,
        RewardCoinsCount = pacing.RewardCoins.Count,
        RewardCoinsInterval = pacing.RewardCoins.Interval,
        RewardCoinsAfterDelay = pacing.RewardCoins.AfterDelay,
        TutorialUnlockedButtons = [MenuIds.Battle],
        LockedMainMenuButtonID = ScrollSequenceButtonID.None,
        SelectMainMenuButtonID = MenuIds.Battle,
    };

    private static ProtoGoldDistributor Coins(SceneObject root) => root.Add(new ProtoGoldDistributor
    {
        goldPreset = new GoldPreset(),
        coinOffset = new Vector3(0, 1.2f, 0),
        coinFactory = root.Add(new CoinFactory { S = new CoinFactorySettings { Template = CoinTemplate.Build() } }),
    });

    /// <summary>
    /// Each side gets an object of its own, so that the two sets of stats stay apart. The player's
    /// tower takes its stats from upgrades and its input from the player; the enemy's takes them
    /// from the battle and the AI, and adds a unit converter.
    /// </summary>
    private static ProtoDuelInfo DuelInfo(DuelBehaviour duel, Campaign campaign)
    {
        var (player, enemy) = (duel.SceneObject.AddChild("Player"), duel.SceneObject.AddChild("Enemy"));
        return new ProtoDuelInfo
        {
            duel = duel,
            battleObserver = duel.SceneObject.Add<BattleObserverBehaviour>(),
            playerUnitStatDistributor = player.Add(campaign.UnitStatDistributor()),
            enemyUnitStatDistributor = enemy.Add(campaign.UnitStatDistributor()),
            playerTowerStatDistributor = player.Add<UpgradeTowerStatDistributorBehaviour>(),
            enemyTowerStatDistributor = enemy.Add(new BattleTowerStatDistributorBehaviour { S = new() }),
            enemyUnitConverter = enemy.Add<UnitConverterBehaviour>(),
            playerInput = player.Add<PlayerBattleInputBehaviour>(),
            enemyInput = enemy.Add<AIBattleInputBehaviour>(),
        };
    }
}

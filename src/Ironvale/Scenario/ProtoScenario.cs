/*
 * Holds the references and state that the flows share, and drives the game until the component is
 * destroyed. Init launches AsyncPlayScenario, which wires the systems, starts the side flows
 * without awaiting them, and then loops between menu and duel. The stage field picks the branch of
 * each round and is also read by side flows that must know whether a battle is on. Meanwhile
 * FrameStep feeds elapsed time to the battle resource.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

/// <summary>
/// Which branch the main loop plays. None marks a branch that returned false, and lasts only until
/// the next round turns it into MainMenu.
/// </summary>
public enum ScenarioStage
{
    None,
    MainMenu,
    Duel,
}

/// <summary>
/// Runs the game: one task that alternates between the main menu and a battle, and the side flows that it starts.
/// The flows, one to a file, take turns only at their waits, and whichever changes a record saves it.
/// </summary>
public sealed partial class ProtoScenario : Component
{
    private static readonly ResourceID BattleResourceID = 0;

    [Authored] internal ProtoScenarioSettings S = null!;
    [Authored] internal ProtoBattleDistributor battleDistributor = null!;
    [Authored] internal ProtoEpochDistributor epoch = null!;
    [Authored] internal ProtoStateDistributor state = null!;
    [Authored] internal ProtoGoldContainer gold = null!;
    [Authored] internal ProtoGoldDistributor goldDistributor = null!;
    [Authored] internal ProtoTempSoftContainer battleGold = null!;
    [Authored] internal ProtoUnitHeathBarSystem playerHealthBarSystem = null!;
    [Authored] internal ProtoUnitHeathBarSystem enemyHealthBarSystem = null!;
    [Authored] internal ProtoDuelInfo duelInfo = null!;
    [Authored] internal ProtoClickSoundCatcher clickSoundCatcher = null!;
    [Authored] internal ProtoBattleStartSoundCatcher battleStartSoundCatcher = null!;
    [Authored] internal ProtoAttackSoundCatcher attackSoundCatcher = null!;
    [Authored] internal ProtoUnitSoundCatcher unitActionsSoundCatcher = null!;
    [Authored] internal ProtoMusicCatcher battleAmbiencePlayer = null!;

    private readonly Shop _resourceShop = new();
    private readonly ResourceDistributor _resourceDistributor = new();
    /// <summary>
    /// One instance serves the whole run: it is registered for the shop, ticked by FrameStep, and
    /// given the battle's speed factor as its multiplier.
    /// </summary>
    private readonly TickResource _resource = new();

    private ScenarioStage _stage;

    public ScenarioStage Stage => _stage;

    /// <summary>What cards are bought with.</summary>
    public IResource BattleResource => _resource;

    private static InfoScreen Info => UISystem.I.Get<InfoScreen>();

    private static MainMenuScreen MainMenu => UISystem.I.Get<MainMenuScreen>();

    private static PopupScreenBase Popups => UISystem.I.Get<PopupScreenBase>();

    private int EpochLevel => state.Upgrade.EpochLevel;

    /// <summary>Starts the game, which runs until this component is destroyed.</summary>
    public void Init() => AsyncPlayScenario(DestroyToken).Forget();

    /// <summary>
    /// Ticks in every stage, not just in a duel. RefreshSpeedUpStage sets the multiplier to 0 while
    /// the battle is paused.
    /// </summary>
    protected override void FrameStep() => _resource.Tick(Time.Delta);

    /// <summary>The index of the first button clicked. The waits for the others end with it, so that they do not pile up.</summary>
    private static async Task<int> AsyncWaitForFirstClick(IAsyncClickable[] buttons, CancellationToken token)
    {
        // Linked to the caller's token, so cancelling it ends the leftover waits without
        // cancelling the caller. The index follows the order of the array, which is why callers
        // compare it with 0.
        using var waits = CancellationTokenSource.CreateLinkedTokenSource(token);
        var index = await UIHelper.AsyncWaitForClick(waits.Token, buttons);
        waits.Cancel();
        return index;
    }

    private static Task<bool> AsyncShowAdvert(CancellationToken token) => SharedData.Rewarded.AsyncShow(SharedData.AdsPlacement, token);

    private async Task AsyncPlayScenario(CancellationToken token)
    {
        // Must come before the side flows: each runs at once up to its first wait, and some read
        // the player record or the flags on the way there.
        InitSystems();
        // Not awaited, because these flows wait for clicks while the main loop plays. They share
        // its token and so are cancelled with it.
        AsyncPlayResourceAdsScenario(token).Forget();
        AsyncPlayBattleSpeedScenario(token).Forget();
        AsyncPlayFlagStateScenario(token).Forget();
        AsyncPlayTutorialScenario(token).Forget();

        while (!token.IsCancellationRequested)
        {
            // Keeps Duel if a branch has set it, and turns anything else, including None after a
            // failure, into the menu.
            if (_stage != ScenarioStage.Duel)
                _stage = ScenarioStage.MainMenu;
            // True leaves the stage as the branch set it: a menu that sets Duel and returns true
            // is followed by a battle. False drops it to None, so the next round is the menu.
            if (!await (_stage == ScenarioStage.Duel ? AsyncPlayDuelScenario(token) : AsyncPlayMainMenuScenario(token)))
                _stage = ScenarioStage.None;
        }
    }

    private void InitSystems()
    {
        // The state comes first, initialised with the epochs and then mended against the number of
        // battles, because the gold container is built on it.
        state.Init(epoch);
        state.MendPlayerState(battleDistributor.BattlesCount);
        gold.Init(state);
        goldDistributor.Init();
        playerHealthBarSystem.Init();
        enemyHealthBarSystem.Init();
        duelInfo.Init();

        // The event covers later changes only, so the stage already in the record is applied by
        // hand on the next line.
        state.Player.SpeedUpStageChanged += RefreshSpeedUpStage;
        RefreshSpeedUpStage(state.Player.SpeedUpStage);

        Info.GoldCounter.Setup(gold);
        // The scene is looked up at each click, not captured here, because none need be loaded
        // now. Without one, the click does nothing.
        Info.CameraHomeBtn.OnClickEvent += () => _sceneData?.BattleCamera.Reset();

        // Wired from the inside out: the resource goes into the distributor, the distributor into
        // the shop, and the shop to the player's input.
        _resourceDistributor.RegisterResource(BattleResourceID, _resource);
        _resourceShop.Init(new ShopInData(_resourceDistributor));
        duelInfo.playerInput.Setup(_resourceShop);

        BattlePage.ElementPrepared += OnPreparedBattleChooseElement;
        BattlePage.ElementCanceled += OnCanceledBattleChooseElement;
    }
}

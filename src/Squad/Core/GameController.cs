namespace Varnok.Squad;

/// <summary>The flow of the squad game. One load of the scene plays one level, from the stored building on.</summary>
public sealed partial class GameController : GameElement
{
    private const string TutorialKey = "is_tutorial";

    [Authored] internal BalanceController balanceController = null!;
    [Authored] internal PopupWindowController popupWindowController = null!;
    [Authored] internal LevelController levelController = null!;
    [Authored] internal SaveSystemController saveSystem = null!;
    [Authored] internal CameraController cameraController = null!;
    [Authored] internal SquadController squadController = null!;

    private bool _isLevelStarted;
    private bool _isTutorial;

    public event Action? ON_BUILDING_CHANGED;

    /// <summary>Not raised for a level's last building.</summary>
    public event Action? ON_BUILDING_CLEARED;

    public event Action? ON_LEVEL_CLEARED;

    /// <summary>The fight is on: units shoot only while it is true.</summary>
    public bool IsLevelStarted { get => _isLevelStarted; set => _isLevelStarted = value; }

    /// <summary>True until the first press of a hire button. Any change ends the tutorial for good.</summary>
    public bool IsTutorial
    {
        get => _isTutorial = Preferences.GetInt(TutorialKey, 1) == 1;
        set
        {
            if (value == _isTutorial)
                return;
            _isTutorial = value;
            Log.Message("GameController. Tutorial Finished");
            Preferences.SetInt(TutorialKey, 0);
        }
    }

    private GameModel _gameModel => app.model;

    private BuildingController CurrentBuilding => levelController.levelView.currentBuilding;

    public void NextBuilding()
    {
        _gameModel.Building++;
        levelController.LoadCurrentBuilding();
        popupWindowController.HideActiveWindow();
        cameraController.SetTargetPosition(CurrentBuilding.GetSquadPosition());
        squadController.SetTargetPosition(CurrentBuilding.GetSquadPosition());
        _gameModel.EnemiesKilledBuilding = 0;
        _gameModel.EnemiesSpawned = 0;
        UpdateProgressBars();
        OpenPopupStartLevel(_gameModel.GetDelayOpenPopupStartLevel);
        ON_BUILDING_CHANGED?.Invoke();
    }

    public void NextLevel()
    {
        _gameModel.Building = 0;
        _gameModel.Level++;
        saveSystem.SaveUnitsData();
        ReloadGame();
    }

    public void ReloadGame() => Scenes.Reload();

    /// <summary>Deletes every stored key, the tower game's included.</summary>
    public void ResetGame()
    {
        Preferences.DeleteAll();
        ReloadGame();
    }

    protected override void OnWake()
    {
        saveSystem.ON_LOAD_UNIT_DATA_FINISHED += OnLoadUnitsDataFinished;
        levelController.LoadLevelView();
        levelController.LoadCurrentBuilding();
        levelController.CollectPlayerPlaces();
        levelController.CollectPlayerBirthPlaces();
        levelController.GetEnemiesNeedToKillLevel();
        balanceController.LoadBalance();
    }

    protected override void OnStart()
    {
        var squadPosition = CurrentBuilding.GetSquadPosition();
        cameraController.SetPosition(squadPosition);

        // The camera may have started already, and would then glide back to where it was built.
        cameraController.SetTargetPosition(squadPosition);
        squadController.SetTargetPosition(squadPosition);
        CheckIfLiftUI();
        app.view.gameHud.shopButton.Clicked += OpenPopupShop;
        UpdateLevelIcon();
        UpdateProgressBars();
        saveSystem.LoadUnitsData();
        OpenPopupShop();
        if (!IsTutorial)
            OpenPopupStartLevel(0);
    }

    protected override void FrameStep()
    {
        SpawnWhenDue();
        if (app.gameSettings.isCheating)
            WatchDebugGestures();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            saveSystem.SaveUnitsData();
    }
}

/*
 * Joins a unit's model, skin, weapon and place, and decides each frame what the unit does.
 * SetModel subscribes to the model and the game controller, then builds the skin, the weapon and
 * the bars. FrameStep walks the unit until it arrives, then looks for a target and, once the level
 * has started, fights it. Health changes and death come back through the model's events.
 * Subclasses change side or behaviour by overriding the virtual steps, and OnTeardown ends the
 * subscriptions.
 */
namespace Varnok.Squad;

/// <summary>A fighter: it walks to its place, shoots at the nearest foe, takes hits and dies. By default it is an enemy.</summary>
public partial class UnitView : GameElement
{
    internal UnitModel model = null!;
    internal SceneObject? skinUnit;
    internal UnitSkinSettings? unitSkinSettings;
    internal WeaponController? weaponController;
    internal UnitPlaceController? placeController;

    /// <summary>
    /// Kept so that OnTeardown unsubscribes from the very controller that SetModel subscribed to.
    /// </summary>
    private GameController? _flow;

    protected UnitAnimation? Animation => unitSkinSettings?.unitAnimation;

    /// <summary>Sets the unit up. Called once, after its path and its place are set.</summary>
    public void SetModel(UnitModel unitModel)
    {
        model = unitModel;
        model.ON_HEALTH_CHANGE += OnHealthChange;
        model.ON_DIED += OnDied;
        _flow = app.controller;
        _flow.ON_BUILDING_CHANGED += OnBuildingChanged;
        _flow.ON_BUILDING_CLEARED += OnBuildingCleared;

        UpdateSkin(model);
        // The steps below read the config through the model's getters, which would fail without
        // one.
        if (model.Config is null)
            return;

        // Must precede the weapon, which hangs on the skin's weapon node, and the bars, which are
        // reached through these settings.
        GetSkinSettings();
        GetNavigationAgent();
        CreateWeapon();
        // Writing the health raises ON_HEALTH_CHANGE, which draws the health bar. A nominal health
        // of 0 would kill the unit here.
        UpdateHealthOnLevelStarts();
        UpdateReloadBar(0, 1);
        PlayAnimationOnStart();
        SetLayerOnStart();
    }

    public void SetPlaceController(UnitPlaceController place)
    {
        placeController = place;
        place.IsTaken = true;
    }

    protected virtual void AddUnitTransform() => app.view.AddEnemyTransform(Transform);

    protected virtual void RemoveUnitTransform() => app.view.RemoveEnemyTransform(Transform);

    protected virtual void OnBuildingCleared() { }

    protected virtual void OnBuildingChanged() { }

    protected virtual void SetLayerOnStart() { }

    protected virtual void PlayAnimationOnStart() => Animation?.PlayWalkAnimation();

    protected virtual void UpdateHealthOnLevelStarts() => model.Health = model.GetNominalHealth;

    protected virtual void UpdateSkin(UnitModel unitModel)
    {
        Log.Message($"UnitView. UpdateView: {unitModel.Config?.ID}");
        if (unitModel.Config is null)
            return;

        skinUnit?.Destroy();
        skinUnit = unitModel.Config.skin?.Instantiate(Transform);
    }

    protected virtual void GetSkinSettings()
    {
        unitSkinSettings = skinUnit?.Get<UnitSkinSettings>();
        if (unitSkinSettings is null)
            return;

        unitSkinSettings.unitAnimation = unitSkinSettings.SceneObject.Get<UnitAnimation>();
        if (Rng.Range(0, 2) == 0)
            unitSkinSettings.unitTransformNode.LocalScale *= new Vector3(-1, 1, 1);
    }

    protected virtual void GetNavigationAgent() { }

    protected virtual void CreateWeapon()
    {
        if (!app.gameSettings.spawnWeapon || unitSkinSettings is null)
            return;
        if (unitSkinSettings.weaponNode is not { } node)
        {
            Log.Error("UnitView. Skin Settings has NO WEAPON NODE.");
            return;
        }

        weaponController?.SceneObject.Destroy();
        if (model.GetWeaponConfig is not { } config)
        {
            Log.Error("UnitView. UnitConfig has NO WeaponConfig.");
            return;
        }

        weaponController = node.SceneObject.AddChild(config.ID).Add<WeaponController>();
        // Subscribed before CreateWeapon, so that no reload report raised during creation is
        // missed.
        weaponController.ON_RELOADING += UpdateReloadBar;
        weaponController.CreateWeapon(new WeaponModel { Config = config });
    }

    protected override void FrameStep()
    {
        if (model.GetIsDead)
            return;

        if (!isArrived)
            Walk();
        else if (_target.IsAlive() && app.controller.IsLevelStarted)
            Fight(_target);
        else if (weaponController.IsAlive())
            GetClosestUnit(app.view.playersTransforms);
    }

    protected override void OnTeardown()
    {
        model?.ON_HEALTH_CHANGE -= OnHealthChange;
        model?.ON_DIED -= OnDied;
        _flow?.ON_BUILDING_CHANGED -= OnBuildingChanged;
        _flow?.ON_BUILDING_CLEARED -= OnBuildingCleared;
        // The foes' models hold references to this view through their events, and would otherwise
        // still call it after its teardown.
        foreach (var foe in _watchedFoes)
            foe.ON_DIED -= SetTargetNull;
    }

    /// <summary>
    /// A time of 1 out of 4 fills the bar to 0.75. A time of 0 gives 1 and a dead unit gives 0, and
    /// the bar hides at both.
    /// </summary>
    protected void UpdateReloadBar(float currentTime, float totalTime) =>
        unitSkinSettings?.reloadBarController.UpdateBar(model.GetIsDead ? 0 : 1 - currentTime / totalTime);

    private void OnHealthChange() => UpdateHealthBar();

    /// <summary>
    /// Health 25 of 100 gives 0.25. Health can fall below 0 on the last hit, and the bar hides for
    /// that too.
    /// </summary>
    private void UpdateHealthBar() => unitSkinSettings?.healthBarController.UpdateBar(model.Health / model.GetNominalHealth);
}

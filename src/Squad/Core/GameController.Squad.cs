namespace Varnok.Squad;

// Hiring units and restoring the saved squad.
public sealed partial class GameController
{
    public void TryToHire(UnitModel unit)
    {
        if (IsTutorial)
        {
            IsTutorial = false;
            OpenPopupStartLevel(_gameModel.GetDelayOpenPopupStartLevel);
        }

        if (!balanceController.CanPurchase(unit.GetPrice))
        {
            popupWindowController.NotificationNotEnoughCash();
        }
        else if (CreatePlayer(unit.Config))
        {
            balanceController.MinusCash(unit.GetPrice);

            // The price is stored at once, so what it bought must be too.
            saveSystem.SaveUnitsData();
        }
    }

    /// <summary>Sends a new unit to the first free place. False, with a notification, when the squad is full.</summary>
    public bool CreatePlayer(UnitConfig config)
    {
        if (levelController.SelectPlayerPlaceConrtroller() is not { } place)
        {
            popupWindowController.NotificationSquadFull();
            return false;
        }

        CreateUnit(app.view.GetPlayerBase(), config, levelController.SelectPlayerBirthPlace().Position, place);
        return true;
    }

    public void OnLoadUnitsDataFinished(UnitConfig[] squad)
    {
        foreach (var config in squad)
            CreatePlayer(config);
    }

    private static void CreateUnit(SceneObject template, UnitConfig config, Vector3 start, UnitPlaceController place)
    {
        var view = template.Instantiate(start, Quaternion.Identity).Require<UnitView>();
        view.ClearPath();
        view.AddPointToPath(start);
        view.AddPointToPath(place.GetPlacePosition());
        view.SetPlaceController(place);
        view.SetModel(new UnitModel { Config = config });
    }
}

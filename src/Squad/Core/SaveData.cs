namespace Varnok.Squad;

/// <summary>The stored squad. Its field names are those of the stored JSON.</summary>
public sealed class SaveData
{
    public List<UnitsData> unitsDatas = [];

    public void SetUnitsData(IEnumerable<Transform> players) => unitsDatas =
    [
        .. players.Select(player => player.SceneObject.Require<UnitView>().model)
            .Select(model => new UnitsData { unitID = model.GetID, health = model.Health }),
    ];
}

/// <summary>One stored unit. It comes back at full health, whatever is stored.</summary>
public sealed class UnitsData
{
    public string unitID = "";
    public float health;
}

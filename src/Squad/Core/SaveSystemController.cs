using System.Text.Json;

namespace Varnok.Squad;

/// <summary>Stores the squad as JSON text and reads it back.</summary>
public sealed class SaveSystemController : GameElement
{
    private const string Key = "unitsData";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The text last written or read; null before the squad has been loaded.</summary>
    private string? unitsDataString;

    /// <summary>With the stored squad, or null when there is none.</summary>
    public event Action<SaveData?>? ON_LOAD_UNIT_DATA_FINISHED;

    /// <summary>Stores every living unit: first those that have arrived, then those still walking in.</summary>
    public void SaveUnitsData()
    {
        // Between a load of the scene and its start the street is empty, and saving that would erase the squad.
        if (unitsDataString is null)
            return;

        var living = Scenes.FindAll<PlayerView>().Where(unit => !unit.model.GetIsDead).Select(unit => unit.Transform);
        var data = new SaveData();
        data.SetUnitsData(app.view.playersTransforms.Union(living));
        unitsDataString = JsonSerializer.Serialize(data, Json);
        Preferences.SetString(Key, unitsDataString);
    }

    public void LoadUnitsData()
    {
        unitsDataString = Preferences.GetString(Key);
        var data = unitsDataString.Length > 0 ? Parse(unitsDataString) : null;
        ON_LOAD_UNIT_DATA_FINISHED?.Invoke(data);
    }

    private static SaveData? Parse(string text)
    {
        try
        {
            var data = JsonSerializer.Deserialize<SaveData>(text, Json);
            return data is not null && data.unitsDatas.TrueForAll(entry => entry is not null) ? data : throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning($"SaveSystemController. The stored \"{Key}\" is malformed; starting without a squad.");
            return null;
        }
    }
}

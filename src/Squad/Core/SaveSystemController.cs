using System.Text.Json;

namespace Varnok.Squad;

/// <summary>Stores the squad as JSON text and reads it back.</summary>
public sealed class SaveSystemController : GameElement
{
    private const string Key = "unitsData";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The text last written or read; null before the squad has been loaded.</summary>
    private string? unitsDataString;

    /// <summary>With the kinds of the stored squad in its order: none when there is none, or when it cannot be used.</summary>
    public event Action<UnitConfig[]>? ON_LOAD_UNIT_DATA_FINISHED;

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

        // A value of another kind reads as the empty text, which is no squad either.
        ON_LOAD_UNIT_DATA_FINISHED?.Invoke(Preferences.HasKey(Key) ? Read(unitsDataString) : []);
    }

    // A unit of a kind this game does not have is left out, and the rest come back; the kept file holds it whole.
    private UnitConfig[] Read(string text)
    {
        if (Parse(text) is not { } data)
        {
            Log.Message($"The saved squad ({Key}) is not a list of units; the squad starts again with no units.");
            Preferences.ReportUnusable(Key);
            return [];
        }

        var kinds = app.globalConfigs.playerConfigs;
        var squad = new List<UnitConfig>(data.unitsDatas.Count);
        foreach (var entry in data.unitsDatas)
        {
            if (Array.FindLast(kinds, kind => kind.ID == entry.unitID) is { } kind)
            {
                squad.Add(kind);
                continue;
            }

            Log.Message(
                $"The saved squad ({Key}) names the unit kind \"{entry.unitID}\", which this game does not have; that unit is left out.");
            Preferences.ReportUnusable(Key, inPart: true);
        }

        return [.. squad];
    }

    private static SaveData? Parse(string text)
    {
        try
        {
            var data = JsonSerializer.Deserialize<SaveData>(text, Json);
            return data is not null && data.unitsDatas.TrueForAll(entry => entry is not null) ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

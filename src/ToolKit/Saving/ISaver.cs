namespace Varnok.ToolKit;

/// <summary>A store of values by type and key.</summary>
public interface ISaver
{
    void Serialize<TData>(TData data, string key = "");

    /// <summary>The stored value, or <paramref name="defaultValue"/> when there is none.</summary>
    TData Deserialize<TData>(string key = "", TData defaultValue = default!);

    bool Has<TData>(string key = "");

    void Clear<TData>(string key = "");

    void ClearAll();

    /// <summary>Flushes the store to the device.</summary>
    void Save();

    /// <summary>Says that what is stored under the key cannot be used as it stands, and starts again from its defaults.</summary>
    void ReportUnusable<TData>(string key = "");
}

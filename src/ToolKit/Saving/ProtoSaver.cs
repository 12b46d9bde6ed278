namespace Varnok.ToolKit;

/// <summary>Saves into the preferences, under the value's full type name followed directly by the key.</summary>
public sealed class ProtoSaver : ISaver
{
    public void Serialize<TData>(TData data, string key = "")
    {
        var name = GetPrefsName<TData>(key);
        if (typeof(TData) == typeof(int))
            Preferences.SetInt(name, As<int>(data));
        else if (typeof(TData) == typeof(float))
            Preferences.SetFloat(name, As<float>(data));
        else if (typeof(TData) == typeof(bool))
            Preferences.SetInt(name, As<bool>(data) ? 1 : 0);
        else
            Preferences.SetString(name, typeof(TData) == typeof(string) ? As<string>(data) : DataSerializer.Serialize(data));
    }

    /// <summary>When nothing is stored, the default is stored and returned.</summary>
    public TData Deserialize<TData>(string key = "", TData defaultValue = default!)
    {
        if (!Has<TData>(key))
        {
            Serialize(defaultValue, key);
            return defaultValue;
        }

        // The default also answers for a value of the wrong kind, which an edited save file can hold.
        var name = GetPrefsName<TData>(key);
        if (typeof(TData) == typeof(int))
            return As<TData>(Preferences.GetInt(name, As<int>(defaultValue)));
        if (typeof(TData) == typeof(float))
            return As<TData>(Preferences.GetFloat(name, As<float>(defaultValue)));
        if (typeof(TData) == typeof(bool))
            return As<TData>(Preferences.GetInt(name, As<bool>(defaultValue) ? 1 : 0) != 0);
        if (typeof(TData) == typeof(string))
            return As<TData>(Preferences.GetString(name, defaultValue as string ?? ""));
        return DataSerializer.Deserialize<TData>(Preferences.GetString(name))!;
    }

    public bool Has<TData>(string key = "") => Preferences.HasKey(GetPrefsName<TData>(key));

    public void Clear<TData>(string key = "") => Preferences.DeleteKey(GetPrefsName<TData>(key));

    /// <summary>Deletes every preference, also those that no saver wrote.</summary>
    public void ClearAll() => Preferences.DeleteAll();

    public void Save() => Preferences.Flush();

    /// <summary>The store is told under the caller's key, which is how the warning names it.</summary>
    public void ReportUnusable<TData>(string key = "") => Preferences.ReportUnusable(key);

    // Not FullName, which for a generic type includes assembly versions and so would change with each release.
    internal static string GetPrefsName<TData>(string key) => $"{typeof(TData)}{key}";

    private static T As<T>(object? value) => (T)value!;
}

namespace Varnok.ToolKit;

/// <summary>Keeps one value per type and salt in the preferences, always as <see cref="DataSerializer"/> text.</summary>
public static class PrefsSaver
{
    public static void Serialize<T>(T data, string salt = "") =>
        Preferences.SetString(ProtoSaver.GetPrefsName<T>(salt), DataSerializer.Serialize(data));

    /// <summary>When nothing is stored, a new value is stored and returned.</summary>
    public static T? Deserialize<T>(string salt = "") where T : new()
    {
        if (HasData<T>(salt))
            return DataSerializer.Deserialize<T>(Preferences.GetString(ProtoSaver.GetPrefsName<T>(salt)));

        var data = new T();
        Serialize(data, salt);
        return data;
    }

    public static bool HasData<T>(string salt = "") => Preferences.HasKey(ProtoSaver.GetPrefsName<T>(salt));

    public static void ClearData<T>(string salt = "") => Preferences.DeleteKey(ProtoSaver.GetPrefsName<T>(salt));

    public static void Save() => Preferences.Flush();
}

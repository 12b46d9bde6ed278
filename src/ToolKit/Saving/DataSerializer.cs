using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnok.ToolKit;

/// <summary>Turns the public fields and properties of plain values into text and back: JSON, in Base64.</summary>
public static class DataSerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The empty text for null and for a value that cannot be serialised.</summary>
    public static string Serialize<T>(T obj)
    {
        try
        {
            return obj is null ? "" : Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(obj, Options));
        }
        catch (Exception failure) when (failure is NotSupportedException or JsonException or InvalidOperationException)
        {
            return "";
        }
    }

    public static T? Deserialize<T>(string serializedData) => (T?)Deserialize(typeof(T), serializedData);

    /// <summary>The empty text gives the type's default, and so does damaged text, with a warning.</summary>
    public static object? Deserialize(Type type, string serializedData)
    {
        if (serializedData.Length == 0)
            return type.GetDefault();

        try
        {
            return JsonSerializer.Deserialize(Convert.FromBase64String(serializedData), type, Options) ?? type.GetDefault();
        }
        catch (Exception failure) when (failure is FormatException or JsonException or NotSupportedException)
        {
            Log.Warning($"Saved text of a {type.Name} is damaged and reads as its default.");
            return type.GetDefault();
        }
    }
}

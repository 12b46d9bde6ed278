using System.Buffers.Text;

namespace Varnok.ToolKit;

/// <summary>Keeps records in a saver as Base64 text.</summary>
public static class ByteArraySerializedDataExtensions
{
    public static string Serialize<TData>(this TData data) where TData : ByteArraySerializedData =>
        Convert.ToBase64String(data.Serialize(out var length), 0, length);

    public static void Serialize<TData>(this TData data, ISaver saver, string key) where TData : ByteArraySerializedData =>
        saver.Serialize(data.Serialize(), key);

    /// <summary>Text that is not Base64 resets the record with a warning.</summary>
    public static void Deserialize<TData>(this TData data, string str) where TData : ByteArraySerializedData
    {
        if (Base64.IsValid(str))
        {
            data.Deserialize(Convert.FromBase64String(str));
            return;
        }

        Log.Warning($"The saved record {data.GetType().Name} is damaged and starts again from its defaults.");
        data.Reset();
    }

    /// <summary>
    /// A missing key resets the record. So does text that cannot be used as it stands, which the saver is told of. Nothing is
    /// written.
    /// </summary>
    public static void Deserialize<TData>(this TData data, ISaver saver, string key) where TData : ByteArraySerializedData
    {
        if (!saver.Has<string>(key))
        {
            data.Reset();
            return;
        }

        // A value of another kind reads as the empty text, which is too short for a saved record's header.
        var text = saver.Deserialize(key, "");
        var isBase64 = Base64.IsValid(text);
        if (isBase64)
            data.Deserialize(Convert.FromBase64String(text));
        else
            data.Reset();

        if (!isBase64 || data.StartedAgain)
            saver.ReportUnusable<string>(key);
    }

    public static void Clear<TData>(this TData data, ISaver saver, string key) where TData : ByteArraySerializedData
    {
        data.Reset();
        saver.Clear<string>(key);
    }

    public static void DeepCopy<TData>(this TData from, TData to) where TData : ByteArraySerializedData =>
        to.Deserialize(from.Serialize(out var length)[..length]);
}

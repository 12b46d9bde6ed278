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
    public static void Deserialize<TData>(this TData data, string str) where TData : ByteArraySerializedData =>
        Read(data, str, data.GetType().Name);

    /// <summary>A missing key resets the record, and so does damaged text, with a warning. Nothing is written.</summary>
    public static void Deserialize<TData>(this TData data, ISaver saver, string key) where TData : ByteArraySerializedData
    {
        if (saver.Has<string>(key))
            Read(data, saver.Deserialize(key, ""), key);
        else
            data.Reset();
    }

    public static void Clear<TData>(this TData data, ISaver saver, string key) where TData : ByteArraySerializedData
    {
        data.Reset();
        saver.Clear<string>(key);
    }

    public static void DeepCopy<TData>(this TData from, TData to) where TData : ByteArraySerializedData =>
        to.Deserialize(from.Serialize(out var length)[..length]);

    private static void Read(ByteArraySerializedData data, string text, string name)
    {
        if (Base64.IsValid(text))
        {
            data.Deserialize(Convert.FromBase64String(text));
            return;
        }

        Log.Warning($"The saved record {name} is damaged and starts again from its defaults.");
        data.Reset();
    }
}

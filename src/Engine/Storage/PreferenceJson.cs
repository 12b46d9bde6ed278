using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varnok.Engine;

/// <summary>The save file's format: one object, each value tagged with its kind, as in <c>{ "level": { "int": 2 } }</c>.</summary>
internal static class PreferenceJson
{
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    // Relaxed escaping keeps the plus signs of Base64 text readable; the file is never put into a web page. Indenting is for
    // the reader of the file alone: the format reads the same without it.
    private static readonly JsonWriterOptions[] Layouts =
    [
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping },
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping },
    ];

    /// <summary>The file, indented unless only the layout without spaces keeps it within <paramref name="largest"/> bytes.</summary>
    /// <exception cref="IOException">Not even that does, so a reader would take the file for damage.</exception>
    public static byte[] Write(PreferenceSnapshot snapshot, int largest)
    {
        foreach (var layout in Layouts)
        {
            var file = new ArrayBufferWriter<byte>();
            Write(file, snapshot, layout);
            if (file.WrittenCount <= largest)
                return file.WrittenSpan.ToArray();
        }

        throw new IOException($"The progress would take more than the {largest >> 20} MiB that a save may hold, so it is not written.");
    }

    private static void Write(IBufferWriter<byte> file, PreferenceSnapshot snapshot, JsonWriterOptions layout)
    {
        using var json = new Utf8JsonWriter(file, layout);
        json.WriteStartObject();
        foreach (var (key, value) in snapshot.Values)
        {
            json.WriteStartObject(key);
            switch (value)
            {
                case int number: json.WriteNumber(IntTag, number); break;
                case float number when float.IsFinite(number): json.WriteNumber(FloatTag, number); break;
                // JSON has no numbers for NaN and the infinities.
                case float number: json.WriteString(FloatTag, number.ToString(CultureInfo.InvariantCulture)); break;
                default: json.WriteString(StringTag, (string)value); break;
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    /// <summary>Null when any part of the file is not in this format.</summary>
    public static PreferenceSnapshot? Read(ReadOnlyMemory<byte> file)
    {
        // Some editors put a byte-order mark in front of what they save, which the reader takes for a stray character.
        if (file.Span.StartsWith(Encoding.UTF8.Preamble))
            file = file[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(file);
            var values = PreferenceSnapshot.Empty.Values.ToBuilder();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ReadValue(entry.Value.EnumerateObject().Single());
            return new PreferenceSnapshot(values.ToImmutable());
        }
        catch (Exception)
        {
            // Whatever the reader makes of it, it is not a save.
            return null;
        }
    }

    private static object ReadValue(JsonProperty tagged) => (tagged.Name, tagged.Value.ValueKind) switch
    {
        (IntTag, JsonValueKind.Number) => (object)tagged.Value.GetInt32(),
        (FloatTag, JsonValueKind.Number) => tagged.Value.GetSingle(),
        (FloatTag, JsonValueKind.String) when tagged.Value.GetString() is ("NaN" or "Infinity" or "-Infinity") and var text =>
            float.Parse(text, CultureInfo.InvariantCulture),
        (StringTag, JsonValueKind.String) => tagged.Value.GetString()!,
        _ => throw new FormatException(),
    };
}

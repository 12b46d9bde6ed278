using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnok.Content;

/// <summary>Loads the SVG files under <c>Sprites</c>, which are built into the program.</summary>
public static partial class SpriteFiles
{
    /// <summary>A sprite as large as the file's view box. <paramref name="path"/> is such as <c>Icons/Coin</c>.</summary>
    /// <param name="border">The left, bottom, right and top margins of a nine-slice sprite.</param>
    /// <param name="colors">What the file's <c>$name</c> colours stand for.</param>
    public static VectorSprite Load(string path, Vector4 border = default, IReadOnlyDictionary<string, Color>? colors = null)
    {
        var resource = $"Varnok.Content.Sprites.{path.Replace('/', '.')}.svg";
        using var file = typeof(SpriteFiles).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"There is no sprite file Sprites/{path}.svg.");
        using var reader = new StreamReader(file);

        var svg = NamedColor().Replace(reader.ReadToEnd(), name => colors?.TryGetValue(name.Value[1..], out var color) == true
            ? HexOf(color)
            : throw new InvalidDataException($"Sprites/{path}.svg was given no colour for {name.Value}."));
        if (ViewBox().Match(svg) is not { Success: true, Groups: var box })
            throw new InvalidDataException($"Sprites/{path}.svg has no view box that starts at 0 0.");

        return new VectorSprite { AssetName = path, Svg = svg, Size = new Vector2(Number(box[1]), Number(box[2])), Border = border };
    }

    private static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    private static string HexOf(Color color) => $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";

    [GeneratedRegex(@"\$[a-z]+")]
    private static partial Regex NamedColor();

    [GeneratedRegex(@"viewBox=""0 0 ([\d.]+) ([\d.]+)")]
    private static partial Regex ViewBox();
}

using System.Text.RegularExpressions;

namespace Varnok.ToolKit;

/// <summary>Names split into words and put together again, hashes and paths.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex(@"[A-Z]{2,}(?=[A-Z][a-z]+[0-9]*|\b)|[A-Z]?[a-z]+[0-9]*|[A-Z]|[0-9]+")]
    private static partial Regex _snakeCaseRegex { get; }

    [GeneratedRegex(@"[A-Z]{2,}(?=[A-Z,-][a-z,-]+[0-9,-]*|\b)|[A-Z,-]?[a-z,-]+[0-9,-]*|[A-Z,-]|[0-9,-]+")]
    private static partial Regex DashedWord { get; }

    /// <summary>UIButtonID is UI, Button and ID. Whatever is no letter or digit is dropped.</summary>
    public static List<string> ToWords(this string name) => [.. _snakeCaseRegex.Matches(name).Select(match => match.Value)];

    public static string ToSnakeCase(this string name) => string.Join('_', name.ToWords()).ToLowerInvariant();

    public static string ToPascalCase(this string name) => JoinTitled("", _snakeCaseRegex, name);

    public static string ToSpacedCase(this string name) => JoinTitled(" ", _snakeCaseRegex, name);

    /// <summary>Keeps words with dashes whole.</summary>
    public static string ToSpacedDashCase(this string name) => JoinTitled(" ", DashedWord, name);

    public static string ToTitleCase(this string word) => char.ToUpperInvariant(word[0]) + word[1..];

    public static string RemoveDigits(this string input) => string.Concat(input.Where(letter => !char.IsDigit(letter)));

    private static string JoinTitled(string separator, Regex word, string name) =>
        string.Join(separator, word.Matches(name).Select(match => match.Value.ToTitleCase()));
}

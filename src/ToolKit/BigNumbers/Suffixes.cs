namespace Varnok.ToolKit;

/// <summary>The short names of the powers of 1000: K, M, B, T, then aa to zz.</summary>
internal static class Suffixes
{
    private static readonly string[] InitialSuffixes = ["K", "M", "B", "T"];
    private static readonly string[] RepeatSuffixes = [.. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}")];

    /// <summary>The suffix of 1000^<paramref name="power"/>, for powers from 1 up.</summary>
    public static string GetSuffix(long power)
    {
        if (power <= InitialSuffixes.Length)
            return InitialSuffixes[power - 1];

        var (first, second) = Math.DivRem(power - InitialSuffixes.Length - 1, RepeatSuffixes.Length);
        return RepeatSuffixes[Math.Min(first, RepeatSuffixes.Length - 1)] + RepeatSuffixes[second];
    }

    /// <summary>The lowest power that is written with this suffix: 0 for the empty text, null for what is no suffix.</summary>
    public static int? FindPower(string suffix)
    {
        var lastDistinct = InitialSuffixes.Length + RepeatSuffixes.Length * RepeatSuffixes.Length;
        for (var power = 1; power <= lastDistinct && suffix.Length > 0; power++)
        {
            if (GetSuffix(power) == suffix)
                return power;
        }

        return suffix.Length == 0 ? 0 : null;
    }
}

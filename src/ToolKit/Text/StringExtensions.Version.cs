using System.Globalization;

namespace Varnok.ToolKit;

public static partial class StringExtensions
{
    /// <summary>Reads major.minor.patch. A piece that is missing or is not a whole number gives 0.</summary>
    public static void ToVersion(this string version, out int major, out int minor, out int patch)
    {
        var pieces = version.Split('.');
        (major, minor, patch) = (Piece(0), Piece(1), Piece(2));

        int Piece(int index) =>
            int.TryParse(pieces.ElementAtOrDefault(index), CultureInfo.CurrentCulture, out var number) ? number : 0;
    }
}

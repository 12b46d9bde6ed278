/*
 * Converts the text of a single node into the type that TableBinder asks for. Read looks for an
 * exact reader first, then tries enums and finally types with an id. Numbers are parsed with the
 * invariant culture, so a table reads alike on every machine. Text that does not fit ends in a
 * ContentException naming the place, mostly through Misfit.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Varnok.ToolKit;

namespace Varnok.Content;

/// <summary>How single values are written in a table.</summary>
internal static partial class TableValues
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly Dictionary<Type, Func<TableNode, object>> Readers = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => bool.TryParse(node.Text, out var value) ? value : throw Misfit(node, "true or false"),
        [typeof(int)] = node => Whole<int>(node),
        [typeof(long)] = node => Whole<long>(node),
        [typeof(float)] = node => Real<float>(node),
        [typeof(double)] = node => Real<double>(node),
        [typeof(BigResource)] = node => Resource(node),
        [typeof(BigStat)] = node => Stat(node),
        [typeof(Vector2)] = node => new Vector2(Coordinates(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Coordinates(node, 3)),
    };

    /// <summary>At most 18 digits before the point, which a 64-bit value holds.</summary>
    [GeneratedRegex(@"^(?<digits>[0-9]{1,18}(\.[0-9]+)?)(?<suffix>[A-Za-z]*)$")]
    private static partial Regex BigNumberPattern { get; }

    public static object Read(Type type, TableNode node)
    {
        if (Readers.TryGetValue(type, out var read))
            return read(node);
        if (type.IsEnum)
            return Member(type, node);
        // A fault in the record's declaration and not in the table, hence no ContentException.
        if (!type.IsAssignableTo(typeof(IIDProvider)))
            throw new NotSupportedException($"A table cannot hold a {type.Name}. Records must derive from {nameof(TableRow)}.");

        // Needs a parameterless constructor. Held as the interface, a struct is boxed, so SetID
        // changes the very object that is returned.
        var id = (IIDProvider)Activator.CreateInstance(type)!;
        id.SetID(Whole<int>(node));
        return id;
    }

    /// <summary>
    /// Overflow counts as a misfit as well: 3000000000 is refused for an int, and so are 1.0 and
    /// 1,000.
    /// </summary>
    private static T Whole<T>(TableNode node) where T : struct, IBinaryInteger<T> =>
        T.TryParse(node.Text, NumberStyles.Integer, Invariant, out var value) ? value : throw Misfit(node, "a whole number");

    /// <summary>
    /// Exponents such as 1e3 are allowed. The finite check refuses NaN and numbers too large for
    /// the type, such as 1e39 for a float, which parse as infinity.
    /// </summary>
    private static T Real<T>(TableNode node) where T : struct, IFloatingPoint<T> =>
        T.TryParse(node.Text, NumberStyles.Float, Invariant, out var value) && T.IsFinite(value)
            ? value
            : throw Misfit(node, "a number");

    private static float[] Coordinates(TableNode node, int count) =>
        node.Items.Count() == count ? [.. node.Items.Select(Real<float>)] : throw node.Error($"must be a list of {count} numbers");

    private static object Member(Type type, TableNode node)
    {
        var names = Array.ConvertAll(Enum.GetNames(type), TableBinder.FieldName);
        // Enum.Parse alone would also take numbers and comma-separated lists, so the text must
        // first match a name. For Team, player and Player pass, while 0 does not.
        return names.Contains(node.Text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse(type, node.Text, ignoreCase: true)
            : throw Misfit(node, $"one of {string.Join(", ", names)}");
    }

    private static BigResource Resource(TableNode node)
    {
        var (digits, power) = Suffixed(node);
        // With power left over, digits is at least a billion and the cast drops less than one part
        // in that. Without it a fraction would be lost for good: 1.5K is 1500 and passes, 1.5 is
        // refused.
        return power > 0 || decimal.IsInteger(digits) ? new BigResource((long)digits, power) : throw Misfit(node, "a whole amount");
    }

    private static BigStat Stat(TableNode node)
    {
        var (digits, power) = Suffixed(node);
        return new BigStat((double)digits, power);
    }

    /// <summary>Digits × 1000^power, with the decimals moved up into the digits so that 1.1K is exactly 1100.</summary>
    private static (decimal Digits, int Power) Suffixed(TableNode node)
    {
        var match = BigNumberPattern.Match(node.Text);
        if (!match.Success || Suffixes.FindPower(match.Groups["suffix"].Value) is not { } power)
            throw Misfit(node, "an amount from 0 up, such as 750, 2.5K or 40B");

        // Decimal, since a double cannot hold 1.1 exactly.
        var digits = decimal.Parse(match.Groups["digits"].Value, Invariant);
        // Stops at a billion, so digits stays below 10^12 here and fits a long: 40 with power 5
        // becomes 40,000,000,000 with power 2.
        for (; power > 0 && digits < 1_000_000_000; power--)
            digits *= 1000;
        return (digits, power);
    }

    /// <summary>
    /// A list or a set of fields never gets this message, because reading Text already throws for
    /// it.
    /// </summary>
    private static ContentException Misfit(TableNode node, string wanted) => node.Error($"must be {wanted}, not '{node.Text}'");
}

using System.Collections;
using System.Globalization;
using Varnok.ToolKit;

namespace Varnok.Content;

/// <summary>A condition on a parameter of a <see cref="TableRow"/>. On a collection it also holds for each item.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
internal abstract class TableRuleAttribute : Attribute
{
    /// <summary>What is wrong with the value, or null.</summary>
    public abstract string? FindFault(object value);
}

/// <summary>The text or collection must hold something.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
internal sealed class NotEmptyAttribute : TableRuleAttribute
{
    public override string? FindFault(object value) => value is "" or ICollection { Count: 0 } ? "must not be empty" : null;
}

/// <summary>A bound on a number, plain or big.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
internal abstract class LimitAttribute(string relation, double limit) : TableRuleAttribute
{
    public override string? FindFault(object value) => CompareToLimit(value) is { } order && !Allows(order)
        ? string.Create(CultureInfo.InvariantCulture, $"must be {relation} {limit}, not {value}")
        : null;

    protected abstract bool Allows(int order);

    private int? CompareToLimit(object value) => value switch
    {
        // In its own precision, or 0.1f would count as above 0.1.
        float number => number.CompareTo((float)limit),
        int or long or double => Convert.ToDouble(value, CultureInfo.InvariantCulture).CompareTo(limit),
        BigStat stat => stat.GetOffsetValue(0).CompareTo(limit),
        BigResource amount => CompareToLimit(new BigStat(amount.Value, amount.Offset)),
        _ => null,
    };
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Parameter)]
internal sealed class AboveAttribute(double limit) : LimitAttribute("above", limit)
{
    protected override bool Allows(int order) => order > 0;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Parameter)]
internal sealed class AtLeastAttribute(double limit) : LimitAttribute("at least", limit)
{
    protected override bool Allows(int order) => order >= 0;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Parameter)]
internal sealed class AtMostAttribute(double limit) : LimitAttribute("at most", limit)
{
    protected override bool Allows(int order) => order <= 0;
}

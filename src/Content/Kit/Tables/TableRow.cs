using System.Linq.Expressions;
using System.Reflection;

namespace Varnok.Content;

/// <summary>
/// The base of records read from tables. Each parameter is a field, in camel case, and is required unless it has a default.
/// A row remembers where it was written, so that a check made at any later time can name the place.
/// </summary>
internal abstract record TableRow
{
    internal TableNode Source { get; set; } = new("(code)", 0, "", null);

    /// <summary>An error about the whole row, to be thrown. It reads on from the row's name: "has no free unit".</summary>
    public ContentException Error(string problem) => Source.Error(problem);

    // Where a row stands is no part of its value.
    public virtual bool Equals(TableRow? other) => other?.EqualityContract == EqualityContract;

    public override int GetHashCode() => 0;
}

/// <summary>Leads from rows to their fields.</summary>
internal static class TableRowExtensions
{
    /// <summary>One field with its place in the file: <c>row.Field(r => r.Price).Must(...)</c>.</summary>
    public static TableField<T> Field<TRow, T>(this TRow row, Expression<Func<TRow, T>> field) where TRow : TableRow =>
        field.Body is MemberExpression { Member: PropertyInfo property, Expression: ParameterExpression }
            ? new TableField<T>((T)property.GetValue(row)!, row.Source.Field(TableBinder.FieldName(property.Name)))
            : throw new ArgumentException($"{field} does not name a field of the row.", nameof(field));

    /// <summary>The rows by a field that must not repeat, in their order.</summary>
    public static Dictionary<TKey, TRow> IndexBy<TRow, TKey>(this IEnumerable<TRow> rows, Expression<Func<TRow, TKey>> field)
        where TRow : TableRow
        where TKey : notnull
    {
        Dictionary<TKey, TRow> index = [];
        foreach (var row in rows)
        {
            var key = row.Field(field);
            if (!index.TryAdd(key.Value, row))
                throw key.Error($"repeats {key}, which line {index[key.Value].Field(field).Node.Line} has already");
        }

        return index;
    }
}

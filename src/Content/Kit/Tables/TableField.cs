using YamlDotNet.RepresentationModel;

namespace Varnok.Content;

/// <summary>A value from a table with its place there, for the checks that only the table's reader can make.</summary>
internal sealed record TableField<T>(T Value, TableNode Node)
{
    /// <summary>An error to be thrown. The problem reads on from the field's name: "is never used".</summary>
    public ContentException Error(string problem) => Node.Error(problem);

    /// <summary>The value, if it meets the condition. The demand reads on from "must": "rise from wave to wave".</summary>
    public T Must(Func<T, bool> condition, string demand) => condition(Value) ? Value : throw Error($"must {demand}");

    /// <summary>The value as it is written in the table, quoted.</summary>
    public override string ToString() => $"'{(Node.Yaml as YamlScalarNode)?.Value ?? (object?)Value}'";
}

/// <summary>Checks for fields that hold an id or a collection.</summary>
internal static class TableFieldExtensions
{
    /// <summary>What the id in this field stands for. A dangling id is an error.</summary>
    public static TTarget Resolve<TKey, TTarget>(this TableField<TKey> field, IReadOnlyDictionary<TKey, TTarget> known) =>
        field.Value is not null && known.TryGetValue(field.Value, out var target)
            ? target
            : throw field.Error($"refers to {field}, which does not exist");

    /// <summary>Each item of a list, with its own place.</summary>
    public static IEnumerable<TableField<T>> Items<T>(this TableField<List<T>> field) =>
        (field.Value ?? []).Select((item, index) => new TableField<T>(item, field.Node.Item(index)));

    /// <summary>Each key of a dictionary, with its own place.</summary>
    public static IEnumerable<TableField<TKey>> Keys<TKey, TValue>(this TableField<Dictionary<TKey, TValue>> field)
        where TKey : notnull => field.Value?.Keys.Zip(field.Node.Keys, (key, node) => new TableField<TKey>(key, node)) ?? [];
}

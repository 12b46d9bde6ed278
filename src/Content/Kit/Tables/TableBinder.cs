/*
 * Turns a tree of table nodes into objects by reflection. Bind refuses empty nodes, has BindValue
 * choose a binder by type, then applies the rules to the result. Rows, lists and dictionaries call
 * Bind again for their parts, down to the single values that TableValues reads. The first misfit
 * ends the whole load with an error that names its place.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Varnok.Content;

/// <summary>Builds records, lists and dictionaries from a table, refusing whatever does not fit their types.</summary>
internal static class TableBinder
{
    /// <summary>What a record's parameter or property is called in a table.</summary>
    public static string FieldName(string member) => JsonNamingPolicy.CamelCase.ConvertName(member);

    public static object? Bind(Type type, TableNode node, TableRuleAttribute[] rules)
    {
        // Holds for nullable types too: such a field may be left out if it has a default, but not
        // written as null.
        if (node.IsEmpty)
            throw node.Error(node.Yaml is null ? "is missing" : "has no value");

        var value = BindValue(Nullable.GetUnderlyingType(type) ?? type, node, rules);
        // Items have passed the same rules by now, so NotEmpty on a list of strings refuses both
        // an empty list and a quoted empty item.
        if (rules.Select(rule => rule.FindFault(value)).OfType<string>().FirstOrDefault() is { } fault)
            throw node.Error(fault);
        return value;
    }

    private static object BindValue(Type type, TableNode node, TableRuleAttribute[] rules)
    {
        if (type.IsAssignableTo(typeof(TableRow)))
            return BindRow(type, node);
        if (type.IsArray)
            return BindItems(type.GetElementType()!, node, rules);
        // BindItems returns Array rather than object[], which the params argument here would
        // spread into one constructor argument per item.
        if (type.GenericTypeArguments is [var item] && Serves(typeof(List<>), type) is { } list)
            return Activator.CreateInstance(list, BindItems(item, node, rules))!;
        if (type.GenericTypeArguments is [_, _] && Serves(typeof(Dictionary<,>), type) is { } dictionary)
            return BindEntries(dictionary, node, rules);
        return TableValues.Read(type, node);
    }

    /// <summary>The collection with the type arguments of <paramref name="wanted"/>, if that is a kind of it.</summary>
    private static Type? Serves(Type collection, Type wanted) =>
        collection.MakeGenericType(wanted.GenericTypeArguments) is var made && made.IsAssignableTo(wanted) ? made : null;

    private static TableRow BindRow(Type type, TableNode node)
    {
        var constructor = type.GetConstructors().Single();
        var parameters = constructor.GetParameters();
        var names = Array.ConvertAll(parameters, parameter => FieldName(parameter.Name!));
        // Checked before the fields are bound, so that a misspelt required field is reported as
        // unknown and not as missing. Keys also refuses a node that is no set of fields.
        if (node.Keys.FirstOrDefault(key => !names.Contains(key.Text)) is { } unknown)
            throw unknown.Error($"is an unknown field; the fields are {string.Join(", ", names)}");

        var values = parameters.Zip(names, (parameter, name) => BindField(parameter, node.Field(name)));
        var row = (TableRow)constructor.Invoke([.. values]);
        // Set only after the constructor has run, so code inside a row's constructor still sees
        // the placeholder.
        row.Source = node;
        return row;
    }

    /// <summary>
    /// A default stands in only for an absent key, and no rule checks it. A key with a blank value
    /// goes to Bind and fails there.
    /// </summary>
    private static object? BindField(ParameterInfo parameter, TableNode node) => node.Yaml is null && parameter.HasDefaultValue
        ? Type.Missing
        : Bind(parameter.ParameterType, node, [.. parameter.GetCustomAttributes<TableRuleAttribute>()]);

    private static Array BindItems(Type itemType, TableNode node, TableRuleAttribute[] rules)
    {
        var items = Array.CreateInstance(itemType, node.Items.Count());
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Bind(itemType, node.Item(i), rules), i);
        return items;
    }

    private static IDictionary BindEntries(Type type, TableNode node, TableRuleAttribute[] rules)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var keyNode in node.Keys)
        {
            var key = Bind(type.GenericTypeArguments[0], keyNode, [])!;
            // Compares converted keys, so 1 and 01 clash as int keys though their texts differ.
            if (entries.Contains(key))
                throw keyNode.Error("is there twice");
            // Entries go in by file order, on which TableFieldExtensions.Keys relies when it pairs
            // keys with nodes.
            entries[key] = Bind(type.GenericTypeArguments[1], node.Field(keyNode.Text), rules);
        }

        return entries;
    }
}

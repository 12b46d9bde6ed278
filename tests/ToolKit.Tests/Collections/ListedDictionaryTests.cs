/*
 * Pins a dictionary that keeps its rows in a list, where equal keys can occur if rows are added to
 * that list directly. The tests cover lookup and removal with duplicate keys, the shared key list,
 * changes during enumeration, and copying as part of a component.
 */
namespace Varnok.ToolKit.Tests;

public sealed class ListedDictionaryTests
{
    [Fact]
    public void Of_rows_with_equal_keys_the_first_is_read_and_set_and_all_are_removed()
    {
        var table = new ListedDictionary<int, string> { { 5, "a" }, { 7, "b" }, { 7, "ignored" } };
        // Add skips a key that is present, as with the second 7, so the duplicate 5 has to go
        // straight into the list.
        table.list.Add(new() { Key = 5, Value = "c" });

        Assert.Equal(("a", null), (table[5], table[6]));
        Assert.Equal([5, 7, 5], table.Keys);
        Assert.Throws<ArgumentException>(table.CreateDictionary);

        table[5] = "d";
        // SetValue leaves an absent key absent, whereas the indexer adds a row for it, as table[1]
        // does below.
        table.SetValue(6, "absent");
        Assert.Equal(["d", "b", "c"], table.Values);
        Assert.Equal((true, 5), (table.TryGetKey("c", out var key), key));

        table.Remove(5);
        table[1] = "e";
        Assert.Equal([7, 1], table.CreateDictionary().Keys);
    }

    /// <summary>
    /// Reading Keys refills one list shared by tables with the same type arguments, so a result
    /// must be used or copied before the next read.
    /// </summary>
    [Fact]
    public void Tables_of_the_same_types_share_one_key_list()
    {
        var keys = new ListedDictionary<string, int> { ["a"] = 1 }.Keys;

        Assert.Same(keys, new ListedDictionary<string, int> { ["b"] = 1 }.Keys);
        Assert.Equal(["b"], keys);
    }

    [Fact]
    public void A_walk_sees_replaced_values_but_fails_once_the_rows_change()
    {
        var table = new ListedDictionary<int, string> { [1] = "a", [2] = "b", [3] = "c" };
        using var walk = table.AsEnumerable().GetEnumerator();
        walk.MoveNext();

        table[2] = "new";
        table.Remove(9);
        Assert.Equal((true, "new"), (walk.MoveNext(), walk.Current));

        // Adding a row invalidates the walk, unlike replacing a value or removing a key that is
        // not there.
        table[4] = "d";
        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
    }

    [Fact]
    public void A_copied_template_has_its_own_rows_and_they_lead_into_the_copy()
    {
        using var host = new TestHost();
        var template = new SceneObject("root");
        var child = template.AddChild(new SceneObject("child"));
        var original = template.Add(new Holder { groups = new() { ["on"] = new() { [child] = 3 } } });

        var copy = original.Instantiate();
        copy.groups["off"] = [];

        // The inner key was the template's child. Finding 3 under the copy's child proves that
        // references inside nested tables are redirected to the copied tree.
        Assert.Equal(3, copy.groups["on"]![copy.Transform.Children[0].SceneObject]);
        Assert.Equal(["on"], original.groups.Keys);
    }

    private sealed class Holder : Component
    {
        [Authored] internal ListedDictionary<string, ListedDictionary<SceneObject, int>> groups = [];
    }
}

/*
 * Pins the packing of two ids into one int, the id generator, and the refresh of an id registry.
 * The registry tests call OnInspectorGUI to trigger the refresh and then read the dropdown list
 * and the parent's entries.
 */
namespace Varnok.ToolKit.Tests;

public sealed class IdTests
{
    /// <summary>
    /// The first id fills the low 16 bits and the second the high ones: 2 * 65536 + 3 = 131075. An
    /// id of -1 makes the whole pack -1, and a low half of 0xFFFF reads back as -1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 131_075, 3, 2)]
    [InlineData(-1, 5, -1, -1, -1)]
    [InlineData(0xFFFF, 0, 0xFFFF, -1, 0)]
    public void Two_ids_pack_into_one(int id1, int id2, int packed, int first, int second) =>
        Assert.Equal(
            (packed, first, second), (IDHelper.Combine(id1, id2), IDHelper.GetFirst(packed), IDHelper.GetSecond(packed)));

    [Fact]
    public void A_generator_counts_up_from_its_start_and_says_when_it_has_run_out()
    {
        using var host = new TestHost();
        var ids = new IDGenerator(int.MaxValue - 2);

        // The first id is one above the start. After int.MaxValue the generator returns to its
        // start value and logs an error.
        Assert.Equal([int.MaxValue - 1, int.MaxValue, int.MaxValue - 2], [ids.Generate(), ids.Generate(), ids.Generate()]);
        Assert.Equal(["you reach id generating limit"], host.Log.TakeErrors());
    }

    [Fact]
    public void A_refreshed_registry_has_distinct_nice_names_and_passes_them_to_its_parent()
    {
        var parent = new ScriptableID { ids = [new() { id = 9, niceName = "own" }, new() { id = 1, niceName = "stale" }] };
        var registry = new ScriptableID
        {
            parent = parent,
            parentPrefix = "unit_",
            ids = [new() { id = 0, name = "Big Club" }, new() { id = 1, name = "big club" }],
        };

        registry.OnInspectorGUI();

        // The two names differ in case alone, so the second becomes "Default 0". In the parent, id
        // 1 is renamed in place, id 0 is appended and the unrelated id 9 is left as it was.
        Assert.Equal([("INVALID", -1), ("Big Club", 0), ("Default 0", 1)], registry.ToDropdownList());
        Assert.Equal(
            [(9, "own"), (1, "unit_default_0"), (0, "unit_big_club")], parent.ids.Select(info => (info.id, info.niceName)));
    }

    [Fact]
    public void An_empty_registry_gains_an_entry_at_its_minimum_id()
    {
        var registry = new ScriptableID { minID = 5 };

        registry.OnInspectorGUI();

        Assert.Equal([("INVALID", -1), ("Default 0", 5)], registry.ToDropdownList());
    }
}

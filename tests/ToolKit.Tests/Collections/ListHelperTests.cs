/*
 * Pins the list, array, flag and number helpers, including the places where the list and array
 * versions of one name behave differently. Most tests call a helper on a small collection and
 * compare the whole result. TestHost captures logged errors, so a miss that logs can be told apart
 * from one that returns a default in silence or throws.
 */
namespace Varnok.ToolKit.Tests;

public sealed class ListHelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_match_wins_and_a_miss_gives_the_default()
    {
        List<Row> rows = [new(4, "a"), new(2, "b"), new(4, "c")];

        // Results follow the order of the requested ids, and a miss keeps its place as a default
        // row.
        Assert.Equal([rows[0], default, rows[1]], rows.FindByIds([4, 9, 2]));
        Assert.Equal([0, 2], rows.FindIndexesById(4));
        Assert.Equal((2, "none"), (rows.FindMinId(), rows.FindNameById(9, "none")));
        Assert.Equal((true, rows[2]), (rows.TryFindFromEndBy(row => row.Id == 4, out var last), last));
        Assert.False(rows.TryFindFromEndBy(row => row.Id == 9, out _));

        // One matching row goes, not both: row "c" also has id 4 and is still there below.
        rows.RemoveById(4);
        Assert.Equal("c,b", rows.Inverse().Select(row => row.Name).ToString(","));
    }

    [Fact]
    public void Misses_that_a_caller_should_have_ruled_out_throw_or_log()
    {
        Row[] rows = [new(1, "a")];

        // Names are compared with case, so "A" misses "a". The array version returns a default
        // without logging, while the list version throws. The two logged errors come from Find and
        // Last.
        Assert.Equal(default, rows.FindByName("A"));
        Assert.Throws<InvalidOperationException>(() => rows.ToList().FindByName("A"));
        Assert.Equal(default, rows.Find(row => row.Id == 2));
        Assert.Equal(default, new List<Row>().Last());
        Assert.Equal(["cannot find item in list by condition", "you try remove last from empty list"], _host.Log.TakeErrors());
    }

    /// <summary>
    /// Two rows depart from the lowest free id. A single id 3 with a minimum of 10 gives 4, and -2,
    /// -1, 0, 2 gives 3 although 1 is free.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, 5)]
    [InlineData(new[] { 0, 1, 2 }, 0, 3)]
    [InlineData(new[] { 0, 2 }, 0, 1)]
    [InlineData(new[] { 1, 2, 3 }, 1, 4)]
    [InlineData(new[] { 5 }, 0, 0)]
    [InlineData(new[] { 3 }, 10, 4)]
    [InlineData(new[] { 0, 0 }, 0, 1)]
    [InlineData(new[] { -2, -1, 0, 2 }, 0, 3)]
    public void A_new_id_is_as_a_rule_the_lowest_free_one(int[] ids, int minID, int expected) =>
        Assert.Equal(expected, ids.Select(id => new Row(id, "")).ToList().FindNewId(minID));

    [Theory]
    [InlineData("other", 0)]
    [InlineData("default_x", 0)]
    [InlineData("default_0,default_ 3,7", 4)]
    public void A_default_name_counts_on_from_the_largest_number(string names, int number)
    {
        // The trailing default row has a null name, which the search must tolerate. In the last
        // case "default_ 3" counts as 3 despite the space, while "7" lacks the prefix and is
        // ignored, so the next number is 4.
        Row[] rows = [.. names.Split(',').Select(name => new Row(0, name)), default];

        Assert.Equal($"default_{number}", rows.ToList().FindDefaultName("default_"));
        Assert.Equal($"default_ {number}", rows.FindDefaultName("default_"));
    }

    [Theory]
    [InlineData(5, new[] { 1, 2, 3, 0, 0 }, new[] { 1, 2, 3, 0, 0 })]
    [InlineData(2, new[] { 2, 3 }, new[] { 1, 2 })]
    [InlineData(-4, new int[0], new int[0])]
    public void Lists_are_trimmed_at_the_front_and_arrays_at_the_end(int count, int[] asList, int[] asArray)
    {
        List<int> list = [1, 2, 3];
        // The array is copied before the list is resized in place, so both versions start from 1,
        // 2, 3.
        Assert.Equal(asArray, list.ToArray().Resize(count));

        list.Resize(count);
        Assert.Equal(asList, list);
    }

    /// <summary>
    /// One call may fall short of the length asked for: an empty array asked for 100 becomes 6. The
    /// grown lengths fit the old length plus a fifth of it plus 6, as in 100 + 20 + 6 = 126. An
    /// array that is long enough keeps its length.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 6)]
    [InlineData(1, 100, 7)]
    [InlineData(6, 7, 13)]
    [InlineData(100, 101, 126)]
    [InlineData(10, 8, 10)]
    public void A_smart_resize_grows_by_one_step_whatever_is_asked(int length, int asked, int expected) =>
        Assert.Equal(expected, new int[length].SmartResize(asked).Length);

    [Fact]
    public void Random_picks_are_never_put_back()
    {
        int[] items = [1, 2, 2, 3];

        Assert.Equal(items, items.GetRandomRange(9).Order());
        // Each draw picks one of four entries, so 50 draws miss a given value with negligible
        // probability if the picks are even.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 50).Select(_ => items.GetRandomRange(1).Single()).Distinct().Order());
        Assert.Equal(0, Array.Empty<int>().GetRandom());
    }

    [Theory]
    [InlineData(6, 2, true, true, 6, 4)]
    [InlineData(6, 3, false, true, 7, 4)]
    [InlineData(2, 6, false, false, 6, 0)]
    [InlineData(0, 0, true, false, 0, 0)]
    public void Flags_are_tested_and_edited_bit_by_bit(int a, int b, bool has, bool any, int added, int removed)
    {
        // Any flags enum serves here, as the rows are plain bit patterns: 6 is 110 and 3 is 011,
        // so adding gives 111 = 7 and removing leaves 100 = 4.
        var (left, right) = ((AttributeTargets)a, (AttributeTargets)b);

        Assert.Equal(
            (has, any, added, removed), (left.Has(right), left.Any(right), (int)left.Add(right), (int)left.Remove(right)));
    }

    [Theory]
    [InlineData(125, "+125", "2:05")]
    [InlineData(600, "+600", "10:00")]
    [InlineData(0, "0", "0:00")]
    public void Whole_numbers_show_a_sign_or_minutes(int number, string withSign, string minutes) =>
        Assert.Equal((withSign, minutes), (number.ToStingWithSign(), number.AsMinuteTime()));

    /// <summary>
    /// As a struct with value equality, a missed search yields a Row with id 0 and a null name that
    /// compares equal to default.
    /// </summary>
    private readonly record struct Row(int Id, string Name) : IIDContainer, INameContainer
    {
        public int GetID() => Id;

        public string GetName() => Name;
    }
}

/*
 * Fixes the byte layout of saved records and their behaviour on input that does not fit. The
 * expected bytes are put together from the hex constants below and decoded by Hex, and the host's
 * release is set so that the header is predictable. Fixed examples cover the layout, lengths and
 * refusals, and CsCheck samples cover the round trip and arbitrary bytes. The records themselves
 * are SampleState, SampleEntry and PairState.
 */
using CsCheck;

namespace Varnok.ToolKit.Tests;

public sealed class StateRecordTests : IDisposable
{
    /// <summary>
    /// Format version 1 as an int, then the release: 300 is 0x12C and keeps its low byte 2C, 2
    /// takes one byte, and 259 is 0x0103, stored as 03 01.
    /// </summary>
    private const string Header = "01000000 2C 02 0301";
    private const string NoEntries = " 00000000";
    private const string SevenGold = " 0700000000000000";

    // The values after the gold, field by field, all zero.
    private const string Rest = " 00000000 0000 00 00 00000000 0000000000000000 000000000000000000000000 00000000000000000000000000000000";

    /// <summary>
    /// Each of the first three numbers exercises its field: 300 does not fit a byte and 259 needs
    /// two. The fourth number is not stored.
    /// </summary>
    private readonly TestHost _host = new(configure: options => options with { Version = "300.2.259.4" });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_record_is_its_header_and_little_endian_values_with_as_many_items_as_the_count_says()
    {
        var state = new SampleState
        {
            Entries = [new() { Count = 1, Points = [new(1, 0, 2), Vector3.One] }, new() { Count = 9 }],
            EntryCount = 1,
            Numbers = (0x0102030405060708, -2, 0x0A0B, 0xCC, true, 1),
            Shapes = (new(1, 2), new(0, 1, 2), new(2, 0, 0, 1)),
        };

        var buffer = state.Serialize(out var length);

        Assert.Equal(
            Hex(Header + "01000000 01000000 0000803F 00000000 00000040 0807060504030201 FEFFFFFF 0B0A CC 01 0000803F"
                + "0000803F 00000040  00000000 0000803F 00000040  00000040 00000000 00000000 0000803F"),
            buffer[..length]);
        // A record hands out the same array again, so a caller has to use or copy the bytes before
        // it serialises that record once more.
        Assert.Same(buffer, state.Serialize(out _));
    }

    [Fact]
    public void Lengths_counts_and_the_write_buffer_follow_the_encoding()
    {
        var pair = new PairState { Pair = (7, 9) };
        // Here length holds the second buffer, not a number; the lengths are in first and second.
        // Both are 20: 8 bytes of header, 8 for the long and 4 for the int.
        var (buffer, length) = (pair.Serialize(out var first), pair.Serialize(out var second));
        var counted = new SampleEntry { Count = 2, Points = [.. Enumerable.Repeat(Vector3.One, 5)] };
        var grown = new SampleEntry { Count = 11, Points = [.. Enumerable.Repeat(Vector3.One, 11)] };
        var reading = new SampleEntry { Points = [Vector3.One] };
        var state = new SampleState { Entries = [.. Enumerable.Range(1, 4).Select(count => new SampleEntry { Count = count })] };

        Assert.Equal((20, 20), (first, second));
        Assert.Same(buffer, length);
        Assert.Equal(Hex("01000000"), buffer[..4]);
        // This overload returns text: the 8 bytes of the bare header make 12 Base64 characters.
        Assert.Equal(12, new PairState { HasPayload = false }.Serialize().Length);
        counted.Serialize(out var countedLength);
        // 4 bytes for the count and 2 × 12 for the points; the other three points are not written.
        Assert.Equal(28, countedLength);
        // The array has 264 bytes but 4 + 11 × 12 = 136 are in use, so its own length must not be
        // taken for that of the record.
        Assert.Equal((264, 136), (grown.Serialize(out var grownLength).Length, grownLength));
        // Three bytes cannot hold the count of four, so nothing is consumed and the count is zero.
        Assert.Equal((0, 0), (reading.Deserialize([1, 2, 3]), reading.Count));
        // 4 + 3 × 12 = 40 bytes are read, and the list grows from one point to three.
        Assert.Equal(40, reading.Deserialize(Hex("03000000" + string.Concat(Enumerable.Repeat("0000803F 00000040 00004040", 3)))));
        Assert.Equal((3, new Vector3(1, 2, 3)), (reading.Points.Count, reading.Points[2]));
        state.Reset();
        // EntryCount was zero from the start, yet all four entries are reset, so the reset goes by
        // the list and not by the count.
        Assert.Equal((4, 0, 0), (state.Entries.Count, state.EntryCount, state.Entries.Sum(entry => entry.Count)));
    }

    [Fact]
    public void Any_record_comes_back_from_its_text()
    {
        var points = Gen.Select(Gen.Float, Gen.Float, Gen.Float, (x, y, z) => new Vector3(x, y, z));
        var entries = points.List[0, 12].Select(list => new SampleEntry { Points = list, Count = list.Count }).List[0, 12];
        var numbers = Gen.Select(Gen.Long, Gen.Int, Gen.Short, Gen.Byte, Gen.Bool, Gen.Float);
        Gen.Select(entries, numbers, points).Sample((list, values, point) =>
        {
            var shapes = (new Vector2(point.Z, point.X), point, new Quaternion(point, 4));
            var state = new SampleState { Entries = list, EntryCount = list.Count, Numbers = values, Shapes = shapes };
            // A new target and a reset count of zero show that the values come from the text and
            // not from an earlier sample or a fallback.
            var copy = new SampleState();

            copy.Deserialize(state.Serialize());

            Assert.Equal((values, shapes, list.Count, 0), (copy.Numbers, copy.Shapes, copy.EntryCount, copy.Resets));
            Assert.Equal(list.Select(entry => entry.Points), copy.Entries.Select(entry => entry.Points));
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void No_bytes_make_a_read_throw_or_grow_a_list_beyond_their_own_length()
    {
        // Half the choices are small numbers from -1 to 60, which pass as counts far more often
        // than arbitrary ints and so lead deeper into the lists.
        var words = Gen.OneOf(Gen.Int, Gen.Int[-1, 60]).Array[0, 30].Select(ints => ints.SelectMany(BitConverter.GetBytes));
        // With the proper header the read gets past the version check; the loose bytes at the end
        // make lengths that are no multiple of four.
        Gen.Select(Gen.OneOf(Gen.Const(""), Gen.Const(Header)), words, Gen.Byte.Array[0, 5]).Sample((header, body, tail) =>
        {
            byte[] bytes = [.. Hex(header), .. body, .. tail];
            var state = new SampleState();

            Assert.InRange(state.Deserialize(bytes), 0, bytes.Length);
            // A count such as int.MaxValue must be turned down before the list is sized for it.
            Assert.InRange(state.Entries.Select(entry => entry.Points.Count).Append(state.Entries.Count).Max(), 0, bytes.Length);
        }, iter: 3000, threads: 1);
    }

    /// <summary>
    /// The second row shows that another release and a spare byte at the end do no harm. FFFFFF7F
    /// is int.MaxValue and FFFFFFFF is -1. In the last row a count of 2 points is possible, but
    /// they take 24 of the 60 bytes left and the values after them run out, so the whole record
    /// resets.
    /// </summary>
    [Theory]
    [InlineData(Header + NoEntries + SevenGold + Rest, 7, 0)]
    [InlineData("01000000 09 09 0900" + NoEntries + SevenGold + Rest + " FF", 7, 0)]
    [InlineData("", 0, 1)]
    [InlineData("010000", 0, 1)]
    [InlineData("02000000 2C 02 0301" + NoEntries + SevenGold + Rest, 0, 1)]
    [InlineData(Header + "FFFFFF7F" + SevenGold + Rest, 0, 1)]
    [InlineData(Header + "FFFFFFFF" + SevenGold + Rest, 0, 1)]
    [InlineData(Header + "01000000 FF000000" + SevenGold + Rest, 0, 1)]
    [InlineData(Header + NoEntries + SevenGold, 0, 1)]
    [InlineData(Header + "01000000 02000000 0000803F" + SevenGold + Rest, 0, 1)]
    public void Another_format_an_impossible_count_or_an_early_end_resets_the_record(string hex, long gold, int resets)
    {
        // 99 is in neither outcome, so the gold shows whether it was read as 7 or reset to 0.
        var state = new SampleState { Numbers = { Gold = 99 } };

        state.Deserialize(Hex(hex));
        Assert.Equal((gold, resets, 0, resets == 1), (state.Numbers.Gold, state.Resets, state.EntryCount, state.StartedAgain));

        // A good read afterwards clears StartedAgain and adds no reset, so a failure leaves
        // nothing behind.
        state.Deserialize(Hex(Header + "01000000 00000000" + SevenGold + Rest));
        Assert.Equal((7, resets, false), (state.Numbers.Gold, state.Resets, state.StartedAgain));
    }

    [Fact]
    public void A_short_read_of_a_plain_record_gives_zero_and_leaves_the_bytes_to_the_next_read()
    {
        var entry = new SampleEntry();

        // One point, of which only the first coordinate is there and a half of the second.
        Assert.Equal(8, entry.Deserialize(Hex("01000000 0000803F 0000")));

        Assert.Equal((1, new Vector3(1, 0, 0), false), (entry.Count, entry.Points[0], entry.StartedAgain));
        // A negative second argument comes back unchanged.
        Assert.Equal(-4, new SampleEntry().Deserialize(Hex("01000000"), -4));
    }

    [Fact]
    public void A_record_may_accept_another_format_or_refuse_another_release()
    {
        var (lenient, strict) = (new SampleState { ReadsOtherFormats = true }, new SampleState { ReadsOtherReleases = false });

        lenient.Deserialize(Hex("02000000 2C 02 0301" + NoEntries + SevenGold + Rest));
        // The release in this header is the host's own, so the refusal comes from the record's
        // answer and not from a difference.
        strict.Deserialize(Hex(Header + NoEntries + SevenGold + Rest));

        Assert.Equal((7, 0), (lenient.Numbers.Gold, lenient.Resets));
        Assert.Equal((0, 1), (strict.Numbers.Gold, strict.Resets));
    }

    /// <summary>
    /// Pieces may have spaces and a sign, a missing piece is zero, and a fourth is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.2.3.4", 1, 2, 3)]
    [InlineData("2.0", 2, 0, 0)]
    [InlineData("1.x. +5 ", 1, 0, 5)]
    public void A_version_piece_that_is_no_number_counts_as_zero(string text, int major, int minor, int patch)
    {
        text.ToVersion(out var first, out var second, out var third);

        Assert.Equal((major, minor, patch), (first, second, third));
    }

    /// <summary>
    /// The spaces separate the fields for the reader; Convert.FromHexString would throw on them.
    /// </summary>
    private static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", "", StringComparison.Ordinal));
}

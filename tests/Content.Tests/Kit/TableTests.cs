/*
 * Checks how YAML text becomes typed rows and how mistakes in it are reported. Read parses the
 * valid table in Units, indexes the rows by id, then resolves references and checks the order of
 * the waves. The failure cases swap one piece of that text for a bad one and expect a message with
 * file, line and field, so their line numbers depend on the layout of Units. The row types at the
 * end carry the limits and defaults under test.
 */
using Varnok.ToolKit;

namespace Varnok.Content.Tests;

public sealed class TableTests
{
    /// <summary>
    /// The slinger names brute before brute's own row, so references can be resolved only once the
    /// rows are all read. Brute leaves out the optional fields.
    /// </summary>
    private const string Units = """
        - id: slinger
          price: 2.5K
          health: 12.5
          role: ranged
          offset: [1, 0.5]
          waves:
            - { at: 0, count: 3 }
            - { at: 4.5 }
          friends:
            - slinger
            - brute
          bonus:
            brute: 0.1
        - id: brute
          price: 40B
          health: 1.1K
          waves: [{ at: 1 }]
        """;

    internal enum Role { Melee, Ranged }

    [Fact]
    public void Rows_bind_to_records_and_fields_left_out_take_their_defaults()
    {
        var (slinger, brute) = (Read(Units)["slinger"], Read(Units)["brute"]);

        Assert.Equal((new BigResource(2500), new BigStat(12.5), Role.Ranged), (slinger.Price, slinger.Health, slinger.Role));
        Assert.Equal(new Vector2(1, 0.5f), slinger.Offset);
        // Rows are compared as records, so whatever TableRow adds to equality must match between a
        // parsed row and one made with new.
        Assert.Equal([new Wave(0, 3), new Wave(4.5f)], slinger.Waves);
        Assert.Equal(0.1f, slinger.Bonus!["brute"]);
        Assert.Equal((new BigResource(40_000_000_000), new BigStat(1100), Role.Melee), (brute.Price, brute.Health, brute.Role));
        Assert.Equal((Vector2.Zero, null), (brute.Offset, brute.Friends));
    }

    [Fact]
    public void Ids_are_written_as_numbers_and_can_key_a_table()
    {
        // A bare number binds to GateID both as a key and as a field.
        var gates = Table.Parse<IReadOnlyDictionary<GateID, Gate>>("3: { open: true, next: 4 }\n4: { open: false }", "x");

        Assert.Equal([new Gate(true, new GateID(4)), new Gate(false)], [gates[new GateID(3)], gates[new GateID(4)]]);
    }

    /// <summary>
    /// An amount is the value times 1000 to the power of the offset. 0.001T is 1,000,000,000, kept
    /// as 1,000,000 with offset 1; 123456789012 loses its last three digits; 3.25aa is 3,250,000
    /// with offset 3, so aa is one step of 1000 past T.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 0)]
    [InlineData("1.234567M", 1_234_567, 0)]
    [InlineData("0.001T", 1_000_000, 1)]
    [InlineData("123456789012", 123_456_789, 1)]
    [InlineData("3.25aa", 3_250_000, 3)]
    [InlineData("1zz", 1_000_000, 678)]
    public void Big_numbers_are_written_as_the_game_shows_them(string text, long value, int offset)
    {
        var (amount, stat) = (Table.Parse<BigResource>(text, "x"), Table.Parse<BigStat>(text, "x"));

        Assert.Equal((value, offset), (amount.Value, amount.Offset));
        Assert.Equal((value, offset), ((long)stat.Value, stat.Offset));
    }

    /// <summary>
    /// The first text must occur in Units exactly; if nothing is replaced, the table reads well and
    /// no exception comes. A missing field is reported at the line where its row starts (14), an
    /// empty one at its own line (15).
    /// </summary>
    [Theory]
    [InlineData("health: 12.5", "helth: 12.5", "3: [0].helth is an unknown field; the fields are id, price, health,")]
    [InlineData("  price: 40B\n", "", "14: [1].price is missing")]
    [InlineData("40B", "", "15: [1].price has no value")]
    [InlineData("2.5K", "2.5k", "2: [0].price must be an amount from 0 up")]
    [InlineData("2.5K", "-3", "2: [0].price must be an amount from 0 up")]
    [InlineData("2.5K", "2.5", "2: [0].price must be a whole amount, not '2.5'")]
    [InlineData("2.5K", "[1]", "2: [0].price must be a single value")]
    [InlineData("12.5", "0", "3: [0].health must be above 0, not 0")]
    [InlineData("ranged", "1", "4: [0].role must be one of melee, ranged, not '1'")]
    [InlineData("[1, 0.5]", "[1]", "5: [0].offset must be a list of 2 numbers")]
    [InlineData("count: 3", "count: 1.5", "7: [0].waves[0].count must be a whole number")]
    [InlineData("at: 4.5", "at: NaN", "8: [0].waves[1].at must be a number")]
    [InlineData("at: 4.5", "at: -1", "8: [0].waves[1].at must be at least 0, not -1")]
    [InlineData("brute: 0.1", "brute: 0.2", "13: [0].bonus.brute must be at most 0.1")]
    [InlineData("[{ at: 1 }]", "[]", "17: [1].waves must not be empty")]
    [InlineData("[{ at: 1 }]", "{ at: 1 }", "17: [1].waves must be a list")]
    [InlineData("[{ at: 1 }]", "[1]", "17: [1].waves[0] must be a set of fields")]
    [InlineData("role: ranged", "health: 3", "4: not valid YAML")]
    [InlineData("[{ at: 1 }]", "[{ at: 1 ", "18: not valid YAML")]
    [InlineData(Units, "# nothing", "1: must hold one table, not 0")]
    [InlineData("id: brute", "id: slinger", "14: [1].id repeats 'slinger', which line 1 has already")]
    [InlineData("- brute", "- ogre", "11: [0].friends[1] refers to 'ogre', which does not exist")]
    [InlineData("brute: 0.1", "ogre: 0.1", "13: [0].bonus.ogre refers to 'ogre', which does not exist")]
    [InlineData("at: 0,", "at: 9,", "6: [0].waves must be in order of time")]
    public void A_mistake_is_refused_with_file_line_and_field(string good, string bad, string message)
    {
        var failure = Assert.Throws<ContentException>(() => Read(Units.Replace(good, bad, StringComparison.Ordinal)));

        Assert.StartsWith($"units.yaml:{message}", failure.Message);
    }

    [Fact]
    public void A_missing_file_is_named() => Assert.StartsWith(
        "Tables/absent.yaml: cannot be read",
        Assert.Throws<ContentException>(() => Table.Load<Wave>("absent")).Message);

    private static Dictionary<string, Soldier> Read(string yaml)
    {
        var units = Table.Parse<List<Soldier>>(yaml, "units.yaml").IndexBy(row => row.Id);
        foreach (var unit in units.Values)
        {
            // Brute's friends and bonus are null, and Items and Keys then give nothing to resolve.
            unit.Field(row => row.Friends!).Items().ForEach(friend => friend.Resolve(units));
            unit.Field(row => row.Bonus!).Keys().ForEach(foe => foe.Resolve(units));
            // OrderBy is stable, so waves at the same time keep their order and pass, while 9
            // followed by 4.5 fails.
            unit.Field(row => row.Waves).Must(waves => waves.SequenceEqual(waves.OrderBy(wave => wave.At)), "be in order of time");
        }

        return units;
    }

    internal record struct GateID(int ID) : IIDProvider
    {
        public readonly int GetID() => ID;

        public void SetID(int id) => ID = id;
    }

    internal sealed record Gate(bool Open, GateID? Next = null) : TableRow;

    internal sealed record Wave([AtLeast(0)] float At, int Count = 1) : TableRow;

    /// <summary>
    /// A parameter with a default may be left out of the table; one without, such as Price, is
    /// reported when missing. The limit on Bonus holds for the values inside it, so brute: 0.2 is
    /// refused.
    /// </summary>
    internal sealed record Soldier(
        string Id,
        BigResource Price,
        [Above(0)] BigStat Health,
        [NotEmpty] Wave[] Waves,
        Role Role = Role.Melee,
        Vector2 Offset = default,
        List<string>? Friends = null,
        [AtMost(0.1)] Dictionary<string, float>? Bonus = null) : TableRow;
}

/*
 * Checks how values and records travel between the savers and the preferences. xUnit builds the
 * class anew for each test, so each has its own TestHost and sets up what it reads. Some tests
 * write through a saver and look at the raw preference; the last one damages the raw preference
 * and reads it through the saver.
 */
namespace Varnok.ToolKit.Tests;

public sealed class SaverTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly ISaver _saver = new ProtoSaver();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Values_are_stored_under_their_type_name_and_key_and_a_missing_one_stores_its_default()
    {
        _saver.Serialize(7, "a");
        _saver.Serialize(true, "a");
        _saver.Serialize("text", "b");

        // Reading a missing key also writes the default, which the next line finds in the
        // preferences.
        Assert.Equal(1f, _saver.Deserialize("global_volume", 1f));
        Assert.Equal(1f, Preferences.GetFloat("System.Singleglobal_volume"));
        // The type name in the key keeps the int and the bool called "a" apart, and the bool is
        // stored as the int 1.
        Assert.Equal((7, 1), (Preferences.GetInt("System.Int32a"), Preferences.GetInt("System.Booleana")));
        Assert.Equal("text", Preferences.GetString("System.Stringb"));
        Assert.Equal((7, true), (_saver.Deserialize<int>("a"), _saver.Deserialize<bool>("a")));
        Assert.Equal("text", _saver.Deserialize<string>("b"));
        Assert.False(_saver.Has<string>("a"));
    }

    [Fact]
    public void Other_types_travel_as_text_and_what_cannot_be_serialised_comes_back_as_the_default()
    {
        _saver.Serialize(new BigResource(5, 7));
        _saver.Serialize<Action>(() => { });
        // A missing list comes back as an instance that can be added to, not as null, and the read
        // leaves data under the key.
        PrefsSaver.Deserialize<List<Vector2>>("path")!.Add(Vector2.One);
        Assert.True(PrefsSaver.HasData<List<Vector2>>("path"));
        PrefsSaver.Serialize<List<Vector2>>([new(1, 2)], "path");

        Assert.Equal(new BigResource(5, 7), _saver.Deserialize<BigResource>());
        Assert.Null(_saver.Deserialize<Action>());
        Assert.Equal([new Vector2(1, 2)], PrefsSaver.Deserialize<List<Vector2>>("path"));
        Assert.Equal(0L, DataSerializer.Deserialize<long>(""));
        // This check must stay ahead of the next one: the empty text and the delegate give
        // defaults without a warning, while the two broken texts below add one each.
        Assert.Empty(_host.Log.Warnings);
        Assert.Equal([0L, 0L], new[] { "not Base64!", Convert.ToBase64String("{]"u8) }.Select(DataSerializer.Deserialize<long>));
        Assert.Equal(2, _host.Log.Warnings.Count);
    }

    [Fact]
    public void A_record_is_reset_until_it_is_saved_and_again_once_it_is_cleared()
    {
        var (state, loaded, copy) = (new SampleState { Numbers = { Gold = 7 } }, new SampleState(), new SampleState());

        // With nothing stored the record resets once, and the reset is not written back.
        loaded.Deserialize(_saver, "player_state");
        Assert.Equal(1, loaded.Resets);
        Assert.Empty(_host.World.Preferences.Keys);

        state.Serialize(_saver, "player_state");
        loaded.Deserialize(_saver, "player_state");
        loaded.DeepCopy(copy);
        Assert.Equal(7, copy.Numbers.Gold);

        // Clear does both: it resets the object in memory and removes the stored key.
        state.Clear(_saver, "player_state");
        Assert.Equal(0, state.Numbers.Gold);
        Assert.Empty(_host.World.Preferences.Keys);
    }

    [Theory]
    [InlineData("not Base64")]
    [InlineData("another format")]
    [InlineData("cut at a boundary of its text")]
    [InlineData("another kind")]
    [InlineData("empty")]
    public void A_record_that_cannot_be_used_as_stored_resets_stays_stored_and_is_reported_once(string damage)
    {
        var (saved, state, other) = (new SampleState { Numbers = { Gold = 7 } }, new SampleState(), new SampleState());
        saved.Serialize(_saver, "player_state");
        var good = saved.Serialize();
        // A record is stored as Base64 text, so its key begins with the name of the string type.
        var key = "System.Stringsoft_state";
        switch (damage)
        {
            case "not Base64": Preferences.SetString(key, "not Base64!"); break;
            // The first byte is the low byte of the format version, so 1 becomes 2 and the
            // remaining bytes stay as they were.
            case "another format": Preferences.SetString(key, Convert.ToBase64String([2, .. Convert.FromBase64String(good)[1..]])); break;
            // Four characters are one Base64 group, so the text still decodes but the bytes end
            // too early: 68 become 66.
            case "cut at a boundary of its text": Preferences.SetString(key, good[..^4]); break;
            case "another kind": Preferences.SetInt(key, 7); break;
            default: Preferences.SetString(key, ""); break;
        }

        // The default "\0" tells a missing or non-string value from a stored empty string. The
        // pair is compared again at the end to show that the failed read wrote nothing.
        var stored = (Preferences.GetString(key, "\0"), Preferences.GetInt(key));
        state.Deserialize(_saver, "soft_state");
        other.Deserialize(_saver, "player_state");
        _host.Step();

        Assert.Equal((0, 1, 7, 0), (state.Numbers.Gold, state.Resets, other.Numbers.Gold, other.Resets));
        Assert.Equal("The saved record soft_state cannot be used as stored and starts again from its defaults.", Assert.Single(_host.Log.Warnings));
        Assert.Equal(stored, (Preferences.GetString(key, "\0"), Preferences.GetInt(key)));
    }
}

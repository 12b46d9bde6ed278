/*
 * Checks the typed values that Preferences keeps and when a changed frame is handed to the store
 * for saving.
 */
namespace Varnok.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_key_holds_one_value_of_one_kind_until_it_is_deleted()
    {
        using var host = new TestHost();
        Preferences.SetInt("level", 2);
        Preferences.SetInt("cash", 1);
        // Setting a string replaces the integer under that key, so GetInt falls back to its
        // default.
        Preferences.SetString("cash", "140");

        Assert.Equal((2, 7f), (Preferences.GetInt("level"), Preferences.GetFloat("level", 7)));
        Assert.Equal("none", Preferences.GetString("absent", "none"));
        Assert.Equal((-1, "140"), (Preferences.GetInt("cash", -1), Preferences.GetString("cash")));

        Preferences.DeleteKey("level");
        Assert.Equal(["cash"], host.World.Preferences.Keys);
        Preferences.DeleteAll();
        Assert.False(Preferences.HasKey("cash"));
    }

    [Fact]
    public void A_frame_that_changes_something_is_saved_once_and_whole()
    {
        var store = new WatchedStore();
        using var host = new TestHost(configure: options => options with { Preferences = store });

        // Buy sets gold early in a frame and unit in the last phase of that same frame. One save
        // holding both shows that saving waits for the frame's end.
        Buy().Forget();
        host.Step(3);
        // Setting the same value again and deleting an absent key change nothing, so no second
        // save follows.
        Preferences.SetInt("gold", 60);
        Preferences.DeleteKey("absent");
        host.Step();

        Assert.Equal(["gold unit"], store.Saved);

        static async Task Buy()
        {
            await Frames.Yield(FramePhase.EarlyUpdate);
            Preferences.SetInt("gold", 60);
            await Frames.Yield(FramePhase.LastPostLateUpdate);
            Preferences.SetInt("unit", 1);
        }
    }

    private sealed class WatchedStore : PreferenceStore
    {
        public List<string> Saved { get; } = [];

        /// <summary>
        /// Keeps just the keys, joined by spaces, so one entry stands for one save.
        /// </summary>
        private protected override void Save(PreferenceSnapshot snapshot) => Saved.Add(string.Join(' ', snapshot.Values.Keys));
    }
}

using System.Text;

namespace Varnok.Engine.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("ironvale-").FullName;

    private string Folder => Path.Combine(_root, "data", "Ironvale");

    private string Save => Path.Combine(Folder, "preferences.json");

    private string Backup => Save + ".bak";

    private IEnumerable<string> SetAside => Directory.GetFiles(Folder, "*damaged*").Order().Select(Bytes);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Every_value_comes_back_after_a_restart_also_one_set_during_teardown()
    {
        float[] floats = [0.1f, 1, float.MaxValue, float.Epsilon, float.NaN, float.NegativeInfinity];
        const string Text = "a+b/\"c\"\\\n\0é😀";
        Play(_ =>
        {
            Array.ForEach(floats, value => Preferences.SetFloat($"{value}", value));
            Preferences.SetString(Text, Text);
            Scenes.Create("saver").Add(new SavesAtTeardown());
        });

        var warnings = Play(_ =>
        {
            Assert.Equal(floats, floats.Select(value => Preferences.GetFloat($"{value}")));
            Assert.Equal((Text, int.MinValue), (Preferences.GetString(Text), Preferences.GetInt("last")));
        });
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_change_reaches_the_disk_during_play_and_the_previous_save_becomes_the_backup()
    {
        Put(Save, Level(1));
        Play(host =>
        {
            Preferences.SetInt("level", 2);
            host.Step();
            Eventually(() => HoldsLevel(Save, 2));
        });

        Assert.Equal(Level(1), Bytes(Backup));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "level": { "int": 9 }, "cash": { "str""")]
    [InlineData("\0\u00ff\u00fe garbage")]
    [InlineData("{ \"level\": { \"string\": \"\u00ff\" } }")]
    [InlineData("[]")]
    [InlineData("""{ "level": 9 }""")]
    [InlineData("""{ "level": {} }""")]
    [InlineData("""{ "level": { "int": "9" } }""")]
    [InlineData("""{ "level": { "int": 9.5 } }""")]
    [InlineData("""{ "level": { "int": 9, "float": 9 } }""")]
    [InlineData("""{ "level": { "long": 9 } }""")]
    [InlineData("""{ "level": { "string": null } }""")]
    public void A_damaged_save_is_moved_aside_and_the_backup_takes_over_with_one_warning(string damaged)
    {
        Put(Save, damaged);
        Put(Backup, Level(3));

        Assert.Single(Play(_ => Assert.Equal(3, Preferences.GetInt("level"))));
        Assert.Empty(Play(_ => Assert.Equal(3, Preferences.GetInt("level"))));
        Assert.Equal([damaged], SetAside);
        Assert.Equal(Level(3), Bytes(Backup));
    }

    [Fact]
    public void With_no_usable_backup_the_game_starts_afresh_and_no_damaged_file_is_ever_overwritten()
    {
        Put(Save, "first");
        Assert.Single(Play(host => Assert.Empty(host.World.Preferences.Keys)));

        Put(Save, "second");
        Put(Backup, "third");
        Assert.Single(Play(_ => Preferences.SetInt("level", 1)));

        Assert.Equal(["first", "second", "third"], SetAside.Order());
    }

    [Fact]
    public void A_write_that_was_cut_short_is_recovered_from_the_backup()
    {
        Put(Backup, Level(3));
        Put(Save + ".tmp", "{ \"lev");

        Assert.Single(Play(_ => Assert.Equal(3, Preferences.GetInt("level"))));
        Assert.True(HoldsLevel(Save, 3));
    }

    [Fact]
    public void A_failed_write_spares_the_old_save_is_reported_once_and_is_tried_again_unasked()
    {
        Put(Save, Level(1));
        var obstacle = Directory.CreateDirectory(Save + ".tmp");
        Play(host =>
        {
            for (var level = 2; level <= 4; level++)
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
                host.Step();
            }

            Assert.Contains(Save, Assert.Single(host.Log.TakeErrors()));
            Assert.Equal(Level(1), Bytes(Save));

            obstacle.Delete();
            Eventually(() => HoldsLevel(Save, 4));
        });
    }

    [Fact]
    public void Play_goes_on_without_a_folder_and_a_save_that_turns_up_later_is_not_overwritten()
    {
        var obstacle = Path.Combine(_root, "data");
        File.WriteAllText(obstacle, "a file where the folder should be");
        Play(host =>
        {
            Preferences.SetInt("level", 2);
            Preferences.Flush();
            Assert.Single(host.Log.TakeErrors());

            var restored = Directory.CreateDirectory(Path.Combine(_root, "restored", "Ironvale"));
            File.WriteAllText(Path.Combine(restored.FullName, "preferences.json"), Level(50));
            File.Delete(obstacle);
            restored.Parent!.MoveTo(obstacle);
        });

        Assert.True(HoldsLevel(Save, 2));
        Assert.Equal([Level(50)], SetAside);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (FilePreferenceStore.Open(Folder))
            Assert.Contains("already running", Assert.Throws<AlreadyRunningException>(() => FilePreferenceStore.Open(Folder)).Message);

        Assert.Empty(Play(_ => { }));
    }

    private static string Level(int level) => $$"""{ "level": { "int": {{level}} } }""";

    private static string Bytes(string path) => File.ReadAllText(path, Encoding.Latin1);

    private static bool HoldsLevel(string path, int level) => Bytes(path).Contains($"\"int\": {level}", StringComparison.Ordinal);

    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private void Put(string path, string bytes)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(path, bytes, Encoding.Latin1);
    }

    /// <summary>One run of the program on the folder. Returns its warnings.</summary>
    private List<string> Play(Action<TestHost> play)
    {
        using var store = FilePreferenceStore.Open(Folder);
        using var host = new TestHost(configure: options => options with { Preferences = store });
        host.Step();
        play(host);
        return host.Log.Warnings;
    }

    private sealed class SavesAtTeardown : Component
    {
        protected override void OnTeardown() => Preferences.SetInt("last", int.MinValue);
    }
}

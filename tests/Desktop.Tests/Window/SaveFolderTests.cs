using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Varnok.Desktop.Tests;

/// <summary>The real executable on save folders in a bad way.</summary>
[SupportedOSPlatform("linux")]
public sealed class SaveFolderTests : IDisposable
{
    private const string Save = """{ "level": { "int": 3 } }""";
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101, ReadOnly = (UnixFileMode)0b101_101_101;

    private readonly PlayerFolder _player = new();

    public SaveFolderTests()
    {
        File.SetUnixFileMode(_player.Path, Open);
        Directory.CreateDirectory(_player.SaveFolder);
    }

    private string Backup => _player.SaveFile + ".bak";

    public void Dispose()
    {
        File.SetUnixFileMode(_player.SaveFolder, Open);
        _player.Dispose();
    }

    [WindowFact]
    public void A_file_of_gigabytes_is_set_aside_whole_with_one_warning_and_the_menu_comes_up()
    {
        const long Size = 3L << 30;
        using (var sparse = File.Create(_player.SaveFile))
            sparse.SetLength(Size);

        Assert.Matches($"^warning: The save file {Regex.Escape(_player.SaveFile)} is damaged", Assert.Single(PlayUntilTheMenu()));
        Assert.Equal(Size, new FileInfo(_player.SaveFile + ".damaged-1").Length);
    }

    [WindowFact]
    public void A_damaged_save_is_reported_even_when_the_window_then_cannot_open()
    {
        File.WriteAllText(_player.SaveFile, "{ \"lev");

        using var game = new RunningGame(screen: null, _player);

        Assert.Equal(1, game.WaitForExit());
        Assert.Collection(
            game.ErrorLines,
            line => Assert.StartsWith($"warning: The save file {_player.SaveFile} is damaged", line, StringComparison.Ordinal),
            line => Assert.StartsWith("error: cannot open a window", line, StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_save_that_cannot_be_read_is_left_alone_and_the_game_refuses_to_start()
    {
        File.SetUnixFileMode(_player.SaveFolder, (UnixFileMode)0b111_111_111);
        File.WriteAllText(Backup, """{ "level": { "int": 1 } }""");
        File.WriteAllText(_player.SaveFile, Save);
        File.SetUnixFileMode(_player.SaveFile, UnixFileMode.None);
        var before = Contents();

        using var game = new RunningGame(screen: null, _player, sound: null, RunningGame.AsOtherUser, []);

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches(
            $"^error: The save file {Regex.Escape(_player.SaveFile)} cannot be read.* denied", Assert.Single(game.ErrorLines));
        Assert.Equal(before, Contents());
    }

    [WindowFact]
    public void A_save_or_backup_that_is_no_plain_file_is_refused_at_once_and_left_as_it_is()
    {
        string[][] cases = [[_player.SaveFile, "mkfifo"], [Backup, "ln", "-s", "/dev/zero"], [Backup, "mkfifo"]];
        File.WriteAllText(_player.SaveFile, "damaged");
        foreach (var (obstacle, make) in cases.Select(made => (made[0], made[1..])))
        {
            File.Delete(obstacle);
            Make([.. make, obstacle]);
            var before = Entries();

            using var game = new RunningGame(screen: null, _player);

            Assert.Equal(1, game.WaitForExit());
            Assert.Matches($"^error: The save file {Regex.Escape(obstacle)} cannot be read.* not a plain file", Assert.Single(game.ErrorLines));
            Assert.Equal(before, Entries());
            File.Delete(obstacle);
            File.WriteAllText(obstacle, "damaged");
        }
    }

    [WindowFact]
    public void A_save_with_a_byte_order_mark_is_played_as_it_stands()
    {
        File.WriteAllBytes(_player.SaveFile, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Save)]);

        Assert.Empty(PlayUntilTheMenu());

        Assert.Empty(Directory.GetFiles(_player.SaveFolder, "*damaged*"));
        Assert.Equal(3, (int)JsonNode.Parse(File.ReadAllText(_player.SaveFile))!["level"]!["int"]!);
    }

    [WindowFact]
    public void A_folder_in_the_backups_place_costs_the_backup_and_not_the_save_with_one_warning()
    {
        File.WriteAllText(_player.SaveFile, Save);
        Directory.CreateDirectory(Backup);

        var warning = Assert.Single(PlayUntilTheMenu());

        Assert.StartsWith($"warning: The file before cannot be kept as the backup {Backup}", warning, StringComparison.Ordinal);
        Assert.Contains("System.Stringplayer_state", File.ReadAllText(_player.SaveFile), StringComparison.Ordinal);
        Assert.True(Directory.Exists(Backup));
    }

    [WindowFact]
    public void Progress_of_another_format_is_kept_beside_the_save_with_one_warning_at_each_start()
    {
        // Battle 2 of the first epoch with 780 gold, each record in a format that this game does not read.
        (string Key, string Fields)[] records =
        [
            ("player_state", "01000000 01000000 00"), ("upgrade_state", "00000000 00000000 00000000"),
            ("soft_state", "0C03000000000000 00000000"), ("flag_state", "01 01"), ("statistic_state", "05000000"),
        ];
        var save = "{ " + string.Join(", ", records.Select(record =>
            $$"""
            "System.String{{record.Key}}": { "string": "{{Convert.ToBase64String(Convert.FromHexString(("02000000 01 00 0000 " + record.Fields).Replace(" ", "")))}}" }
            """)) + " }";
        File.WriteAllText(_player.SaveFile, save);
        string Kept(int number) => $"{_player.SaveFile}.unusable-{number}";

        // The first start adds what it stores on a first run, and the records stay as they were until they are saved again.
        foreach (var kept in (int[])[1, 2, 2])
        {
            Assert.Equal(
                $"warning: The saved records {string.Join(", ", records[..^1].Select(record => record.Key))} and statistic_state cannot "
                    + $"be used as stored and start again from their defaults. The save file as it was is kept as {Kept(kept)}.",
                Assert.Single(PlayUntilTheMenu()));
        }

        Assert.Equal(save, File.ReadAllText(Kept(1)));
        Assert.Equal(File.ReadAllText(_player.SaveFile), File.ReadAllText(Kept(2)));
    }

    [WindowFact]
    public void A_read_only_folder_still_keeps_a_second_copy_out()
    {
        File.WriteAllText(_player.SaveFile, Save);
        File.SetUnixFileMode(_player.SaveFolder, ReadOnly);
        using var screen = new VirtualScreen();
        using var first = new RunningGame(screen, _player, sound: null, RunningGame.AsOtherUser, []);
        first.Window.WaitToSee(RunningGame.ShowsAScene);

        using var second = new RunningGame(screen, _player, sound: null, RunningGame.AsOtherUser, []);

        Assert.Equal(1, second.WaitForExit());
        Assert.Matches("^error: The game is already running", Assert.Single(second.ErrorLines));
        first.Window.WaitToSee(RunningGame.ShowsAScene);
    }

    [WindowFact]
    public void When_the_last_save_fails_the_last_word_says_so_and_the_exit_code_is_one()
    {
        File.WriteAllText(_player.SaveFile, Save);
        Directory.CreateDirectory(_player.SaveFile + ".tmp");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, _player);
        game.WaitForScene();

        game.Send(ProcessSignal.Terminate);

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches(
            $"^error: The latest progress could not be saved to {Regex.Escape(_player.SaveFile)}\\.", game.ErrorLines[^1]);
        Assert.Single(game.ErrorLines, line => line.Contains("latest progress", StringComparison.Ordinal));
        Assert.Equal(Save, File.ReadAllText(_player.SaveFile));
    }

    [WindowFact]
    public void A_written_save_is_synced_into_its_folder_after_the_rename()
    {
        File.WriteAllText(_player.SaveFile, "damaged");
        var trace = Path.Combine(_player.Path, "trace");

        using (var game = new RunningGame(screen: null, _player, sound: null, ["strace", "-f", "-qq", "-y", "-s", "4096", "-o", trace,
                   "-e", "trace=rename,renameat,renameat2,fsync"], []))
            game.WaitForExit();

        // With -y, a call on an open file or folder shows its path beside the number.
        var calls = File.ReadAllText(trace);
        var renamed = calls.IndexOf($"\"{_player.SaveFile}.tmp\", ", StringComparison.Ordinal);
        Assert.True(renamed >= 0, "the save was not renamed into place");
        Assert.Contains($"<{_player.SaveFolder}>) = 0", calls[renamed..], StringComparison.Ordinal);
    }

    private static void Make(string[] command)
    {
        using var maker = new ChildProcess(command[0], command[1..]);
        Assert.Equal(0, maker.WaitForExit());
    }

    /// <summary>Starts the tower game, waits for its menu, and ends it. Returns what it said on its error output.</summary>
    private string[] PlayUntilTheMenu()
    {
        using var screen = new VirtualScreen();
        using var sound = new SoundRecorder();
        using var game = new RunningGame(screen, _player, sound);
        game.Window.WaitToSee(RunningGame.ShowsAScene);
        game.Send(ProcessSignal.Terminate);
        Assert.Equal(0, game.WaitForExit());
        return game.ErrorLines;
    }

    // Names, kinds and links, without reading anything.
    private List<string> Entries() => [.. new DirectoryInfo(_player.SaveFolder).EnumerateFileSystemInfos()
        .Select(entry => $"{entry.Name} {entry.Attributes} {entry.LinkTarget}").Order(StringComparer.Ordinal)];

    private Dictionary<string, string> Contents() => Directory.GetFiles(_player.SaveFolder)
        .ToDictionary(path => Path.GetFileName(path), path => $"{File.GetUnixFileMode(path)} {File.ReadAllText(path)}");
}

/*
 * Prepares a save folder with damaged, unreadable, odd or oversized files, runs the real game on
 * it, and checks what it says, how it exits and what is left on disk. The constructor makes the
 * folder, so tests can fill it before the first start. Many then call PlayUntilTheMenu, which runs
 * the game to its first scene, ends it and returns its error lines. Tests that expect a refusal,
 * or need to act during the run, start a RunningGame themselves. Entries and Contents take
 * snapshots that show whether a refused start left the folder alone.
 */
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
    /// <summary>
    /// The bits are those of chmod: 0b111_101_101 is 755, which lets the owner write, and
    /// 0b101_101_101 is 555, which lets nobody write but root.
    /// </summary>
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101, ReadOnly = (UnixFileMode)0b101_101_101;

    private readonly PlayerFolder _player = new();

    public SaveFolderTests()
    {
        // Other accounts must be able to enter the folder, since some tests run the game as
        // another user.
        File.SetUnixFileMode(_player.Path, Open);
        Directory.CreateDirectory(_player.SaveFolder);
    }

    private string Backup => _player.SaveFile + ".bak";

    public void Dispose()
    {
        // One test makes the folder read-only, and files in such a folder cannot be deleted
        // without special rights. So this comes before the player folder is disposed.
        File.SetUnixFileMode(_player.SaveFolder, Open);
        _player.Dispose();
    }

    [WindowFact]
    public void A_file_of_gigabytes_is_set_aside_whole_with_one_warning_and_the_menu_comes_up()
    {
        // 3 times 2 to the 30th is 3,221,225,472 bytes, more than an int holds, hence the L.
        // Setting the length writes no data, so a file system with sparse files spends next to no
        // space on it.
        const long Size = 3L << 30;
        using (var sparse = File.Create(_player.SaveFile))
            sparse.SetLength(Size);

        Assert.Matches($"^warning: The save file {Regex.Escape(_player.SaveFile)} is damaged", Assert.Single(PlayUntilTheMenu()));
        Assert.Equal(Size, new FileInfo(_player.SaveFile + ".damaged-1").Length);
    }

    [WindowFact]
    public void A_damaged_save_is_reported_even_when_the_window_then_cannot_open()
    {
        // The text breaks off inside a key, so it cannot be parsed. With no screen the start fails
        // too, and the warning about the save has to come before that error.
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
        // With the folder open to all, the file's own mode is the one thing in the way. The game
        // could write here, and must not.
        File.SetUnixFileMode(_player.SaveFolder, (UnixFileMode)0b111_111_111);
        // A sound backup lies ready, but it must not stand in for a save that exists and merely
        // cannot be read.
        File.WriteAllText(Backup, """{ "level": { "int": 1 } }""");
        File.WriteAllText(_player.SaveFile, Save);
        File.SetUnixFileMode(_player.SaveFile, UnixFileMode.None);
        // Contents reads a file whose mode allows nobody, which takes root's rights. The game
        // therefore runs as another user, whom the mode does stop.
        var before = Contents();

        using var game = new RunningGame(screen: null, _player, sound: null, RunningGame.AsOtherUser, []);

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches(
            $"^error: The save file {Regex.Escape(_player.SaveFile)} cannot be read.* denied", Assert.Single(game.ErrorLines));
        Assert.Equal(before, Contents());
    }

    // A link to nothing may be a drive that is not there yet, with the progress on it.
    [WindowFact]
    public void A_save_or_backup_that_is_no_plain_file_is_refused_at_once_and_left_as_it_is()
    {
        const string NotPlain = "not a plain file", Nothing = "It is a link to /nowhere/preferences.json, and no file is there";
        // Each case holds the path to block, the words expected in the error, and the command that
        // makes the obstacle; the path is added as the command's last argument. The second case
        // thus runs ln -s /dev/zero with the backup's path.
        string[][] cases =
        [
            [_player.SaveFile, NotPlain, "mkfifo"], [Backup, NotPlain, "ln", "-s", "/dev/zero"], [Backup, NotPlain, "mkfifo"],
            [_player.SaveFile, Nothing, "ln", "-s", "/nowhere/preferences.json"],
        ];
        // A damaged save sends the game on to the backup, so an obstacle there is met as well.
        File.WriteAllText(_player.SaveFile, "damaged");
        foreach (var (obstacle, says, make) in cases.Select(made => (made[0], made[1], made[2..])))
        {
            // Removes a link itself and not its target, and does nothing where no file exists yet.
            File.Delete(obstacle);
            Make([.. make, obstacle]);
            // Entries and not Contents, because reading would wait for a writer on a pipe and
            // never come to an end on /dev/zero.
            var before = Entries();

            using var game = new RunningGame(screen: null, _player);

            Assert.Equal(1, game.WaitForExit());
            Assert.Matches($"^error: The save file {Regex.Escape(obstacle)} cannot be read.* {says}", Assert.Single(game.ErrorLines));
            Assert.Equal(before, Entries());
            File.Delete(obstacle);
            // Puts a plain damaged file in the obstacle's place, so that the next case meets one
            // obstacle and no more.
            File.WriteAllText(obstacle, "damaged");
        }
    }

    [WindowFact]
    public void What_stands_where_the_save_is_first_written_gives_way_and_nothing_is_written_through_it()
    {
        var notes = Path.Combine(_player.Path, "notes.txt");
        File.WriteAllText(notes, "notes");
        // The game writes a new save under this name before renaming it into place. A link here
        // could lead the write into the notes, and a pipe could hold it up.
        var temporary = _player.SaveFile + ".tmp";
        foreach (var pipe in (bool[])[false, true])
        {
            File.WriteAllText(_player.SaveFile, Save);
            if (pipe)
                Make(["mkfifo", temporary]);
            else
                File.CreateSymbolicLink(temporary, notes);

            // Held open, so that a pipe that is written into takes the bytes at once instead of waiting for a reader.
            using (pipe ? new FileStream(temporary, FileMode.Open, FileAccess.ReadWrite) : null)
                Assert.Empty(PlayUntilTheMenu());

            Assert.Equal("notes", File.ReadAllText(notes));
            // Had the link or pipe been filled and then renamed, the save itself would now be a
            // link or a pipe.
            Assert.Equal(("regular file", null), (KindOf(_player.SaveFile), new FileInfo(_player.SaveFile).LinkTarget));
            // This record is not in the text written above, so finding it proves that the game did
            // save.
            Assert.Contains("System.Stringplayer_state", File.ReadAllText(_player.SaveFile), StringComparison.Ordinal);
            Assert.False(Path.Exists(temporary));
        }
    }

    [WindowFact]
    public void A_save_that_is_a_link_is_saved_through_it_and_stays_a_link()
    {
        var synced = Path.Combine(Directory.CreateDirectory(Path.Combine(_player.Path, "synced")).FullName, "ironvale.json");
        File.WriteAllText(synced, Save);
        File.CreateSymbolicLink(_player.SaveFile, synced);

        Assert.Empty(PlayUntilTheMenu());

        Assert.Equal(synced, new FileInfo(_player.SaveFile).LinkTarget);
        Assert.Contains("System.Stringplayer_state", File.ReadAllText(synced), StringComparison.Ordinal);
        // The backup is a plain file beside the link and holds the text from before the run.
        Assert.Equal((Save, null), (File.ReadAllText(Backup), new FileInfo(Backup).LinkTarget));
        // The folder the link leads to keeps its one file, with no temporary or backup left in it.
        Assert.Equal([synced], Directory.GetFiles(Path.GetDirectoryName(synced)!));
    }

    [WindowFact]
    public void A_save_as_large_as_any_that_loads_is_written_back_as_one_that_loads()
    {
        // Half a million small values fill twelve mebibytes, and would take more than sixteen with their lines indented.
        var values = Enumerable.Range(0, 500_000).Select(n => $$"""
            "v{{n:D7}}":{"int":{{n}}}
            """);
        File.WriteAllText(_player.SaveFile, "{" + string.Join(',', values) + "}");

        Assert.Empty(PlayUntilTheMenu());
        // The second start loads what the first wrote; had that grown past the limit, it would be
        // set aside as damaged.
        Assert.Empty(PlayUntilTheMenu());

        Assert.Empty(Directory.GetFiles(_player.SaveFolder, "*damaged*"));
        var saved = File.ReadAllText(_player.SaveFile);
        Assert.True(saved.Contains("\"v0499999\"", StringComparison.Ordinal) && saved.Contains("System.Stringplayer_state", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_save_with_a_byte_order_mark_is_played_as_it_stands()
    {
        // The mark is three bytes ahead of the JSON, which a strict parser takes for an error.
        // Level 3 below shows that the values were read and not replaced by defaults.
        File.WriteAllBytes(_player.SaveFile, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Save)]);

        Assert.Empty(PlayUntilTheMenu());

        Assert.Empty(Directory.GetFiles(_player.SaveFolder, "*damaged*"));
        Assert.Equal(3, (int)JsonNode.Parse(File.ReadAllText(_player.SaveFile))!["level"]!["int"]!);
    }

    [WindowFact]
    public void A_folder_in_the_backups_place_costs_the_backup_and_not_the_save_with_one_warning()
    {
        File.WriteAllText(_player.SaveFile, Save);
        // A file cannot be renamed over a folder, so the old save has nowhere to go. The new one
        // must be written all the same.
        Directory.CreateDirectory(Backup);

        var warning = Assert.Single(PlayUntilTheMenu());

        Assert.StartsWith($"warning: The file before cannot be kept as the backup {Backup}", warning, StringComparison.Ordinal);
        Assert.Contains("System.Stringplayer_state", File.ReadAllText(_player.SaveFile), StringComparison.Ordinal);
        Assert.True(Directory.Exists(Backup));
    }

    [WindowFact]
    public void Progress_of_another_format_is_kept_beside_the_save_with_one_warning_at_each_start()
    {
        File.WriteAllText(_player.SaveFile, OtherFormat);
        string Kept(int number) => $"{_player.SaveFile}.unusable-{number}";

        // The first start adds what it stores on a first run, and the records stay as they were until they are saved again.
        foreach (var kept in (int[])[1, 2, 2])
        {
            Assert.Equal(
                $"warning: The saved records {string.Join(", ", OtherFormatRecords[..^1].Select(record => record.Key))} and statistic_state "
                    + $"cannot be used as stored and start again from their defaults. The save file as it was is kept as {Kept(kept)}.",
                Assert.Single(PlayUntilTheMenu()));
        }

        Assert.Equal(OtherFormat, File.ReadAllText(Kept(1)));
        Assert.Equal(File.ReadAllText(_player.SaveFile), File.ReadAllText(Kept(2)));
    }

    [WindowOnSmallDiskFact]
    public void On_a_full_disk_progress_of_another_format_is_kept_as_soon_as_there_is_room_and_before_it_is_saved_over()
    {
        // Declared first and so disposed last: the game has to be gone before the disk under its
        // save folder is.
        using var disk = SmallDisk.MountOver(_player.SaveFolder);
        File.WriteAllText(_player.SaveFile, OtherFormat);
        var kept = _player.SaveFile + ".unusable-1";
        disk.Fill();
        using var screen = new VirtualScreen();
        using var sound = new SoundRecorder();
        using var game = new RunningGame(screen, _player, sound);
        game.Window.WaitToSee(RunningGame.ShowsAScene);
        Poll.Until(() => game.ErrorLines.Length == 2);
        // With the disk full, neither a half-written temporary file nor a partial copy may stay
        // behind.
        Assert.Equal([_player.SaveFile], Directory.GetFiles(_player.SaveFolder, "preferences.json*"));

        disk.Empty();
        // The save changes once there is room. The old text must by then be in the kept copy,
        // which is compared after the game has ended.
        Poll.Until(() => File.ReadAllText(_player.SaveFile) != OtherFormat);
        game.Send(ProcessSignal.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(OtherFormat, File.ReadAllText(kept));
        Assert.Collection(
            game.ErrorLines,
            line => Assert.Matches("^warning: The saved records .* cannot be kept yet, so nothing is saved over it until it is", line),
            line => Assert.StartsWith($"error: Cannot save to {_player.SaveFile}; the game will keep trying.", line, StringComparison.Ordinal));
        Assert.Contains($"The save file as it was is kept as {kept} now.", game.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_read_only_folder_still_keeps_a_second_copy_out()
    {
        File.WriteAllText(_player.SaveFile, Save);
        File.SetUnixFileMode(_player.SaveFolder, ReadOnly);
        using var screen = new VirtualScreen();
        // Root could write to the folder in spite of its mode, so both copies run as another user.
        // The first must show its scene before the second starts.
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
        // A folder under the temporary name blocks the first step of saving, so the old save stays
        // untouched while the game plays on.
        Directory.CreateDirectory(_player.SaveFile + ".tmp");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, _player);
        game.WaitForScene();

        game.Send(ProcessSignal.Terminate);

        Assert.Equal(1, game.WaitForExit());
        // The failure has to be the last line, and the check below wants it said once. Earlier
        // lines may report failed tries during play.
        Assert.Matches(
            $"^error: The latest progress could not be saved to {Regex.Escape(_player.SaveFile)}\\.", game.ErrorLines[^1]);
        Assert.Single(game.ErrorLines, line => line.Contains("latest progress", StringComparison.Ordinal));
        Assert.Equal(Save, File.ReadAllText(_player.SaveFile));
    }

    [WindowFact]
    public void A_written_save_is_synced_into_its_folder_after_the_rename()
    {
        // Without a screen the game soon ends, but a damaged save still makes it put a new one in
        // place, which is enough for the trace.
        File.WriteAllText(_player.SaveFile, "damaged");
        var trace = Path.Combine(_player.Path, "trace");

        // -f follows the threads too, and -s 4096 keeps long paths from being cut short. All three
        // rename calls are traced, since the runtime may use any of them.
        using (var game = new RunningGame(screen: null, _player, sound: null, ["strace", "-f", "-qq", "-y", "-s", "4096", "-o", trace,
                   "-e", "trace=rename,renameat,renameat2,fsync"], []))
            game.WaitForExit();

        // With -y, a call on an open file or folder shows its path beside the number.
        var calls = File.ReadAllText(trace);
        var renamed = calls.IndexOf($"\"{_player.SaveFile}.tmp\", ", StringComparison.Ordinal);
        Assert.True(renamed >= 0, "the save was not renamed into place");
        // The search starts at the rename, so a sync of the folder before it does not count. The
        // ending = 0 means that the call succeeded.
        Assert.Contains($"<{_player.SaveFolder}>) = 0", calls[renamed..], StringComparison.Ordinal);
    }

    // Battle 2 of the first epoch with 780 gold, each record in a format that this game does not read.
    private static readonly (string Key, string Fields)[] OtherFormatRecords =
    [
        ("player_state", "01000000 01000000 00"), ("upgrade_state", "00000000 00000000 00000000"),
        ("soft_state", "0C03000000000000 00000000"), ("flag_state", "01 01"), ("statistic_state", "05000000"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below
    /// OtherFormatRecords. Every record gets the same 8 bytes in front; spaces are for reading and
    /// are taken out, as FromHexString accepts none. The gold 0C03 is low byte first: 0x030C is
    /// 780.
    /// </summary>
    private static readonly string OtherFormat = "{ " + string.Join(", ", OtherFormatRecords.Select(record =>
        $$"""
        "System.String{{record.Key}}": { "string": "{{Convert.ToBase64String(Convert.FromHexString(("02000000 01 00 0000 " + record.Fields).Replace(" ", "")))}}" }
        """)) + " }";

    // Without opening it, which for a pipe would wait for a writer.
    private static string KindOf(string path)
    {
        // stat does not follow links, so a link is reported as one and not as the kind of its
        // target.
        using var stat = new ChildProcess("stat", ["-c", "%F", path]);
        Assert.Equal(0, stat.WaitForExit());
        return stat.Output.Trim();
    }

    private static void Make(string[] command)
    {
        // The first entry is the program and the rest are its arguments. A failed command ends the
        // test here, before it can pass for want of an obstacle.
        using var maker = new ChildProcess(command[0], command[1..]);
        Assert.Equal(0, maker.WaitForExit());
    }

    /// <summary>Starts the tower game, waits for its menu, and ends it. Returns what it said on its error output.</summary>
    private string[] PlayUntilTheMenu()
    {
        using var screen = new VirtualScreen();
        // Given a sound device, the game has no cause to warn about a missing one, so the lines
        // returned are about the save.
        using var sound = new SoundRecorder();
        using var game = new RunningGame(screen, _player, sound);
        game.Window.WaitToSee(RunningGame.ShowsAScene);
        game.Send(ProcessSignal.Terminate);
        // A failed last save would give 1, so 0 also says that the progress was stored.
        Assert.Equal(0, game.WaitForExit());
        return game.ErrorLines;
    }

    // Names, kinds and links, without reading anything.
    private List<string> Entries() => [.. new DirectoryInfo(_player.SaveFolder).EnumerateFileSystemInfos()
        .Select(entry => $"{entry.Name} {entry.Attributes} {entry.LinkTarget}").Order(StringComparer.Ordinal)];

    /// <summary>
    /// Maps file names to mode and text, so a changed permission, a new file or another text makes
    /// two snapshots differ.
    /// </summary>
    private Dictionary<string, string> Contents() => Directory.GetFiles(_player.SaveFolder)
        .ToDictionary(path => Path.GetFileName(path), path => $"{File.GetUnixFileMode(path)} {File.ReadAllText(path)}");
}

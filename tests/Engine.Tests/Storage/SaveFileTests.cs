/*
 * Checks the save file on a real disk: loading, writing, the backup, damaged files, and what the
 * player and the log are told. Play is one run of the program, opening the store on Folder,
 * running a host on it and returning the warnings, so a test restarts the game by calling it
 * again. Other tests drive FilePreferenceStore or SaveFolder directly, where a step or a refusal
 * must be seen alone. Put, Bytes and HoldsLevel prepare and inspect the files between runs.
 */
using System.Diagnostics;
using System.Text;

namespace Varnok.Engine.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("ironvale-").FullName;

    /// <summary>
    /// Two levels below the root, so a test can put a file or a link at "data" and take the whole
    /// folder away, and can keep other files beside it that the store should not touch.
    /// </summary>
    private string Folder => Path.Combine(_root, "data", "Ironvale");

    private string Save => Path.Combine(Folder, "preferences.json");

    private string Backup => Save + ".bak";

    /// <summary>
    /// The contents of the files set aside, in the order of their names.
    /// </summary>
    private IEnumerable<string> SetAside => Directory.GetFiles(Folder, "*damaged*").Order().Select(Bytes);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Every_value_comes_back_after_a_restart_also_one_set_during_teardown()
    {
        // NaN and the infinities have no number form in JSON, and the text holds quotes, a
        // backslash, a line break, a NUL and a character outside the basic plane. It serves as a
        // key as well as a value.
        float[] floats = [0.1f, 1, float.MaxValue, float.Epsilon, float.NaN, float.NegativeInfinity];
        const string Text = "a+b/\"c\"\\\n\0é😀";
        Play(_ =>
        {
            Array.ForEach(floats, value => Preferences.SetFloat($"{value}", value));
            Preferences.SetString(Text, Text);
            // Play disposes its host before its store, so a value set while the scene is torn down
            // still reaches the last save.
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
            // Checked while the game still runs and without a Flush, so the save cannot come from
            // closing.
            Eventually(() => HoldsLevel(Save, 2));
        });

        Assert.Equal(Level(1), Bytes(Backup));
    }

    /// <summary>
    /// The cases run from empty, cut-off and undecodable text to sound JSON of the wrong shape. An
    /// entry has to be an object with exactly one known kind, and its value has to fit that kind.
    /// </summary>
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

        // The first start warns and takes level 3 from the backup. The second must find a good
        // save again and have nothing to say.
        Assert.Single(Play(_ => Assert.Equal(3, Preferences.GetInt("level"))));
        Assert.Empty(Play(_ => Assert.Equal(3, Preferences.GetInt("level"))));
        Assert.Equal([damaged], SetAside);
        Assert.Equal(Level(3), Bytes(Backup));
    }

    /// <summary>
    /// The bound itself still loads and one byte more does not. The last size, 3 GiB, is more than
    /// an int can count.
    /// </summary>
    [Theory]
    [InlineData(SaveFolder.LargestSave, true)]
    [InlineData(SaveFolder.LargestSave + 1, false)]
    [InlineData(3L << 30, false)]
    public void A_file_larger_than_any_save_is_damage_and_is_set_aside_whole(long size, bool loads)
    {
        Put(Save, Level(9));
        using (var file = File.OpenWrite(Save))
        {
            // Spaces keep it a save up to the bound; past that the rest is left as a hole.
            file.Seek(0, SeekOrigin.End);
            file.Write(Enumerable.Repeat((byte)' ', (int)Math.Min(size, SaveFolder.LargestSave + 1) - (int)file.Length).ToArray());
            file.SetLength(size);
        }

        Put(Backup, Level(3));

        Assert.Equal(loads ? 0 : 1, Play(_ => Assert.Equal(loads ? 9 : 3, Preferences.GetInt("level"))).Count);
        // The length of the file set aside shows that it was moved whole, not cut to the bound.
        Assert.Equal(loads ? [] : [size], Directory.GetFiles(Folder, "*damaged*").Select(path => new FileInfo(path).Length));
    }

    // A link to nothing may be a drive that is not there yet, with the progress on it.
    [Theory]
    [InlineData("preferences.json", "folder")]
    [InlineData("preferences.json.bak", "folder")]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.json.bak", "link to a pipe")]
    [InlineData("preferences.json", "link to a device")]
    [InlineData("preferences.json", "link to a folder")]
    [InlineData("preferences.json", "link to nothing")]
    [InlineData("preferences.json.bak", "link to nothing")]
    public void A_save_or_backup_that_is_no_plain_file_stops_the_start_and_nothing_is_moved(string name, string kind)
    {
        // The save is damaged, so an eager start would move it aside before it noticed that the
        // backup cannot be read. The entries compared below show that both files are looked at
        // first.
        Put(Save, "damaged");
        Put(Backup, Level(3));
        var obstacle = Path.Combine(Folder, name);
        File.Delete(obstacle);
        Make(obstacle, kind);
        // Listed after Make, which may put a pipe or a folder of its own beside the obstacle.
        var entries = Directory.GetFileSystemEntries(Folder).Order().ToList();

        var refusal = Assert.Throws<UnreadableSaveException>(() => FilePreferenceStore.Open(Folder));

        Assert.Contains(obstacle, refusal.Message, StringComparison.Ordinal);
        Assert.EndsWith(kind == "link to nothing" ? "and no file is there." : "not a plain file.", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(entries, Directory.GetFileSystemEntries(Folder).Order());
        if (kind == "folder")
            Directory.Delete(obstacle);
        else
            File.Delete(obstacle);
        // With the obstacle gone, either file left leads to one warning: a backup without a save
        // takes over, and a damaged save without a backup is set aside.
        Assert.Single(Play(_ => { }));
    }

    [Fact]
    public void Where_the_system_tells_no_kinds_of_file_a_folder_in_the_saves_place_is_named_once_in_plain_words()
    {
        Directory.CreateDirectory(Save);
        using var folder = new SaveFolder(Folder, lockByFolder: false, copyBackup: true);

        var refusal = Assert.Throws<UnreadableSaveException>(() => folder.Load());

        // Splitting at the path gives one piece more than the times it occurs, so this counts a
        // single mention.
        Assert.Equal(1, refusal.Message.Split(Save).Length - 1);
        Assert.EndsWith("It is a folder, not a plain file.", refusal.Message, StringComparison.Ordinal);
    }

    // Another program's file, a pipe that would swallow the save, or a link elsewhere: none of it is written into or kept.
    [Theory]
    [InlineData("preferences.json.tmp", "link to a file")]
    [InlineData("preferences.json.tmp", "hard link to a file")]
    [InlineData("preferences.json.tmp", "pipe")]
    [InlineData("preferences.json.tmp", "link to nothing")]
    [InlineData("preferences.json.tmp", "link to a folder")]
    [InlineData("preferences.json.bak.tmp", "link to a file")]
    [InlineData("preferences.json.bak.tmp", "pipe")]
    public void What_stands_where_a_save_is_first_written_gives_way_to_a_new_file_and_nothing_is_written_through_it(string name, string kind)
    {
        Put(Save, Level(1));
        // A bystander outside the save folder. If anything is written through a link, its text
        // changes.
        var notes = Path.Combine(_root, "notes.txt");
        File.WriteAllText(notes, "notes");
        var obstacle = Path.Combine(Folder, name);
        switch (kind)
        {
            case "link to a file":
                File.CreateSymbolicLink(obstacle, notes);
                break;
            case "hard link to a file":
                Process.Start("ln", [notes, obstacle]).WaitForExit();
                break;
            case "link to a folder":
                File.CreateSymbolicLink(obstacle, _root);
                break;
            default:
                Make(obstacle, kind);
                break;
        }

        // Held open, so that a pipe that is written into takes the bytes at once instead of waiting for a reader.
        using (kind == "pipe" ? new FileStream(obstacle, FileMode.Open, FileAccess.ReadWrite) : null)
        {
            // The .bak.tmp name comes into play where the backup is made as a copy, so those cases
            // ask for one.
            using var writer = new SaveFolder(Folder, OpenFolder.IsSupported, copyBackup: name.Contains(".bak", StringComparison.Ordinal));
            writer.Write(new PreferenceSnapshot(PreferenceSnapshot.Empty.Values.Add("level", 2)));
        }

        Assert.Equal(("notes", Level(1)), (File.ReadAllText(notes), PlainText(Backup)));
        Assert.True(PlainText(Save).Contains("\"int\": 2", StringComparison.Ordinal) && new FileInfo(Save).LinkTarget is null);
        // Just the save and its backup remain, so the obstacle itself is gone and no temporary
        // file stays behind.
        Assert.Equal(["preferences.json", "preferences.json.bak"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_the_backups_place_costs_the_backup_alone_and_leaves_nothing_behind(bool copyBackup)
    {
        Put(Save, Level(1));
        Directory.CreateDirectory(Backup);

        // Write hands back the trouble with the backup instead of throwing, because the save
        // itself has succeeded.
        using (var writer = new SaveFolder(Folder, OpenFolder.IsSupported, copyBackup))
            Assert.NotNull(writer.Write(new PreferenceSnapshot(PreferenceSnapshot.Empty.Values.Add("level", 2))));

        Assert.True(HoldsLevel(Save, 2) && Directory.Exists(Backup));
        Assert.Equal(["preferences.json", "preferences.json.bak"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_save_that_is_a_link_is_saved_through_it_and_its_backup_stays_in_the_folder()
    {
        // The save's real file lies in another folder, as when a sync program keeps it. That
        // folder must end up with this one file and no temporary ones.
        var synced = Path.Combine(Directory.CreateDirectory(Path.Combine(_root, "synced")).FullName, "ironvale.json");
        File.WriteAllText(synced, Level(1));
        Directory.CreateDirectory(Folder);
        File.CreateSymbolicLink(Save, synced);

        Play(host =>
        {
            // Two saves in a row show that the backup follows: after levels 2 and 3 the linked
            // file holds 3 and the backup 2.
            for (var level = 2; level <= 3; level++)
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
            }

            Assert.Empty(host.Log.Errors);
        });

        Assert.Equal(synced, new FileInfo(Save).LinkTarget);
        Assert.True(HoldsLevel(synced, 3) && HoldsLevel(Backup, 2) && new FileInfo(Backup).LinkTarget is null);
        Assert.Equal(["ironvale.json"], Directory.GetFiles(Path.GetDirectoryName(synced)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_behind_a_byte_order_mark_is_read_as_it_stands()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Save, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Level(4))]);
        // A different level in the backup, so a start that rejected the mark would show 3 instead
        // of 4.
        Put(Backup, Level(3));

        Assert.Empty(Play(_ => Assert.Equal(4, Preferences.GetInt("level"))));
        Assert.Empty(SetAside);
    }

    [Fact]
    public void A_folder_in_the_backups_place_does_not_stop_the_saves_and_one_warning_says_so()
    {
        Put(Save, Level(1));
        Directory.CreateDirectory(Backup);

        var warnings = Play(host =>
        {
            // The backup fails in both rounds, but the second failure brings no second warning.
            for (var level = 2; level <= 3; level++)
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
                host.Step();
            }

            Assert.Empty(host.Log.Errors);
        });

        Assert.StartsWith($"The file before cannot be kept as the backup {Backup}", Assert.Single(warnings), StringComparison.Ordinal);
        Assert.True(HoldsLevel(Save, 3));
    }

    [Fact]
    public void Values_that_cannot_be_used_keep_the_file_they_came_from_under_a_name_of_its_own_with_one_warning_a_start()
    {
        Put(Save, Level(5));
        string Kept(int number) => $"{Save}.unusable-{number}";

        // The records are reported before and after a change, and one of them twice. The single
        // warning names each once, and the kept file holds level 5, as it was before this run
        // saved 6.
        var first = Play(host =>
        {
            Preferences.ReportUnusable("player_state");
            Preferences.SetInt("level", 6);
            Preferences.ReportUnusable("soft_state");
            Preferences.ReportUnusable("player_state");
            host.Step();
        });
        // A later start gets the next number for its kept file. The third start reports the same
        // record against an unchanged save, so it names the second file again and adds no third.
        var second = Play(ReportsFlags);
        var third = Play(ReportsFlags);

        Assert.Equal(
            $"The saved records player_state and soft_state cannot be used as stored and start again from their defaults. "
                + $"The save file as it was is kept as {Kept(1)}.",
            Assert.Single(first));
        Assert.Equal([Level(5), Bytes(Save)], [Bytes(Kept(1)), Bytes(Kept(2))]);
        Assert.Equal(second, third);
        Assert.EndsWith($"kept as {Kept(2)}.", Assert.Single(second), StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(Folder, "*unusable*").Length);

        static void ReportsFlags(TestHost host)
        {
            Preferences.ReportUnusable("flag_state");
            host.Step();
        }
    }

    [Theory]
    [InlineData("damaged", StoreNoticeKind.SetAside, "preferences.json.damaged-1", "preferences.json.bak")]
    [InlineData("damaged without backup", StoreNoticeKind.SetAside, "preferences.json.damaged-1", "starts afresh")]
    [InlineData("missing", StoreNoticeKind.SetAside, "missing", "preferences.json.bak")]
    [InlineData("unusable", StoreNoticeKind.Unusable, "preferences.json.unusable-1", "")]
    [InlineData("folder as backup", StoreNoticeKind.BackupNotKept, "preferences.json.bak", "")]
    [InlineData("file as folder", StoreNoticeKind.CannotSave, "Ironvale", "")]
    public void Each_warning_also_leaves_the_player_one_notice_that_names_the_file_kept(
        string trouble, StoreNoticeKind kind, string named, string alsoNamed)
    {
        switch (trouble)
        {
            case "damaged":
                Put(Save, "{ \"lev");
                Put(Backup, Level(3));
                break;
            case "damaged without backup":
                Put(Save, "{ \"lev");
                break;
            case "missing":
                Put(Backup, Level(3));
                break;
            case "folder as backup":
                Put(Save, Level(1));
                Directory.CreateDirectory(Backup);
                break;
            // With a file where a parent folder should be, the save folder cannot be made and
            // saving fails.
            case "file as folder":
                File.WriteAllText(Path.Combine(_root, "data"), "a file where the folder should be");
                break;
            default:
                Put(Save, Level(1));
                break;
        }

        List<StoreNotice> notices = [];
        Play(host =>
        {
            if (trouble == "unusable")
                Preferences.ReportUnusable("player_state");
            // A change and a Flush force a write in each case, since a lost backup or a failed
            // save shows only when something is written.
            Preferences.SetInt("level", 2);
            Preferences.Flush();
            host.Step();
            // Takes notices until none is left, so a second one would fail the test.
            while (Preferences.TryTakeNotice(out var notice))
                notices.Add(notice);
            host.Log.TakeErrors();
        });

        var told = Assert.Single(notices);
        Assert.Equal(kind, told.Kind);
        Assert.Contains(named, $"{told.Title} {told.Detail}", StringComparison.Ordinal);
        Assert.Contains(alsoNamed, told.Detail, StringComparison.Ordinal);
    }

    [Fact]
    public void When_the_last_save_fails_closing_says_so_once()
    {
        Put(Save, Level(1));
        // A folder where the new save is first written makes the write fail.
        Directory.CreateDirectory(Save + ".tmp");
        var log = new RecordedLog();
        var store = FilePreferenceStore.Open(Folder, log);
        store.SetInt("level", 2);

        // Without a host or a Flush, closing is what has to report the failure. It returns false,
        // and the old save stays as it was.
        Assert.False(store.Close());
        Assert.StartsWith($"The latest progress could not be saved to {Save}.", Assert.Single(log.Errors), StringComparison.Ordinal);
        Assert.Equal(Level(1), Bytes(Save));
    }

    [Fact]
    public void A_backup_first_lost_on_the_last_write_is_still_said()
    {
        Put(Save, Level(1));
        var log = new RecordedLog();
        var store = FilePreferenceStore.Open(Folder, log);
        // Placed after the store has opened, so the start sees nothing wrong and the loss first
        // shows while closing.
        Directory.CreateDirectory(Backup);
        store.SetInt("level", 2);

        // Close still returns true, for the save went through and only the backup was lost.
        Assert.True(store.Close());
        Assert.StartsWith($"The file before cannot be kept as the backup {Backup}", Assert.Single(log.Warnings), StringComparison.Ordinal);
        Assert.True(HoldsLevel(Save, 2));
    }

    [Fact]
    public void With_no_usable_backup_the_game_starts_afresh_and_no_damaged_file_is_ever_overwritten()
    {
        Put(Save, "first");
        Assert.Single(Play(host => Assert.Empty(host.World.Preferences.Keys)));

        // Now both files are damaged. One warning covers them, and they join the file from the
        // first run under names of their own.
        Put(Save, "second");
        Put(Backup, "third");
        Assert.Single(Play(_ => Preferences.SetInt("level", 1)));

        Assert.Equal(["first", "second", "third"], SetAside.Order());
    }

    [Fact]
    public void A_write_that_was_cut_short_is_recovered_from_the_backup()
    {
        Put(Backup, Level(3));
        // The half-written file is never taken for a save. The whole backup is used, and the run
        // leaves a proper save in place again.
        Put(Save + ".tmp", "{ \"lev");

        Assert.Single(Play(_ => Assert.Equal(3, Preferences.GetInt("level"))));
        Assert.True(HoldsLevel(Save, 3));
    }

    // Each way of keeping the backup is tried here, for a write can be ended anywhere: by a kill, a power cut or a console closed.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_write_ended_after_any_step_leaves_a_whole_save_and_a_whole_write_keeps_the_old_one_as_backup(bool copyBackup, bool linked)
    {
        var snapshot = new PreferenceSnapshot(PreferenceSnapshot.Empty.Values.Add("level", 2));
        var saved = linked ? Path.Combine(_root, "ironvale.json") : Save;
        string[] done;
        var taken = 0;
        // Writing yields after each step, and Take breaks it off after the given number. Each
        // round starts from the same files and lets the write go one step further. With three
        // steps, rounds 0 to 3 stop where asked; round 4 asks for four, gets three and has run to
        // the end, so the loop stops.
        do
        {
            Put(saved, Level(1));
            if (linked && !File.Exists(Save))
                File.CreateSymbolicLink(Save, saved);
            // Level 0 would show that the backup was used. The reader has to find level 1 or 2
            // without a warning, so the save itself must be whole after each step.
            Put(Backup, Level(0));
            using (var writer = new SaveFolder(Folder, OpenFolder.IsSupported, copyBackup))
                done = [.. writer.Writing(snapshot, new()).Take(taken)];

            using var reader = new SaveFolder(Folder, OpenFolder.IsSupported, copyBackup);
            var (stored, warning) = reader.Load();
            var level = stored.Values.GetValueOrDefault("level");
            Assert.True(warning is null && level is 1 or 2, $"Ended after {done.LastOrDefault() ?? "nothing"}: {warning} {level}");
        }
        while (done.Length == taken++);

        // After the whole write, a save that was a link is still one, and a plain file has not
        // become one.
        Assert.True(HoldsLevel(saved, 2) && (new FileInfo(Save).LinkTarget is not null) == linked);
        Assert.Equal(Level(1), Bytes(Backup));
    }

    [Fact]
    public void A_save_as_large_as_any_that_loads_is_written_back_as_one_that_loads_and_a_larger_one_is_refused()
    {
        // Half a million small values fill ten mebibytes, and would take more than sixteen with their lines indented.
        var values = Enumerable.Range(0, 500_000).Select(n => $$"""
            "v{{n:D7}}":{"int":{{n}}}
            """);
        Put(Save, "{" + string.Join(',', values) + "}");
        // Makes sure that the file is as big as the test needs but still within the bound.
        Assert.InRange(new FileInfo(Save).Length, 10 << 20, SaveFolder.LargestSave);

        Assert.Empty(Play(_ => Preferences.SetInt("level", 2)));
        var warnings = Play(host =>
        {
            Assert.Equal((2, 499_999), (Preferences.GetInt("level"), Preferences.GetInt("v0499999")));
            // One string as long as the bound pushes the save over it. The write is refused with
            // an error, and deleting the key lets the closing save go through again.
            Preferences.SetString("huge", new string('x', SaveFolder.LargestSave));
            Preferences.Flush();
            Assert.Contains("more than the 16 MiB", Assert.Single(host.Log.TakeErrors()), StringComparison.Ordinal);
            Preferences.DeleteKey("huge");
        });

        Assert.Empty(warnings);
        Assert.InRange(new FileInfo(Save).Length, 10 << 20, SaveFolder.LargestSave);
    }

    [SmallDiskFact]
    public void On_a_full_disk_the_file_of_unusable_values_is_not_left_half_kept_and_is_kept_before_it_is_saved_over()
    {
        // The disk is mounted over the parent of the save folder, so the temporary files and the
        // kept copy share its little space.
        using var disk = SmallDisk.MountOver(Path.Combine(_root, "data"));
        Put(Save, Level(5));
        var kept = Save + ".unusable-1";
        disk.Fill();

        var messages = new List<string>();
        List<StoreNotice> notices = [];
        var warnings = Play(host =>
        {
            Preferences.ReportUnusable("player_state");
            Preferences.SetInt("level", 6);
            Preferences.Flush();
            Assert.Single(host.Log.TakeErrors());
            // The copy that did not fit has been removed, and the save has not been replaced by
            // level 6.
            Assert.Equal(["preferences.json"], Directory.GetFiles(Folder).Select(Path.GetFileName));

            disk.Empty();
            // With space again, the first save must keep the old file before it writes level 7.
            // The second save adds neither a copy nor a message.
            for (var level = 7; level <= 8; level++)
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
            }

            messages = host.Log.Messages;
            while (Preferences.TryTakeNotice(out var notice))
                notices.Add(notice);
        });

        Assert.Contains("cannot be kept yet", Assert.Single(warnings), StringComparison.Ordinal);
        Assert.Equal([$"The save file as it was is kept as {kept} now."], messages);
        // The writer's first failure may be told before or after the frame's warning.
        Assert.Equal(
            [StoreNoticeKind.CannotSave, StoreNoticeKind.SavedAgain, StoreNoticeKind.Unusable, StoreNoticeKind.Unusable],
            notices.Select(notice => notice.Kind).Order());
        // Filtering keeps the order of arrival: first that the file cannot be kept yet, then where
        // it is kept.
        var unusable = notices.Where(notice => notice.Kind == StoreNoticeKind.Unusable).ToList();
        Assert.Contains("cannot be kept yet", unusable[0].Detail, StringComparison.Ordinal);
        Assert.Contains("preferences.json.unusable-1", unusable[1].Detail, StringComparison.Ordinal);
        // The kept file holds level 5 although three later levels were set, so it was not
        // overwritten before it was copied.
        Assert.Equal(Level(5), Bytes(kept));
        Assert.True(HoldsLevel(Save, 8));
    }

    [Fact]
    public void A_failed_write_spares_the_old_save_is_reported_once_and_is_tried_again_unasked()
    {
        Put(Save, Level(1));
        var obstacle = Directory.CreateDirectory(Save + ".tmp");
        Play(host =>
        {
            // Three failed saves make one error and one notice.
            for (var level = 2; level <= 4; level++)
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
                host.Step();
            }

            Assert.Contains(Save, Assert.Single(host.Log.TakeErrors()));
            Assert.Equal(Level(1), Bytes(Save));
            Assert.True(Preferences.TryTakeNotice(out var unsaved) && !Preferences.TryTakeNotice(out _));
            Assert.Equal(StoreNoticeKind.CannotSave, unsaved.Kind);

            obstacle.Delete();
            // Nothing is changed or flushed after the obstacle goes, so the writer has to try
            // again by itself. It writes the latest level, 4.
            Eventually(() => HoldsLevel(Save, 4));
            StoreNotice? saved = null;
            // The notice may arrive after the file is already there, so it is waited for
            // separately.
            Eventually(() => Preferences.TryTakeNotice(out saved));
            Assert.Equal(StoreNoticeKind.SavedAgain, saved!.Kind);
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

            // The save that turns up is prepared elsewhere first, so that it appears complete.
            var restored = Directory.CreateDirectory(Path.Combine(_root, "restored", "Ironvale"));
            File.WriteAllText(Path.Combine(restored.FullName, "preferences.json"), Level(50));

            // In one step, by a link renamed over the file: the writer keeps trying, and would make the folder anew in a gap.
            var link = Path.Combine(_root, "restoring");
            File.CreateSymbolicLink(link, restored.Parent!.FullName);
            // With -T the link is renamed onto the file itself.
            Process.Start("mv", ["-T", link, obstacle]).WaitForExit();
        });

        Assert.True(HoldsLevel(Save, 2));
        // The file with level 50 is sound, but this run never loaded it. It is moved aside under a
        // "damaged" name, and level 2 is saved in its place.
        Assert.Equal([Level(50)], SetAside);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (FilePreferenceStore.Open(Folder))
            Assert.Contains("already running", Assert.Throws<AlreadyRunningException>(() => FilePreferenceStore.Open(Folder)).Message);

        // The refused attempt leaves nothing behind that would stop or trouble the next start.
        Assert.Empty(Play(_ => { }));
    }

    private static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                MakePipe(path);
                break;
            case "link to a pipe":
                MakePipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            case "link to a device":
                // A device that can be read without end, so reading it whole would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                // The folder in the target does not exist either, like a drive that is not
                // mounted.
                File.CreateSymbolicLink(path, Path.Combine(path + ".drive", "preferences.json"));
                break;
            default:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName);
                break;
        }

        static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();
    }

    /// <summary>
    /// The spacing matters: HoldsLevel looks for the text of the number just as it is written here.
    /// </summary>
    private static string Level(int level) => $$"""{ "level": { "int": {{level}} } }""";

    /// <summary>
    /// Latin-1 turns each byte into one character, so damaged bytes that are no valid UTF-8 can
    /// still be compared exactly. Put writes the same way.
    /// </summary>
    private static string Bytes(string path) => File.ReadAllText(path, Encoding.Latin1);

    // Refuses anything but a plain file, where reading a pipe would wait for good.
    private static string PlainText(string path) => Encoding.Latin1.GetString(PlainFile.Read(path, SaveFolder.LargestSave, byKind: true)!);

    private static bool HoldsLevel(string path, int level) => Bytes(path).Contains($"\"int\": {level}", StringComparison.Ordinal);

    /// <summary>
    /// Returns as soon as the condition holds. The minute is only a limit for the writer working in
    /// the background.
    /// </summary>
    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private void Put(string path, string bytes)
    {
        // Makes the save folder even when the path lies elsewhere, as with a linked save.
        Directory.CreateDirectory(Folder);
        File.WriteAllText(path, bytes, Encoding.Latin1);
    }

    /// <summary>One run of the program on the folder. Returns its warnings.</summary>
    private List<string> Play(Action<TestHost> play)
    {
        // The store and the host share one log, so warnings from opening the store are among those
        // returned.
        var log = new RecordedLog();
        using var store = FilePreferenceStore.Open(Folder, log);
        // Declared after the store and so disposed before it: the scene is torn down while values
        // can still be set, and then the store closes.
        using var host = new TestHost(configure: options => options with { Preferences = store }, log: log);
        host.Step();
        play(host);
        return host.Log.Warnings;
    }

    private sealed class SavesAtTeardown : Component
    {
        protected override void OnTeardown() => Preferences.SetInt("last", int.MinValue);
    }
}

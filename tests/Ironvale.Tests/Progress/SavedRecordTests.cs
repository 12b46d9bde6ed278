/*
 * Pins the stored bytes of the player's records and the mending of values that make no sense. Most
 * tests put a record in place with Store, read it through Load, and compare the state in memory or
 * the bytes that Stored gives back. Records are written here as hexadecimal fields, with numbers
 * in little-endian order, and Record puts the common header in front. The last test goes further
 * and plays a battle on a damaged record.
 */
using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Ironvale.Tests;

public sealed class SavedRecordTests
{
    // Format 1, written by version 1.2.259.
    private const string Header = "01000000 01 02 0301";

    [Fact]
    public void A_first_run_stores_five_records_byte_for_byte()
    {
        using var host = Host();
        // Loading alone must store the defaults, as no save is called here.
        Load();

        // One byte and three zero bytes make a little-endian number, so this form holds for ids up
        // to 255.
        var ids = SmallCampaign.Tables.Epochs[0].Units.Select(unit => $"{unit.Id:X2}000000").ToList();
        AssertStored("player_state", "00000000 00000000 00");
        // The fields are the epoch, two stats as id and level, and three units as id and state.
        // The first unit starts in state 2, which is read as unlocked in the upgrade test below.
        AssertStored(
            "upgrade_state",
            $"00000000 02000000 00000000 00000000 01000000 00000000 03000000 {ids[0]} 02000000 {ids[1]} 01000000 {ids[2]} 01000000");
        AssertStored("soft_state", "0000000000000000 00000000");
        AssertStored("flag_state", "00 00");
        AssertStored("statistic_state", "00000000");
        Assert.Equal(5, host.World.Preferences.Keys.Count());
    }

    [Fact]
    public void Progress_is_read_and_written_back_byte_for_byte_with_the_end_time_in_universal_time()
    {
        using var host = Host();
        var end = new DateTime(2031, 2, 3, 2, 5, 6, DateTimeKind.Utc);
        // The top bit is how DateTime's binary form marks a local time, whose ticks are still kept
        // in universal time. The host's zone is two hours ahead, so a mix-up of the two would show
        // as 04:05:06.
        var storedEnd = Convert.ToHexString(BitConverter.GetBytes(end.Ticks | long.MinValue));
        (string Key, string Fields)[] records =
        [
            ("player_state", $"01000000 02000000 01 {storedEnd} 02000000"),
            ("soft_state", "15CD5B0700000000 04000000"),
            ("flag_state", "00 01"),
            ("statistic_state", "2C010000"),
        ];
        foreach (var (key, fields) in records)
            Store(key, fields);

        var state = Load();
        state.Save();

        var player = state.Player;
        // The single byte 01 in the record announces that an end time and a stage follow; a first
        // run stores 00 there and stops.
        Assert.Equal((1, 2, end, 2), (player.BattleID, player.LastOpenedBattleID, player.SpeedUpEndTime, player.SpeedUpStage));
        // 15CD5B07 is 123,456,789 with its lowest byte first, and 2C01 is 300.
        Assert.Equal((new BigResource(123_456_789, 4), 300), (state.Soft.Gold, state.Statistic.PassedBattlesCount));
        Assert.Equal((false, true), (state.Flag.IsTutorialPassed, state.Flag.AnyEvolutionPageTouch));
        Assert.All(records, record => AssertStored(record.Key, record.Fields));
    }

    /// <summary>
    /// In order the pairs are -1 and 1, 99 and 1, 99 and 99, 2 and -5. A battle beyond the last
    /// opened one is brought down to it, numbers past the table end at 2, and a last opened battle
    /// below the current one is raised to it.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF 01000000 00", 0, 1)]
    [InlineData("63000000 01000000 00", 1, 1)]
    [InlineData("63000000 63000000 00", 2, 2)]
    [InlineData("02000000 FBFFFFFF 00", 2, 2)]
    public void Battle_numbers_are_brought_into_the_table(string fields, int battle, int lastOpened)
    {
        using var host = Host();
        Store("player_state", fields);

        var player = Load().Player;

        Assert.Equal((battle, lastOpened), (player.BattleID, player.LastOpenedBattleID));
    }

    [Fact]
    public void A_stage_that_would_freeze_the_battle_is_neither_honoured_nor_saved_and_a_wild_end_time_has_passed()
    {
        using var host = Host();
        // The stage is -1, and the end time has more ticks than DateTime can hold.
        Store("player_state", "00000000 00000000 01 FFFFFFFFFFFFFF3F FFFFFFFF");
        var state = Load();
        Assert.Equal((0, DateTime.MinValue), (state.Player.SpeedUpStage, state.Player.SpeedUpEndTime));

        // Set in memory after loading, so that the saving side is tested apart from the reading
        // side.
        state.Player.SpeedUpStage = -1;
        state.SavePlayer();

        Assert.EndsWith("00000000", Stored("player_state"));
    }

    [Fact]
    public void An_upgrade_record_is_fitted_to_its_epoch_and_keeps_what_is_valid()
    {
        using var host = Host();
        var units = SmallCampaign.Tables.Epochs[1].Units;

        // Epoch 7; an unknown stat, and the second stat at level 99; an unknown unit, and the third one owned.
        Store(
            "upgrade_state",
            $"07000000 02000000 09000000 01000000 01000000 63000000 02000000 E7030000 02000000 {units[2].Id:X2}000000 02000000");
        var upgrade = Load().Upgrade;

        Assert.Equal(1, upgrade.EpochLevel);
        // The unknown stat 9 is dropped, the missing stat 0 is added at level 0, and level 99
        // comes down to 2.
        Assert.Equal([(0, 0), (1, 2)], upgrade.Stats.Select(stat => (stat.StatID.ID, stat.Level)));
        // Unit 999 is dropped. The first unit is unlocked although the record does not list it,
        // and the third keeps its state.
        Assert.Equal(
            [(units[0].Id, UnitUpgradeState.Unlocked), (units[1].Id, UnitUpgradeState.Locked), (units[2].Id, UnitUpgradeState.Unlocked)],
            upgrade.Units.Select(unit => (unit.UnitID.ID, unit.State)));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AgAAAAEAAAABAAAA")] // Another format.
    [InlineData("AQAAAAEAAAD7////////fw==")] // Epoch -5, and more stats than there are bytes.
    public void A_damaged_upgrade_record_still_gives_a_battle_that_can_be_won_and_costs_no_other_record(string text)
    {
        using var first = Journey.Veteran(gold: 77, battle: 1);
        Preferences.SetString("System.Stringupgrade_state", text);

        using var game = first.Restart();
        // The battle index 1 is shown as "Battle 2". Gold and battle prove that the other records
        // survived.
        Assert.Equal(("77", "Battle 2"), (game.ShownGold, game.ShownBattle));
        game.StartBattle();
        Assert.Equal(TowerDuel.DuelResult.PlayerWin, game.Fight());
    }

    /// <summary>
    /// The version is fixed because it is part of the header: 259 is stored as 0301.
    /// </summary>
    private static TestHost Host() => new(configure: options => options with { Version = "1.2.259", WallClock = new TwoHoursEast() });

    /// <summary>
    /// Init comes first, since it fills the state whose battle numbers are then fitted to the
    /// table.
    /// </summary>
    private static ProtoStateDistributor Load()
    {
        var state = new ProtoStateDistributor();
        state.Init(SmallCampaign.Tables.EpochDistributor());
        state.MendPlayerState(SmallCampaign.Tables.Battles.Count);
        return state;
    }

    /// <summary>
    /// The spaces are only for the reader and must go, because FromHexString refuses them.
    /// </summary>
    private static string Record(string fields) => (Header + fields).Replace(" ", "");

    private static void Store(string key, string fields) =>
        Preferences.SetString($"System.String{key}", Convert.ToBase64String(Convert.FromHexString(Record(fields))));

    /// <summary>
    /// ToHexString gives capital letters and the comparison is case-sensitive, so expected fields
    /// must use capitals too.
    /// </summary>
    private static string Stored(string key) =>
        Convert.ToHexString(Convert.FromBase64String(Preferences.GetString($"System.String{key}")));

    private static void AssertStored(string key, string fields) => Assert.Equal(Record(fields), Stored(key));

    private sealed class TwoHoursEast : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
    }
}

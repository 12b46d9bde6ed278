/*
 * Proves that failing console output stops neither a battle nor the saving of its gold. The test
 * plays with the console log on a store in a temporary folder, closes the store, then opens the
 * folder again and compares the gold. xUnit makes a new instance for each case, so each has its
 * own folder, which Dispose deletes.
 */
using System.Runtime.Versioning;
using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Ironvale.Tests;

/// <summary>The game logging to a console that takes nothing, as on a full disk or a terminal that has been closed.</summary>
[SupportedOSPlatform("linux")]
public sealed class UnwritableOutputJourneys : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ironvale-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_is_fought_and_its_gold_saved_while_no_line_can_be_written(bool toAClosedTerminal)
    {
        using var terminal = new Terminal();
        // Without a buffer each write goes straight to the device, which refuses it at once
        // instead of at a later flush.
        using var fullDisk = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);
        terminal.Close();
        BigResource gold;
        using (new ConsoleRedirection(toAClosedTerminal ? terminal.FarEnd : fullDisk))
        {
            using var store = FilePreferenceStore.Open(_folder);
            using (var game = new TestGame(SmallCampaign.Tables, SavedGame.Veteran(), store, log: ConsoleLog.Instance))
            {
                game.StartBattle();
                game.BuyUntilAKill();
                game.GiveUp();
                gold = game.Gold;
            }

            // The game is disposed before the store closes, and the console is still broken at
            // this point, so the final write is covered too.
            Assert.True(store.Close());
        }

        using var saved = FilePreferenceStore.Open(_folder, new RecordedLog());
        using var restarted = new TestGame(SmallCampaign.Tables, store: saved);
        // Without this, a battle that earned nothing would pass as zero equal to zero.
        Assert.NotEqual(BigResource.Zero, gold);
        Assert.Equal(gold, restarted.Gold);
    }
}

/*
 * Makes one good save, damages it under 24 seeds and collects what went wrong each time.
 */
using Varnok.Players;

namespace Varnok.Ironvale.Tests;

/// <summary>A short form of the long trial of damaged saves.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void Both_games_are_playable_on_damaged_saves_and_undamaged_records_keep_their_values()
    {
        // The process id keeps test runs at the same time out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), $"ironvale-mutations-{System.Environment.ProcessId}");
        var original = SaveMutations.MakeOriginal(folder);
        var mutations = new SaveMutations(folder);

        // Try gives null for a success, which OfType drops. The list is completed before the
        // assertion, so one run reports the failures of all seeds.
        var failures = Enumerable.Range(1, 24).Select(seed => mutations.Try(original, seed)).OfType<string>().ToList();

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}

/*
 * Drives a minimal subclass of BattleInputBase through its life cycle, repeating some calls, and
 * checks which hooks ran and what state each one saw. The overrides only write to Seen, so the
 * order and number of its entries show what the base class did.
 */
using Varnok.TowerDuel;

namespace Varnok.Ironvale.Tests;

/// <summary>The plain twin of the inputs' base keeps its own order, which no input of the game stands on.</summary>
public sealed class PlainInputTests
{
    [Fact]
    public void A_plain_input_runs_each_hook_before_it_changes_how_it_stands_and_each_once()
    {
        var input = new Noting();

        input.Begin(BattleInputData.None);
        input.Begin(BattleInputData.None);
        input.Pause();
        input.Pause();
        input.Resume();
        input.End();
        input.End();

        Assert.Equal(["begin: stopped", "pause: active", "resume: paused", "end: active"], input.Seen);
        Assert.False(input.IsStarted);
    }

    private sealed class Noting : BattleInputBase
    {
        public List<string> Seen { get; } = [];

        protected override void BeginInternal(in BattleInputData data) => Note("begin");

        protected override void PauseInternal() => Note("pause");

        protected override void ResumeInternal() => Note("resume");

        protected override void EndInternal() => Note("end");

        /// <summary>
        /// IsActive is asked first, so "paused" means started but not active. "begin: stopped" thus
        /// shows that the hook ran before either flag was set.
        /// </summary>
        private void Note(string hook) => Seen.Add($"{hook}: {(IsActive ? "active" : IsStarted ? "paused" : "stopped")}");
    }
}

/*
 * Checks the notice that tells the player about trouble with the save file, and that the game
 * stays playable beneath it. _folder prepares the trouble before a store is opened on it, and
 * TroubledSaveFolder.Shown is the notice now on screen, or null. The second test plays the same
 * script through Fight twice, once on a plain store and once on a folder that refuses writes, and
 * compares the outcomes.
 */
using Varnok.UI;

namespace Varnok.Squad.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly TroubledSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_damaged_save_is_told_over_the_shop_which_still_hires_and_a_tap_on_the_notice_sends_it_away()
    {
        _folder.Damage();
        using var store = _folder.Open();
        // Declared after the store, the game is disposed before it, so the store outlives its
        // user.
        using var game = new TestSquadGame(store);
        Assert.Equal(StoreNoticeKind.SetAside, TroubledSaveFolder.Shown?.Kind);
        Assert.Contains("preferences.json.damaged-1", TroubledSaveFolder.Shown!.Detail, StringComparison.Ordinal);

        game.Hire(0);
        Assert.Single(game.Squad);
        Assert.NotNull(TroubledSaveFolder.Shown);

        game.Click(Scenes.Find<StoreNoticeView>()!.panel.WorldRect.Center);
        Assert.Null(TroubledSaveFolder.Shown);
    }

    [Fact]
    public void With_progress_unsaved_the_notice_stands_over_a_fight_that_runs_as_it_would_until_a_save_succeeds_and_says_so()
    {
        var unnoticed = Fight(new PreferenceStore(), noticed: false);

        _folder.BlockWrites();
        using var store = _folder.Open();
        var noticed = Fight(store, noticed: true);

        // The summed health is compared as an exact float, so this holds only while two runs of
        // the same script are identical, frame for frame.
        Assert.Equal(unnoticed, noticed);
    }

    /// <summary>Hires two, fights a while and returns what came of it; with a notice, that it stood and then went.</summary>
    private (int Squad, long Cash, float Health) Fight(PreferenceStore store, bool noticed)
    {
        using var game = new TestSquadGame(store);
        game.Hire(0);

        // Which waits for the disk, so that the notice is there in the next frame.
        Preferences.Flush();
        game.Step();
        if (noticed)
        {
            Assert.Equal(StoreNoticeKind.CannotSave, TroubledSaveFolder.Shown?.Kind);
            Assert.Single(game.Log.TakeErrors());
        }

        game.Hire(0);
        game.CloseShop();
        game.StartFight();
        game.Run(8);
        // The outcome is taken before Mend gets hold of the game, so nothing that mending does can
        // make the two runs differ.
        var seen = (game.Squad.Count, game.Cash, game.Squad.Sum(unit => unit.model.Health));
        if (noticed)
        {
            Assert.Equal(StoreNoticeKind.CannotSave, TroubledSaveFolder.Shown?.Kind);
            _folder.Mend(game);
            Assert.Null(TroubledSaveFolder.Shown);
        }

        return seen;
    }
}

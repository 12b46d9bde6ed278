using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Ironvale.Tests;

public sealed class NoticeJourneys : IDisposable
{
    private readonly TroubledSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void With_progress_unsaved_the_notice_stands_over_a_battle_that_runs_as_it_would_until_a_save_succeeds_again()
    {
        var unnoticed = Play(new PreferenceStore(), noticed: false);

        _folder.BlockWrites();
        using var store = _folder.Open();
        var noticed = Play(store, noticed: true);

        Assert.Equal(unnoticed, noticed);
    }

    [Fact]
    public void A_damaged_save_is_told_from_the_first_menu_and_goes_by_itself()
    {
        _folder.Damage();
        using var store = _folder.Open();
        using var game = new TestGame(SmallCampaign.Tables, save: null, store);

        Assert.Equal(StoreNoticeKind.SetAside, TroubledSaveFolder.Shown?.Kind);
        Assert.Contains("preferences.json.damaged-1", TroubledSaveFolder.Shown!.Detail, StringComparison.Ordinal);
        game.Run(10);
        Assert.Null(TroubledSaveFolder.Shown);
    }

    /// <summary>
    /// Buys an upgrade on its page and fights a while with three cards, and returns what came of it; with a notice, that it stood
    /// from before the first tap to the end, and then went.
    /// </summary>
    private (BigResource Gold, int Level, int Ticks, int Fighters, int Enemies, BigStat Tower) Play(
        PreferenceStore store, bool noticed)
    {
        using var game = new TestGame(SmallCampaign.Tables, SavedGame.Veteran(gold: 150), store);

        // Which waits for the disk, so that the notice is there in the next frame.
        Preferences.Flush();
        game.Step();
        if (noticed)
        {
            Assert.Equal(StoreNoticeKind.CannotSave, TroubledSaveFolder.Shown?.Kind);
            Assert.Contains(_folder.Folder, TroubledSaveFolder.Shown!.Detail, StringComparison.Ordinal);
            Assert.Single(game.Log.TakeErrors());
        }

        game.Tap(Places.UpgradesPage);
        game.Click(Places.TowerHpPrice);
        game.Tap(Places.BattlePage);
        game.StartBattle();
        for (var bought = 0; bought < 3; bought++)
        {
            game.RunUntil(() => game.Resource >= game.Cards[0].CardData.Price);
            game.Click(game.Cards[0]);
        }

        game.Run(20);
        var seen = (game.Gold, game.State.Upgrade.Stats[0].Level, game.TickCount, game.Fighters.Count, game.Enemies.Count,
            game.OwnTower.Health);
        if (noticed)
        {
            Assert.Equal(StoreNoticeKind.CannotSave, TroubledSaveFolder.Shown?.Kind);
            _folder.Mend(game);
            Assert.Null(TroubledSaveFolder.Shown);
        }

        return seen;
    }
}

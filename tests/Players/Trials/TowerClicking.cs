using Varnok.Content.TowerGame;
using Varnok.Hosting;
using Varnok.TowerDuel;
using Varnok.UI;

namespace Varnok.Players;

/// <summary>The tower game under a careless finger, after which a battle must still start and end.</summary>
internal static class TowerClicking
{
    private static readonly Vector2[] Controls =
    [
        Places.Debug, Places.UpgradesPage, Places.BattlePage, Places.Battle, Places.LeftArrow, Places.RightArrow,
        Places.UpgradeTab, Places.EvolutionTab, Places.TowerHpPrice, Places.ResourceSpeedPrice, Places.EvolutionPrice,
        Places.Continue, Places.Pause, Places.Speed, Places.ResourceBonus, Places.PopupOffer, Places.PopupClose,
        TestHost.At(0.27f, 0.4f), TestHost.At(0.5f, 0.4f), TestHost.At(0.73f, 0.4f),
        TestHost.At(0.3f, 0.91f), TestHost.At(0.5f, 0.91f), TestHost.At(0.7f, 0.91f),
    ];

    /// <summary>A player far into the campaign, rich enough to buy what the finger lands on.</summary>
    public static SavedGame LateSave(Campaign campaign) => SavedGame.Veteran(
        gold: 5_000_000_000, epoch: campaign.Epochs.Count - 2, battle: campaign.Battles.Count - 3);

    /// <summary>Null when all went well, or else what went wrong.</summary>
    public static string? Play(int seed, double minutes, bool late) => RandomFinger.Trial(
        seed, late, minutes, () => Controls,
        start: () => new TestGame(save: late ? LateSave(Campaign.Shipped) : null, seed: seed),
        playOn: FightABattle,
        describe: game =>
            $"stage {game.Scenario.Stage}, battle time scale {game.Scene.battle.BattleTimeScale}, ticks {game.TickCount}, "
            + $"popup {game.Popup?.GetType().Name ?? "none"}, on top at close {game.World.UI.TopmostAt(Places.PopupClose)?.Name}");

    /// <summary>From wherever the game is: fights out a running battle, then starts one from the menu and fights it out.</summary>
    public static void FightABattle(TestGame game)
    {
        if (game.IsFighting)
            FightOut(game);

        for (var tries = 0; !game.IsFighting; tries++)
        {
            if (tries == 20)
                throw new InvalidOperationException("No battle could be started from the menu.");
            Recover(game);
        }

        game.Settle();
        FightOut(game);
    }

    private static void FightOut(TestGame game)
    {
        CloseDebugWindow(game);

        // A paused battle waits for its resume button, which may still be on its way in.
        for (var tries = 0; game.Popup is not null; tries++)
        {
            if (tries == 5)
                throw new InvalidOperationException("The pause popup does not close.");
            game.Tap(Places.PopupClose);
        }
        var result = game.Fight(within: 900);
        if (result is not (DuelResult.PlayerWin or DuelResult.EnemyWin or DuelResult.Draw))
            throw new InvalidOperationException($"The battle ended with {result}.");
        game.Collect();
    }

    // Each try closes what may lie on top, goes to the battle page and presses its button.
    private static void Recover(TestGame game)
    {
        game.Settle();
        CloseDebugWindow(game);
        if (game.Popup is not null)
            game.Tap(Places.PopupClose);
        if (!game.IsInMenu)
        {
            game.Tap(Places.Continue);
            game.Run(2);
            return;
        }

        game.Tap(Places.BattlePage);
        game.Click(Places.Battle);
        game.Step(5);
    }

    // The testers' window covers the game while it is open.
    private static void CloseDebugWindow(TestGame game)
    {
        if (Scenes.Find<DebugScreen>() is { openedView.IsVisible: true } debug)
            game.Tap(debug.closeBtn);
    }
}

/*
 * Plays whole fights and the steps between them: clearing a building, completing a level,
 * suspending the world and the multi-touch cheats. Each test creates its own TestSquadGame, mostly
 * on a store from Saves that skips the tutorial and brings nine strong units. It then drives the
 * game by clicks, touches and simulated time. Results are read from the hud, the squad and the
 * static Preferences, which show what the running game has stored.
 */
namespace Varnok.Squad.Tests;

public sealed class FlowTests
{
    [Fact]
    public void A_cleared_building_pays_and_a_double_click_moves_the_squad_on_by_one()
    {
        using var game = new TestSquadGame(Saves.StrongSquadAt(0, 0));
        var (cash, hud) = (game.Cash, game.App.view.gameHud);
        var buildings = game.App.controller.levelController.levelView.levelSettings.buildingControllers;

        game.WinFight();

        Assert.True(game.Cash > cash);
        Assert.Equal(("Building Cleared", 1), (hud.buildingText.Text, hud.buildingProgressBar.FillAmount));
        // The count covers the buildings after the cleared one, hence the skipped first entry.
        Assert.Equal(
            $"Terrorists in Old Town: <color=red>{buildings.Skip(1).Sum(next => next.enemiesNeedToKill)}</color>", hud.levelText.Text);
        Assert.All(game.Squad, unit => Assert.Equal("Dance", unit.skinUnit!.Require<Animator>().State.Name));
        Assert.DoesNotContain(game.Squad, unit => unit.unitSkinSettings!.reloadBarController.IsActiveAndEnabled);
        Assert.False(Scenes.Find<PopupWindowBuildingCleared>()!.closeButton.IsActiveAndEnabled);

        var next = game.NextButton!;
        game.Click(next);
        // The button can still be reached after the first click, so the second one really lands on
        // it. The stored building must nevertheless be 1 and not 2.
        Assert.True(game.CanReach(next));
        game.Click(next);

        Assert.Equal(1, Preferences.GetInt("building"));
        game.RunUntil(() => game.Squad.TrueForAll(unit => unit.isArrived));
        game.Run(1);
        Assert.All(
            game.Squad, unit => Assert.InRange(Vector3.Distance(unit.Transform.Position, buildings[1].GetSquadPosition()), 0, 7));
        Assert.Equal(buildings[1].GetSquadPosition(), game.App.controller.cameraController.Transform.Position);
        Assert.Single(Scenes.FindAll<PopupWindowStartLevel>());
    }

    [Fact]
    public void A_suspended_fight_stands_still_and_then_plays_on_to_its_end()
    {
        using var game = new TestSquadGame(Saves.StrongSquadAt(0, 0));
        game.StartFight();
        game.Run(3);
        // Fighters returns text because the units are live objects: keeping the objects themselves
        // would compare each with itself and hide any movement or lost health.
        var before = (game.Cash, Fighters());

        game.World.IsSuspended = true;
        game.Run(9);

        Assert.Equal(before, (game.Cash, Fighters()));
        game.World.IsSuspended = false;
        game.RunUntil(() => !game.App.controller.IsLevelStarted, within: 300);
        Assert.True(game.Cash > before.Cash);

        static string Fighters() => string.Join('\n',
            Scenes.FindAll<UnitView>().Select(unit => $"{unit.SceneObject.Name} {unit.Transform.Position} {unit.model.Health}"));
    }

    /// <summary>
    /// Level 0 ends with building 2 and level 2 with building 3. Level 2 is the last one, so its
    /// completion leads back to level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "Old Town", 1, "Harbour")]
    [InlineData(2, 3, "Downtown", 0, "Old Town")]
    public void The_last_building_completes_the_level_and_the_last_level_wraps(
        int level, int building, string name, int next, string nextName)
    {
        using var game = new TestSquadGame(Saves.StrongSquadAt(level, building));
        game.WinFight();
        // Both are read after the win, so the last check shows that loading the next level neither
        // pays again nor refills the squad.
        var (cash, survivors) = (game.Cash, game.Squad.Count);
        Assert.Equal($"{name} Cleared", game.App.view.gameHud.levelText.Text);
        Assert.Null(Scenes.Find<PopupWindowBuildingCleared>());
        Assert.False(Scenes.Find<PopupWindowLevelComplete>()!.closeButton.IsActiveAndEnabled);

        game.Click(TestHost.At(0.5f, 0.35f));
        game.Settle();

        Assert.Equal((next, 0), (Preferences.GetInt("level"), Preferences.GetInt("building")));
        Assert.Contains(nextName, game.App.view.gameHud.levelText.Text);
        Assert.Equal((cash, survivors), (game.Cash, game.Squad.Count));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2000)]
    public void Three_fingers_pay_every_three_seconds_only_when_cheating(bool cheating, long gain)
    {
        using var game = new TestSquadGame();
        var cash = game.Cash;
        // Or-assignment leaves the setting as it is in the false row and only ever turns cheating
        // on.
        game.App.gameSettings.isCheating |= cheating;

        Hold(game, 3, seconds: 2.5);
        // The short drop to two fingers must restart the count. Seven fresh seconds then hold two
        // payments, at 3 and 6, which makes 1000 each; counting on from the earlier 2.5 seconds
        // would reach 9.5 and pay three times.
        Hold(game, 2, seconds: 0.1);
        Hold(game, 3, seconds: 7);

        Assert.Equal(cash + gain, game.Cash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_fingers_delete_every_key_only_when_cheating(bool cheating)
    {
        var store = Saves.StrongSquadAt(1, 1);
        // A key with no part in the squad's progress shows that the whole store is emptied.
        store.SetString("tower game", "kept");
        using var game = new TestSquadGame(store);
        game.App.gameSettings.isCheating |= cheating;

        Hold(game, 4, seconds: 3.2);

        Assert.Equal(cheating, !store.Keys.Any());
        Assert.Equal(cheating, game.App.controller.IsTutorial);
        Assert.Equal(cheating ? 0 : 9, game.Squad.Count);
    }

    /// <summary>
    /// The touches stay down after the return, until the next call sets another number.
    /// </summary>
    private static void Hold(TestSquadGame game, int fingers, double seconds)
    {
        game.World.Input.ImitatedTouches = fingers;
        game.Run(seconds);
    }
}

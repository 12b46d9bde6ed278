/*
 * Checks the scenery around a battle on real scenes loaded by TestDuel, without fighting. One test
 * walks through the shipped battles in a single duel; the others use its default scene to follow
 * the ambient effects through time and to step through the cameras.
 */
using Varnok.Content.TowerGame;
using Varnok.Players;

namespace Varnok.Ironvale.Tests;

public sealed class BattleSceneTests
{
    [Fact]
    public void Every_battle_scene_is_complete_with_fog_two_views_and_both_kinds_of_ambience()
    {
        using var game = new TestDuel();
        foreach (var (index, battle) in Campaign.Shipped.Battles.Index())
        {
            game.Load(index);
            // Exactly one may exist, so the scene of the battle before must be gone by now.
            var scene = Assert.Single(Scenes.FindAll<SceneBattleData>());

            Assert.Empty(AuthoredCheck.FindGaps(scene));
            Assert.Equal((true, battle.Lighting.Horizon), (RenderSettings.Current.Fog, RenderSettings.Current.FogColor));
            // Indices start at zero, so this asks for at least two views.
            Assert.True(scene.CameraSwitcher.MaxCameraIndex > 0);
            Assert.Contains(scene.Env.actions, action => action is FxEnvironmentAction);
            Assert.Contains(scene.Env.actions, action => action is BulletFxEnvironmentAction);
        }
    }

    [Fact]
    public void The_scenery_stirs_only_while_active_and_finishes_what_it_began()
    {
        using var game = new TestDuel();
        var scenery = Scenes.Find<Environment>()!;
        game.Run(20);
        Assert.False(IsStirring());

        scenery.Activate();
        // Waits for a flight that is really under way, so that deactivating has something to
        // interrupt.
        game.RunUntil(() => scenery.actions.OfType<BulletFxEnvironmentAction>().Any(flight => flight.fx.IsPlaying), within: 120);
        scenery.Deactivate();

        // A wait longer than 1 shows that the effect played on instead of being cut off.
        Assert.True(game.RunUntil(() => !IsStirring(), within: 60) > 1);
        // Here the timeout is the success: nothing new started while the scenery was inactive.
        Assert.Throws<TimeoutException>(() => game.RunUntil(IsStirring, within: 20));

        bool IsStirring() => scenery.actions.Any(action => action.State == EnvironmentActionState.Playing);
    }

    /// <summary>
    /// With two views, starting at 0, looping goes to 1, wraps to 0 and wraps back to 1. Without it
    /// the second step stays on 1 and the third returns to 0.
    /// </summary>
    [Theory]
    [InlineData(true, "1 0 1")]
    [InlineData(false, "1 1 0")]
    public void Switching_cameras_wraps_or_stops_at_the_ends(bool loop, string expected)
    {
        using var game = new TestDuel();
        var switcher = Scenes.Find<CameraSwitcher>()!;
        switcher.loopSwitch = loop;

        // The parts of the string are evaluated from left to right, so each step starts from the
        // view that the one before left.
        Assert.Equal(expected, $"{After(switcher.NextCamera)} {After(switcher.NextCamera)} {After(switcher.PrevCamera)}");
        Assert.Equal("", After(switcher.Deactivate));
        Assert.Null(Camera.Main);

        string After(Action step)
        {
            step();
            // Lists each active view, so two at once would give "01" and fail, and none gives an
            // empty string.
            return string.Concat(switcher.virtualCameras.Index().Where(view => view.Item.IsActiveAndEnabled).Select(view => view.Index));
        }
    }
}

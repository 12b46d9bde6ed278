/*
 * Runs GameLoop on a real window inside the test process and checks what pointer, touch, focus and
 * battle code get to see of it. A test builds a Stage, adds a Probe or starts the tower game, and
 * hands Play a script. The script drives the window from outside through stage.Outside and waits
 * for the game to react, so script and loop take turns on the same world. When the script ends,
 * Play stops the loop, and what a Probe has gathered is compared after that.
 */
using System.Diagnostics;
using Varnok.Content;
using Varnok.Ironvale;

namespace Varnok.Desktop.Tests;

public sealed class GameLoopTests
{
    [WindowFact]
    public void Left_button_is_the_finger_even_within_one_frame_and_keys_add_fingers()
    {
        // The play area is the middle 300 pixels.
        using var stage = new Stage(width: 600, height: 400);
        var probe = Scenes.Create("Probe").Add<Probe>();

        Play(stage, async () =>
        {
            stage.Outside.Click(0.5f, 0.25f);
            // Waits for both halves of the click, so that the press below starts a new touch.
            await Frames.WaitUntil(() => probe.Pointer.Count == 2);
            stage.Outside.Press(0.3f, 0.5f);
            await Frames.WaitUntil(() => Touches.Count == 1);
            stage.Outside.MoveTo(0.3f, 0.75f);
            await Frames.WaitUntil(() => stage.World.Input.Position.Y < 100);
            stage.Outside.Release();

            foreach (var fingers in new[] { 3, 4 })
            {
                stage.Outside.HoldKey($"{fingers}");
                await Frames.WaitUntil(() => Touches.Count == fingers);
                stage.Outside.ReleaseKey($"{fingers}");
                await Frames.WaitUntil(() => Touches.Count == 0);
            }
        });

        // Positions count from the lower left of the play area, at pixel centres. The click at 0.5
        // of 600 is pixel 300, less the 150 beside the play area, so x is 150.5; 0.25 of 400 is
        // 100 from the top, so y is 400 - 100 - 0.5 = 299.5. The number keys changed the touch
        // count but must add nothing here.
        Assert.Equal(
            [
                new(PointerAction.Press, new(150.5f, 299.5f)), new(PointerAction.Release, new(150.5f, 299.5f)),
                new(PointerAction.Press, new(30.5f, 199.5f)), new(PointerAction.Move, new(30.5f, 99.5f)),
                new(PointerAction.Release, new(30.5f, 99.5f)),
            ],
            probe.Pointer);
    }

    [WindowFact]
    public void A_second_loop_on_the_same_window_sees_each_click_once()
    {
        using var stage = new Stage();
        var probe = Scenes.Create("Probe").Add<Probe>();

        foreach (var clicks in new[] { 1, 2 })
        {
            Play(stage, async () =>
            {
                stage.Outside.Click(0.5f, 0.5f);
                // At least 2, then at least 4 events: a click seen twice still ends the wait, and
                // the exact list below then shows it.
                await Frames.WaitUntil(() => probe.Pointer.Count >= 2 * clicks);
            });
        }

        Assert.Equal(
            [PointerAction.Press, PointerAction.Release, PointerAction.Press, PointerAction.Release],
            probe.Pointer.Select(pointer => pointer.Action));
    }

    [WindowFact]
    public void Minimising_and_quitting_count_as_losing_the_focus()
    {
        using var stage = new Stage();
        var probe = Scenes.Create("Probe").Add<Probe>();

        Play(stage, async () =>
        {
            stage.Outside.Minimize();
            await Frames.WaitUntil(() => stage.Window.IsMinimized && probe.Focus is [.., false]);
            Assert.Equal(new Vector2(300, 400), Screen.Size);
            stage.Outside.Restore();
            await Frames.WaitUntil(() => probe.Focus is [.., true]);
        });

        // Lost on minimising, back on restoring, and lost again as the loop quits after the
        // script. Changes before these three are left open.
        Assert.Equal([false, true, false], probe.Focus[^3..]);
    }

    [WindowFact]
    public void A_battle_stands_still_while_the_window_is_minimised_and_plays_on_when_it_is_restored()
    {
        using var stage = new Stage(width: 270, height: 480);
        Games.StartTower();
        var scenario = Scenes.Find<ProtoScenario>()!;

        Play(stage, async () =>
        {
            while (!scenario.duelInfo.duel.IsPlaying)
                await Click(0.5f, 0.8f);
            var battle = Scenes.Find<SceneBattleData>()!.battle;
            while (battle.SecondPlayer.UnitFactory.Instances.Count == 0 || battle.FirstPlayer.UnitFactory.Instances.Count == 0)
                await Click(0.5f, 0.91f);

            stage.Outside.Minimize();
            await Frames.WaitUntil(() => stage.Window.IsMinimized);
            // Taken after the window reports itself minimised, since the battle may still tick
            // until then. The stopwatch runs on real time, so the wait ends even though the battle
            // stands still.
            var (before, frames, wallClock) = (Field(), Time.FrameCount, Stopwatch.StartNew());
            await Frames.WaitUntil(() => wallClock.Elapsed > TimeSpan.FromSeconds(5));
            Assert.Equal(before, Field());
            Assert.True(Time.FrameCount > frames + 5);

            stage.Outside.Restore();
            await Frames.WaitUntil(() => battle.tickHandler.TickCount > before.Ticks + 100);
            Assert.NotEqual(before.Objects, Field().Objects);

            (int Ticks, string Objects) Field() => (battle.tickHandler.TickCount, string.Join('\n',
                Scenes.FindAll<DestroyableBattleObject>().Select(obj => $"{obj.SceneObject.Name} {obj.Position} {obj.Health}")));
        });

        async Task Click(float x, float y)
        {
            stage.Outside.Click(x, y);
            await Frames.DelayUnscaled(0.5);
        }
    }

    /// <summary>Runs the real loop until the script, which acts between its frames, is through.</summary>
    private static void Play(Stage stage, Func<Task> script)
    {
        using var quit = new CancellationTokenSource(Poll.Limit);
        var loop = new GameLoop(stage.Window, stage.World);
        // Runs the script up to its first unfinished await and returns; the rest goes on while Run
        // below holds this thread.
        var playing = PlayAndQuit();
        loop.Run(quit.Token);

        // Checked first, because GetResult on a script that still waits would block for good. That
        // happens when Poll.Limit, not the script, ended the loop. GetResult then rethrows a
        // failed assertion as it was thrown.
        Assert.True(playing.IsCompleted, "The script was still waiting.");
        playing.GetAwaiter().GetResult();

        async Task PlayAndQuit()
        {
            try
            {
                await script();
            }
            finally
            {
                // Also reached when the script throws, so a failure ends the loop at once and not
                // after the time limit.
                quit.Cancel();
            }
        }
    }

    private sealed class Probe : Component
    {
        public List<PointerInput> Pointer { get; } = [];

        public List<bool> Focus { get; } = [];

        protected override void FrameStep() => Pointer.AddRange(World.Current.Input.PointerEvents);

        protected override void OnFocusChanged(bool hasFocus) => Focus.Add(hasFocus);
    }
}

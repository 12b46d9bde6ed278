using System.Diagnostics;
using Varnok.Content;
using Varnok.Desktop;
using Varnok.Driving;
using Varnok.Ironvale;
using Varnok.Players;
using Varnok.UI;

namespace Varnok.Benchmarks;

/// <summary>
/// The tower game in a real window at 540 x 960, paced as the game paces itself and fingered from inside, from a save that has
/// opened several battles. Each frame is timed from the end of its sleep to the end of its picture.
/// </summary>
internal sealed class WindowedMenu : IDisposable
{
    private const int FramesASecond = 60;

    private readonly VirtualScreen _screen = new VirtualScreen(managed: false).ForThisProcess();
    private readonly GameWindow _window;
    private readonly World _world;
    private readonly FramePacer _pacer = new();

    public WindowedMenu(int openedBattles)
    {
        _window = new GameWindow((540, 960), Quality.Light);
        _world = _window.NewWorld(new WorldOptions { Seed = 1 });
        _world.Presenting += () => _window.Draw(_world);
        SavedGame.Veteran(battle: openedBattles).Write();
        Games.StartTower();
        Scenario = Scenes.Find<ProtoScenario>()!;
        while (!IsSettled)
            Frame();
    }

    public ProtoScenario Scenario { get; }

    /// <summary>In the menu, with nothing loading.</summary>
    public bool IsSettled => Scenario.Stage == ScenarioStage.MainMenu && Loading is { IsVisible: false, IsPlaying: false };

    public LoadingScreen Loading => UISystem.I.Get<LoadingScreen>();

    public FrameStatistics Drawn => _window.Painter.Statistics;

    /// <summary>Sleeps until the frame is due, then runs it; returns the seconds that it took once awake.</summary>
    public double Frame()
    {
        var seconds = _pacer.WaitForFrame(FramesASecond);
        var start = Stopwatch.GetTimestamp();
        _world.Step(seconds);
        _window.Show();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>A press in one frame and a release in the next, at fractions of the play area from its top left.</summary>
    public void Click(float x, float y)
    {
        var point = new Vector2(x * _world.Display.Width, (1 - y) * _world.Display.Height);
        _world.Input.Report(PointerAction.Press, point);
        Frame();
        _world.Input.Report(PointerAction.Release, point);
        Frame();
    }

    public void Run(double seconds) => AwakeShare(seconds);

    /// <summary>Runs for a while; returns the share of that time that the frame loop was awake.</summary>
    public double AwakeShare(double seconds)
    {
        var (awake, start) = (0.0, Stopwatch.GetTimestamp());
        for (var frame = 0; frame < seconds * FramesASecond; frame++)
            awake += Frame();
        return awake / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public void Dispose()
    {
        _world.Dispose();
        _window.Dispose();
        _screen.Dispose();
    }
}

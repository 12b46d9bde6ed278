using System.Runtime.CompilerServices;

namespace Varnok.Hosting;

/// <summary>Runs a real world without a window: frames are stepped by hand, and the finger goes where it is told.</summary>
public class TestHost : IDisposable
{
    /// <param name="log">A log that has already begun, as one that a save file was opened with.</param>
    public TestHost(int seed = 1, Func<WorldOptions, WorldOptions>? configure = null, RecordedLog? log = null)
    {
        Log = log ?? new();
        var options = new WorldOptions { Log = Log, WallClock = WallClock, Seed = seed };
        World = new World(configure?.Invoke(options) ?? options);
    }

    public World World { get; }

    public RecordedLog Log { get; }

    public ManualWallClock WallClock { get; } = new();

    public double FrameRate { get; set; } = 60;

    /// <summary>The screen point at fractions of the play area, counted from its top left as a layout sketch would.</summary>
    public static Vector2 At(float x, float y) => new(x * Screen.Width, (1 - y) * Screen.Height);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(1 / FrameRate);
    }

    /// <summary>One frame of the given length.</summary>
    public void StepBy(double seconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    public void Run(TimeSpan time) => Run(time.TotalSeconds);

    /// <summary>Steps until the condition holds and returns the seconds that took; throws when they run out.</summary>
    public double RunUntil(
        Func<bool> condition,
        double within = 10,
        [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= within * FrameRate)
                throw new TimeoutException($"Not within {within} s: {text}\n{string.Join('\n', Log.Errors)}");
            Step();
        }

        return frames / FrameRate;
    }

    /// <summary>Puts the game clock ahead without running the frames in between.</summary>
    public void SkipGameTime(TimeSpan time) => World.Clock.Skip(time.TotalSeconds);

    public void Press(Vector2 point) => Point(PointerAction.Press, point);

    public void MoveTo(Vector2 point) => Point(PointerAction.Move, point);

    public void Release(Vector2 point) => Point(PointerAction.Release, point);

    /// <summary>A press in one frame and a release in the next.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks the screen at the middle of an interface element, whatever lies on top there.</summary>
    public void Click(Component element) => Click(CenterOf(element));

    /// <summary>The screen point at the middle of an interface element.</summary>
    public Vector2 CenterOf(Component element)
    {
        World.UI.Layout();
        return ((RectTransform)element.Transform).WorldRect.Center;
    }

    /// <summary>Whether a press at the middle of an interface element would land on it or on something inside it.</summary>
    public bool CanReach(Component element) => World.UI.TopmostAt(CenterOf(element))?.Transform.IsChildOf(element.Transform) == true;

    /// <summary>Presses, moves in even steps of one frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>Ends the world, and fails on any logged error that the test did not take from <see cref="Log"/>.</summary>
    public void Dispose()
    {
        World.Dispose();
        if (Log.TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors.Take(5))}");
    }

    private void Point(PointerAction action, Vector2 point)
    {
        World.Input.Report(action, point);
        Step();
    }
}

using Varnok.Hosting;

namespace Varnok.Players;

/// <summary>
/// A careless player: taps, double taps and short drags, mostly on the controls and sometimes anywhere, with long frames
/// and jumps of the wall clock, backwards too, in between.
/// </summary>
internal sealed class RandomFinger(TestHost host, int seed, IReadOnlyList<Vector2> controls)
{
    private readonly Random _random = new(seed);

    /// <summary>The last few things it did, to retrace a failure.</summary>
    private readonly Queue<string> _recent = [];

    /// <summary>
    /// Starts a game, lets the finger loose on it for that many minutes, and then plays on as a careful player would. Null when
    /// all went well, or else what went wrong, with the game's state as <paramref name="describe"/> gives it and what led there.
    /// The controls are asked for once the game has started, as places on its screen.
    /// </summary>
    public static string? Trial<TGame>(
        int seed, bool late, double minutes, Func<IReadOnlyList<Vector2>> controls, Func<TGame> start, Action<TGame> playOn,
        Func<TGame, string>? describe = null)
        where TGame : TestHost
    {
        var run = $"seed {seed}{(late ? ", late save" : "")}";
        try
        {
            using var game = start();
            var finger = new RandomFinger(game, seed, controls());
            try
            {
                finger.Play(minutes * 60);
                playOn(game);
                return null;
            }
            catch (Exception failure)
            {
                return $"{run}: {failure.GetType().Name}: {failure.Message}\n"
                    + (describe is null ? "" : describe(game) + "\n")
                    + string.Join('\n', finger._recent) + "\n" + string.Join('\n', game.Log.Messages.TakeLast(8));
            }
        }
        catch (Exception failure)
        {
            return $"{run}: {failure.GetType().Name}: {failure.Message}";
        }
    }

    /// <summary>Goes on for that many seconds of unscaled game time.</summary>
    public void Play(double seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
            Act();
    }

    private void Act()
    {
        var roll = _random.NextDouble();
        var (from, to) = (Somewhere(), Somewhere());
        string done;
        if (roll < 0.45)
        {
            host.Click(from);
            done = $"click {Fractions(from)}";
        }
        else if (roll < 0.55)
        {
            DoubleClick(from);
            done = $"double click {Fractions(from)}";
        }
        else if (roll < 0.6)
        {
            var frames = _random.Next(2, 12);
            host.Drag(from, to, frames);
            done = $"drag {Fractions(from)} to {Fractions(to)} in {frames} frames";
        }
        else if (roll < 0.65)
        {
            var seconds = 0.2 + _random.NextDouble() * 2;
            host.StepBy(seconds);
            done = $"a frame of {seconds:0.00} s";
        }
        else if (roll < 0.68)
        {
            var minutes = _random.Next(-90, 600);
            host.WallClock.Advance(TimeSpan.FromMinutes(minutes));
            done = $"wall clock moved by {minutes} min";
        }
        else
        {
            var frames = _random.Next(1, 90);
            host.Step(frames);
            done = $"{frames} frames";
        }

        _recent.Enqueue($"{Time.UnscaledNow:0.00} s: {done}");
        if (_recent.Count > 12)
            _recent.Dequeue();
    }

    private static string Fractions(Vector2 point) => $"({point.X / Screen.Width:0.00}, {1 - point.Y / Screen.Height:0.00})";

    /// <summary>Two presses in a row with no frame between them and the release.</summary>
    private void DoubleClick(Vector2 point)
    {
        host.World.Input.Report(PointerAction.Press, point);
        host.World.Input.Report(PointerAction.Release, point);
        host.Step();
        host.Click(point);
    }

    private Vector2 Somewhere()
    {
        if (_random.NextDouble() < 0.2 || controls.Count == 0)
            return TestHost.At(_random.NextSingle(), _random.NextSingle());

        var control = controls[_random.Next(controls.Count)];
        var jitter = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 0.03f * Screen.Height;
        return control + jitter;
    }
}

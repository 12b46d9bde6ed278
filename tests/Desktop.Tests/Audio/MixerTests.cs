/*
 * Checks the mixer and its limiter by the samples they put out. Play starts a source in a scene of
 * its own. Listen moves the game on, lets the mixer take up the changes and mixes the same length
 * of sound, so game and device keep step unless a test parts them. Steady clips hold 0.5
 * throughout, which lets an output sample show the gain directly.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    private readonly TestHost _host = new();
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new Mixer(_host.World.Audio);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_crowd_of_a_hundred_does_not_clip()
    {
        var clips = SoundLibrary.All.Where(clip => clip.Length < 5).Select(Rendered).ToList();
        var crowd = Enumerable.Range(0, 100).Select(n => Play(new AudioSource { Clip = clips[n % clips.Count] })).ToList();

        List<Vector2> heard = [];
        for (var frame = 0; frame < 200; frame++)
        {
            // Sources that have ended start again, so the crowd stays at a hundred for the whole
            // 200 frames.
            crowd.Where(source => !source.IsPlaying).ToList().ForEach(source => source.Play());
            heard.AddRange(Listen(1.0 / 60));
        }

        // The lower bound shows that the crowd is held under the ceiling without being crushed.
        Assert.InRange(heard.Max(frame => MathF.Abs(frame.X)), 0.8f, Limiter.Ceiling + 0.001f);
    }

    [Fact]
    public void The_limiter_turns_a_loud_sound_down_without_flattening_it_and_then_recovers()
    {
        var tone = Oscillators.Sine(441, 1).Samples;
        var limiter = new Limiter();

        // ToArray finishes the loud pass before the quiet one begins. Both go through the same
        // limiter, and the second must find it still turned down.
        var loud = tone.Select(sample => limiter.Process(new Vector2(8 * sample)).X).ToArray();
        var quiet = tone.Select(sample => limiter.Process(new Vector2(0.5f * sample)).X).ToArray();

        Assert.InRange(loud.Max(MathF.Abs), 0.85f, Limiter.Ceiling + 0.001f);
        // A sine with peak c has an average size of 2c/π; a flattened one would average more.
        Assert.Equal(Limiter.Ceiling * 2 / MathF.PI, loud[^1000..].Average(MathF.Abs), tolerance: 0.01);
        Assert.Equal(0.5f, quiet[^1000..].Max(), tolerance: 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_goes_on_without_a_gap_while_no_frame_runs_and_stops_without_a_click(bool withItsOwner)
    {
        var source = Play(new AudioSource { Clip = Steady(0.1f), Loop = true });
        Listen(0.1);

        var stalled = new Vector2[2 * Rate];
        // Two seconds in one call, with no frame in between, take the 0.1 second clip round about
        // 20 times.
        _mixer.Mix(stalled);
        if (withItsOwner)
            source.SceneObject.Destroy();
        else
            source.Stop();
        var ending = Listen(0.1);

        Assert.All(stalled, frame => Assert.Equal(0.5f, frame.X, precision: 4));
        Assert.Equal(0, ending[^1].X, precision: 6);
        // Falling from 0.5 by less than 0.01 a sample takes more than 50 samples.
        Assert.True(ending.Zip(ending.Skip(1), (a, b) => a.X - b.X).Max() < 0.01f);
    }

    [Theory]
    [InlineData(1, 0.2)]
    [InlineData(2, 0.1)]
    public void A_clip_is_heard_whole_at_its_pitch_even_when_the_game_runs_ahead_of_the_device(float pitch, double seconds)
    {
        Listen(0.1);
        var source = Play(new AudioSource { Clip = Steady(0.2f), Pitch = pitch });
        // The game runs past the end of the clip with nothing mixed, and the source is then
        // switched off. The device must still play the whole clip: 0.2 seconds, or 0.1 at pitch 2.
        _host.Run(0.5);
        source.SceneObject.SetActive(false);

        Assert.Equal(seconds * Rate, Listen(0.3).Count(frame => frame.X > 0), tolerance: 2);
    }

    /// <summary>
    /// The clip's 0.5 is multiplied by both volumes, so 0.5 * 0.5 = 0.25, and a master of 7 counts
    /// as 1. Far to the right, the left side falls silent and the right rises to 0.5 * √2 = 0.707.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0, 0.25f, 0.25f)]
    [InlineData(1, 0.2f, 0, 0.1f, 0.1f)]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(1, 7, 0, 0.5f, 0.5f)]
    [InlineData(1, 1, 100, 0, 0.707f)]
    public void Volume_master_volume_and_position_are_followed(float volume, float master, float x, float left, float right)
    {
        Scenes.Create("Camera").Add<Camera>();
        var source = Play(new AudioSource { Clip = Steady(1), SpatialBlend = 1 });
        Listen(0.1);

        (source.Volume, AudioListener.Volume, source.Transform.Position) = (volume, master, new Vector3(x, 0, 10));

        Assert.InRange(Vector2.Distance(new Vector2(left, right), Listen(0.1)[^1]), 0, 0.001f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_comes_in_when_it_is_ready()
    {
        using var ready = new ManualResetEventSlim();
        // The 30 second limit keeps the maker from waiting for ever if the test ends before Set.
        var slow = new AudioClip(1, () => ready.Wait(TimeSpan.FromSeconds(30)) ? Steady(1).Samples : []);
        Play(new AudioSource { Clip = slow, Loop = true });

        Assert.Equal(0, Listen(1)[^1].X);
        ready.Set();
        // Reading the samples holds the test until the clip is made.
        Rendered(slow);
        Assert.Equal(0.5f, Listen(0.1)[^1].X, precision: 3);
    }

    [Fact]
    public void A_silenced_world_fades_out_misses_what_begins_meanwhile_and_then_goes_on_where_it_stood()
    {
        // Each sample is the time into the clip, so what is heard says where the clip stands.
        var ramp = Rendered(new AudioClip(1, () => [.. Enumerable.Range(0, Rate).Select(n => (float)n / Rate)]));
        Play(new AudioSource { Clip = ramp });
        Listen(0.25);

        _host.World.IsSuspended = true;
        var fading = Listen(0.25);
        Play(new AudioSource { Clip = Steady(1) });
        var silenced = Listen(0.5);
        _host.World.IsSuspended = false;
        var restored = Listen(0.1);

        Assert.All(fading[(Rate / 40)..].Concat(silenced), frame => Assert.Equal(Vector2.Zero, frame));
        // The clip stood at 0.25, ran on for about 0.02 during the fade, held still through the
        // silence and then played for 0.1, which ends near 0.37. The steady clip begun meanwhile
        // would add 0.5 if it were heard.
        Assert.Equal(0.27f + 0.1f, restored[^1].X, tolerance: 0.005f);
    }

    private static AudioClip Steady(float seconds) =>
        Rendered(new AudioClip(seconds, () => [.. Enumerable.Repeat(0.5f, Signal.CountOf(seconds))]));

    /// <summary>
    /// Reading Samples makes the clip now, so the mixer does not have to wait for it.
    /// </summary>
    private static AudioClip Rendered(AudioClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    private static AudioSource Play(AudioSource source)
    {
        Scenes.Create("Source").Add(source).Play();
        return source;
    }

    private Vector2[] Listen(double seconds)
    {
        var frames = new Vector2[(int)(seconds * Rate)];
        _host.StepBy(seconds);
        _mixer.Update();
        _mixer.Mix(frames);
        return frames;
    }
}

/*
 * Checks how long a source plays, how it loops, where it pans and how loud the output gets. xUnit
 * makes a new instance for each test, so the host stands before any source is added and is
 * disposed of afterwards. The tests put a source into the scene, set or run the world, and read
 * the outcome from the source or the world's audio.
 */
namespace Varnok.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// The callback throws when called, so the timing has to come from the stated length of 2.
    /// </summary>
    private static readonly AudioClip TwoSeconds = new(2, () => throw new InvalidOperationException("Nobody is listening."));

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Pitch 2 halves the two seconds to one, while a time scale of 0 leaves them at two.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 0, 2)]
    public void A_clip_lasts_its_length_over_its_pitch_whatever_the_time_scale(float pitch, float timeScale, double seconds)
    {
        var source = Source(new AudioSource { Clip = TwoSeconds, Pitch = pitch });
        Time.Scale = timeScale;

        source.Play();

        Assert.Equal(seconds, _host.RunUntil(() => !source.IsPlaying), tolerance: 0.02);
    }

    [Fact]
    public void A_loop_plays_until_its_object_is_switched_off_and_starts_again_with_it()
    {
        var heard = new RecordedSounds(_host.World);
        var source = Source(new AudioSource { Clip = TwoSeconds, Loop = true, PlayOnEnable = true });

        _host.Run(4.5);
        // 4.5 seconds are two full rounds of 2 and 0.5 of a third.
        Assert.Equal(0.5, source.Position, tolerance: 0.02);

        source.SceneObject.SetActive(false);
        // Play on a switched-off object must start nothing, or a third clip would be heard below.
        source.Play();
        Assert.Equal(0, _host.World.Audio.Playing.Count);

        source.SceneObject.SetActive(true);
        Assert.Equal([TwoSeconds, TwoSeconds], heard.Clips);
    }

    /// <summary>
    /// The blend of 0.5 halves a full pan of 1, and the last case lies behind the camera, which
    /// looks along positive Z.
    /// </summary>
    [Theory]
    [InlineData(-100, 10, -0.5f)]
    [InlineData(100, 10, 0.5f)]
    [InlineData(0, 10, 0)]
    [InlineData(100, -10, 0)]
    public void A_placed_sound_comes_from_the_side_it_is_seen_on(float x, float z, float pan)
    {
        Scenes.Add(new SceneObject("Camera")).Add<Camera>();
        var source = Source(new AudioSource { SpatialBlend = 0.5f });
        source.Transform.Position = new Vector3(x, 0, z);

        Assert.Equal(pan, source.Pan, precision: 3);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    public void The_output_volume_stays_in_range_whatever_the_listener_is_given(float given, float heard)
    {
        AudioListener.Volume = given;

        // Tuples compare items with Equals, under which NaN equals itself, so the volume as given
        // can be checked too.
        Assert.Equal((given, heard), (AudioListener.Volume, _host.World.Audio.OutputVolume));
    }

    private static AudioSource Source(AudioSource source) => Scenes.Add(new SceneObject("Source")).Add(source);
}

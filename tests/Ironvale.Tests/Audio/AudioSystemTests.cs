/*
 * Checks how requests from a sound catcher become playing audio sources: when players are added or
 * reused, how loops end and how the volume is kept. The constructor wires a catcher, a factory
 * with a template source and the audio system into one scene, and calls Init last. The tests send
 * requests through the catcher and count playing sources while the host steps frames. Disposing
 * the host fails a test that left logged errors untaken.
 */
namespace Varnok.Ironvale.Tests;

public sealed class AudioSystemTests : IDisposable
{
    private const int Shot = 0, Hum = 1;

    private static readonly AudioClip TwoSeconds = new(2, () => []);

    private readonly TestHost _host = new();
    private readonly Catcher _catcher;
    private readonly AudioSystem _audio;

    public AudioSystemTests()
    {
        var (root, template) = (Scenes.Create("Audio"), new SceneObject("Sound"));
        _catcher = root.Add<Catcher>();
        _audio = root.Add(new AudioSystem
        {
            soundsData = new() { instances = { { Shot, new(TwoSeconds) }, { Hum, new(TwoSeconds, Looped: true) } } },
            soundFactory = root.Add(new SoundFactory
            {
                S = new() { Template = template.Add(new Sound { source = template.Add<AudioSource>() }) },
            }),
            soundCatchers = [_catcher],
        });
        _audio.Init();
    }

    private static int Playing => Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Players_are_added_when_sounds_overlap_and_reused_once_they_are_free()
    {
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 11; i++)
                _catcher.Request(new(Shot));
            // Neither an ID missing from the sounds data nor the default sound may start a player,
            // so the count stays at 11.
            _catcher.Request(new(99));
            _catcher.CatchDefaultSound();
            Assert.Equal(11, Playing);
            // Outlasts the two-second clip, so that the second round finds all 11 players free and
            // must add none.
            _host.Run(2.5);
        }

        Assert.Equal(11, _audio.Transform.Children.Count);
    }

    [Fact]
    public void A_loop_plays_until_it_is_cancelled_and_only_once_when_nothing_could_stop_it()
    {
        using var stop = new CancellationTokenSource();
        _catcher.Request(new(Hum, Cancellation: stop));
        // Looped, but with nothing to cancel it, so it ends after one pass and only the first hum
        // is left at 5 s.
        _catcher.Request(new(Hum));

        _host.Run(5);
        Assert.Equal(1, Playing);

        stop.Cancel();
        // A cancelled loop goes on counting as playing for about half a second.
        Assert.Equal(0.5, _host.RunUntil(() => Playing == 0), tolerance: 0.05);
    }

    [Fact]
    public void The_volume_is_stored_as_given_and_heard_clamped()
    {
        Assert.Equal(1, Preferences.GetFloat("System.Singleglobal_volume"));

        _audio.SetVolume(1.5f);

        Assert.Equal((1.5f, 1), (Preferences.GetFloat("System.Singleglobal_volume"), AudioListener.Volume));
    }

    private sealed class Catcher : SoundCatcherBase
    {
        public void Request(SoundCatchData request) => CatchSound(request);
    }
}

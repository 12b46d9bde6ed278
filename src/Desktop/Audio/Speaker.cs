using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AudioStream = Raylib_cs.AudioStream;

namespace Varnok.Desktop;

/// <summary>Plays a world through the sound device. A process has one at a time.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Raylib's callback carries no state of its own.
    private static Mixer? _mixer;

    private readonly AudioStream _stream;

    private Speaker(World world, IEnumerable<AudioClip> clips)
    {
        _mixer = new Mixer(world.Audio);
        _mixer.Clips.Prepare(clips);
        world.Presenting += _mixer.Update;

        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null, after a warning, when there is no device.</summary>
    /// <param name="clips">What to synthesise in the background before it is needed.</param>
    public static Speaker? Open(World world, IEnumerable<AudioClip> clips)
    {
        if (SoundDevice.TryOpen())
            return new Speaker(world, clips);

        Log.Warning("no sound device was found, so the game is silent");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => _mixer?.Mix(new Span<Vector2>(frames, (int)count));
}

using System.Runtime.InteropServices;

namespace Varnok.Driving;

/// <summary>A sound server of its own, whose only output is recorded.</summary>
public sealed class SoundRecorder : IDisposable
{
    private readonly TemporaryFolder _home = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess _recording;

    public SoundRecorder()
    {
        var socket = Path.Combine(_home.Path, "socket");
        Address = "unix:" + socket;
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = _home.Path,
            ["XDG_RUNTIME_DIR"] = _home.Path,
            ["XDG_CONFIG_HOME"] = _home.Path,
            ["DISPLAY"] = null,
        };
        _server = new ChildProcess(
            "pulseaudio",
            ["-n", "--exit-idle-time=-1", "--disable-shm", "-L", "module-null-sink sink_name=game norewinds=1",
                "-L", $"module-native-protocol-unix auth-anonymous=1 socket={socket}"],
            environment);
        Poll.Until(() => Path.Exists(socket));
        _recording = new ChildProcess(
            "parec",
            ["--server", Address, "--device=game.monitor", "--format=float32le", "--channels=1", "--latency-msec=50"],
            environment);
        Poll.Until(() => Position > 0);
    }

    /// <summary>The value for <c>PULSE_SERVER</c>.</summary>
    public string Address { get; }

    /// <summary>How many samples have been recorded.</summary>
    public int Position => _recording.OutputBytes.Length / sizeof(float);

    /// <summary>The loudest sample since a <see cref="Position"/>, from 0 to 1.</summary>
    public float PeakSince(int position) => SamplesSince(position).Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>What has been recorded since a <see cref="Position"/>.</summary>
    public float[] SamplesSince(int position) => MemoryMarshal.Cast<byte, float>(_recording.OutputBytes)[position..].ToArray();

    public void Dispose()
    {
        _recording.Dispose();
        _server.Dispose();
        _home.Dispose();
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Logging = Raylib_cs.Logging;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Varnok.Desktop;

/// <summary>Opens the system's sound output without a word on the console.</summary>
internal static unsafe class SoundDevice
{
    private static bool _isDummy;

    public static bool TryOpen()
    {
        HushAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&NoteBackend);
        Raylib.InitAudioDevice();
        RaylibLog.Listen();

        if (_isDummy)
            Raylib.CloseAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    // With no sound system at all Raylib opens a dummy device, and only its log gives that away.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void NoteBackend(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).Contains("Backend:"))
            _isDummy = Logging.GetLogMessage((nint)format, (nint)arguments).EndsWith("Null", StringComparison.Ordinal);
    }

    // ALSA writes dozens of lines to standard error while it looks for a card that is not there.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}

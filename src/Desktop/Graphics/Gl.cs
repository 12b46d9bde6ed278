/*
 * Finds OpenGL functions by name at run time and keeps them as function pointers, called like
 * methods. Find collects candidate addresses from the system's library and from the driver's own
 * lookup, in an order that depends on the system, and Choose takes the first usable one. The
 * pointers are filled once, when the class is initialised, so a missing call shows up then and not
 * at the draw that needs it.
 */
using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>The few OpenGL calls and constants that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Byte = 0x1400, UnsignedByte = 0x1401, Float = 0x1406;
    public const uint Texture2D = 0x0DE1, Renderbuffer = 0x8D41, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    public const uint ArrayBuffer = 0x8892, StreamDraw = 0x88E0, One = 1, OneMinusSourceAlpha = 0x303;
    public const uint Rgba8 = 0x8058, Depth24 = 0x81A6, ColorBit = 0x4000, DepthBit = 0x100;
    public const uint Clockwise = 0x900, CounterClockwise = 0x901, DepthClamp = 0x864F, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// Signed, unlike the constants above, because the functions that take these declare them as
    /// int.
    /// </summary>
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, CompareMode = 0x884C;
    public const int Nearest = 0x2600, Linear = 0x2601, ClampToEdge = 0x812F, CompareToTexture = 0x884E;

    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised from top to bottom, and
    /// Find reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// On Windows the driver answers lookups only while an OpenGL context is current, so nothing
    /// may touch these before the window is open.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void>
        Enable = (delegate* unmanaged<uint, void>)Find("glEnable"),
        Disable = (delegate* unmanaged<uint, void>)Find("glDisable"),
        Clear = (delegate* unmanaged<uint, void>)Find("glClear"),
        FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace"),
        DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer"),
        ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");

    /// <summary>
    /// The first number is multiplied by the triangle's depth slope, the second by the smallest
    /// step that the depth buffer can tell apart.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void>
        PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<uint, int, int, void>
        TexParameter = (delegate* unmanaged<uint, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, uint*, void>
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"),
        DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"),
        DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void>
        BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"),
        BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    /// <summary>
    /// The multisample variant serves both cases, since a sample count of 0 gives plain storage.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void>
        RenderbufferStorage = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, nint, void*, uint, void>
        BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>
        BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Looks the function up at each read, and turns a null answer into an empty string.
    /// </summary>
    public static string Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName)) ?? "";

    /// <summary>Copies between two framebuffers of one size, and leaves <paramref name="to"/> bound for drawing.</summary>
    public static void Copy(uint from, uint to, int width, int height, uint bits)
    {
        // Reading and drawing are bound apart, so a multisampled source can be resolved into a
        // plain target. The rectangles are equal, which such a resolve demands, and the filter is
        // Nearest because OpenGL refuses any other for depth.
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, bits, Nearest);
    }

    /// <exception cref="StartFailure">Neither the library nor the driver has it.</exception>
    public static nint Find(string name)
    {
        // A missing export becomes 0, which Choose passes over like any other unusable address.
        var exported = NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;

        // Windows exports only the oldest calls, and the driver hands out the rest. On macOS the library exports every call.
        if (OperatingSystem.IsWindows())
            return Choose(name, FromDriver("wglGetProcAddress", name), exported);
        if (OperatingSystem.IsMacOS())
            return Choose(name, exported);
        // The driver is asked only when the library has no export. glXGetProcAddressARB may return
        // an address even for a name it does not know, so its answer comes last.
        return Choose(name, exported, IsFunction(exported) ? 0 : FromDriver("glXGetProcAddressARB", name));
    }

    /// <summary>The first of the addresses that is a function.</summary>
    /// <exception cref="StartFailure">None is.</exception>
    internal static nint Choose(string name, params ReadOnlySpan<nint> addresses)
    {
        // Order decides: for glEnable on Windows the driver answers 0, and the library's export,
        // second in line, is taken. With -1 and 0 there is nothing left, and the start fails with
        // the call's name.
        foreach (var address in addresses)
        {
            if (IsFunction(address))
                return address;
        }

        throw new StartFailure($"The graphics driver lacks the OpenGL call {name}. The game needs OpenGL 3.3; "
            + "an update of the graphics driver may bring it.");
    }

    // Some Windows drivers answer 1, 2, 3 or -1, not 0, for a call they lack.
    private static bool IsFunction(nint address) => address is not (0 or 1 or 2 or 3 or -1);

    /// <summary>
    /// The lookup function is itself an export of the library. The name is passed as a
    /// zero-terminated buffer that lives until the call returns.
    /// </summary>
    private static nint FromDriver(string lookUp, string name)
    {
        using var text = new Raylib_cs.Utf8Buffer(name);
        return ((delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(Library, lookUp))(text.AsPointer());
    }
}

/*
 * Switches the OpenGL state that draws rely on. Each For method goes through Set, which decides
 * depth test, blending, culling and depth writing together, so nothing is inherited from the pass
 * before. The blend formula, the winding and the scissor are separate state that Set leaves as it
 * is.
 */
namespace Varnok.Desktop;

/// <summary>The combinations of depth test, blending and culling that drawing uses. Blending is always premultiplied.</summary>
internal static unsafe class Pipeline
{
    /// <summary>
    /// Gives source + target * (1 - source alpha), so a colour with alpha 0 only adds light.
    /// </summary>
    public static void SetUp() => Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);

    public static void ForSolids() => Set(testsDepth: true, blends: false, culls: true);

    public static void ForTranslucents(bool bothSides = false) => Set(testsDepth: true, blends: true, culls: !bothSides);

    public static void ForOverlay() => Set(testsDepth: false, blends: true, culls: false);

    public static void ForCopying() => Set(testsDepth: false, blends: false, culls: false);

    /// <summary>The engine is left-handed, so a face that looks at the camera runs clockwise unless it is mirrored.</summary>
    public static void SetMirrored(bool mirrored) => Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);

    public static void ClipTo(Rect? pixels)
    {
        if (pixels is not { } clip)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Rounds the corners, not the size, so that neighbours share an edge: 10.4 to 20.6 becomes
        // 10 to 21, a width of 11.
        var (low, high) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    public static void Clear(Color color, uint bits)
    {
        var packed = PackedColor.Premultiplied(color);
        Rlgl.ClearColor(packed.R, packed.G, packed.B, packed.A);
        // A clear obeys the depth mask, which a blended pass leaves off. It obeys the scissor as
        // well.
        Rlgl.EnableDepthMask();
        Gl.Clear(bits);
    }

    private static void Set(bool testsDepth, bool blends, bool culls)
    {
        const uint depthTest = 0x0B71, blend = 0x0BE2, cullFace = 0x0B44;
        (testsDepth ? Gl.Enable : Gl.Disable)(depthTest);
        (blends ? Gl.Enable : Gl.Disable)(blend);
        (culls ? Gl.Enable : Gl.Disable)(cullFace);
        // Blended surfaces must not write depth, or they would hide others drawn behind them
        // later.
        if (blends)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
    }
}

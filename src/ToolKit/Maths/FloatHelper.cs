namespace Varnok.ToolKit;

/// <summary>Numbers as signed 8.8 fixed point. What does not fit wraps round.</summary>
public static class FloatHelper
{
    private const float One = 256;
    private const float Wrap = 1 << 16;

    // The remainder keeps the low bits of a number too large for an int. For infinity it is NaN, which converts to 0.
    public static short Encode(float value) => (short)(int)(value * One % Wrap);

    public static float Decode(short value) => value / One;
}

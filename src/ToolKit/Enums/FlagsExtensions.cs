using System.Runtime.CompilerServices;

namespace Varnok.ToolKit;

/// <summary>Tests and edits the bits of integers and of enumerations with 32-bit values.</summary>
public static class FlagsExtensions
{
    /// <summary>Every bit of <paramref name="value"/> is set.</summary>
    public static bool Has(this int t, int value) => (t & value) == value;

    public static bool Has<T>(this T type, int value) where T : struct, Enum => Bits(type).Has(value);

    public static bool Has<T>(this T type, T value) where T : struct, Enum => type.Has(Bits(value));

    /// <summary>Some bit is set that <paramref name="value"/> lacks. This is not the test for a shared bit.</summary>
    public static bool Any(this int t, int value) => (t | value) != value;

    /// <inheritdoc cref="Any(int, int)"/>
    public static bool Any<T>(this T type, int value) where T : struct, Enum => Bits(type).Any(value);

    /// <inheritdoc cref="Any(int, int)"/>
    public static bool Any<T>(this T type, T value) where T : struct, Enum => type.Any(Bits(value));

    public static bool Is(this int t, int value) => t == value;

    public static bool Is<T>(this T type, T value) where T : struct, Enum => Bits(type) == Bits(value);

    public static T Add<T>(this T type, int value) where T : struct, Enum => type.Set(value, true);

    public static T Add<T>(this T type, T value) where T : struct, Enum => type.Set(value, true);

    public static T Remove<T>(this T type, int value) where T : struct, Enum => type.Set(value, false);

    public static T Remove<T>(this T type, T value) where T : struct, Enum => type.Set(value, false);

    public static int Set(this int type, int value, bool isAdd) => isAdd ? type | value : type & ~value;

    public static T Set<T>(this T type, int value, bool isAdd) where T : struct, Enum =>
        Unsafe.BitCast<int, T>(Bits(type).Set(value, isAdd));

    public static T Set<T>(this T type, T value, bool isAdd) where T : struct, Enum => type.Set(Bits(value), isAdd);

    private static int Bits<T>(T flags) where T : struct, Enum => Unsafe.BitCast<T, int>(flags);
}

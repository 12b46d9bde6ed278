namespace Varnok.ToolKit;

/// <summary>The id convention, and the packing of several small ids into one.</summary>
public static class IDHelper
{
    public const int Invalid = -1;
    public const int Default = 0;

    public static int Combine(int id1, int id2) => id1 == Invalid || id2 == Invalid ? Invalid : id1 + (id2 << 16);

    public static int Combine(int id1, int id2, int id3) =>
        id1 == Invalid || id2 == Invalid || id3 == Invalid ? Invalid : id1 + (id2 << 8) + (id3 << 16);

    public static int GetFirst(int id) => (short)id;

    public static int GetSecond(int id) => id >> 16;

    public static int Next(int id) => id + 1;

    // Generic, so that an id struct is not boxed.
    public static bool HasValidID<T>(this T idContainer) where T : IIDContainer => idContainer.GetID() != Invalid;
}

/*
 * Fixed colours, each worked out once when the class is initialised and read-only afterwards, so
 * models that use the same entry match. Scenery takes its materials and glows from here, and Of
 * picks between two of the entries by side.
 */
namespace Varnok.Content;

/// <summary>The colours that the interface and the world have in common.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x1E2238);
    public static Color Panel { get; } = Color.Hex(0x2F3A66);
    public static Color Card { get; } = Color.Hex(0xFFF4DC);
    public static Color Player { get; } = Color.Hex(0x3D8BFF);
    public static Color Enemy { get; } = Color.Hex(0xF2503F);
    public static Color Gold { get; } = Color.Hex(0xFFC53D);
    public static Color Go { get; } = Color.Hex(0x52C95A);
    public static Color Advert { get; } = Color.Hex(0xA66BFF);

    public static Color Skin { get; } = Color.Hex(0xFFC596);
    public static Color Wood { get; } = Color.Hex(0xB07A45);
    public static Color DarkWood { get; } = Color.Hex(0x74492B);
    public static Color Leather { get; } = Color.Hex(0x8F5834);
    public static Color Bone { get; } = Color.Hex(0xFFF3D6);
    public static Color Stone { get; } = Color.Hex(0xA9ABB3);
    public static Color Bronze { get; } = Color.Hex(0xE0A040);
    public static Color Steel { get; } = Color.Hex(0xCDD6E3);
    public static Color Iron { get; } = Color.Hex(0x555C70);
    public static Color Flame { get; } = Color.Hex(0xFF8A24);
    public static Color Spark { get; } = Color.Hex(0xFFE680);

    /// <summary>
    /// Every team but Player gets the Enemy colour, so a team added later would look hostile until
    /// it has a case here.
    /// </summary>
    public static Color Of(Team team) => team == Team.Player ? Player : Enemy;
}

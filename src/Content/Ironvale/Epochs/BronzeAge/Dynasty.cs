using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>What the people of the Bronze Age have in common.</summary>
internal static class Dynasty
{
    public static Color Linen => Color.Hex(0xFFF8E8);

    public static Color Sandstone => Color.Hex(0xFFE6AE);

    public static Color Turquoise => Color.Hex(0x2CCFB8);

    public static Color Clay => Color.Hex(0xD9854C);

    public static Color Tan => Color.Hex(0xEBA772);

    public static Color Kohl => Color.Hex(0x3A2E45);

    /// <summary>Redder than <see cref="Gilt"/>, so that arms and armour show against the sand and on the golden cards.</summary>
    public static Color Bronze => Color.Hex(0xDB8A34);

    public static Color Gilt => Color.Hex(0xFFBE3A);

    public static Gear Kilt => new()
    {
        Body = Group(Band(0.47, 0.3, Linen, taper: 0.82).At(0, -0.2, 0), Band(0.4, 0.1, Gilt).At(0, 0.08, 0)).Scaled(1, 1, 0.8),
    };

    /// <summary>A bowl of embers on a foot, to go with <see cref="BrazierFire"/>.</summary>
    public static Shape Brazier =>
    [
        Band(0.2, 0.3, Bronze, 5, taper: 0.4),
        Prism(0.12, 0.22, Gilt, 6, taper: 2.8).Bottomless().Topped(Palette.Flame).Glowing(0.6).At(0, 0.26, 0),
    ];

    public static Effect BrazierFire => Effects.Fire().Scaled(0.75).At(0, 0.5, 0);
}

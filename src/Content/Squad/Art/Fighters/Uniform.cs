namespace Varnok.Content.SquadGame;

/// <summary>The colours and pieces that the squad and the gang share among themselves.</summary>
internal static class Uniform
{
    public static Color Navy => Color.Hex(0x28448F);

    public static Color Sky => Color.Hex(0x8CC6FF);

    public static Color Maroon => Color.Hex(0x9E2630);

    public static Color Charcoal => Color.Hex(0x363A4E);

    public static Color Khaki => Color.Hex(0xE3C98F);

    public static Figure Soldier => new(Team.Player) { Sleeves = Palette.Player, Trousers = Navy, Boots = Charcoal };

    public static Figure Gangster =>
        new(Team.Enemy) { Sleeves = Palette.Enemy, Trousers = Charcoal, Boots = Palette.Ink, Face = Faces.Fierce(Palette.Ink) };

    /// <summary>A stripe round the head, between two heights.</summary>
    public static Shape Headband(Color color, double from, double to) => Gear.Crown(color, (1.09, from), (1.08, to)).Bottomless();
}

/*
 * Outfits a soldier with goggles, ear muffs and a rack of rockets, then arms him with the launcher
 * on his shoulder.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>Goggles, ear muffs, and two spare rockets that stand up over his shoulders.</summary>
internal static class Rocketeer
{
    private static Gear Goggles => new()
    {
        Head =
        [
            Headband(Palette.Gold, 0.2, 0.32),
            Group(Band(0.17, 0.12, Charcoal, 6).Turned(90), Spot(0.16, Sky).Glowing(0.6).At(0, 0, 0.1)).At(0.18, 0.3, 0.4)
                .Mirrored(),
            Cone(0.22, 0.16, Palette.Gold, 5).Turned(0, 0, -90).At(0.41, 0, 0).Mirrored(),
        ],
    };

    /// <summary>
    /// Reuses the launcher's own rocket shape, so a change there shows here as well. One rocket is
    /// shrunk, leaned outward and shifted aside before Mirrored makes the pair.
    /// </summary>
    private static Gear Rack => new()
    {
        Body =
        [
            Box(0.6, 0.34, 0.3, Navy).At(0, 0, -0.42),
            Launcher.Rocket.Scaled(0.95).Turned(-10, 0, 16).At(-0.14, 0.2, -0.52).Mirrored(),
        ],
    };

    /// <summary>
    /// He is on the player's team, so 1.04 is his final scale, without the enemies' extra 1.12.
    /// </summary>
    public static FighterArt Art() =>
        (Soldier with { Skin = Color.Hex(0xE8A871), Gloves = Palette.Gold, Face = Faces.Keen(Palette.Ink) })
        .Wearing(Gear.Helmet(Palette.Player), Gear.Nape(Charcoal), Goggles, Rack)
        .Armed(Launcher.Art(), Holds.OnTheShoulder, size: 1.04);
}

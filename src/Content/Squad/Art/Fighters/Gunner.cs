/*
 * Builds the machine gunner from the shared Soldier, with bare arms and his own Bandana and Drum,
 * and arms him for firing from the hip.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>Bare arms, a knotted bandana, and a drum of ammunition on his back.</summary>
internal static class Gunner
{
    /// <summary>
    /// The white stripe is wider than the cloth, about 1.09 against 1.03, so it shows outside it
    /// instead of sinking in.
    /// </summary>
    private static Gear Bandana => new()
    {
        Head =
        [
            Gear.Crown(Palette.Player, (1.03, 0.17), (0.98, 0.34), (0.6, 0.45)),
            Headband(Color.White, 0.17, 0.26),
            Tube(Color.White, 3, ((0, 0.22, -0.4), 0.06), ((0.24, 0.3, -0.6), 0.12), ((0.52, 0.14, -0.7), 0)).Mirrored(),
        ],
    };

    /// <summary>
    /// The rim is fitted to the upright drum first, so that one turn lays both on their side. The
    /// six gold plates become a slanting belt across the chest.
    /// </summary>
    private static Gear Drum => new()
    {
        Body =
        [
            Group(Prism(0.4, 0.3, Navy, 8), Band(0.28, 0.08, Palette.Gold, 8, taper: 0).At(0, 0.3, 0)).Turned(-90)
                .At(0, 0.24, -0.27),
            Plate(0.17, 0.06, Palette.Gold).Row(6, (0, 0.085, 0)).Turned(0, 0, 35).At(0, 0.22, 0.3),
        ],
    };

    public static FighterArt Art() =>
        (Soldier with { Skin = Color.Hex(0xB9784A), Sleeves = null, Gloves = Charcoal, Face = Faces.Fierce(Palette.Ink) })
        .Wearing(Bandana, Gear.Nape(Palette.Ink), Gear.Moustache(Palette.Ink), Drum)
        .Armed(MachineGun.Art(), Holds.AtTheHip, size: 1.1);
}

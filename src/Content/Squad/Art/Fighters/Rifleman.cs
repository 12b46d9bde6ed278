/*
 * Equips the shared Soldier, with no change of colours, as the plain rifle carrier by adding a
 * helmet, brim, pack and belt before arming him.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>The regular: a brimmed steel helmet, and a pack with a bedroll.</summary>
internal static class Rifleman
{
    private static Gear Brim => new()
    {
        Head =
        [
            Prism(0.64, 0.1, Navy, 8, taper: 0.8).At(0, 0.17, 0),
            Star(0.12, Color.White).Turned(-20).At(0, 0.38, 0.42).FrontAndBack(),
        ],
    };

    /// <summary>
    /// The leather flap is placed at 0.54 in front and then turned half round, so it faces backward
    /// at -0.54, just outside the pack's rear face at -0.53. Making the pack deeper means moving
    /// the flap.
    /// </summary>
    private static Gear Pack => new()
    {
        Body =
        [
            Box(0.54, 0.42, 0.26, Khaki).At(0, 0.02, -0.4),
            Plate(0.3, 0.2, Palette.Leather).At(0, 0.2, 0.54).Turned(0, 180),
            Limb((-0.42, 0.5, -0.46), (0.42, 0.5, -0.46), 0.15, 0.15, Sky, 6),
            Plate(0.09, 0.4, Khaki).At(0.1, 0.28, 0.28).Mirrored(),
        ],
    };

    public static FighterArt Art() => Soldier
        .Wearing(Gear.Helmet(Palette.Player), Brim, Gear.Nape(Palette.DarkWood), Pack, Gear.Belt(Palette.Leather, Palette.Gold))
        .Armed(Rifle.Art(), Holds.TwoHands(kick: 0.6));
}

/*
 * Makes a gang member with a drum gun from the shared Gangster, adding the Crest gear, shoulder
 * pads and a belt before Armed applies the enemy scale of 1.12.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>A tall crest of hair, a fanged scarf over the mouth and spiked shoulders.</summary>
internal static class Raider
{
    /// <summary>
    /// Five blades fan out from -54 to 54 degrees, 0.72 long in the middle and 0.64 at the ends.
    /// The teeth lie at 0.48, a hair in front of the scarf, whose face comes to 0.47.
    /// </summary>
    private static Gear Crest => new()
    {
        Head =
        [
            Gear.Crown(Palette.Enemy, (1, 0.2), (0.95, 0.32), (0.6, 0.4)),
            Many(5, i => Band(0.2, 0.72 - Math.Abs(i - 2) * 0.04, Palette.Enemy, 4, 0).Turned(0, 0, (i - 2) * 27))
                .At(0, 0.12, 0.08),
            Extrude(Charcoal, 0.3, (-0.43, -0.1), (0.43, -0.1), (0.4, -0.32), (0, -0.56), (-0.4, -0.32)).At(0, 0, 0.32),
            Decal(Color.White, (-0.06, 0), (0.06, 0), (0, -0.17)).Row(4, (0.13, 0, 0)).At(0, -0.18, 0.48),
        ],
        Arms = Limb((0.08, 0.08, 0), (0.3, 0.32, 0), 0.09, 0, Palette.Steel, 3),
    };

    public static FighterArt Art() => (Gangster with { Skin = Color.Hex(0xE8A871), Gloves = Charcoal })
        .Wearing(Crest, Gear.ShoulderPads(Maroon), Gear.Belt(Charcoal, Palette.Gold))
        .Armed(DrumGun.Art(), Holds.TwoHands(kick: 0.4));
}

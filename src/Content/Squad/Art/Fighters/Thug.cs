/*
 * Dresses the unchanged Gangster as a burglar with a single piece of gear, Disguise, and arms him
 * with a revolver held in one hand.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>A burglar in a bobble hat, a mask and a striped jumper.</summary>
internal static class Thug
{
    /// <summary>
    /// Only the head part of the shared helmet is borrowed, as the base of the hat. The mask's
    /// lower edge rises to -0.04 in the middle, leaving room for the nose.
    /// </summary>
    private static Gear Disguise => new()
    {
        Head =
        [
            Gear.Helmet(Palette.Enemy).Head,
            Headband(Maroon, 0.17, 0.31),
            Ball(0.15, Color.White, 5, 3).At(0, 0.66, 0),
            Decal(Palette.Ink, (-0.3, 0.17), (0.3, 0.17), (0.3, -0.12), (0.08, -0.13), (0, -0.04), (-0.08, -0.13), (-0.3, -0.12))
                .At(0, 0, 0.362),
        ],
        Body = Band(0.38, 0.09, Color.White).Scaled(1, 1, 0.8).Row(2, (0, 0.2, 0)).At(0, 0.14, 0),
    };

    public static FighterArt Art() => Gangster.Wearing(Disguise).Armed(Revolver.Art(), Holds.OneHand, size: 0.97);
}

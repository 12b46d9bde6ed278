/*
 * Describes the revolver as one shape and passes it to Gun with a tracer in the enemy's fire
 * colour.
 */
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A long-nosed six-shooter.</summary>
internal static class Revolver
{
    private static Shape Model =>
        [Grip(Palette.Wood), Barrel(-0.02, 0.3, 0.17, Gunmetal, 6), Barrel(0.3, 0.8, 0.09, Palette.Steel)];

    public static WeaponArt Art() => Gun(Model, 0.8f, Tracer(EnemyFire, 1.8), calibre: 0.9);
}

/*
 * Builds the hammer and the shock wave it sends out, and hands both to WeaponArt directly instead
 * of through Gun.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>An anvil on a pole, which sends a shock wave along the street.</summary>
internal static class Sledgehammer
{
    private static Shape Model =>
    [
        Limb((0, 0, -0.3), (0, 0, 1), 0.07, 0.07, Palette.Wood),
        Group(Box(0.46, 0.8, 0.46, Palette.Steel, bevel: 0.07).Centered(), Box(0.5, 0.26, 0.5, Palette.Enemy).Centered())
            .At(0, 0, 1.05),
    ];

    public static WeaponArt Art()
    {
        // Drawn as a flat outline and then given a quarter turn, so that the crescent lies level.
        var crescent = Extrude(Palette.Card, 0.22, (-0.9, -0.5), (-0.5, 0.1), (0, 0.3), (0.5, 0.1), (0.9, -0.5), (0, -0.1))
            .Turned(90);
        // The second crescent is the same shape at three quarters of the size, set 0.55 behind the
        // first.
        var wave = Group(crescent, crescent.Painted(EnemyFire).Scaled(0.75).At(0, 0, -0.55)).Glowing().At(0, -0.3, 0)
            .ToObject("Shock wave", castsShadows: false);
        wave.AddChild(Effects.Trail(Palette.Card).Scaled(2).At(0, -0.6, -0.5).Create("Dust", playOnWake: true).SceneObject);
        // The one muzzle point is the pole's far end, z 1, close to the head at 1.05.
        return new WeaponArt(Model.ToObject("Hammer"), [new Vector3(0, 0, 1)], wave);
    }
}

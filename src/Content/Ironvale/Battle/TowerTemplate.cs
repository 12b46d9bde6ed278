/*
 * Builds the tower template of one team: an obstacle on the root, the model with its flash below
 * it, and child transforms for aiming and for spawning units. Epoch calls Build and keeps the
 * result for each team.
 */
using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>Puts a tower's art on the components that make it stand and fall.</summary>
internal static class TowerTemplate
{
    /// <summary>
    /// One instance is shared by all towers. The displacement is the tower's height plus 1.5, so
    /// the top ends 1.5 below the level the base stood on.
    /// </summary>
    private static readonly TowerDestroySettings Fall = new()
    {
        shakingDuration = 1.8f,
        shakeVibration = 14,
        shakeStrength = 0.14f,
        shakeRandomness = 90,
        moveStartTime = 0.5f,
        moveDisplacement = new Vector3(0, -Battlefield.TowerHeight - 1.5f, 0),
        moveDuration = 2.8f,
        delayBetweenExplosions = 0.24f,
    };

    public static Tower Build(TowerArt art, Team team)
    {
        var root = new SceneObject(art.Name);
        root.Add(new NavigationObstacle { Radius = Battlefield.TowerRadius });

        return root.Add(new Tower
        {
            dimensionsRadius = Battlefield.TowerRadius,
            _aimPoint = root.AddChild("Aim point", Battlefield.TowerAimPoint).Transform,
            takeDamageAnimator = HitFlash.On(root.AddChild(art.Model(team)), HitFlash.Faint),
            unitSpawnPoint = root.AddChild("Spawn point", Battlefield.SpawnPoint).Transform,
            destroySettings = Fall,
            explosionParticles = [.. art.Explosions.Select(burst => burst.Effect.CreateUnder(root, burst.Point))],
        });
    }
}

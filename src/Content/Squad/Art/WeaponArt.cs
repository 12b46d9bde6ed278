namespace Varnok.Content.SquadGame;

/// <summary>The look of a weapon and of what it fires. The rules kick the model back along -z at every shot.</summary>
/// <param name="Model">A tree in no scene, with the grip on the origin, pointing along +z.</param>
/// <param name="Muzzles">One bullet leaves each at every shot, along +z. Their number multiplies the weapon's damage.</param>
/// <param name="Bullet">A tree that flies along +z from its origin. It vanishes at once when it hits, with any trail it carries.</param>
public sealed record WeaponArt(SceneObject Model, Vector3[] Muzzles, SceneObject Bullet)
{
    /// <summary>Shown at the first muzzle for 0.06 s, rolled about z at random and scaled by 0.8 to 1.2; none for a melee weapon.</summary>
    public SceneObject? Flash { get; init; }

    /// <summary>A spent case about its middle, which flies out to the right and bounces on the street; none for some weapons.</summary>
    public SceneObject? Case { get; init; }

    /// <summary>Where the cases leave the model.</summary>
    public Vector3 CasePort { get; init; }
}

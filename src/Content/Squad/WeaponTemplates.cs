using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>Turns a weapon's art and its table row into a weapon kind with its skin, bullet and case.</summary>
internal static class WeaponTemplates
{
    /// <summary>
    /// Fighters aim from the feet but fire from the chest; dipping the barrel this much brings shots down to the chest.
    /// </summary>
    private const float DipDegrees = 1.5f;

    public static WeaponConfig Kind(WeaponRow weapon, WeaponArt art, Team team) => new()
    {
        AssetName = weapon.Id,
        ID = weapon.Id,
        isMelee = weapon.Melee,
        damage = weapon.Damage,
        rateOfFire = weapon.Interval,
        cartridgesCount = weapon.Shots,
        reloadTime = weapon.Reload,
        accuracy = weapon.Spread,
        rangeOfFire = weapon.Range,
        bulletSpeed = weapon.BulletSpeed,
        skin = Skin(art),
        bulletSkin = Bullet(art, team),
        catridgeSkin = Case(art, weapon.Field(row => row.Sound).Resolve(SquadSounds.Shots), team),
        catridgeCaseForce = 2,
        catridgeCaseTorque = [-1, 1],
        catridgeCaseDestroyTime = 1.6f,
        catridgeCaseDirectionRight = [0.7f, 1.2f],
        catridgeCaseDirectionUp = [1.1f, 1.7f],
        catridgeCaseDirectionForward = [-0.5f, 0],
        muzzleFlashScale = [0.8f, 1.2f],
        offsetDistance = weapon.Recoil,
        offsetTimeBackward = 0.03f,
        offsetTimeForward = MathF.Min(weapon.Interval / 3, 0.2f),
    };

    private static SceneObject Skin(WeaponArt art)
    {
        var skin = new SceneObject("Weapon");
        skin.AddChild(art.Model);
        skin.Add(new WeaponSkinSettings
        {
            bulletNodes = Array.ConvertAll(art.Muzzles, BulletNode),
            catridgeCaseNodes = [skin.AddChild("Case port", art.CasePort).Transform],
            muzzleFlashes = art.Flash is null ? [] : [skin.AddChild("Muzzle", art.Muzzles[0]).AddChild(art.Flash)],
        });
        return skin;

        Transform BulletNode(Vector3 muzzle)
        {
            var node = skin.AddChild("Bullet node", muzzle).Transform;
            node.LocalEulerAngles = new Vector3(DipDegrees, 0, 0);
            return node;
        }
    }

    private static SceneObject Bullet(WeaponArt art, Team team)
    {
        var bullet = new SceneObject("Bullet") { Tag = team == Team.Player ? BulletController.SquadTag : BulletController.EnemyTag };
        bullet.Add<BulletController>();
        bullet.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f });
        bullet.AddChild(art.Bullet);
        return bullet;
    }

    /// <summary>
    /// The case is the one thing that each shot makes anew, so it carries the shot's sound, even when it is invisible.
    /// </summary>
    private static SceneObject Case(WeaponArt art, AudioClip sound, Team team)
    {
        var spent = new SceneObject("Case");
        spent.Add(new SphereCollider { Radius = 0.06f });
        spent.Add(new AudioSource
        {
            Clip = sound,
            PlayOnEnable = true,
            SpatialBlend = 0.6f,
            Volume = team == Team.Player ? 0.8f : 0.5f,
        });
        if (art.Case is not null)
            spent.AddChild(art.Case);
        return spent;
    }
}

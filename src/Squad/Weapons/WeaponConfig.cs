namespace Varnok.Squad;

/// <summary>A kind of weapon. Times are seconds and angles degrees; an array of two is a minimum and a maximum.</summary>
public sealed class WeaponConfig : Asset
{
    /// <summary>Its bullets leave exactly along the weapon, without spread.</summary>
    [Authored] internal bool isMelee;

    /// <summary>Its root carries a <see cref="WeaponSkinSettings"/>.</summary>
    [Authored] internal SceneObject skin = null!;

    /// <summary>Its root carries a <see cref="BulletController"/>, a collider and its side's tag.</summary>
    [Authored] internal SceneObject? bulletSkin;

    [Authored] internal SceneObject? catridgeSkin;
    [Authored] internal string ID = "";
    [Authored] internal float damage = 1;
    [Authored] internal float reloadTime = 3;

    /// <summary>The least time between two shots of a magazine.</summary>
    [Authored] internal float rateOfFire = 1;

    /// <summary>Half the width of the spread, in pitch and in yaw.</summary>
    [Authored] internal float accuracy = 1;

    [Authored] internal float rangeOfFire = 50;
    [Authored] internal int cartridgesCount = 1;
    [Authored] internal float catridgeCaseMass = 1;
    [Authored] internal float catridgeCaseForce = 5;

    /// <summary>Spin impulses to pick from.</summary>
    [Authored] internal float[] catridgeCaseTorque = [-10000, 10000];

    [Authored] internal float catridgeCaseScale = 1;
    [Authored] internal float catridgeCaseDestroyTime = 3;
    [Authored] internal float[] catridgeCaseDirectionRight = [1, 1];
    [Authored] internal float[] catridgeCaseDirectionUp = [1, 1];
    [Authored] internal float[] catridgeCaseDirectionForward = [1, 1];
    [Authored] internal float bulletSpeed = 50;

    /// <summary>The scale of a bullet that rests in the weapon.</summary>
    [Authored] internal float bulletLoadScale;

    [Authored] internal float bulletScale = 1;
    [Authored] internal float[] muzzleFlashScale = [0.5f, 0.5f];

    /// <summary>The recoil's way back to rest.</summary>
    [Authored] internal float offsetTimeForward = 0.1f;

    /// <summary>The recoil's kick.</summary>
    [Authored] internal float offsetTimeBackward = 0.2f;

    [Authored] internal float offsetDistance = 1;
}

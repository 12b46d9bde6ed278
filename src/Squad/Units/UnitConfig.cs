namespace Varnok.Squad;

/// <summary>A kind of unit, hired or hostile.</summary>
public sealed class UnitConfig : Asset
{
    /// <summary>Its root carries a <see cref="UnitSkinSettings"/>, a <see cref="UnitAnimation"/> and the animator.</summary>
    [Authored] internal SceneObject skin = null!;

    [Authored] internal Sprite? icon;

    /// <summary>The name in the shop, and what a unit is saved as.</summary>
    [Authored] internal string ID = "";

    [Authored] internal string localizationKey = "";
    [Authored] internal bool isAvailableByDefault;

    /// <summary>Informative only: a unit walks at its view's speed.</summary>
    [Authored] internal float speed;

    [Authored] internal int spriteID;

    /// <summary>Informative only: the game model says how long the dead stay.</summary>
    [Authored] internal float diedDelay;

    /// <summary>How far a dying unit is knocked back.</summary>
    [Authored] internal float hurtOffsetDistance;

    [Authored] internal float hurtOffsetTime;
    [Authored] internal float health;
    [Authored] internal int price;
    [Authored] internal int reward;
    [Authored] internal WeaponConfig? weaponConfig;
}

/*
 * Builds the scene objects and settings that a squad fight is made from. PlayerBase and EnemyBase
 * extend the same Body with what their side needs, and carry no fighter's looks. Kind supplies
 * those: it resolves a table row's art, lets Skin assemble the model, hit effect and bars, and
 * puts the result in a UnitConfig together with the weapon's kind.
 */
using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>Turns a fighter's art and its table row into a unit kind, and makes the bodies that carry any kind.</summary>
internal static class UnitTemplates
{
    /// <summary>
    /// Shared by the player view and by each UnitConfig, so a change here alters both speeds
    /// together.
    /// </summary>
    private const float RunSpeed = 8.5f;

    /// <summary>Room on the ground for any fighter; no less than the largest one's <see cref="FighterArt.Reach"/>.</summary>
    public const float Room = 1.1f;

    public static SceneObject PlayerBase()
    {
        var unit = Body("Squad unit");
        unit.Add(new PlayerView { speedWalk = RunSpeed });
        unit.Add(new NavigationAgent { Radius = Room, Acceleration = 40, UpdateRotation = false });
        unit.Add(new AudioSource { Clip = SquadSounds.Hired, PlayOnEnable = true, Volume = 0.7f });
        return unit;
    }

    public static SceneObject EnemyBase()
    {
        var unit = Body("Enemy");
        unit.Add<EnemyView>();
        unit.AddChild(Effects.Smoke(Color.White).Scaled(1.5).At(0, 0.7, 0).Create("Arrival", playOnWake: true).SceneObject);
        return unit;
    }

    public static UnitConfig Kind(UnitRow unit, WeaponRow weapon, Team team)
    {
        // Resolve gives back a function, and the trailing call runs it to get the art. Skin takes
        // the model from it and WeaponTemplates the weapon, so both belong to the same fighter.
        var art = unit.Field(row => row.Art).Resolve(SquadArt.Fighters)();
        return new UnitConfig
        {
            AssetName = unit.Name,
            ID = unit.Name,
            isAvailableByDefault = true,
            health = unit.Health,
            price = unit.Price,
            reward = unit.Reward,
            speed = RunSpeed,
            hurtOffsetDistance = 0.4f,
            hurtOffsetTime = 0.2f,
            skin = Skin(unit.Name, art, team),
            weaponConfig = WeaponTemplates.Kind(weapon, art.Weapon, team),
        };
    }

    private static SceneObject Body(string name)
    {
        // Roomy, because a shot leaves beside the shooter's middle and keeps that distance from the line of aim.
        var unit = new SceneObject(name);
        unit.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 1.25f, Radius = 0.65f, Height = 2.6f });
        return unit;
    }

    private static SceneObject Skin(string name, FighterArt art, Team team)
    {
        var skin = new SceneObject(name);
        skin.Add(new Animator { Graph = art.Graph });
        var hit = art.Hit.Create("Hit");
        // The source sits on the effect's own object and the effect holds it as its sound; unlike
        // the hiring sound, it does not set PlayOnEnable.
        hit.Sound = skin.AddChild(hit.SceneObject).Add(new AudioSource { Clip = SquadSounds.Hit, SpatialBlend = 0.6f });
        // The initialiser is evaluated before Add is called, so the model, the animation and both
        // bars are on the skin before its settings arrive. A fighter 2 units high gets its health
        // bar at 2.42 and its reload bar at 2.2.
        skin.Add(new UnitSkinSettings
        {
            unitTransformNode = skin.AddChild(art.Model).Transform,
            weaponNode = art.WeaponNode,
            meshRenderer = art.Model.Require<MeshRenderer>(),
            hitMaterial = HitFlash(),
            bloodParticles = hit,
            unitAnimation = skin.Add<UnitAnimation>(),
            healthBarController = Bar(skin, "Health", art.Height + 0.42f, team == Team.Player ? Tone.Go : Tone.Enemy, height: 40),
            reloadBarController = Bar(skin, "Reload", art.Height + 0.2f, Tone.Gold, height: 26),
        });
        return skin;
    }

    private static Material HitFlash()
    {
        var flash = new Material { AssetName = "Hit flash" };
        flash.SetFloat(PropertyId.Flash, 0.7f);
        return flash;
    }

    private static HealthBarController Bar(SceneObject skin, string name, float above, Tone tone, float height)
    {
        // The holder looks at the camera, so the canvas is turned round to show its front.
        var holder = skin.AddChild(name, Vector3.Up * above);
        // The scale below makes these 200 canvas units 1.16 world units wide, and a height of 40
        // about 0.23.
        var canvas = Widgets.NewTemplate("Canvas", 200, height);
        canvas.With(new Canvas { Mode = CanvasMode.World });
        (canvas.LocalScale, canvas.LocalEulerAngles) = (new Vector3(0.0058f), new Vector3(0, 180, 0));
        holder.AddChild(canvas.SceneObject);
        return holder.Add(new HealthBarController { healthBar = canvas.AddBar(tone, height).Fill });
    }
}

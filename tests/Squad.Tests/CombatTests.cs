/*
 * Runs bullets, weapons and units in a simulated game and checks damage, timing and targeting. The
 * constructor switches enemy spawning off before a test body starts, so the enemies the tests meet
 * are the ones they place through Enemy. Weapon and Enemy turn catalogue parts into ready objects;
 * a test then advances the shared _game by frames or seconds and reads the models. Dispose ends
 * that game after each test case.
 */
namespace Varnok.Squad.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly TestSquadGame _game = new();

    public CombatTests() => _game.App.gameSettings.spawnEnemies = false;

    private static UnitConfig Rookie => TestSquadGame.Catalog.Squad[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Bullet", 2, 0, 5)]
    [InlineData("Bullet", 5, -3, 2)]
    [InlineData("Bullet", 1, 1, 5)]
    [InlineData("BulletEnemy", 5, 2, 5)]
    public void A_bullet_spends_what_the_first_enemy_can_take_and_hits_the_next_with_the_rest(
        string tag, float damage, float firstLeft, float secondLeft)
    {
        // At speed 50 the half second below carries the bullet 25 units on from z 95, past both
        // enemies. With damage 5 the first falls from 2 to -3, and the 3 it could not absorb take
        // the second from 5 to 2.
        var (first, second) = (Enemy(new Vector3(0, 0, 100), health: 2), Enemy(new Vector3(0, 0, 103), health: 5));
        var bullet =
            Rookie.weaponConfig!.bulletSkin!.Instantiate(new Vector3(0, 1, 95), Quaternion.Identity).Require<BulletController>();
        (bullet.SceneObject.Tag, bullet.Damage, bullet.Speed) = (tag, damage, 50);

        _game.Run(0.5);

        Assert.Equal((firstLeft, secondLeft), (first.model.Health, second.model.Health));
        Assert.Equal((firstLeft <= 0, tag == "Bullet"), (first.model.GetIsDead, bullet.IsDestroyed));
    }

    [Theory]
    [InlineData(0.2f, 5, 5)]
    [InlineData(0.1f, 0, 1)]
    [InlineData(0.3f, 10, 10)]
    [InlineData(0.1f, 30, 30)]
    public void A_magazine_holds_exactly_its_shots_an_interval_apart_and_then_reloads(float interval, int cartridges, int shots)
    {
        var weapon = Weapon(new WeaponConfig { rateOfFire = interval, cartridgesCount = cartridges, reloadTime = 2 });
        List<double> times = [];

        // The condition itself pulls the trigger whenever it is polled, and the callback notes
        // only the calls that became shots. One time more than the magazine holds is collected:
        // five shots give six times and five gaps, four of 0.2 s and a last one of 2 s for the
        // reload. A magazine of 0 still fires once, which leaves the interval check no gaps to
        // look at.
        _game.RunUntil(() =>
        {
            weapon.Shoot(() => times.Add(Time.Now));
            return times.Count > shots;
        });

        var gaps = times.Zip(times.Skip(1), (earlier, later) => later - earlier).ToArray();
        Assert.All(gaps[..^1], gap => Assert.Equal(interval, gap, 0.02));
        Assert.Equal(2, gaps[^1], 0.02);
    }

    [Fact]
    public void A_weapon_hidden_right_after_a_shot_comes_back_loaded_and_fires_from_every_node()
    {
        var shotgun = TestSquadGame.Catalog.Squad[2].weaponConfig!;
        var weapon = Weapon(new WeaponConfig { skin = shotgun.skin, bulletSkin = shotgun.bulletSkin, cartridgesCount = 9 });
        Fire();
        weapon.WeaponVisibility(false);
        _game.Run(5.1);
        weapon.WeaponVisibility(true);
        _game.Run(1.1);

        Fire();

        // Directions are counted instead of bullets, so one left over from the first volley adds
        // nothing when a later one flies the same way.
        var flying = Scenes.FindAll<BulletController>().Where(bullet => bullet.Speed > 0).ToList();
        Assert.Equal(5, flying.DistinctBy(bullet => bullet.Transform.Forward).Count());

        void Fire()
        {
            weapon.Shoot(null);
            _game.Step();
        }
    }

    [Fact]
    public void A_unit_takes_the_nearest_enemy_and_the_dead_hold_their_place_for_three_seconds()
    {
        _game.Hire(0);
        var unit = _game.Squad[0];
        _game.RunUntil(() => unit.isArrived);
        // The farther enemy is created first, so a choice by order of creation would fail here.
        var (far, near) =
            (Enemy(unit.Transform.Position + Vector3.Right * 3, 9), Enemy(unit.Transform.Position + Vector3.Right * 2, 9));
        _game.Step(5);
        Assert.Same(near.Transform, unit._target);

        near.model.Health = 0;
        _game.Step();
        Assert.Same(far.Transform, unit._target);

        unit.model.Health = 0;
        // Death takes the unit off this list at once, with no frame in between, whereas its place
        // stays taken for the three seconds that RunUntil measures.
        Assert.Empty(_game.App.view.playersTransforms);
        Assert.Equal(3, _game.RunUntil(() => !unit.placeController!.IsTaken), 0.05);
        Assert.True(unit.IsDestroyed);
    }

    private WeaponController Weapon(WeaponConfig config)
    {
        // This writes into the caller's config when it brings no skin of its own.
        config.skin ??= Rookie.weaponConfig!.skin;
        var weapon = Scenes.Create("Weapon").Add<WeaponController>();
        weapon.Transform.Position = new Vector3(0, 100, 0);
        weapon.CreateWeapon(new WeaponModel { Config = config });
        _game.Step(2);
        return weapon;
    }

    private EnemyView Enemy(Vector3 position, float health)
    {
        var enemy = _game.App.view.GetEnemyBase().Instantiate(position, Quaternion.Identity).Require<EnemyView>();
        // The path gets no point but the enemy's own position, which keeps it where the test put
        // it. The health is written after SetModel, because that call hands over the model that
        // carries it.
        enemy.AddPointToPath(position);
        enemy.SetModel(new UnitModel { Config = TestSquadGame.Catalog.Enemies[0] });
        enemy.model.Health = health;
        return enemy;
    }
}

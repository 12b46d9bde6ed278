/*
 * Checks combat inside a running duel: attack timing, targeting, blasts, projectiles, unit
 * factories, falling towers and the flash on a model. Each test gets its own instance of the
 * class, and so a duel that has already begun before its body runs. Tests spawn units, change
 * their stats or parts, step the game until something happens, and then compare exact ticks, hit
 * points or positions. Dummy supplies passive targets whose 1000 hit points make the damage easy
 * to read off.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Players;
using Varnok.ToolKit;
using Varnok.TowerDuel;

namespace Varnok.Ironvale.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly TestDuel _game = new TestDuel().Begin();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, 1, 10, new[] { 2, 13, 24 }, new[] { 3, 14, 25 })]
    [InlineData(0, 0, 0, new[] { 0, 1, 2 }, new[] { 0, 1, 2 })]
    public void Attacks_follow_the_preparation_the_wind_up_and_the_reload(
        int prepare, int windUp, int reload, int[] starts, int[] blows)
    {
        var unit = _game.Spawn(Team.Player, Role.Close, Vector3.Zero);
        var weapon = (UnitBulletAttackHandler)unit._bulletAttack;
        (weapon.prepareAttackTicksDelay, weapon.beforeAttackTicksDelay) = (prepare, windUp);
        List<int> started = [], struck = [];
        unit.Attacked += _ => started.Add(_game.TickCount);
        _game.Battle.AttackFactory.OnCreateInstance += _ => struck.Add(_game.TickCount);
        unit.Setup(UnitStatData.None with { AttackDuration = reload, AttackRange = 50 });

        // About 30 ticks, enough for the third blow at tick 25.
        _game.Run(0.3);

        Assert.Equal(starts, started.Take(3));
        Assert.Equal(blows, struck.Take(3));
    }

    [Fact]
    public void Every_unit_targets_the_first_enemy_with_the_lowest_score()
    {
        // Most on a coarse grid, so that ties abound, the rest anywhere in the air; an odd count, so that the last group of
        // eight is not full.
        for (var i = 0; i < 75; i++)
        {
            var offGrid = i % 4 == 0 ? new Vector3(Rng.Range(0f, 1f), Rng.Range(0f, 2f), Rng.Range(0f, 1f)) : Vector3.Zero;
            var at = new Vector3(Rng.Range(-3, 4), 0, Rng.Range(-6, 7)) + offGrid;
            var unit = _game.Spawn((Team)(i % 2), (Role)Rng.Range(0, 3), at);
            // A unit with an agro distance scores as if it stood that much nearer, so the nearest
            // enemy by plain distance is not always the right answer.
            unit.agroDistance = i % 9 == 0 ? 1 : 0;
            if (i % 7 == 0)
                unit.OnDeath(0);
        }

        var data = _game.Battle.tickHandler.Data;
        foreach (var unit in Scenes.FindAll<Unit>())
        {
            // Called directly, with no frame in between, so that no unit moves while the choices
            // are compared.
            unit.FindTarget(data);
            // A plain search states the rule: the score is the distance less the enemy's radius
            // and agro distance, and the dead are left out. MinBy keeps the first of equal scores,
            // so on a tie the finder must also pick the one that comes first in the list.
            var nearest = data.BattleObjects[1 - unit.PlayerId]
                .Where(enemy => !enemy.IsDead)
                .MinBy(enemy => Vector3.Distance(unit.Position, enemy.Position) - enemy.DimensionsRadius - enemy.AgroDistance);
            Assert.Same(nearest, unit.targetFinder.Target);
        }
    }

    [Fact]
    public void A_blast_hurts_every_enemy_it_reaches_once_and_spares_its_own_side()
    {
        var heavy = _game.Spawn(Team.Player, Role.Heavy, Vector3.Zero);
        // The friend mirrors the enemy beside the target, at the same distance from it, so that
        // only its side can spare it. The far enemy stands 4 behind the target, out of the blast.
        var (target, beside, far) = (Dummy(Team.Enemy, 0, 2), Dummy(Team.Enemy, 1.4f, 2), Dummy(Team.Enemy, 0, 6));
        var friend = Dummy(Team.Player, -1.4f, 2);

        // Stops at the first frame with damage, so each loss below must be exactly one blow; an
        // enemy struck twice by the same blast would show.
        _game.RunUntil(() => target.HP < 1000.0);

        var hurt = 1000 - heavy.FinalUnitStat.AttackDamage.Value;
        Assert.Equal([hurt, hurt, 1000, 1000], new[] { target, beside, far, friend }.Select(unit => unit.HP.Value));
    }

    [Fact]
    public void A_projectile_is_seen_flying_also_at_high_speed_and_goes_when_its_target_does()
    {
        _game.Battle.BattleTimeScale = 3;
        _game.Spawn(Team.Player, Role.Ranged, Vector3.Zero);
        var target = Dummy(Team.Enemy, 0, 5);
        var attacks = _game.Battle.AttackFactory.Instances;

        _game.RunUntil(() => attacks.Count > 0);
        // Three frames at 60 a second. Even at triple speed, the damage must come later than that
        // after the attack appears.
        Assert.True(_game.RunUntil(() => target.HP < 1000.0) > 3.0 / 60);
        _game.RunUntil(() => target.viewHandler.SceneObject.Require<Renderer>().CurrentMaterial.GetFloat(PropertyId.Flash) > 0);

        // Waits for a projectile that can still strike, so that destroying the target catches it
        // in flight.
        _game.RunUntil(() => !attacks[^1].CannotAttack);
        var (inFlight, hp) = (attacks[^1], target.HP);
        target.SceneObject.DestroyImmediately();
        _game.Step();

        Assert.True(inFlight.IsDestroyed);
        Assert.Equal(hp, target.HP);
    }

    [Fact]
    public void Factories_number_their_copies_across_sides_and_announce_removal_at_the_end_of_the_frame()
    {
        var factory = _game.Battle.FirstPlayer.UnitFactory;
        List<UnitID> removed = [];
        factory.UnitRemoved += (id, _) => removed.Add(id);
        _game.Spawn(Team.Enemy, Role.Ranged);
        var unit = _game.Spawn(Team.Player, Role.Ranged);

        // The list of units empties at once, while the removal is announced only in the step that
        // follows.
        factory.Clear();
        Assert.Empty(factory.Units);
        Assert.Empty(removed);
        _game.Step();

        // The enemy's unit was made first, so the player's gets number 1 although it is the first
        // on its own side.
        Assert.Equal("Slinger1", unit.SceneObject.Name);
        Assert.Equal([unit.GetId()], removed);
        Assert.Same(NoneUnit.Instance, factory.GenerateUnit(77));
        Assert.Equal(["UnitFactory: unit ID 77 does not exist!"], _game.Log.TakeErrors());
    }

    [Fact]
    public void A_tower_falls_at_its_own_pace_in_a_paused_battle_and_takes_its_explosions_back()
    {
        var tower = _game.TowerOf(Team.Enemy);
        var explosion = tower.explosionParticles[^1].Transform;
        var (standing, home, burstsAt) = (tower.Position, (explosion.Parent, explosion.LocalPosition), explosion.Position);
        tower.SetHP(BigStat.Zero);
        // The battle must still run until the tower counts as dead; it is paused only then, and
        // the fall has to go on without it.
        _game.RunUntil(() => tower.IsDead);
        _game.Battle.BattleTimeScale = 0;

        _game.RunUntil(() => tower.Position.Y < standing.Y - 0.5f);
        // The tower has sunk by half a unit, yet the explosion is still about where it was: it
        // does not move down with the tower.
        Assert.True(Vector3.Distance(burstsAt, explosion.Position) < 0.2f);
        _game.Run(5);

        Assert.Equal(standing + tower.destroySettings.moveDisplacement, tower.Position);
        Assert.Equal(home, (explosion.Parent, explosion.LocalPosition));
    }

    [Fact]
    public void A_towers_explosions_stop_with_its_scene()
    {
        var tower = _game.TowerOf(Team.Enemy);
        tower.SetHP(BigStat.Zero);
        // Leaves the scene once the first explosion plays, in the middle of the sequence. What
        // remains of it must neither outlive the scene nor leave a task pending.
        _game.RunUntil(() => tower.explosionParticles[0].IsPlaying);

        _game.Load(0);
        _game.Run(4);

        Assert.All(tower.explosionParticles, explosion => Assert.True(explosion.IsDestroyed));
        Assert.Equal(0, _game.World.Tasks.PendingCount);
    }

    [Fact]
    public void One_bad_material_index_is_reported_and_puts_the_whole_flash_out_of_action()
    {
        var model = _game.Spawn(Team.Player, Role.Close).viewHandler.SceneObject;
        var (renderer, flash) = (model.Require<Renderer>(), model.Require<RendererMaterialAnimatorCombiner>());
        var animation = flash.animations[0].animations[0];
        // Two materials make 0 and 1 the valid indices, so 2 is the first one out of range.
        renderer.SharedMaterials = [new Material(), new Material()];

        Assert.Equal([false, true], FlashesWith(index: 1));
        Assert.Equal([false, false], FlashesWith(index: 2));
        Assert.StartsWith("MaterialAnimator: material with index 2 does not exist", Assert.Single(_game.Log.Warnings));

        bool[] FlashesWith(int index)
        {
            // Lets an earlier flash die away, so that the values read below come from this call
            // alone.
            _game.Run(1);
            animation.materialIndex = index;
            flash.Init();
            flash.Play();
            _game.Step(2);
            return [.. Enumerable.Range(0, 2).Select(i => renderer.CurrentMaterialAt(i).GetFloat(PropertyId.Flash) > 0)];
        }
    }

    /// <summary>Stands still, never attacks, and has 1000 hit points.</summary>
    private Unit Dummy(Team team, float x, float z)
    {
        var unit = _game.Spawn(team, Role.Close, new Vector3(x, 0, z));
        // Replaced before Setup, so that the stats are applied with the harmless attack already in
        // place.
        unit._bulletAttack = new UnitNoneAttack();
        unit.Setup(UnitStatData.None with { HP = 1000.0, MoveSpeed = 0, AttackRange = 50 });
        return unit;
    }
}

/*
 * Checks the art of each epoch against the limits the battle sets: triangle counts, place and size
 * on screen, animation timing, walkable ground and distinct shapes. Most tests run once per epoch,
 * by name, and look the epoch up again through a helper. Tests that play animations first create a
 * TestHost and add the model to the scene, while the others measure models and landscapes
 * directly.
 */
using Varnok.Content.TowerGame;

namespace Varnok.Content.Tests;

public class EpochArtTests
{
    /// <summary>
    /// Cases carry the name rather than the epoch object, so that each shows up readably in the
    /// test results.
    /// </summary>
    public static TheoryData<string> Epochs => [.. EpochArts.All.Select(epoch => epoch.Name)];

    [Theory]
    [MemberData(nameof(Epochs))]
    public void An_epoch_keeps_to_its_triangle_budgets(string name)
    {
        var epoch = Epoch(name);

        // Budgets pair with units by position, and Zip stops at the shorter list, so a further
        // unit needs a budget here to be checked. The lower bound of 1 catches an empty model.
        foreach (var (unit, budget) in epoch.Units.Zip([600, 600, 1200]))
            Assert.InRange(Triangles(unit.Model(Team.Enemy)), 1, budget);
        Assert.InRange(Triangles(epoch.Tower.Model(Team.Enemy)), 1, 2000);
        Assert.InRange(Triangles(epoch.Scenery()), 1, 21_000);
    }

    [Theory]
    [MemberData(nameof(Epochs))]
    public void Both_towers_are_whole_and_clear_of_the_hud_in_the_narrowest_window(string name)
    {
        // The share of the width lost at each side: (1 - 16/21) / 2 is about 0.119, so a tower
        // must lie between 0.119 and 0.881 across.
        const float Cropped = (1 - 16f / 21) / 2;
        foreach (var team in Enum.GetValues<Team>())
        {
            // The model must be placed and turned before it is measured, because the projection
            // uses its position in the world.
            var tower = Epoch(name).Tower.Model(team);
            (tower.Transform.Position, tower.Transform.Rotation) = (Battlefield.TowerPosition(team), Battlefield.Facing(team));

            var seen = OnScreen(tower);

            // Both ends are tested against the same range, so the whole box has to fit and not
            // just its middle.
            Assert.InRange(seen.Min.Y, 0.18, 0.77);
            Assert.InRange(seen.Max.Y, 0.18, 0.77);
            Assert.InRange(seen.Min.X, Cropped, 1 - Cropped);
            Assert.InRange(seen.Max.X, Cropped, 1 - Cropped);
        }
    }

    [Theory]
    [MemberData(nameof(Epochs))]
    public void A_unit_is_large_enough_to_read_and_strikes_from_its_attack_point_at_its_strike_time(string name)
    {
        using var host = new TestHost();
        foreach (var unit in Epoch(name).Units)
        {
            // The height on screen is scaled to a picture 960 high: a share of 0.1 counts as 96
            // and passes, 0.04 counts as 38.4 and fails.
            Assert.InRange(OnScreen(unit.Model(Team.Player)).Size.Y * 960, 45, 150);
            var animator = Scenes.Add(unit.Model(Team.Enemy)).Require<Animator>();

            animator.SetTrigger(ParameterId.Of(BattleGraph.Attack));
            // Steps the animator by exactly the strike time, so the muzzle is compared at the
            // moment of the strike.
            animator.Step(unit.StrikeTime);

            // The muzzle's world position can be compared with AttackPoint because the model has
            // not been moved since it was made.
            Assert.InRange(Vector3.Distance(unit.AttackPoint, animator.Transform.Find(Joints.Muzzle)!.Position), 0, 0.2);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_unit_walks_aims_strikes_and_stays_down_once_dead(int deathType)
    {
        using var host = new TestHost();
        var animator = Scenes.Add(EpochArts.All[0].Units[0].Model(Team.Player)).Require<Animator>();
        animator.SetInt(ParameterId.Of(BattleGraph.DeathType), deathType);

        // Parameters keep their values from one call to the next, so the assertions below form one
        // sequence and their order matters.
        string After(string parameter, float value, double seconds)
        {
            animator.SetFloat(ParameterId.Of(parameter), value);
            host.Run(seconds);
            return animator.State.Name;
        }

        Assert.Equal("Walk", After(BattleGraph.Speed, 2, 0.3));
        Assert.Equal("Aim", After(BattleGraph.Aim, 1, 0.3));
        Assert.Equal("Attack", After(BattleGraph.Attack, 1, 0.3));
        // A full second lets the strike finish; Aim is still 1, so the unit goes back to aiming
        // although its speed is now 0.
        Assert.Equal("Aim", After(BattleGraph.Speed, 0, 1));
        Assert.Equal($"Death{deathType}", After(BattleGraph.IsDead, 1, 0.1));
        // Another attack must not bring a dead unit back out of its death state.
        Assert.Equal($"Death{deathType}", After(BattleGraph.Attack, 1, 0.3));
    }

    [Theory]
    [MemberData(nameof(Epochs))]
    public void Units_walk_on_nothing_but_the_trodden_ground_and_no_prop_stands_on_it(string name)
    {
        // Below this, a prop's points are pools of light and other marks on the ground that a unit may walk over.
        const float Underfoot = 0.15f;
        const float Step = 0.1f;
        var landscape = Epoch(name).Landscape();
        var area = Battlefield.Walkable;
        // Samples the area as a grid; the extra 1 takes in the far edge, so a width of 10 gives
        // 101 columns.
        var walked = Enumerable.Range(0, (int)(area.Width / Step) + 1)
            .SelectMany(i => Enumerable.Range(0, (int)(area.Height / Step) + 1).Select(j => area.Min + new Vector2(i, j) * Step))
            .Where(IsWalkable);

        // Five points are enough to locate a fault and keep the failure message short.
        var onTheGrass = walked.Where(point => !IsTrodden(point)).Select(point => (point.X, point.Y)).Take(5);
        // Tests each point of a prop where it stands: one 0.1 above the ground passes anywhere,
        // one at 0.2 fails if the ground beneath it is walkable.
        var inTheWay = landscape.Landmarks.Concat(landscape.Props)
            .Where(prop => prop.Shape.Points.Any(point => prop.Spot.Y + point.Y > Underfoot && IsWalkable((prop.Spot + point).XZ)))
            .Select(prop => prop.Spot)
            .Distinct();

        Assert.Empty(onTheGrass);
        Assert.Empty(inTheWay);

        bool IsTrodden(Vector2 point) => landscape.TroddenGround.Any(ground => ground.Covers(point));
    }

    [Theory]
    [MemberData(nameof(Epochs))]
    public void Whatever_is_laid_flat_on_the_ground_stays_flat_under_what_stands_on_it(string name)
    {
        // A point exactly at the limit still counts as flat.
        var sticksUp = Epoch(name).Landscape().Overlays
            .SelectMany(overlay => overlay.Points)
            .Where(point => point.Y > Landscape.AboveOverlays)
            .Select(point => (point.X, point.Y, point.Z))
            .Take(5);

        Assert.Empty(sticksUp);
    }

    /// <summary>
    /// The rows show that the ground widens near a tower: x of 4.8 is walkable at z 13, while 4.5
    /// is already outside the lane at z 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4.8, 13, true)]
    [InlineData(0, -16.4, true)]
    [InlineData(4.5, 0, false)]
    [InlineData(5.1, 12, false)]
    [InlineData(0, 16.6, false)]
    public void The_walkable_ground_is_the_lane_and_the_ground_round_each_tower(float x, float z, bool walkable) =>
        Assert.Equal(walkable, IsWalkable(new Vector2(x, z)));

    [Fact]
    public void Every_unit_and_tower_has_a_shape_of_its_own_and_every_unit_its_own_sounds()
    {
        var units = EpochArts.All.SelectMany(epoch => epoch.Units).ToList();

        // The total is fixed, so adding or removing a unit means changing it here.
        Assert.Equal(18, units.Count);
        Assert.Distinct(units.Select(unit => Shape(unit.Model(Team.Enemy))));
        Assert.Distinct(units.Where(unit => unit.Projectile is not null).Select(unit => Shape(unit.Projectile!.Model())));
        // Launch and hit sounds go into one list, so a unit may not use the same sound for both
        // either.
        Assert.Distinct(units.SelectMany(unit => new[] { unit.LaunchSound, unit.HitSound }));
        Assert.Distinct(EpochArts.All.Select(epoch => Shape(epoch.Tower.Model(Team.Enemy))));
    }

    /// <summary>The same for two models that differ only in colour, so that a recolouring does not pass for a model of its own.</summary>
    private static (int, double) Shape(SceneObject model) => model.GetAllInChildren<MeshRenderer>()
        .Select(renderer => renderer.Mesh)
        .Aggregate((0, 0.0), (sum, mesh) =>
            (sum.Item1 + mesh.TriangleCount, sum.Item2 + mesh.Positions.Sum(point => point.Length() + point.Y)));

    /// <summary>
    /// Clamping gives the bank's nearest point, so the distance is 0 inside a bank and corners come
    /// out rounded. With a rounding of 1, a point 0.5 from a bank would be blocked and one 1.5 away
    /// free.
    /// </summary>
    private static bool IsWalkable(Vector2 point) =>
        Battlefield.Walkable.Contains(point) && Battlefield.Banks.All(bank =>
            Vector2.Distance(point, Vector2.Clamp(point, bank.Min, bank.Max)) > Battlefield.BankRounding);

    /// <summary>
    /// Single throws when no epoch or more than one has the name, so names must be unique.
    /// </summary>
    private static EpochArt Epoch(string name) => EpochArts.All.Single(epoch => epoch.Name == name);

    private static int Triangles(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);

    /// <summary>
    /// Projects the corners and sets their depth to 0, which leaves a flat box whose sides are the
    /// model's extent on screen.
    /// </summary>
    private static Bounds OnScreen(SceneObject model) => Bounds.Around(
        [.. Portraits.CornersOf(model.Require<MeshRenderer>())
            .Select(corner => new Vector3(Battlefield.MainView.Project(corner), 0))]);
}

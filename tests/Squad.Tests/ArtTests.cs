/*
 * Holds the squad game's art and tables to the limits that play depends on, from animation states
 * and weapon aim to camera framing, reach and triangle counts. Fighters and Streets feed the keys
 * of SquadArt to the theories, so an added entry is tested without a change here. Most tests build
 * the content directly and measure it, while the shop test runs a whole game because it needs the
 * camera to move.
 */
using Varnok.Content;

namespace Varnok.Squad.Tests;

public sealed class ArtTests
{
    public static TheoryData<string> Fighters => [.. SquadArt.Fighters.Keys];

    public static TheoryData<string> Streets => [.. SquadArt.Streets.Keys];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_fighter_has_every_state_and_points_its_weapon_ahead_as_it_fires(string id)
    {
        var art = SquadArt.Fighters[id]();
        var animator = art.Model.Add(new Animator { Graph = art.Graph });
        Assert.All(["Walk", "Idle", "Attack", "Dead", "Dance", "Shop", "OnHire"], state => Assert.NotNull(art.Graph.Find(state)));

        animator.Play("Attack");
        // A step of no length applies the attack's opening pose, so the weapon is measured there
        // and not in the pose the model was built with.
        animator.Step(0);
        // Forward.Z is the cosine of the angle to the Z axis. Rounding can lift it just above 1,
        // where Acos gives NaN, hence the Min.
        Assert.InRange(MathF.Acos(MathF.Min(art.WeaponNode.Forward.Z, 1)) * Scalars.RadiansToDegrees, 0, 1);
        Assert.InRange(art.WeaponNode.Position.X, -0.5f, 0.5f);
        Assert.InRange(art.WeaponNode.Position.Y, 0, 1.3f);
    }

    [Theory]
    [MemberData(nameof(Streets))]
    public void Every_stand_is_in_the_picture_and_within_reach_of_every_place(string id)
    {
        var stage = SquadArt.Stage();
        Assert.Equal(9, stage.Places.Length);
        // Stands are taken relative to their building's stop, which puts them in the same space as
        // the stage's places and camera.
        Assert.All(SquadArt.Streets[id]().Buildings.SelectMany(building => building.Stands.Select(at => at - building.Stop)), stand =>
        {
            var head = stage.Camera.Project(stand + Vector3.Up * 2);
            Assert.InRange(head.X, 0.05f, 0.95f);
            Assert.InRange(head.Y, 0.13f, 0.9f);
            Assert.All(stage.Places, place => Assert.InRange(Vector3.Distance(place, stand), 2, StageArt.Reach - 0.5f));
        });
    }

    [Fact]
    public void Fighters_and_streets_keep_to_their_triangle_budgets()
    {
        Assert.All(SquadArt.Fighters.Values.Select(make => make()), art =>
            Assert.InRange(Triangles(art.Model) + Triangles(art.Weapon.Model), 1, 600));
        // Counts the worst case, with the heaviest tree on every spot: 10 spots and trees of 200
        // and 300 triangles add 3000. The lower bound of 1 catches an empty model.
        Assert.All(SquadArt.Streets.Values.Select(make => make()), art =>
            Assert.InRange(Triangles(art.Scenery) + art.TreeSpots.Length * art.Trees.Max(Triangles), 1, 20_000));

        static int Triangles(SceneObject model) => model.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3);
    }

    [Fact]
    public void The_squad_stays_in_sight_above_the_open_shop_and_comes_close_again_when_it_shuts()
    {
        using var game = new TestSquadGame(Saves.StrongSquadAt(0, 0));
        game.Run(4);
        Assert.All(game.Squad, unit => Assert.InRange(HeightInPicture(unit), 0.5f, 0.86f));

        game.CloseShop();

        Assert.All(game.Squad, unit => Assert.InRange(HeightInPicture(unit), 0.1f, 0.4f));

        static float HeightInPicture(PlayerView unit) => Camera.Main!.WorldToViewport(unit.Transform.Position).Y;
    }

    [Fact]
    public void No_authored_reference_is_left_empty()
    {
        using var host = new TestHost();

        Assert.Empty(AuthoredCheck.FindGaps(SquadScene.Build(TestSquadGame.Catalog)));
    }

    /// <summary>
    /// Each case spoils one value. With no starting cash, a price of 5 puts the only fighter out of
    /// reach; with a free fighter, a range of 10 is refused.
    /// </summary>
    [Theory]
    [InlineData(5, 24, "price")]
    [InlineData(0, 10, "range")]
    public void Tables_that_could_strand_the_player_are_refused(int price, int range, string field)
    {
        var roster = Table.Parse<RosterRow>(
            $$"""
            startingCash: 0
            squad: [{ name: A, art: pistol, weapon: gun, health: 1, price: {{price}} }]
            enemies: [{ name: B, art: thug, weapon: gun, health: 1 }]
            """,
            "units.yaml");
        var weapons = Table.Parse<List<WeaponRow>>(
            $"[{{ id: gun, damage: 1, interval: 1, shots: 1, reload: 1, bulletSpeed: 1, sound: pistol, range: {range} }}]",
            "weapons.yaml");

        // The message must name the field, so a refusal for another reason does not pass.
        Assert.Contains(field, Assert.Throws<ContentException>(() => new SquadCatalog(roster, weapons, [])).Message);
    }
}

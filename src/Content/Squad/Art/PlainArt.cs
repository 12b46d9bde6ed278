/*
 * Makes a complete fighter, street and stage from plain boxes and a few stock shapes. The three
 * methods are independent and build new objects on each call. Positions are written as numbers
 * that match the boxes, so a box and the points on it must change together.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Undecorated shapes with workable measures, to play on until the finished art replaces them.</summary>
internal static class PlainArt
{
    /// <summary>
    /// All muzzles share one point; zero gives an empty list, and a negative count throws.
    /// </summary>
    public static FighterArt Fighter(Team team, int muzzles = 1)
    {
        var rig = new Figure(team).Wearing(Gear.Helmet(Palette.Of(team))).Attacking(Clips.Gun);
        var model = rig.ToObject("Model");
        // The muzzle's z of 0.9 is the front end of the gun: centre 0.35 plus half of 1.1.
        var weapon = new WeaponArt(
            Box(0.16, 0.22, 1.1, Palette.Iron).At(0, 0, 0.35).ToObject("Gun"),
            [.. Enumerable.Repeat(new Vector3(0, 0.1f, 0.9f), muzzles)],
            Box(0.1, 0.1, 0.6, Palette.Spark).Glowing().ToObject("Bullet", castsShadows: false))
        {
            Flash = Ball(0.3, Palette.Spark).Glowing().ToObject("Flash", castsShadows: false),
            Case = Box(0.07, 0.07, 0.16, Palette.Bronze).ToObject("Case", castsShadows: false),
        };
        // The weapon's mount is a child of the right hand, so it moves with it. The figure must
        // have that joint, as the lookup isn't checked.
        var hand = model.Transform.Find(Joints.RightHand)!.SceneObject.AddChild("Weapon");
        return new FighterArt(model, SquadGraph.For(rig), hand.Transform, weapon, Effects.Impact(Palette.Spark).At(0, 1.1, 0));
    }

    /// <summary>
    /// Zero buildings leave bare ground and empty lists; a negative count throws.
    /// </summary>
    public static StreetArt Street(int buildings)
    {
        Shape house = [Box(10, 6, 6, Palette.Bone).At(0, 0, 14), Box(10, 0.2, 1.6, Palette.Wood).At(0, 2.8, 10.2)];
        // Two places each on the ground, on the ledge and on the roof. The ledge's top is 2.8 +
        // 0.2 = 3 and the roof is at 6, so these heights depend on the boxes above.
        Vector3[] stands = [new(-2, 0, 8), new(2.5f, 3, 10.2f), new(-1, 6, 12), new(-3, 3, 10.2f), new(3, 6, 12), new(3, 0, 8)];
        // Houses stand 20 apart along x, so the third is at 40.
        var stops = Enumerable.Range(0, buildings).Select(i => Vector3.Right * 20 * i).ToArray();
        return new StreetArt(
            Group(Box(300, 1, 200, Palette.Stone).At(30, -1, 0), Many(buildings, i => house.At(stops[i]))).ToObject("Street"),
            Lighting.Day,
            [.. stops.Select(stop => new BuildingArt(stop, [.. stands.Select(stand => stop + stand)]))],
            [Nature.Tree(Palette.Go, Palette.Wood).ToObject("Tree")],
            [.. stops.Select(stop => stop + new Vector3(6, 0, 9))],
            Portraits.Of(house.ToObject("House")));
    }

    /// <summary>
    /// Fills three rows of three from the middle, then right, then left: x runs 0, 2.2, -2.2. The
    /// integer division i / 3 gives the row, so 4 lands at (2.2, 0, -0.9).
    /// </summary>
    public static StageArt Stage() => new(
        new Viewpoint(new Vector3(0, 9, -17), new Vector3(0, 2.5f, 8), 50),
        [.. Enumerable.Range(0, 9).Select(i => new Vector3(((i + 1) % 3 - 1) * 2.2f, 0, 1 - i / 3 * 1.9f))],
        [new(-7, 0, -3), new(7, 0, -3)],
        Ring(0.6, 0.05, Palette.Player).ToObject("Marker"));
}

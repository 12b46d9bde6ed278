namespace Varnok.Content.SquadGame;

/// <summary>Makes a fighter of a dressed figure.</summary>
internal static class Arming
{
    /// <summary>Enemies stand further from the camera, so they are built this much larger.</summary>
    private const double EnemySize = 1.12;

    /// <summary>A balcony has no room to fall backward, so enemies spin and end up lying across their stand.</summary>
    private static Motion DropOnTheSpot =>
        Clips.SpinAndDrop + Motion.Keys((0, Pose.Rest), (0.4, Pose.Rest), (0.7, Slid), (1, Slid));

    private static Pose Slid => Pose.Rest.Move(Joints.Root, 0.9, 0.08, -0.15);

    public static FighterArt Armed(this Figure figure, WeaponArt weapon, AttackStyle hold, double size = 1)
    {
        var rig = figure.Attacking(hold);
        var isEnemy = figure.Team == Team.Enemy;
        var scale = isEnemy ? size * EnemySize : size;
        var moves = isEnemy ? rig.Moves with { Deaths = (DropOnTheSpot, DropOnTheSpot) } : rig.Moves;
        var model = rig.ToObject("Model");
        var grip = model.Transform.Find(Joints.RightHand)!.SceneObject.AddChild("Weapon");
        var hit = Effects.Impact(Palette.Spark).Scaled(0.8) + Effects.Debris(Palette.Of(figure.Team), 4).Scaled(0.7);
        return new FighterArt(model, SquadGraph.For(rig, moves, scale), grip.Transform, weapon, hit.At(0, 1.1 * scale, 0.35))
        {
            Height = MathF.Min(rig.Bounds.Max.Y * (float)scale, 2.4f),
            MeasureReach = () => rig.Reach() * (float)scale,
        };
    }
}

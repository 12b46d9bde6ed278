using static Varnok.Content.Joints;
using static Varnok.Content.Pose;

namespace Varnok.Content;

/// <summary>The states that the squad game plays by name.</summary>
public static class SquadGraph
{
    private const double GoneAfter = 2.6;
    private const double ShrinkTime = 0.35;
    private const double ShopTurn = -58;

    /// <summary>"Attack" restarts at every shot, so it begins at the strike and then holds the aim.</summary>
    public static AnimatorGraph For(Rig rig, Moves? moves = null, double size = 1)
    {
        moves ??= rig.Moves;
        var graph = new AnimatorGraph();
        var onShow = Rest.Turn(Root, 0, ShopTurn).Turn(Root, 8).Move(Root, 0.3, 0, 0);
        var atEase = Rest.Turn(Head, 0, -ShopTurn * 0.65).Turn(RightArm, 24).Turn(RightHand, -30).Turn(LeftArm, 18);
        Add("Idle", moves.Idle, loops: true);
        Add("Walk", moves.Walk, loops: true);
        Add("Attack", moves.Attack.From(moves.StrikeTime), loops: false);
        Add("Dead", Vanishing(moves.Deaths.First), loops: false);
        Add("Dance", Clips.Dance, loops: true);
        var shop = Add("Shop", moves.Aim + Motion.Holding(atEase + onShow), loops: true);
        Add("OnHire", Clips.Cheer + onShow, loops: false).AfterTo(1, shop, 0.2f);
        return graph;

        AnimatorState Add(string name, Motion motion, bool loops) =>
            graph.Add(name, rig.Bake(motion + Rest.Scale(Root, size), loops));
    }

    /// <summary>The hand turns so that the weapon ends up flat on the ground, and after a while the body shrinks away.</summary>
    private static Motion Vanishing(Motion fall) => new(GoneAfter, time => fall.At(Math.Min(time, fall.Length))
        .Turn(RightHand, 0, 90 * Math.Min(time / fall.Length, 1))
        .Scale(Root, Math.Min((GoneAfter - time) / ShrinkTime, 1)));
}

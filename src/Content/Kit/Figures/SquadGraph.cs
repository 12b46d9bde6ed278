namespace Varnok.Content;

/// <summary>The states that the squad game plays by name.</summary>
public static class SquadGraph
{
    /// <summary>"Attack" restarts at every shot, so it begins at the strike and then holds the aim.</summary>
    public static AnimatorGraph For(Rig rig)
    {
        var (moves, graph) = (rig.Moves, new AnimatorGraph());
        graph.Add("Idle", rig.Bake(moves.Idle, loops: true));
        graph.Add("Walk", rig.Bake(moves.Walk, loops: true));
        graph.Add("Attack", rig.Bake(moves.Attack.From(moves.StrikeTime), loops: false));
        graph.Add("Dead", rig.Bake(moves.Deaths.First, loops: false));
        graph.Add("Dance", rig.Bake(Clips.Dance, loops: true));
        var shop = graph.Add("Shop", rig.Bake(Clips.ShowOff + moves.Idle.At(0).Without(Joints.LeftArm, Joints.Head), loops: true));
        graph.Add("OnHire", rig.Bake(Clips.Cheer, loops: false)).AfterTo(1, shop, 0.2f);
        return graph;
    }
}

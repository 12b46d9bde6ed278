/*
 * Bakes a rig's moves into clips and joins them as states. Idle, walk and aim loop and give way to
 * one another as Speed and Aim change, while the attack and the two deaths play once and can cut
 * in from any state. The caller drives it by setting the parameters named here.
 */
using static Varnok.Engine.Condition;

namespace Varnok.Content;

/// <summary>The state machine of a unit on the battlefield, and the names of the parameters that drive it.</summary>
public static class BattleGraph
{
    public const string Speed = "Speed";

    /// <summary>The speed over <see cref="Moves.WalkSpeed"/>.</summary>
    public const string WalkRate = "WalkRate";

    /// <summary>Accepted but unused: the walk simply plays faster.</summary>
    public const string RunRate = "RunRate";

    public const string Aim = "Aim";
    public const string Attack = "Attack";
    public const string IsDead = "IsDead";
    public const string DeathType = "DeathType";
    /// <summary>
    /// Has to match the Death states in For: with a DeathType other than 0 or 1, neither transition
    /// fires.
    /// </summary>
    public const int DeathTypes = 2;

    public static AnimatorGraph For(Rig rig)
    {
        var (moves, graph) = (rig.Moves, new AnimatorGraph());
        var idle = graph.Add("Idle", rig.Bake(moves.Idle, loops: true));
        var walk = graph.Add("Walk", rig.Bake(moves.Walk, loops: true), speedParameter: WalkRate);
        var aim = graph.Add("Aim", rig.Bake(moves.Aim, loops: true));
        var attack = graph.Add("Attack", rig.Bake(moves.Attack, loops: false));

        // Walking starts above 0.3 but stops below 0.15, so a speed of 0.2 keeps whichever state
        // it finds and the two don't flicker.
        idle.To(aim, 0.15f, Is(Aim)).To(walk, 0.12f, Above(Speed, 0.3f));
        walk.To(aim, 0.15f, Is(Aim)).To(idle, 0.2f, Below(Speed, 0.15f));
        aim.To(idle, 0.2f, Is(Aim, false));
        attack.AfterTo(1, aim, 0.08f).AfterTo(0.7f, walk, 0.15f, Is(Aim, false), Above(Speed, 0.3f));
        return graph
            .AnyTo(graph.Add("Death0", rig.Bake(moves.Deaths.First, loops: false)), 0.06f, Is(IsDead), Is(DeathType, 0))
            .AnyTo(graph.Add("Death1", rig.Bake(moves.Deaths.Second, loops: false)), 0.06f, Is(IsDead), Is(DeathType, 1))
            .AnyTo(attack, 0.06f, Triggered(Attack));
    }
}

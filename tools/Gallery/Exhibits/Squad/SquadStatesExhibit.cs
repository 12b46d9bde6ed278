/*
 * Builds one armed figure, makes the squad's animation graph for it, and puts an object of that
 * figure on the sheet for each state in the graph, playing that state. The columns follow the
 * order of the graph's states.
 */
using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>A figure in each state that the squad game plays, a third of a second in.</summary>
internal sealed class SquadStatesExhibit : EpochExhibit
{
    public override (int Width, int Height) Size => (1600, 400);

    public override double Seconds => 0.35;

    public override void Build()
    {
        AddStudio(Vector3.Up * 1.2f, halfHeight: 2.2f);
        var rig = new Figure(Team.Player) { Trousers = Palette.Panel, Boots = Palette.Leather }
            .Wearing(Gear.Hair(Palette.DarkWood))
            .Holding(Arms.LongGun(Palette.Iron, Palette.Wood))
            .Attacking(Clips.Gun);
        var graph = SquadGraph.For(rig);
        // State 3 stands at x 0, so a row of seven is centred.
        foreach (var (i, state) in graph.States.Index())
        {
            Put(rig.ToObject(state.Name, graph), new Vector3((i - 3) * 2.4f, 0, 0), Rotations.Euler(0, 160, 0))
                .Require<Animator>().Play(state.Name);
        }
    }
}

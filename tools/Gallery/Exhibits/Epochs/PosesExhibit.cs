using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>A row for each unit: idle, walking, aiming, winding up, striking, just after, and both deaths.</summary>
internal sealed class PosesExhibit : EpochExhibit
{
    public override (int Width, int Height) Size => (2000, 800);

    public override void Build()
    {
        AddStudio(new Vector3(0, 1.6f, 0), halfHeight: 5.6f);
        foreach (var (row, unit) in Epoch.Units.Index())
        {
            var moves = unit.Moves;
            Pose[] poses =
            [
                moves.Idle.At(0),
                moves.Walk.At(moves.Walk.Length / 4),
                moves.Aim.At(0),
                moves.Attack.At(Math.Max(moves.StrikeTime - 0.12, 0)),
                moves.Attack.At(moves.StrikeTime),
                moves.Attack.At(moves.StrikeTime + 0.08),
                moves.Deaths.First.At(moves.Deaths.First.Length),
                moves.Deaths.Second.At(moves.Deaths.Second.Length),
            ];
            foreach (var (column, pose) in poses.Index())
            {
                var spot = new Vector3((column - 3.6f) * 3.4f, 0, 9.5f - row * (5.6f + row * 1.2f));
                Put(unit.RigOf(Team.Player).Posed(pose), spot, Rotations.Euler(0, 125, 0));
            }
        }
    }
}

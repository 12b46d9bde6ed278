using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Gallery;

/// <summary>Every tower and unit of the campaign on one sheet, two epochs to a row, the sides taking turns.</summary>
internal sealed class RosterExhibit : EpochExhibit
{
    private static readonly float[] UnitPlaces = [3.6f, 6, 9.4f];

    public override (int Width, int Height) Size => (1600, 1050);

    public override double Seconds => 1.3;

    public override void Build()
    {
        AddStudio(new Vector3(0, 2, 0), halfHeight: 10);
        foreach (var (level, epoch) in EpochArts.All.Index())
        {
            var (row, column) = Math.DivRem(level, 2);
            var (team, corner) = ((Team)((row + column) % 2), new Vector3(-12 + column * 14.8f, 0, (1 - row) * 15));
            Put(epoch.Tower.Model(team), corner, Rotations.Euler(0, 160, 0));
            foreach (var (unit, x) in epoch.Units.Zip(UnitPlaces))
                Put(unit.Model(team), corner + Vector3.Right * x, Rotations.Euler(0, 145, 0));
        }
    }
}

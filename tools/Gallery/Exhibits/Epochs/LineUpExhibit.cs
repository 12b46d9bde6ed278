using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>An epoch's tower and units at close quarters: the player's from the front and from behind, and the enemy's.</summary>
internal sealed class LineUpExhibit : EpochExhibit
{
    public override (int Width, int Height) Size => (1500, 1000);

    public override double Seconds => 1.3;

    public override void Build()
    {
        AddStudio(new Vector3(0, 1.9f, 0), halfHeight: 5.8f);
        Put(Epoch.Tower.Model(Team.Player), new Vector3(6, 0, 5.5f), Rotations.Euler(0, 25, 0));
        Put(Epoch.Tower.Model(Team.Enemy), new Vector3(6, 0, -6.5f), Rotations.Euler(0, 205, 0));
        foreach (var (row, (team, yaw)) in new[] { (Team.Player, 30), (Team.Enemy, 205), (Team.Player, 150) }.Index())
        {
            foreach (var (column, unit) in Epoch.Units.Index())
                Put(unit.Model(team), new Vector3(-7 + column * (2.3f + column * 0.5f), 0, 8.5f - row * 8.3f),
                    Rotations.Euler(0, yaw, 0));
        }
    }
}

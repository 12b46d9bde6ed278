/*
 * Lines up the squad's fighters in a grid, a column for each fighter and a row for each state.
 * Build works out the rows from the variant and calls Add for each cell. Add is shared with
 * StreetExhibit, which uses the returned art to reach the weapon.
 */
using Varnok.Content;
using Varnok.Content.SquadGame;

namespace Varnok.Gallery;

/// <summary>Every fighter of the squad game. The variant lists a state for each row: <c>fighters:Walk,Dance,Dead</c>.</summary>
internal sealed class FightersExhibit : Exhibit
{
    public override (int Width, int Height) Size => (2000, 900);

    public override double Seconds => 0.45;

    /// <summary>Adds a fighter that holds its weapon and plays a state.</summary>
    public static FighterArt Add(string id, string state, Vector3 position, Quaternion rotation)
    {
        var art = SquadArt.Fighters[id]();
        // A dancing fighter keeps its hands empty.
        if (state != "Dance")
            art.WeaponNode.SceneObject.AddChild(art.Weapon.Model);
        var animator = art.Model.Add(new Animator { Graph = art.Graph });
        (art.Model.Transform.LocalPosition, art.Model.Transform.LocalRotation) = (position, rotation);
        Scenes.Add(art.Model);
        animator.Play(state);
        return art;
    }

    public override void Build()
    {
        (string State, float Yaw)[] rows = Variant == ""
            ? [("Shop", 180), ("Idle", 180), ("Attack", 20)]
            : [.. Variant.Split(',').Select(state => (state, 160f))];
        AddStudio(Vector3.Up, halfHeight: 5.6f);
        foreach (var (column, id) in SquadArt.Fighters.Keys.Index())
        {
            // Rows step towards negative z: 8, 0, then -8. States named in the variant all get a
            // yaw of 160.
            foreach (var (row, (state, yaw)) in rows.Index())
                Add(id, state, new Vector3(column * 2.4f - 11, 0, 8 - row * 8), Rotations.Euler(0, yaw, 0));
        }
    }
}

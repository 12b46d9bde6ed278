/*
 * Stages a shoot-out at one building of a street. Build picks the street and building from the
 * variant, lights and frames the scene, adds scenery and trees, then pairs places with stands.
 * AddFiring turns each fighter to its target and may add a shot to the weapon.
 */
using Varnok.Content;
using Varnok.Content.SquadGame;

namespace Varnok.Gallery;

/// <summary>A building of the squad game from the game's camera, with every place and stand taken: <c>street:harbour,2</c>.</summary>
internal sealed class StreetExhibit : Exhibit
{
    private const int HireableKinds = 6;

    public override void Build()
    {
        var choice = (Variant == "" ? "oldTown,0" : Variant).Split(',');
        var (street, stage) = (SquadArt.Streets[choice[0]](), SquadArt.Stage());
        var (stop, stands) = street.Buildings[int.Parse(choice.ElementAtOrDefault(1) ?? "0")];
        street.Lighting.ApplyTo(RenderSettings.Current);
        // The stage is laid out relative to the stop, so its camera and places are all moved by
        // it.
        AddCamera(stop + stage.Camera.Position, stop + stage.Camera.Target, stage.Camera.FieldOfView);

        // Trees join the scene separately and are not in this count.
        var triangles = street.Scenery.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length / 3);
        Console.WriteLine($"{choice[0]}: {triangles} triangles of scenery");
        Scenes.Add(street.Scenery);
        foreach (var (i, spot) in street.TreeSpots.Index())
            Scenes.Add(street.Trees[i % street.Trees.Length].Copy()).Transform.Position = spot;

        string[] ids = [.. SquadArt.Fighters.Keys];
        // The order of the keys decides the sides: the first six are hired, and at least one must
        // remain as an enemy.
        var (hired, enemies) = (ids[..HireableKinds], ids[HireableKinds..]);
        foreach (var (i, place) in stage.Places.Index())
            AddFiring(hired[i % hired.Length], stop + place, stands[i % stands.Length], fires: i % 2 == 0);
        // Places[i] does not wrap round as the fighters do, so a building may have no more stands
        // than the stage has places.
        foreach (var (i, stand) in stands.Index())
            AddFiring(enemies[i % enemies.Length], stand, stop + stage.Places[i], fires: i % 3 == 1);
    }

    private static void AddFiring(string id, Vector3 position, Vector3 target, bool fires)
    {
        var weapon = FightersExhibit.Add(id, "Attack", position, Rotations.Look(target - position)).Weapon;
        // A weapon without a flash gets no bullet either.
        if (!fires || weapon.Flash is null)
            return;
        weapon.Model.AddChild(weapon.Flash).Transform.LocalPosition = weapon.Muzzles[0];
        weapon.Model.AddChild(weapon.Bullet).Transform.LocalPosition = weapon.Muzzles[0] + Vector3.Forward * 3.5f;
    }
}

/*
 * Turns a level's table row and the art of its street into a LevelConfig. Level resolves the art,
 * checks it against the row, and then hangs scenery, buildings, ground and trees on one street
 * object, which becomes the level's skin. Buildings are paired with their rows by position.
 * AddPlaces also serves SquadScene, which uses it for the player's own standing places.
 */
using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>Turns a street's art and its table row into a level.</summary>
internal static class LevelTemplates
{
    /// <summary>How far the walkable ground reaches beyond the stops.</summary>
    private const float GroundMargin = 40;

    public static LevelConfig Level(LevelRow level)
    {
        // The table of streets holds functions, so the final call builds the art, once for each
        // level that names the street.
        var art = level.Field(row => row.Street).Resolve(SquadArt.Streets)();
        // Must come before the Zip below, which stops at the shorter list: three buildings with
        // two rows would lose the third without a word.
        level.Field(row => row.Buildings)
            .Must(rows => rows.Count == art.Buildings.Length, $"list the {art.Buildings.Length} buildings of its street");

        var street = new SceneObject(level.Name);
        street.AddChild(art.Scenery);
        street.Add(new StreetLighting { apply = art.Lighting.ApplyTo });
        street.Add(new LevelSettings
        {
            buildingControllers = [.. art.Buildings.Zip(level.Buildings, (building, row) => Building(street, building, row))],
        });
        AddGround(street, art);
        AddTrees(street, art);
        return new LevelConfig { AssetName = level.Name, ID = level.Name, icon = art.Icon, skin = street };
    }

    /// <summary>A new child that holds one standing place at each point.</summary>
    public static Transform AddPlaces(SceneObject parent, Vector3[] points, SceneObject marker, bool forEnemies)
    {
        var holder = parent.AddChild("Places");
        foreach (var point in points)
        {
            var place = holder.AddChild("Place", point);
            // Each place gets its own copy of the marker, since one object cannot hang under
            // several parents; the marker passed in stays out of the scene.
            place.Add(new UnitPlaceController { isEnemyPlace = forEnemies, placeMarker = place.AddChild(marker.Copy()) });
        }

        return holder.Transform;
    }

    /// <summary>
    /// The stands become enemy places under the building, with an empty object for a marker. The
    /// routes holder is left without children.
    /// </summary>
    private static BuildingController Building(SceneObject street, BuildingArt art, BuildingRow row)
    {
        var building = street.AddChild("Building");
        return building.Add(new BuildingController
        {
            enemiesNeedToKill = row.Enemies,
            spawnEnemiesRate = row.Interval,
            squadPosition = building.AddChild("Stop", art.Stop).Transform,
            enemyPlacesHolder = AddPlaces(building, art.Stands, new SceneObject("Marker"), forEnemies: true),
            enemyRoutesHolder = building.AddChild("Routes").Transform,
        });
    }

    private static void AddGround(SceneObject street, StreetArt art)
    {
        // The box round the points where the squad stops, one for each building.
        var stops = Bounds.Around([.. art.Buildings.Select(building => building.Stop)]);
        // The box collider is 1 high and centred at -0.5, so its top lies at height 0 whatever the
        // height of the stops.
        var ground = street.AddChild("Ground", stops.Center.WithY(-0.5f));
        // The margin counts on both sides: stops that span 30 units along x give 30 + 2 * 40 =
        // 110. The height is then overwritten with 1.
        var size = (stops.Size + new Vector3(2 * GroundMargin)).WithY(1);
        ground.Add(new NavigationSurface { Ground = ground.Add(new BoxCollider { Size = size }) });
    }

    private static void AddTrees(SceneObject street, StreetArt art)
    {
        // The templates get their sway once, before the spots receive them; doing this inside the
        // second loop would add it again for each spot.
        foreach (var tree in art.Trees)
            tree.Add(new TreeAnimation { amplitudes = [1, 1.5f, 2], rotSpeeds = [0.8f, 1.1f, 1.5f] });
        foreach (var spot in art.TreeSpots)
            street.AddChild("Tree spot", spot).Add(new TreeController { treeTemplates = art.Trees, scale = [0.9f, 1.15f] });
    }
}

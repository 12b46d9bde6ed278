using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Gallery;

/// <summary>A picture of any epoch's art. The variant is the start of its name, then options after commas: <c>flint,late</c>.</summary>
internal abstract class EpochExhibit : Exhibit
{
    protected static IEnumerable<Team> Teams => Enum.GetValues<Team>();

    protected EpochArt Epoch =>
        EpochArts.All.First(epoch => epoch.Name.StartsWith(Variant.Split(',')[0], StringComparison.OrdinalIgnoreCase));

    protected bool Has(string option) => Variant.Split(',').Contains(option);

    protected static SceneObject Put(SceneObject thing, Vector3 position, Quaternion rotation)
    {
        (thing.Transform.LocalPosition, thing.Transform.LocalRotation) = (position, rotation);
        return Scenes.Add(thing);
    }

    /// <summary>A plain floor in daylight, seen without perspective so that things in rows can be compared.</summary>
    protected static void AddStudio(Vector3 target, float halfHeight)
    {
        (Lighting.Day with { FogStart = 200, FogEnd = 300, SunBearing = -150 }).ApplyTo(RenderSettings.Current);
        Scenes.Add(Shapes.Plate(200, 200, Color.Hex(0xD9DFC8)).Turned(-90).ToObject("Floor", castsShadows: false));
        var camera = AddCamera(Viewpoint.Orbiting(target, pitch: 25, yaw: 0, distance: 40, fieldOfView: 0).Position, target);
        (camera.Orthographic, camera.OrthographicSize) = (true, halfHeight);
    }
}

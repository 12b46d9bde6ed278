using System.Text.Json;
using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>Something to take a picture of. Every concrete subclass is found and offered on the command line.</summary>
internal abstract class Exhibit
{
    /// <summary><c>FlintValleyExhibit</c> is called <c>flint-valley</c>.</summary>
    public virtual string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Exhibit), ""));

    /// <summary>The game time that passes before the picture is taken, unless the command line says otherwise.</summary>
    public virtual double Seconds => 0.5;

    public virtual (int Width, int Height) Size => (540, 960);

    /// <summary>What follows a colon after the name on the command line: <c>2</c> in <c>landscape:2</c>.</summary>
    public string Variant { get; set; } = "";

    /// <summary>Fills the running world's empty scene. It may start tasks that go on to act while the seconds pass.</summary>
    public abstract void Build();

    protected static Camera AddCamera(Vector3 eye, Vector3 target, float fieldOfView = 35)
    {
        var camera = Scenes.Create("Camera").Add(new Camera { FieldOfView = fieldOfView });
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        return camera;
    }

    /// <summary>A plain floor in daylight, seen without perspective so that things in rows can be compared.</summary>
    protected static void AddStudio(Vector3 target, float halfHeight)
    {
        (Lighting.Day with { FogStart = 200, FogEnd = 300, SunBearing = -150 }).ApplyTo(RenderSettings.Current);
        Scenes.Add(Shapes.Plate(200, 200, Color.Hex(0xD9DFC8)).Turned(-90).ToObject("Floor", castsShadows: false));
        var camera = AddCamera(Viewpoint.Orbiting(target, pitch: 25, yaw: 0, distance: 40, fieldOfView: 0).Position, target);
        (camera.Orthographic, camera.OrthographicSize) = (true, halfHeight);
    }

    /// <summary>Clicks in the next frame, at fractions of the play area from its top left.</summary>
    protected static void Click(float x, float y)
    {
        var point = new Vector2(x, 1 - y) * Screen.Size;
        World.Current.Input.Report(PointerAction.Press, point);
        World.Current.Input.Report(PointerAction.Release, point);
    }
}

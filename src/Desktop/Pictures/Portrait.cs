/*
 * Queues the enabled mesh renderers of a sprite's model, seen from a viewpoint derived from that
 * sprite, and draws them into a new offscreen target that is handed to the caller.
 */
namespace Varnok.Desktop;

/// <summary>Takes the picture of a model, in a light of its own that is the same in every scene.</summary>
internal static class Portrait
{
    /// <summary>
    /// Held relative to the camera and turned by the view's rotation in Take, so the shading stays
    /// the same whichever way the view faces.
    /// </summary>
    private static readonly Vector3 LightFromTheCamera = new(0.25f, -0.55f, 0.8f);

    public static RenderTarget Take(ModelSprite sprite, int width, int height, ModelPainter models)
    {
        var view = Viewpoint.Of(sprite);
        models.Begin(view, new RenderSettings
        {
            SunDirection = LightFromTheCamera.Rotated(view.Rotation),
            SunColor = new Color(0.48f, 0.43f, 0.33f),
            SkyFill = new Color(0.7f, 0.73f, 0.82f),
            GroundFill = new Color(0.7f, 0.66f, 0.66f),
        });
        foreach (var renderer in sprite.Model.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
            models.Add(renderer);

        var target = new RenderTarget(width, height, samples: 0);
        target.Begin(Color.Clear);
        // Solids go first, so that translucent surfaces blend over them.
        models.DrawSolids(withSky: false);
        models.DrawTranslucents();
        target.End();
        return target;
    }
}

namespace Varnok;

/// <summary>The placeholder for a missing transform, and questions about screen points.</summary>
public static class EngineHelper
{
    public const int UI_LAYER = UIWorld.Layer;

    /// <summary>An empty object that outlives scene loads and is made anew once destroyed. None while no world runs.</summary>
    public static SceneObject? NoneObject => World.IsRunning ? World.Current.Shared<Placeholder>().Get() : null;

    public static Transform? NoneTransform => NoneObject?.Transform;

    public static bool IsOverUI(Vector3 touchPos)
    {
        var hits = World.Current.Shared<RaycastHits>();
        World.Current.UI.Raycast(touchPos.XY, hits);
        return hits.Exists(static hit => hit.Layer == UI_LAYER);
    }

    /// <summary>A viewport point on a screen of the given width and the real screen's shape.</summary>
    public static Vector3 ViewportToWidthScreenPos(Vector3 viewportPos, float width) =>
        viewportPos.WithY(viewportPos.Y * Screen.Height / Screen.Width) * width;

    /// <summary>The world's reused list of hits.</summary>
    private sealed class RaycastHits : List<SceneObject>;

    /// <summary>Keeps the world's placeholder object.</summary>
    private sealed class Placeholder
    {
        private SceneObject? _object;

        public SceneObject Get() =>
            _object.IsAlive() ? _object : _object = Scenes.Add(new SceneObject("none_game_object") { KeptOnLoad = true });
    }
}

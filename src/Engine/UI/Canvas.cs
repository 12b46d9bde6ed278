namespace Varnok.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, scaled so that the reference size just fits; the other direction gets extra room.</summary>
    Scaled,

    /// <summary>Covers the screen with one unit to the pixel.</summary>
    Pixels,

    /// <summary>Stands in the world. It is drawn under the screen canvases and catches no finger.</summary>
    World,
}

/// <summary>The root of something drawn as interface. Inside another canvas it only gives its subtree a sorting order.</summary>
public sealed class Canvas : UIComponent
{
    private Vector2 _fittedScreen;

    public static Vector2 ReferenceSize => new(1080, 1920);

    [Authored] public CanvasMode Mode { get; set; }

    /// <summary>Higher orders are drawn later and hit first, across all canvases. Equal orders follow the hierarchy.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>Screen pixels to one unit of a root canvas.</summary>
    public float ScaleFactor =>
        Mode == CanvasMode.Pixels ? 1 : MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public bool IsRoot => Transform.Parent?.SceneObject.GetInParent<Canvas>() is null;

    internal void FollowScreen()
    {
        if (Mode == CanvasMode.World || _fittedScreen == Screen.Size || Screen.Width <= 0 || Screen.Height <= 0)
            return;
        _fittedScreen = Screen.Size;
        if (!IsRoot)
            return;

        RectTransform.Size = Screen.Size / ScaleFactor;
        Transform.LocalScale = new Vector3(ScaleFactor);
        Transform.Position = new Vector3(Screen.Size * RectTransform.Pivot, 0);
    }

    protected override void OnWake() => FollowScreen();

    protected override void OnEnabled()
    {
        World.Current.UI.Canvases.Add(this);
        FollowScreen();
    }

    protected override void OnDisabled() => World.Current.UI.Canvases.Remove(this);
}

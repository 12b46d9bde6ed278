/*
 * Flattens the canvas trees into one list, back to front. Collect starts a depth-first Visit at
 * each root canvas, handing down a StackedGraphic that gathers order, alpha, blocking and clip,
 * then sorts the copies made for enabled graphics. The returned span lies over the reused list, so
 * it holds until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>A graphic with what it inherits from the canvases, groups and clips above it.</summary>
internal record struct StackedGraphic(Graphic Graphic, Canvas Root, float Alpha, bool BlocksRaycasts, Rect Clip)
    : IComparable<StackedGraphic>
{
    public bool IsOnScreen;
    public int Order;
    /// <summary>
    /// Depth of the root canvas before the camera, shared by its whole tree; stays 0 on screen.
    /// </summary>
    public float Distance;
    public int Sequence;

    /// <summary>
    /// The point is in screen pixels. A scale of 0 on either axis is ruled out first, as such a
    /// transform has no inverse.
    /// </summary>
    public readonly bool Catches(Vector2 point) =>
        IsOnScreen && BlocksRaycasts && Graphic.RaycastTarget && Clip.Contains(point)
        && Graphic.Transform.WorldScale is { X: not 0, Y: not 0 }
        && Graphic.RectTransform.Rect.Contains(Graphic.Transform.InverseTransformPoint(new Vector3(point, 0)).XY);

    /// <summary>
    /// False sorts before true, so world graphics come first. Distance is negated to put the
    /// farther first: 10 and 4 compare as -10 and -4. Sequence settles ties, since the sort is not
    /// stable.
    /// </summary>
    public readonly int CompareTo(StackedGraphic other) =>
        (IsOnScreen, Order, -Distance, Sequence).CompareTo((other.IsOnScreen, other.Order, -other.Distance, other.Sequence));
}

/// <summary>Lists the active graphics back to front, for drawing and hit-testing alike.</summary>
internal sealed class GraphicStack
{
    private readonly List<StackedGraphic> _graphics = [];

    public ReadOnlySpan<StackedGraphic> Collect(ActiveList<Canvas> canvases)
    {
        _graphics.Clear();
        var camera = Camera.Main;
        foreach (var canvas in canvases)
        {
            // A nested canvas is reached through its root; visiting it here too would list its
            // graphics twice.
            if (!canvas.IsRoot)
                continue;

            var inherited = new StackedGraphic(null!, canvas, Alpha: 1, BlocksRaycasts: true, new Rect(Vector2.Zero, Screen.Size));
            if (canvas.Mode != CanvasMode.World)
                Visit(canvas.SceneObject, inherited with { IsOnScreen = true });
            else if (camera?.Sees(canvas.SceneObject.Layer) == true)
                Visit(canvas.SceneObject, inherited with { Distance = camera.WorldToViewport(canvas.Transform.Position).Z });
        }

        var graphics = CollectionsMarshal.AsSpan(_graphics);
        graphics.Sort();
        return graphics;
    }

    private void Visit(SceneObject node, StackedGraphic inherited)
    {
        // Settings are read from all components before any graphic is added, so a group listed
        // after an image still affects it. The struct is passed by value, so changes reach the
        // children but not the siblings.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    inherited.Order = canvas.SortingOrder;
                    break;
                case CanvasGroup { Enabled: true } group:
                    inherited.Alpha *= group.Alpha;
                    inherited.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                // The clip is in screen pixels, which a world canvas's rectangle is not.
                case RectClip { Enabled: true } clip when inherited.IsOnScreen:
                    inherited.Clip = inherited.Clip.Intersect(clip.RectTransform.WorldRect);
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                _graphics.Add(inherited with { Graphic = graphic, Sequence = _graphics.Count });
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is { ActiveInHierarchy: true } child)
                Visit(child, inherited);
        }
    }
}

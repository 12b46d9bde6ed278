/*
 * Turns sorted graphics into screen-space quads. For each entry Paint loads the transform, camera,
 * tint, clip and scale into fields, then calls the graphic's own Paint, which calls back into
 * Picture and Add; these read the fields, so they belong inside that call. The returned span lies
 * over the reused list and holds until the next Paint.
 */
using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>Builds the draw list: graphics paint in their own space, and it carries their quads to the screen.</summary>
internal sealed class Painter
{
    private readonly List<UIQuad> _quads = [];
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// Null while an on-screen graphic is painted, which ToScreen takes as no projection.
    /// </summary>
    private Camera? _camera;
    private Color _tint;
    private Rect _clip;
    private float _pixelsPerUnit;

    public static Rect WholePicture => new(0, 0, 1, 1);

    /// <summary>The largest rectangle of those proportions in the middle of the area.</summary>
    public static Rect FitInside(Rect area, Vector2 proportions)
    {
        // The smaller ratio wins: a square picture of 50 in an area of 200 by 100 is scaled by 2,
        // not 4, and gets 50 units free on either side.
        var size = proportions * MathF.Min(area.Width / proportions.X, area.Height / proportions.Y);
        return new Rect(area.Center - size / 2, size);
    }

    public ReadOnlySpan<UIQuad> Paint(ReadOnlySpan<StackedGraphic> graphics)
    {
        _quads.Clear();
        var camera = Camera.Main;
        foreach (ref readonly var entry in graphics)
        {
            // World entries are collected when there is a main camera, hence the null-forgiving
            // access. The distance is that of the root canvas, so its graphics are dropped
            // together once it is nearer than the near plane.
            if (entry.Alpha <= 0 || !entry.IsOnScreen && entry.Distance < camera!.NearClip)
                continue;

            _localToWorld = entry.Graphic.Transform.LocalToWorld;
            _camera = entry.IsOnScreen ? null : camera;
            _tint = entry.Graphic.StateTint * Color.White.WithAlpha(entry.Alpha);
            _clip = entry.Clip;
            _pixelsPerUnit = entry.Root.ScaleFactor;
            entry.Graphic.Paint(this);
        }

        return CollectionsMarshal.AsSpan(_quads);
    }

    /// <summary>The look of a sprite whose whole picture measures <paramref name="size"/> canvas units.</summary>
    public UIQuad Picture(Sprite? sprite, Vector2 size, Color color) => new()
    {
        Kind = sprite is null ? UIQuadKind.Solid : UIQuadKind.Sprite,
        Sprite = sprite,
        SpritePixels = size * _pixelsPerUnit,
        Color = color,
    };

    public void Add(in UIQuad look, Rect area, Rect uv) => Add(
        look,
        new UIVertex(area.Min, uv.Min),
        new UIVertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y)),
        new UIVertex(area.Max, uv.Max),
        new UIVertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y)));

    public void Add(in UIQuad look, UIVertex a, UIVertex b, UIVertex c, UIVertex d)
    {
        // Alphas multiply: a colour at 0.5 under a group at 0.5 is drawn at 0.25.
        var color = look.Color * _tint;
        if (color.A <= 0)
            return;

        var quad = look with { A = ToScreen(a), B = ToScreen(b), C = ToScreen(c), D = ToScreen(d), Color = color, Clip = _clip };
        if (IsInSight(quad))
            _quads.Add(quad);
    }

    private static bool IsInSight(in UIQuad quad)
    {
        // Tests the upright box round the corners, as the quad may be rotated or mirrored. A
        // tilted quad can therefore pass although just its box touches the clip.
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));

        // Descenders and outlines reach beyond a glyph's em square.
        var overhang = quad.Kind is UIQuadKind.Glyph or UIQuadKind.GlyphOutline ? (max - min) / 2 : Vector2.Zero;
        return Rect.FromCorners(min - overhang, max + overhang).Intersect(quad.Clip) is { Width: > 0, Height: > 0 };
    }

    private UIVertex ToScreen(UIVertex vertex)
    {
        var world = Vector3.Transform(new Vector3(vertex.Position, 0), _localToWorld);
        // World units of a screen canvas already are pixels, because the canvas scales and places
        // itself to cover the screen.
        return vertex with { Position = (_camera?.WorldToScreen(world) ?? world).XY };
    }
}

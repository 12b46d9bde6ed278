namespace Varnok.Engine;

/// <summary>
/// A rectangle fastened to its parent's by two anchors, given as fractions of the parent from its lower left. Its local origin is
/// its pivot. On a screen canvas, world positions are screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point it turns and scales about, as fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Invalidate();
        }
    }

    /// <summary>The lower left corner's offset from the lower anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The upright box around its corners in the world: screen pixels on a screen canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(new Vector3(Rect.Center, 0), new Vector3(Size, 0)).Transformed(LocalToWorld);
            return new Rect(box.Min.XY, box.Size.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The enabled component that places its children, if any.</summary>
    internal LayoutGroup? Group { get; set; }

    /// <summary>The enabled component that sizes it, if any.</summary>
    internal Fitter? Fitter { get; set; }

    internal bool IsLayoutQueued { get; set; }

    internal Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>The rectangle of a new interface object that is in no scene.</summary>
    public static RectTransform Create(string name)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, rect) { Layer = UIWorld.Layer };
        return rect;
    }

    /// <summary>The rectangle of a new interface object under this one.</summary>
    public RectTransform AddChild(string name)
    {
        var child = Create(name);
        SceneObject.AddChild(child.SceneObject);
        return child;
    }

    /// <summary>Gives it a fixed size, with its pivot at an offset from one point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Makes it cover its parent, less the margins.</summary>
    public RectTransform Stretch(Insets margins = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
        return this;
    }

    /// <summary>Has the layout that it is part of, if any, worked out again before the next drawing.</summary>
    public void MarkLayoutForRebuild()
    {
        if (Parent is RectTransform { Group: not null } parent)
            parent.MarkLayoutForRebuild();
        else if (Group is not null || Fitter is not null)
            World.Current.UI.Layouts.Add(this);
    }

    internal void SetSize(int axis, float size) => SizeDelta = _sizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    internal override Transform CopyLocal() => new RectTransform
    {
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _sizeDelta = _sizeDelta,
        _anchoredPosition = _anchoredPosition,
        Rect = new Rect(-_sizeDelta * _pivot, _sizeDelta),
    };

    internal override void Link(Transform? parent)
    {
        OnArrangementChanged();
        base.Link(parent);
        Reflow();
        OnArrangementChanged();
    }

    internal override void OnArrangementChanged() => MarkLayoutForRebuild();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Reflow();
    }

    private void Reflow()
    {
        Invalidate();
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        MarkLayoutForRebuild();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not RectTransform child)
                continue;
            child.Reflow();
            if (child.Fitter is AspectFitter)
                child.MarkLayoutForRebuild();
        }
    }
}

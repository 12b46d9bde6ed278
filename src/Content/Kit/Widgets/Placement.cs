namespace Varnok.Content;

/// <summary>
/// Puts widgets in their places, in canvas units. A new widget covers its parent until one of these says otherwise. They work on
/// a rectangle or on any component of one, and return what they were given.
/// </summary>
public static class Placement
{
    private const float EdgeZone = 0.22f;

    extension<T>(T widget) where T : Entity
    {
        /// <summary>
        /// Centres it on fractions of a 9:16 screen, counted from the top left; the parent must cover the screen or be a stage.
        /// On other screens it keeps its distance from <paramref name="pin"/>: by default from the top or bottom edge when it is
        /// near one, and otherwise from the middle.
        /// </summary>
        public T At(float x, float y, float width, float height, Alignment? pin = null)
        {
            var anchor = AnchorOf(pin ?? (y < EdgeZone ? Alignment.Top : y > 1 - EdgeZone ? Alignment.Bottom : Alignment.Center));
            RectOf(widget).Place(anchor, new Vector2(width, height), (new Vector2(x, 1 - y) - anchor) * Canvas.ReferenceSize);
            return widget;
        }

        /// <summary>In the middle of its parent, moved right by x and up by y. In a layout only the size counts.</summary>
        public T Sized(float width, float height, float x = 0, float y = 0) => widget.Docked(Alignment.Center, width, height, x, y);

        /// <summary>Inside its parent against a side or a corner, then moved right by x and up by y.</summary>
        public T Docked(Alignment side, float width, float height, float x = 0, float y = 0)
        {
            var (anchor, size) = (AnchorOf(side), new Vector2(width, height));
            RectOf(widget).Place(anchor, size, (new Vector2(0.5f) - anchor) * size + new Vector2(x, y));
            return widget;
        }

        /// <summary>Across its parent's top, middle or bottom, less a margin at each end, moved up by y.</summary>
        public T Band(Alignment side, float height, float y = 0, float margin = 0)
        {
            var rect = RectOf(widget.Docked(side, 0, height, 0, y));
            rect.AnchorMin = rect.AnchorMin with { X = 0 };
            rect.AnchorMax = rect.AnchorMax with { X = 1 };
            rect.SizeDelta = new Vector2(-2 * margin, height);
            return widget;
        }

        public T Inset(float all) => widget.Inset(all, all, all, all);

        public T Inset(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            RectOf(widget).Stretch(new Insets(left, bottom, right, top));
            return widget;
        }

        /// <summary>Takes that share of the spare room in a row or column.</summary>
        public T Flexible(float weight = 1)
        {
            RectOf(widget).SceneObject.Add(new LayoutElement { Flex = weight });
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            RectOf(widget).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Scalars.DegreesToRadians);
            return widget;
        }

        public T Hidden()
        {
            RectOf(widget).SceneObject.SetActive(false);
            return widget;
        }

        public T Named(string name)
        {
            RectOf(widget).SceneObject.Name = name;
            return widget;
        }
    }

    internal static RectTransform RectOf(Entity widget) =>
        (widget switch { Component part => part.Transform, SceneObject node => node.Transform, _ => widget }) as RectTransform
        ?? throw new ArgumentException($"{widget} is not part of an interface.", nameof(widget));

    private static Vector2 AnchorOf(Alignment side) => new((int)side % 3 / 2f, 1 - (int)side / 3 / 2f);
}

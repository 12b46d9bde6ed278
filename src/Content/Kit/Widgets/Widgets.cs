namespace Varnok.Content;

/// <summary>
/// The containers of an interface. Every <c>Add…</c> in this folder makes a child of a rectangle, or of any component of one, that
/// covers its parent until <see cref="Placement"/> puts it elsewhere.
/// </summary>
public static class Widgets
{
    /// <summary>The root of a new interface, in no scene.</summary>
    public static RectTransform NewCanvas(string name, int sortingOrder = 0)
    {
        var root = NewTemplate(name, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        root.SceneObject.Add(new Canvas { SortingOrder = sortingOrder });
        return root;
    }

    /// <summary>An empty rectangle without a parent, to build a template in.</summary>
    public static RectTransform NewTemplate(string name, float width, float height) =>
        RectTransform.Create(name).Sized(width, height);

    /// <summary>Builds a widget that has no parent, to serve as a template.</summary>
    public static T Template<T>(Func<RectTransform, T> build) where T : Entity
    {
        var widget = build(NewTemplate("Workbench", Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y));
        Placement.RectOf(widget).SetParent(null, keepWorldPose: false);
        return widget;
    }

    extension(Entity parent)
    {
        /// <summary>An empty rectangle.</summary>
        public RectTransform AddGroup(string name = "Group") => Placement.RectOf(parent).AddChild(name).Stretch();

        /// <summary>A 9:16 area in the middle of the screen, for things that stay together on any screen.</summary>
        public RectTransform AddStage() => parent.AddGroup("Stage").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);

        /// <summary>A 9:16 area standing on the bottom of the screen, for a page whose controls belong with the tabs below it.</summary>
        public RectTransform AddFootedStage() =>
            parent.AddGroup("Stage").Docked(Alignment.Bottom, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);

        public RectTransform AddRow(float spacing = 20, Alignment alignment = Alignment.Center) =>
            parent.AddGroup("Row").With(new RowLayout { Spacing = spacing, Alignment = alignment }).RectTransform;

        public RectTransform AddColumn(float spacing = 20, Alignment alignment = Alignment.Center) =>
            parent.AddGroup("Column").With(new ColumnLayout { Spacing = spacing, Alignment = alignment }).RectTransform;

        public RectTransform AddGrid(int columns, float cellWidth, float cellHeight, float spacing = 20) => parent.AddGroup("Grid")
            .With(new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(spacing) })
            .RectTransform;

        /// <summary>Puts a component on this same object, and returns the component.</summary>
        public T With<T>(T component) where T : Component => Placement.RectOf(parent).SceneObject.Add(component);
    }
}

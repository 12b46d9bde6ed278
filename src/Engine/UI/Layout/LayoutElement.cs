namespace Varnok.Engine;

/// <summary>Tells a row or a column what size to give this object, which otherwise keeps its own.</summary>
public sealed class LayoutElement : UIComponent
{
    /// <summary>A negative value asks for nothing on that axis.</summary>
    [Authored] public Vector2 PreferredSize { get; set => SetForLayout(ref field, value); } = new(-1);

    /// <summary>Its weight when the spare room along the row or column is shared out.</summary>
    [Authored] public float Flex { get; set => SetForLayout(ref field, value); }

    /// <summary>The parent's layout passes over this object.</summary>
    [Authored] public bool IgnoreLayout { get; set => SetForLayout(ref field, value); }

    protected override void OnEnabled() => RectTransform.MarkLayoutForRebuild();

    protected override void OnDisabled() => RectTransform.MarkLayoutForRebuild();
}

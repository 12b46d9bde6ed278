/*
 * Resizes a rectangle during a layout pass, to suit its content or a fixed ratio. Enabling a
 * fitter registers it on its RectTransform, where LayoutQueue finds it and calls Fit for axis 0
 * (width), then axis 1 (height). A group's items are fitted before the group's own rectangle, so
 * it measures sizes already set for that axis.
 */
namespace Varnok.Engine;

/// <summary>Sets the size of its own object's rectangle. An object has at most one.</summary>
public abstract class Fitter : UIComponent
{
    internal abstract void Fit(int axis);

    protected override void OnEnabled()
    {
        // Registered first, since MarkLayoutForRebuild queues a rectangle outside a group only if
        // it has a Group or Fitter.
        RectTransform.Fitter = this;
        RectTransform.MarkLayoutForRebuild();
    }

    protected override void OnDisabled() => RectTransform.Fitter = null;
}

/// <summary>Makes the rectangle as large as its layout group or its label needs.</summary>
public sealed class ContentFitter : Fitter
{
    [Authored] public bool FitWidth { get; set => SetForLayout(ref field, value); }

    [Authored] public bool FitHeight { get; set => SetForLayout(ref field, value); }

    internal override void Fit(int axis)
    {
        if (!(axis == 0 ? FitWidth : FitHeight))
            return;
        // A group wins over a label; with neither, the size stays as it is.
        if ((RectTransform.Group?.PreferredSize(axis) ?? SceneObject.Get<Label>()?.PreferredSize(axis)) is { } size)
            RectTransform.SetSize(axis, size);
    }
}

public enum AspectMode
{
    FitInParent,
    CoverParent,
    HeightFromWidth,
    WidthFromHeight,
}

/// <summary>Keeps the rectangle's proportions.</summary>
public sealed class AspectFitter : Fitter
{
    [Authored] public AspectMode Mode { get; set => SetForLayout(ref field, value); }

    /// <summary>Width divided by height.</summary>
    [Authored] public float AspectRatio { get; set => SetForLayout(ref field, value); } = 1;

    internal override void Fit(int axis)
    {
        if (AspectRatio <= 0)
            return;

        var (own, parent) = (RectTransform.Size, RectTransform.ParentRect.Size);
        // With a 400 by 300 parent and ratio 2, fitting takes min(300, 200) and gives 400 by 200;
        // covering takes 300 and gives 600 by 300.
        var height = Mode switch
        {
            AspectMode.FitInParent => MathF.Min(parent.Y, parent.X / AspectRatio),
            AspectMode.CoverParent => MathF.Max(parent.Y, parent.X / AspectRatio),
            AspectMode.HeightFromWidth => own.X / AspectRatio,
            _ => own.Y,
        };
        RectTransform.SetSize(axis, axis == 0 ? height * AspectRatio : height);
    }
}

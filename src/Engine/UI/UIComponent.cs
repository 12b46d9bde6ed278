namespace Varnok.Engine;

/// <summary>A component that lives on an object with a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a rectangle for its transform.");

    /// <summary>Stores a setting that layout depends on.</summary>
    private protected void SetForLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsActiveAndEnabled)
            RectTransform.MarkLayoutForRebuild();
    }
}

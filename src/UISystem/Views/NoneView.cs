/*
 * Stands in for an absent view so that callers need no null check. Setters and commands do
 * nothing, both flags read false, and no event is raised whatever the callback arguments say.
 */
namespace Varnok.UI;

/// <summary>A view that is not there.</summary>
public class NoneView : IView
{
    public static NoneView Instance { get; } = new();

    public bool IsVisible { get => false; set { } }

    public bool Interactable { get => false; set { } }

    public bool IsPlaying => false;

    public RectTransform? GetRect() => null;

    /// <summary>
    /// A fresh empty sequence rather than null, so the caller still gets a tween to chain on.
    /// </summary>
    public Tween? Show(bool startCallback = true, bool endCallback = true) => new Sequence();

    public void ShowImmediately(bool startCallback = true, bool endCallback = true) { }

    public Tween? Hide(bool startCallback = true, bool endCallback = true) => new Sequence();

    public void HideImmediately(bool startCallback = true, bool endCallback = true) { }

    public void EnableAttention(int count) { }

    public void DisableAttention(bool complete = false) { }

    public void Enable() { }

    public void Disable() { }

    public void EnableInteraction() { }

    public void DisableInteraction() { }
}

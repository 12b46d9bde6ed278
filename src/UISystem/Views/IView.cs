namespace Varnok.UI;

/// <summary>An element of the interface that shows and hides. The two flags say whether its start and end events are raised.</summary>
public interface IView : IReadOnlyAnimator
{
    /// <summary>Setting it shows or hides with animation.</summary>
    bool IsVisible { get; set; }

    bool Interactable { get; set; }

    RectTransform? GetRect();

    Tween? Show(bool startCallback = true, bool endCallback = true);

    void ShowImmediately(bool startCallback = true, bool endCallback = true);

    Tween? Hide(bool startCallback = true, bool endCallback = true);

    void HideImmediately(bool startCallback = true, bool endCallback = true);

    /// <summary>Plays the attention animation <paramref name="count"/> times while visible, or without end when negative.</summary>
    void EnableAttention(int count);

    void DisableAttention(bool complete = false);

    void Enable();

    void Disable();

    void EnableInteraction();

    void DisableInteraction();
}

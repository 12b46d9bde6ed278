namespace Varnok.Engine;

/// <summary>Fades an object with everything under it, and takes it out of the finger's reach.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set => field = Scalars.Clamp01(value); } = 1;

    /// <summary>When false, the <see cref="Button"/>s under it are off but still stop the finger.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>When false, the finger passes through everything under it.</summary>
    [Authored] public bool BlocksRaycasts { get; set; } = true;
}

namespace Varnok.Engine;

/// <summary>
/// Lets the finger drag a child through this object's rectangle; it glides on after a flick and springs back from beyond its
/// ends. Add a <see cref="RectClip"/> to hide the rest, and a graphic for the finger to land on.
/// </summary>
public sealed class ScrollView : UIComponent, IDragHandler
{
    private const float GlideDecay = 3;
    private const float SpringRate = 12;
    private const float OverdragFollow = 0.35f;
    private const float VelocitySmoothing = 20;
    private const float RestDistance = 0.1f;

    private bool _isDragging;
    private Vector2 _draggedThisFrame;
    private Vector2 _velocity;

    /// <summary>A direct child.</summary>
    [Authored] public RectTransform Content { get; set; } = null!;

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void HandleDragBegin(PointerData data) => (_isDragging, _velocity) = (true, Vector2.Zero);

    public void HandleDrag(PointerData data)
    {
        var step = (ToLocal(data.Position) - ToLocal(data.Position - data.Delta)) * FreeAxes;
        var overshootBefore = Overshoot();
        Content.AnchoredPosition += step;
        Content.AnchoredPosition -= (Overshoot() - overshootBefore) * (1 - OverdragFollow);
        _draggedThisFrame += step;
    }

    public void HandleDragEnd(PointerData data) => _isDragging = false;

    protected override void OnDisabled() => (_isDragging, _velocity, _draggedThisFrame) = (false, default, default);

    protected override void LateFrameStep()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (_isDragging)
            _velocity = Vector2.Lerp(_draggedThisFrame / seconds, _velocity, MathF.Exp(-VelocitySmoothing * seconds));
        else
            Glide(seconds);
        _draggedThisFrame = Vector2.Zero;
    }

    private void Glide(float seconds)
    {
        // The ends depend on the content's size, which may have changed in this very frame.
        World.Current.UI.Layouts.Flush();

        var overshoot = Overshoot();
        if (overshoot == Vector2.Zero && _velocity.Length() < 1)
            return;

        _velocity *= MathF.Exp(-(overshoot == Vector2.Zero ? GlideDecay : 2 * SpringRate) * seconds);
        var pull = overshoot.Length() < RestDistance ? 1 : 1 - MathF.Exp(-SpringRate * seconds);
        Content.AnchoredPosition += _velocity * seconds - overshoot * pull;
    }

    /// <summary>How far the content lies beyond the positions in which it covers the view.</summary>
    private Vector2 Overshoot()
    {
        var view = RectTransform.Rect;
        var corner = Content.LocalPosition.XY + Content.Rect.Min;
        var spare = view.Size - Content.Size;

        // Content smaller than the view rests where its pivot says.
        var highest = view.Min + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        var lowest = highest + Vector2.Min(spare, Vector2.Zero);
        return (corner - Vector2.Clamp(corner, lowest, highest)) * FreeAxes;
    }

    private Vector2 ToLocal(Vector2 screenPoint) => Transform.InverseTransformPoint(new Vector3(screenPoint, 0)).XY;
}

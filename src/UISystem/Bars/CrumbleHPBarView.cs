namespace Varnok.UI;

/// <summary>A horizontal bar whose lost part flies off in a flash.</summary>
public class CrumbleHPBarView : HorizontalBarView
{
    private const float SmallestLoss = 0.001f;
    private const float ChunkDuration = 0.02f;

    [Authored] internal Image imgTemplate = null!;

    /// <summary>At the bar's left end.</summary>
    [Authored] internal RectTransform spawnPoint = null!;

    private float width;
    private float hieght;

    protected override void OnInit() => (width, hieght) = (fillImage.RectTransform.Size.X, fillImage.RectTransform.Size.Y);

    protected override void Redraw()
    {
        var lost = fillImage.RectTransform.AnchorMax.X - fillAmount;
        if (lost > SmallestLoss)
            DropChunk(lost);
        base.Redraw();
    }

    private static async Task FlyOff(Image chunk)
    {
        var (color, position) = (chunk.Color, chunk.Transform.LocalPosition);
        var offset = new Vector3(Rng.Range(-10, 10), Rng.Range(100, 300), 0);
        await Tween.Float(0, 1, ChunkDuration, v =>
        {
            chunk.Color = v < 0.5f ? Color.Lerp(color, Color.White, 2 * v) : Color.Lerp(Color.White, Color.Clear, 2 * v - 1);
            chunk.Transform.LocalPosition = position + offset * v;
        }).SetTarget(chunk).WaitForEnd();
        chunk.SceneObject.Destroy();
    }

    private void DropChunk(float lost)
    {
        var chunk = imgTemplate.Instantiate(Transform);
        chunk.RectTransform.Size = new Vector2(lost * width, hieght);

        // In the bar's own units, so that the chunk covers the lost part however the canvas is scaled.
        chunk.Transform.Position = spawnPoint.Position;
        chunk.Transform.LocalPosition += Vector3.Right * (fillAmount + lost / 2) * width;
        FlyOff(chunk).Forget();
    }
}

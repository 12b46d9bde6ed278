using Varnok.Content;

namespace Varnok.Desktop;

/// <summary>The game's own picture, as its window, the task bar and the Windows executable show it.</summary>
internal static class GameIcon
{
    public static Bitmap Draw(int size) => SvgRasterizer.Draw(((VectorSprite)Icons.Tower).Svg, size, size);
}

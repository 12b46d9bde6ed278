/*
 * Holds four margins, which Total sums per axis, so that layout code can index the result by axis.
 */
namespace Varnok.Engine;

/// <summary>Margins inside a rectangle, in canvas units.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);
}

using System.Runtime.CompilerServices;

namespace Varnok.Desktop;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    /// <remarks>It has no near plane: the sides of a camera's view meet at the eye, and shadows fall from any height.</remarks>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        (_planes[0], _planes[1]) = (columns.W + columns.X, columns.W - columns.X);
        (_planes[2], _planes[3]) = (columns.W + columns.Y, columns.W - columns.Y);
        _planes[4] = columns.W - columns.Z;
    }

    public bool Touches(Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(5)]
    private struct Planes
    {
        private Vector4 _first;
    }
}

using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>A rectangle of a texture, as fractions of it.</summary>
internal readonly record struct Region(Texture Texture, Rect Area)
{
    public Region(Texture texture) : this(texture, new Rect(0, 0, 1, 1))
    {
    }

    public Vector2 At(Vector2 uv) => Area.Min + Area.Size * uv;

    /// <summary>
    /// How a <see cref="FlatVertex"/> reads a point given in fractions of it. A piece of a texture is read in texels from its first
    /// texel, so that the shader smooths it the same wherever it lies; a whole texture is left to the texture's own smoothing.
    /// </summary>
    public (Vector2 UV, Vector2 Corner) Reading(Vector2 uv) => Area.Min == Vector2.Zero ? (At(uv), default) : (uv * Texels, FirstTexel);

    /// <summary>The texel corner at which it starts.</summary>
    public Vector2 FirstTexel => Vector2.Round(Area.Min * TextureSize);

    /// <summary>Its size in texels.</summary>
    public Vector2 Texels => Vector2.Round(Area.Size * TextureSize);

    private Vector2 TextureSize => new(Texture.Width, Texture.Height);
}

/// <summary>Packs small pictures into a few textures, so that many are drawn at once. A page goes with its last picture.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;

    private readonly List<Page> _pages = [];

    public int PageCount => _pages.Count;

    public Slot Add(Bitmap picture)
    {
        var framed = picture.Framed();
        foreach (var page in _pages)
        {
            if (page.TryAdd(framed) is { } slot)
                return slot;
        }

        var isLarge = Math.Max(framed.Width, framed.Height) > PageSize / 2;
        _pages.Add(new Page(this, isLarge ? Texture.ForColor(framed.Width, framed.Height) : Texture.ForColor(PageSize, PageSize)));
        return _pages[^1].TryAdd(framed)!;
    }

    public sealed class Slot(Region region, Action release) : IDisposable
    {
        public Region Region { get; } = region;

        public void Dispose() => release();
    }

    /// <summary>A texture filled in shelves, each holding pictures of about one height.</summary>
    private sealed class Page(Atlas atlas, Texture texture)
    {
        private readonly List<Shelf> _shelves = [];
        private int _top;

        public Slot? TryAdd(Bitmap framed)
        {
            var shelf = _shelves.Find(shelf => shelf.Takes(framed) && shelf.Filled + framed.Width <= texture.Width);
            if (shelf is null)
            {
                if (_top + framed.Height > texture.Height || framed.Width > texture.Width)
                    return null;
                _shelves.Add(shelf = new Shelf(_top, Math.Min(framed.Height * 9 / 8, texture.Height - _top)));
                _top += shelf.Height;
            }

            texture.Write(shelf.Filled, shelf.Y, framed.Width, framed.Height, MemoryMarshal.AsBytes(framed.Pixels.AsSpan()));
            var size = new Vector2(texture.Width, texture.Height);
            var inFrame = new Rect(shelf.Filled + 1, shelf.Y + 1, framed.Width - 2, framed.Height - 2);
            var area = new Rect(inFrame.Min / size, inFrame.Size / size);
            shelf.Filled += framed.Width;
            shelf.Pictures++;
            return new Slot(new Region(texture, area), () => Release(shelf));
        }

        private void Release(Shelf shelf)
        {
            if (--shelf.Pictures == 0)
                shelf.Filled = 0;
            if (_shelves.Exists(other => other.Pictures > 0))
                return;
            atlas._pages.Remove(this);
            texture.Dispose();
        }
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int Filled { get; set; }

        public int Pictures { get; set; }

        public bool Takes(Bitmap picture) => picture.Height <= Height && (Pictures == 0 || picture.Height * 3 >= Height * 2);
    }
}

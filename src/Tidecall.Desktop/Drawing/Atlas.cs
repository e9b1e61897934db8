using System.Buffers;
using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>A picture's place in a texture. Its rectangle's y runs down, as the picture's rows do.</summary>
internal readonly record struct Region(GpuTexture Texture, Rect Uv, Vector2 Size)
{
    /// <summary>The texture coordinate of a point given as a fraction of the picture from its bottom left.</summary>
    public Vector2 At(Vector2 fraction) => Uv.Min + (Uv.Size * new Vector2(fraction.X, 1 - fraction.Y));
}

/// <summary>Packs the interface's small pictures on shelves of shared textures, to be drawn together.</summary>
/// <param name="isWhite">
/// Whether it holds only white of some opacity, such as glyphs, which takes a quarter of the memory.
/// </param>
internal sealed class Atlas(bool isWhite = false)
{
    /// <summary>Large, since a run of quads ends wherever the next picture lies on another page.</summary>
    private const int PageSize = 2048;

    private const int MostPages = 2;

    /// <summary>Clear pixels around each picture, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 1;

    /// <summary>How much taller than a picture its shelf may be.</summary>
    private const float Headroom = 1.3f;

    private const int ShelfStep = 8;

    private readonly List<GpuTexture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfY = PageSize;

    /// <summary>Raised when every region handed out so far has become void.</summary>
    public event Action? Cleared;

    public Region Add(Pixels pixels)
    {
        var (width, height) = (pixels.Width + (2 * Gutter), pixels.Height + (2 * Gutter));
        var shelf = FindShelf(width, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (isWhite)
        {
            WriteOpacities(pixels, shelf, width, height);
        }
        else
        {
            var padded = Pixels.Pool.Rent(width * height);
            Array.Clear(padded, 0, width * height);
            for (var row = 0; row < pixels.Height; row++)
            {
                Array.Copy(pixels.Data, row * pixels.Width, padded, ((row + Gutter) * width) + Gutter, pixels.Width);
            }

            shelf.Page.Write(shelf.Used, shelf.Y, width, height, padded);
            Pixels.Pool.Return(padded);
        }

        var corner = new Vector2(shelf.Used + Gutter, shelf.Y + Gutter);
        shelf.Used += width;
        return new Region(shelf.Page, new Rect(corner / PageSize, pixels.Size / PageSize), pixels.Size);
    }

    /// <summary>Starts afresh once too much has piled up. Call between frames.</summary>
    public void Trim()
    {
        if (_pages.Count > MostPages)
        {
            Clear();
        }
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _shelves.Clear();
        _nextShelfY = PageSize;
        Cleared?.Invoke();
    }

    private Shelf FindShelf(int width, int height)
    {
        bool Fits(Shelf shelf) =>
            shelf.Height >= height && shelf.Height <= height * Headroom && shelf.Used + width <= PageSize;
        if (_shelves.FindLast(Fits) is { } open)
        {
            return open;
        }

        if (_nextShelfY + height > PageSize)
        {
            _pages.Add(isWhite ? new GpuTexture(PageSize, PageSize) : new GpuTexture(PageSize, PageSize, []));
            _nextShelfY = 0;
        }

        _shelves.Add(new Shelf(_pages[^1], _nextShelfY, height));
        _nextShelfY += height;
        return _shelves[^1];
    }


    /// <summary>Writes a white picture's opacities, which are its top bytes, with its gutter.</summary>
    private static void WriteOpacities(Pixels pixels, Shelf shelf, int width, int height)
    {
        var padded = ArrayPool<byte>.Shared.Rent(width * height);
        Array.Clear(padded, 0, width * height);
        for (var row = 0; row < pixels.Height; row++)
        {
            var (from, to) = (row * pixels.Width, ((row + Gutter) * width) + Gutter);
            for (var column = 0; column < pixels.Width; column++)
            {
                padded[to + column] = (byte)(pixels.Data[from + column] >> 24);
            }
        }

        shelf.Page.Write(shelf.Used, shelf.Y, width, height, padded.AsSpan(0, width * height));
        ArrayPool<byte>.Shared.Return(padded);
    }

    private sealed record Shelf(GpuTexture Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}

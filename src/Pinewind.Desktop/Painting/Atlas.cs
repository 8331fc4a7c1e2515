using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>Where a picture lies in a texture, in pixels.</summary>
internal readonly record struct Patch(Surface Surface, Rect Area);

/// <summary>Packs glyphs and sprites into shelves of a few large textures, so that a panel takes few draw calls.</summary>
internal sealed class Atlas(Gpu gpu) : IDisposable
{
    private const int PageSize = 2048;
    private const int MostPages = 4;
    private const int Gap = 2;
    private const int ShelfStep = 8;

    private readonly List<Surface> _pages = [];
    private readonly Dictionary<int, Shelf> _shelves = [];
    private int _top;

    /// <summary>The longest side that a picture may have.</summary>
    public const int Largest = PageSize - 2 * ShelfStep;

    /// <summary>Nothing is freed singly: a crowded atlas is emptied between frames and refills with what is in use.</summary>
    public bool IsCrowded => _pages.Count > MostPages;

    public Patch Reserve(int width, int height)
    {
        var shelfHeight = (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var shelf) || shelf.X + width + Gap > PageSize)
            shelf = NewShelf(shelfHeight);
        _shelves[shelfHeight] = shelf with { X = shelf.X + width + Gap };
        return new(shelf.Page, new(new(shelf.X, shelf.Y), new(shelf.X + width, shelf.Y + height)));
    }

    /// <summary>Makes a picture by drawing on a canvas whose origin is its top left corner.</summary>
    public Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);
        var patch = Reserve(width, height);
        patch.Surface.Write(patch.Area, bitmap.GetPixelSpan());
        return patch;
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _shelves.Clear();
    }

    public void Dispose() => Clear();

    private Shelf NewShelf(int height)
    {
        if (_pages.Count == 0 || _top + height > PageSize)
        {
            _pages.Add(new(gpu, PageSize, PageSize));
            _top = Gap;
        }
        var shelf = new Shelf(_pages[^1], Gap, _top);
        _top += height;
        return shelf;
    }

    private readonly record struct Shelf(Surface Page, int X, int Y);
}

using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>Where a picture lies in a texture, in pixels.</summary>
internal readonly record struct Patch(Surface Surface, Rect Area)
{
    /// <summary>Makes pixels for it by drawing on a canvas whose origin is its top left corner. Any thread may do this.</summary>
    public SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap((int)Area.Width, (int)Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, Area.Height / 2);
        draw(canvas);
        return bitmap;
    }

    /// <summary>Takes the pixels over, and disposes of them.</summary>
    public void Fill(SKBitmap pixels)
    {
        using (pixels)
            Surface.Write(Area, pixels.GetPixelSpan());
    }
}

/// <summary>Packs glyphs and sprites onto shelves in a large texture, so that a panel takes few draw calls.</summary>
internal sealed class Atlas(Gpu gpu) : IDisposable
{
    /// <summary>The longest side that a picture may have.</summary>
    public const int Largest = 4096;

    private const int PageSide = 2048;
    private const int Gap = 2;
    private const int ShelfStep = 8;

    /// <summary>A larger picture gets a texture of its own, and leaves the page to the many small ones.</summary>
    private const int LargestShelved = 300;

    /// <summary>How far it may outgrow what its first frame needed.</summary>
    private const long SparePixels = 2L * PageSide * PageSide;

    private readonly List<Surface> _surfaces = [];
    private readonly Dictionary<int, Shelf> _shelves = [];
    private Surface? _page;
    private long _pixels;
    private long _pixelsInUse;
    private int _top;

    /// <summary>
    /// Call between frames. Nothing is freed singly: a crowded atlas is emptied, and refills with what is still in use.
    /// </summary>
    /// <returns>Whether all patches are gone.</returns>
    public bool EmptyIfCrowded()
    {
        if (_pixelsInUse == 0)
            _pixelsInUse = _pixels;
        if (_pixels <= _pixelsInUse + SparePixels)
            return false;

        Dispose();
        return true;
    }

    /// <summary>Room for a picture, clear until it is filled.</summary>
    public Patch Reserve(int width, int height) =>
        height > LargestShelved || width > PageSide / 2
            ? new(NewSurface(width, height), new(default, new(width, height)))
            : Shelve(width, height);

    public void Dispose()
    {
        _surfaces.ForEach(surface => surface.Dispose());
        _surfaces.Clear();
        _shelves.Clear();
        (_page, _pixels, _pixelsInUse) = (null, 0, 0);
    }

    private Patch Shelve(int width, int height)
    {
        var step = height < 8 * ShelfStep ? ShelfStep : 4 * ShelfStep;
        var shelfHeight = (height + Gap + step - 1) / step * step;
        if (!_shelves.TryGetValue(shelfHeight, out var shelf) || shelf.X + width + Gap > PageSide)
            shelf = NewShelf(shelfHeight);
        _shelves[shelfHeight] = shelf with { X = shelf.X + width + Gap };
        return new(shelf.Page, new(new(shelf.X, shelf.Y), new(shelf.X + width, shelf.Y + height)));
    }

    private Shelf NewShelf(int height)
    {
        if (_page is null || _top + height > PageSide)
            (_page, _top) = (NewSurface(PageSide, PageSide), Gap);
        var shelf = new Shelf(_page, Gap, _top);
        _top += height;
        return shelf;
    }

    private Surface NewSurface(int width, int height)
    {
        _pixels += width * height;
        _surfaces.Add(new(gpu, width, height));
        return _surfaces[^1];
    }

    private readonly record struct Shelf(Surface Page, int X, int Y);
}

namespace Pinewind.Desktop;

/// <summary>
/// The still scene as it was last drawn, colour and depth. An orthographic picture only slides as the camera pans, so
/// it is kept wrapped around the edges of its buffer, and only the strips that come into view are drawn.
/// All places are in pixels from the world's origin.
/// </summary>
internal sealed class StillPicture(Gpu gpu, Shelf shelf, int width, int height) : IDisposable
{
    private static readonly Vector2[] Wraps = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    private readonly SmoothTarget _samples = shelf.Smooth(width, height);
    private readonly Rect _buffer = new(default, new(width, height));
    private readonly List<Rect> _stale = [];
    private Rect _held;

    public void Forget()
    {
        _held = default;
        _stale.Clear();
    }

    public void Spoil(Rect area) => _stale.Add(area);

    /// <summary>Slides to a view with this bottom left corner.</summary>
    /// <param name="draw">Draws the view, of which only the area given is needed.</param>
    public void Follow(Vector2 corner, Action<Rect> draw)
    {
        var seen = _buffer.Moved(corner);
        var kept = seen.Within(_held);
        if (kept.IsEmpty)
        {
            _stale.Clear();
            _stale.Add(seen);
        }
        else
        {
            _stale.Add(new(seen.Min, seen.Max with { X = kept.Min.X }));
            _stale.Add(new(seen.Min with { X = kept.Max.X }, seen.Max));
            _stale.Add(new(kept.Min with { Y = seen.Min.Y }, kept.Max with { Y = kept.Min.Y }));
            _stale.Add(new(kept.Min with { Y = kept.Max.Y }, kept.Max with { Y = seen.Max.Y }));
        }
        _held = seen;

        foreach (var stale in _stale)
        foreach (var wrap in Wraps)
        {
            var shift = ToBuffer(wrap);
            var piece = stale.Within(seen).Moved(shift).Within(_buffer);
            if (piece.IsEmpty)
                continue;
            _samples.Bind(corner + shift);
            gpu.Clip(piece);
            draw(piece.Moved(-shift));
            gpu.Clip(null);
        }
        _stale.Clear();
    }

    public void CopyTo(SmoothTarget target)
    {
        foreach (var wrap in Wraps)
        {
            var shift = ToBuffer(wrap);
            var piece = _held.Moved(shift).Within(_buffer);
            if (!piece.IsEmpty)
                _samples.CopyTo(target, piece, -shift - _held.Min);
        }
    }

    public void Dispose() => shelf.Put(_samples);

    /// <summary>The seams cut the view in four; this is how one of the pieces is moved into the buffer.</summary>
    private Vector2 ToBuffer(Vector2 wrap) =>
        -(Vector2.Round(_held.Min / _buffer.Size, MidpointRounding.ToNegativeInfinity) + wrap) * _buffer.Size;
}

namespace Pinewind.Engine;

/// <summary>A list for geometry that is rewritten often: it hands out room to write in and never gives memory back.</summary>
public sealed class Pile<T>
    where T : unmanaged
{
    private T[] _items = new T[256];

    public int Count { get; private set; }
    public Span<T> Items => _items.AsSpan(0, Count);

    public Span<T> Grow(int by)
    {
        if (Count + by > _items.Length)
            Array.Resize(ref _items, (Count + by) * 3 / 2);
        Count += by;
        return _items.AsSpan(Count - by, by);
    }

    public void Add(params ReadOnlySpan<T> items) => items.CopyTo(Grow(items.Length));

    public void Clear() => Count = 0;
}

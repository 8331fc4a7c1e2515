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
        Reserve(by);
        Count += by;
        return _items.AsSpan(Count - by, by);
    }

    /// <summary>
    /// Makes room for this many more in one step. A new pile that is filled with a whole scene would otherwise be
    /// copied a dozen times over as it grows, and a first frame pays for every copy.
    /// </summary>
    public void Reserve(int more)
    {
        if (Count + more <= _items.Length)
            return;
        var larger = GC.AllocateUninitializedArray<T>((Count + more) * 3 / 2);
        Items.CopyTo(larger);
        _items = larger;
    }

    public void Add(params ReadOnlySpan<T> items) => items.CopyTo(Grow(items.Length));

    public void Clear() => Count = 0;
}

using System.Diagnostics;

namespace Pinewind.Desktop;

/// <summary>
/// Targets given up, kept a while for the next that is asked for at the same size. Software GL takes far longer to make
/// one than to clear one, and a panel's first frame often asks for the sizes that the last panel gave up.
/// </summary>
internal sealed class Shelf(Gpu gpu) : IDisposable
{
    private static readonly TimeSpan Keeping = TimeSpan.FromSeconds(10);

    private readonly List<(IDisposable Target, int Width, int Height, long Shelved)> _kept = [];

    /// <summary>Cleared, as a new one is.</summary>
    public SmoothTarget Smooth(int width, int height)
    {
        if (Take<SmoothTarget>(width, height) is not { } target)
            return new(gpu, width, height);
        target.Bind();
        gpu.Clear(Color.Clear);
        return target;
    }

    /// <inheritdoc cref="Smooth"/>
    public Surface Surface(int width, int height)
    {
        if (Take<Surface>(width, height) is not { } surface)
            return new(gpu, width, height);
        gpu.Target(surface.Framebuffer, width, height);
        gpu.Clear(Color.Clear);
        return surface;
    }

    public void Put(SmoothTarget? target) => Keep(target, target?.Width ?? 0, target?.Height ?? 0);

    public void Put(Surface? surface) => Keep(surface, surface?.Width ?? 0, surface?.Height ?? 0);

    /// <summary>Gives up what has waited too long.</summary>
    public void Tidy()
    {
        for (var i = _kept.Count - 1; i >= 0; i--)
            if (Stopwatch.GetElapsedTime(_kept[i].Shelved) > Keeping)
            {
                _kept[i].Target.Dispose();
                _kept.RemoveAt(i);
            }
    }

    public void Dispose()
    {
        foreach (var (target, _, _, _) in _kept)
            target.Dispose();
        _kept.Clear();
    }

    private void Keep(IDisposable? target, int width, int height)
    {
        if (target is not null)
            _kept.Add((target, width, height, Stopwatch.GetTimestamp()));
    }

    private T? Take<T>(int width, int height)
        where T : class
    {
        for (var i = _kept.Count - 1; i >= 0; i--)
            if (_kept[i] is { Target: T target } kept && (kept.Width, kept.Height) == (width, height))
            {
                _kept.RemoveAt(i);
                return target;
            }
        return null;
    }
}

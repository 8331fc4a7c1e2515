namespace Pinewind.Desktop;

/// <summary>
/// Chooses the density at which glyphs and sprites are rasterised. What stands still gets exactly its own, and is sharp.
/// What is growing or shrinking borrows the interface's, so an opening panel rasterises each picture once.
/// </summary>
internal sealed class RasterScale
{
    private const float MostStretch = 1.5f;

    /// <summary>Scales that differ by less than one of these parts of a doubling count as the same.</summary>
    private const float StepsPerOctave = 4096;

    /// <summary>A slow pulse lingers at its turning points, so a scale must hold this many frames to count as still.</summary>
    public const int SettlingFrames = 6;

    private Dictionary<int, int> _framesHeld = [];
    private Dictionary<int, int> _framesHeldBefore = [];
    private float _interfaceScale;

    public void NextFrame(float interfaceScale)
    {
        _interfaceScale = interfaceScale;
        (_framesHeld, _framesHeldBefore) = (_framesHeldBefore, _framesHeld);
        _framesHeld.Clear();
    }

    public float For(float scale)
    {
        var step = (int)MathF.Round(MathF.Log2(scale / _interfaceScale) * StepsPerOctave);
        if (step == 0)
            return _interfaceScale;
        var held = _framesHeld[step] = _framesHeldBefore.GetValueOrDefault(step) + 1;
        if (held >= SettlingFrames)
            return scale;
        return _interfaceScale
            * Math.Max(1, MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / _interfaceScale / MostStretch))));
    }
}

using System.Collections;

namespace Pinewind.Engine;

/// <summary>
/// A clip's frames as pairs of 16-bit samples, which take half the room of floats and sound the same: a minute and a
/// half of music is 17 MB instead of 35. Each clip has its own scale, the power of two just above its peak, so a quiet
/// clip keeps its fine detail and a level that halves exactly stays exact.
/// </summary>
public sealed class PackedFrames : IReadOnlyList<Vector2>
{
    private const float Steps = 32768;

    /// <summary>Left, right, left, right.</summary>
    private readonly short[] _samples;

    /// <summary>What one step of a sample is worth.</summary>
    private readonly float _step;

    public PackedFrames(ReadOnlySpan<Vector2> frames)
    {
        var peak = 0f;
        foreach (var frame in frames)
            peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        _step = (peak > 0 ? MathF.ScaleB(1, MathF.ILogB(peak) + 1) : 1) / Steps;
        _samples = new short[2 * frames.Length];
        for (var i = 0; i < frames.Length; i++)
            (_samples[2 * i], _samples[2 * i + 1]) = (Pack(frames[i].X), Pack(frames[i].Y));
    }

    public int Length => _samples.Length / 2;
    public int Count => Length;

    public Vector2 this[int index] => new Vector2(_samples[2 * index], _samples[2 * index + 1]) * _step;

    public Vector2[] Slice(int start, int length) => [.. Enumerable.Range(start, length).Select(i => this[i])];

    public IEnumerator<Vector2> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private short Pack(float sample) => (short)Math.Clamp(MathF.Round(sample / _step), short.MinValue, short.MaxValue);
}

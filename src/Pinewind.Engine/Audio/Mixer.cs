namespace Pinewind.Engine;

/// <summary>Sums the voices for an audio device, which calls <see cref="Mix"/> from a thread of its own.</summary>
public sealed class Mixer
{
    public const float Ceiling = 0.9f;

    /// <summary>A full school pays many fees a second: more copies of one sound than this are only din.</summary>
    private const int MostOfOneClip = 4;

    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private float _limiter = 1;

    /// <summary>The voice is heard as soon as its clip has been made.</summary>
    public void Add(Voice voice)
    {
        lock (_gate)
        {
            var copies = 1;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].Name == voice.Name && ++copies > MostOfOneClip)
                    _voices[i].GiveWay();
            }
            _voices.Add(voice);
        }
    }

    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }
        Limit(output);
    }

    /// <summary>Turns a pile-up down at once and back up slowly, so that nothing clips.</summary>
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limiter = Math.Min(_limiter + Recovery, Ceiling / Math.Max(level, Ceiling));
            frame *= _limiter;
        }
    }
}

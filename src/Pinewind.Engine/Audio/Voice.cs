namespace Pinewind.Engine;

/// <summary>One playing of a clip. The game sets how it should sound; the mixer, on the device's thread, follows.</summary>
public sealed class Voice(string name, AudioClip clip, bool loop)
{
    /// <summary>Every change of level is spread over 30 ms, since a step would click.</summary>
    private const float GainStep = 1 / (0.03f * AudioClip.SampleRate);

    private int _position;
    private float? _gain;
    private bool _givesWay;

    public string Name => name;
    public bool Loops => loop;
    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    /// <summary>Falls silent without the game knowing, so that its callback still comes.</summary>
    internal void GiveWay() => _givesWay = true;

    /// <summary>Adds the next stretch of the clip to the output. False when there will be no more.</summary>
    internal bool AddTo(Span<Vector2> output)
    {
        var ending = IsStopped || _givesWay;
        if (!clip.Frames.IsCompletedSuccessfully)
            return !ending && !clip.Frames.IsFaulted;

        var frames = clip.Frames.Result;
        var halting = ending || IsPaused;
        var target = halting ? 0 : Volume;
        var gain = _gain ?? target;
        for (var i = 0; i < output.Length && !(halting && gain <= 0); i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += frames[_position++] * gain;
            if (_position < frames.Length)
                continue;
            if (!loop)
                return false;
            _position = 0;
        }
        _gain = gain;
        return !ending || gain > 0;
    }
}

namespace Pinewind.Engine;

/// <summary>
/// A sound of known length whose samples are made on first use. A frame is one sample of each side: X left, Y right.
/// </summary>
/// <param name="render">Makes the frames, which are then packed; the floats are not kept.</param>
public sealed class AudioClip(float seconds, Func<Vector2[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<PackedFrames>> _frames = new(() => Task.Run(() => new PackedFrames(render())));

    public float Seconds => seconds;

    /// <summary>Asking for the frames starts making them, away from the game's thread.</summary>
    public Task<PackedFrames> Frames => _frames.Value;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);
}

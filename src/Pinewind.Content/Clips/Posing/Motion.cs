namespace Pinewind.Content;

/// <summary>A few key poses in time. It knows no figure, so anything that must move in step with one can read it too.</summary>
public sealed record Motion
{
    private readonly (float Time, Pose Pose)[] _keys;

    private Motion(float length, bool loops, (float Time, Pose Pose)[] keys)
    {
        (Length, Loops) = (length, loops);
        _keys = keys[^1].Time < length ? [.. keys, (length, loops ? keys[0].Pose : keys[^1].Pose)] : keys;
    }

    public float Length { get; }
    public bool Loops { get; }

    /// <summary>Names announced as the motion passes their times.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The same loop begun halfway through: one fighter's attack is then the other's defence.</summary>
    public Motion Answered => BegunAt(Length / 2);

    private float HeadStart { get; init; }

    /// <summary>Repeats, returning to its first key at the end.</summary>
    public static Motion Loop(float length, params (float Time, Pose Pose)[] keys) => new(length, true, keys);

    /// <summary>Plays through and holds its last key.</summary>
    public static Motion Once(float length, params (float Time, Pose Pose)[] keys) => new(length, false, keys);

    /// <summary>Goes to and fro between two poses.</summary>
    public static Motion Sway(float length, Pose from, Pose to) => Loop(length, (0, from), (length / 2, to));

    /// <summary>A loop of the keys and then their mirror image, each side taking <paramref name="half"/> seconds.</summary>
    public static Motion BothSides(float half, params (float Time, Pose Pose)[] keys) =>
        Loop(2 * half, [.. keys, .. keys.Select(key => (key.Time + half, key.Pose.Mirrored))]);

    /// <summary>A loop that moves to each pose in turn, one to a beat, and holds it for the last <paramref name="hold"/> of the beat.</summary>
    public static Motion Form(float beat, float hold, params Pose[] poses) =>
        Loop(
            beat * poses.Length,
            [.. poses.SelectMany((pose, i) => new[] { (i * beat, pose), ((i + hold) * beat, pose) })]
        );

    /// <summary>A loop that flows through so many poses, each worked out from its number. The last should be the first again.</summary>
    public static Motion Traced(float length, int steps, Func<int, Pose> pose) =>
        Loop(
            length,
            [.. Enumerable.Range(0, steps + 1).Select(i => (length * i / steps, pose(i).With(Posing.Flowing)))]
        );

    public Motion BegunAt(float time) => this with { HeadStart = time };

    /// <summary>The same movement with every key changed alike.</summary>
    public Motion With(params Change[] changes) =>
        new(Length, Loops, [.. _keys.Select(key => (key.Time, key.Pose.With(changes)))])
        {
            Events = Events,
            HeadStart = HeadStart,
        };

    /// <summary>A clip for an animator on a <see cref="Figure"/> or above one.</summary>
    /// <param name="frame">Where the poses' space lies from the figure, by the world's axes; without one it turns with the figure.</param>
    public Clip Named(string name, int layer = 0, Placement? frame = null) =>
        new(name, Length)
        {
            Loops = Loops,
            Layer = layer,
            Events = Events,
            Bind = node =>
            {
                var figure = node.GetInChildren<Figure>(includeInactive: true)!;
                return time => figure.Show(At(time), frame);
            },
        };

    public Skeleton At(float time)
    {
        time += HeadStart;
        time = Loops ? time - Length * MathF.Floor(time / Length) : Math.Clamp(time, 0, Length);
        var next = 1;
        while (next < _keys.Length - 1 && _keys[next].Time < time)
            next++;

        ref readonly var from = ref _keys[next - 1];
        ref readonly var to = ref _keys[next];
        var t = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        return new(from.Pose, to.Pose, Ease(t, from.Pose.Flows ? 1 : 0, to.Pose.Flows ? 1 : 0));
    }

    /// <summary>The cubic from 0 to 1 that leaves and arrives at the given speeds.</summary>
    private static float Ease(float t, float leaving, float arriving) =>
        t * t * (3 - 2 * t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
}

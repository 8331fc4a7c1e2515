namespace Pinewind.Content;

/// <summary>An instant of a drill, and the student's pose in it.</summary>
public readonly record struct Moment(float Time, float Length, Skeleton Student)
{
    /// <summary>How far the round has come, from 0 to 1.</summary>
    public float Share => Time / Length;

    /// <summary>0 up to one second and 1 from another, rising steadily in between.</summary>
    public float Between(float from, float to) => Math.Clamp((Time - from) / (to - from), 0, 1);

    /// <summary>1 from one second to another and 0 outside, with a ramp just inside either end.</summary>
    public float During(float from, float to, float ramp = 0.3f) => Between(from, from + ramp) - Between(to - ramp, to);

    /// <summary>Swings between -1 and 1, so many times in a round.</summary>
    public float Wave(float times) => float.SinPi(2 * times * Share);
}

/// <summary>When the rules show a named part.</summary>
public enum Seen
{
    Always,
    InUse,
    AtRest,
}

/// <summary>A moving part of an apparatus. Its track reads the student's own motion, so the two cannot drift apart.</summary>
/// <param name="Rest">Where it is while nobody trains.</param>
public sealed partial record Mover(Model Model, Placement Rest, Func<Moment, Placement> Track)
{
    public string Name { get; init; } = "Mover";
    public Seen Seen { get; init; }

    /// <summary>The model where it rests, as part of an apparatus that stands still.</summary>
    public Model Standing => Model.Transformed(Rest.Matrix);

    /// <summary>The same, but nowhere to be seen while nobody trains.</summary>
    public Mover Fleeting => this with { Rest = Shift.Gone.From(default) };

    /// <summary>"Do" runs the movers in step with the motion, from where "Ready" leaves off; anything else puts them to rest.</summary>
    public static ClipSet Clips(Mover[] movers, Motion motion, float windUp, ClipEvent[] events) =>
        new(
            new Clip("Do", motion.Length)
            {
                Loops = true,
                Events = events,
                Bind = node => Poser(node, movers, motion, windUp),
            },
            new Clip("Ready", motion.Length) { Bind = node => Poser(node, movers, motion, 0) },
            new Clip("Idle", 0) { Bind = node => _ => PutToRest(node, movers) },
            new Clip("待机", 0) { Bind = node => _ => PutToRest(node, movers) }
        );

    public static Node Assemble(Mover[] movers, ClipSet clips)
    {
        var node = new Node("Movers").With(new Animator(clips));
        foreach (var mover in movers)
            node.Add(new Node(mover.Name).With(new MeshRenderer(() => mover.Model.Mesh) { Moves = true }))
                .SetActive(mover.Seen != Seen.InUse);
        PutToRest(node, movers);
        return node;
    }

    private static Action<float> Poser(Node node, Mover[] movers, Motion motion, float headStart)
    {
        var animator = node.Get<Animator>()!;
        return time =>
        {
            if (!animator.IsPlaying)
            {
                PutToRest(node, movers);
                return;
            }
            time = (time + headStart) % motion.Length;
            var moment = new Moment(time, motion.Length, motion.At(time));
            for (var i = 0; i < movers.Length; i++)
                movers[i].Track(moment).Move(node.Children[i]);
        };
    }

    private static void PutToRest(Node node, Mover[] movers)
    {
        for (var i = 0; i < movers.Length; i++)
            movers[i].Rest.Move(node.Children[i]);
    }
}

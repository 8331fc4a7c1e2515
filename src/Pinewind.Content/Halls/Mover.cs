namespace Pinewind.Content;

/// <summary>An instant of a drill, and the student's pose in it.</summary>
public readonly record struct Moment(float Time, float Length, Skeleton Student);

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

    /// <summary>"Do" runs the movers in step with the motion; stopping it, or "Idle", puts them to rest.</summary>
    public static ClipSet Clips(Mover[] movers, Motion motion) =>
        new(
            new Clip("Do", motion.Length) { Loops = true, Bind = node => Poser(node, movers, motion) },
            new Clip("Idle", 0) { Bind = node => _ => PutToRest(node, movers) }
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

    private static Action<float> Poser(Node node, Mover[] movers, Motion motion)
    {
        var animator = node.Get<Animator>()!;
        return time =>
        {
            if (!animator.IsPlaying)
            {
                PutToRest(node, movers);
                return;
            }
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

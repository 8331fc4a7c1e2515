namespace Pinewind.Content;

/// <summary>
/// One stage of a hall: what the student does, on what and with what. The student's clip, the seat's model and the
/// lesson's icon are all made from it. Everything is written in the seat's space, where the student faces +z.
/// </summary>
/// <param name="name">The clip's name.</param>
/// <param name="apparatus">What stands still.</param>
public sealed class Drill(string name, Motion motion, Func<Model> apparatus)
{
    /// <summary>The most, in degrees, that a student's face is cheated round towards the player.</summary>
    private const float Glance = 20;
    private const float PlayerBearing = -42;

    public string Name => name;
    public Motion Motion => field ??= motion.With(Glancing);
    public Model Apparatus { get; } = Later(apparatus);

    /// <summary>The action point: somewhere clear to stand, for that is where a student who fails drops.</summary>
    public Vector3 Spot { get; init; }

    /// <summary>Turns the whole drill but its spot: at 48 the player sees it from the side, at -42 from the front.</summary>
    public float Yaw { get; init; }

    /// <summary>The second at which the drill is best recognised.</summary>
    public float Peak { get; init; }

    /// <summary>The parts of the apparatus that move.</summary>
    public Mover[] Movers { get; init; } = [];

    /// <summary>The student's own props that the rules show for this stage.</summary>
    public (Bone Bone, Model Model)[] Props { get; init; } = [];

    /// <summary>Those props where they lie while nobody trains.</summary>
    public Model? Spare { get; init; }

    /// <summary>The student's own props that have an animation.</summary>
    public Mover[] Carried { get; init; } = [];

    /// <summary>The first of them, where nothing else moves, has in its clip the events of <see cref="CueEvents"/>.</summary>
    public Partner[] Partners { get; init; } = [];

    /// <summary>What the rules make vanish one by one, in that order.</summary>
    public Model[] Pieces { get; init; } = [];

    /// <summary>
    /// The particles of one round. The apparatus's moving parts set them off, or where nothing of it moves, its first
    /// partner.
    /// </summary>
    public Cue[] Cues { get; init; } = [];

    /// <summary>
    /// Where the rules play the stage's effect: the rounds from one playing to the next, whose cues it then holds.
    /// Elsewhere the apparatus sets off its cues itself.
    /// </summary>
    public int? RoundsPerEffect { get; init; }

    /// <summary>The seconds of the first round that the rules play as "Ready", before they ask for "Do".</summary>
    public float WindUp { get; init; }

    /// <summary>Makes whatever else the rules look for under the stage, such as an effect.</summary>
    public Func<Node>? Extra { get; init; }

    private Placement FromSpot => new(-Spot, Angles.Yaw(Yaw));
    private ClipSet MoverClips =>
        field ??= Mover.Clips(Movers, Motion, WindUp, Cue.Events(OwnCues, Motion.Length, WindUp));
    private ClipSet CarriedClips => field ??= Mover.Clips(Carried, Motion, WindUp, []);
    private Cue[] OwnCues => RoundsPerEffect is null ? Cues : [];

    /// <summary>The events that set the cues off, in a clip that starts after the wind-up.</summary>
    public static ClipEvent[] CueEvents(Cue[] cues, Motion motion, float windUp) =>
        Cue.Events(cues, motion.Length, windUp);

    public Clip ClipOn(int layer) => Motion.Named(name, layer, FromSpot);

    /// <summary>The drill caught at its peak.</summary>
    public Model Still(Outfit student)
    {
        var skeleton = Motion.At(Peak);
        return Group([
                Apparatus,
                student.Posed(skeleton, Props),
                .. Movers
                    .Concat(Carried)
                    .Where(mover => mover.Seen != Seen.AtRest)
                    .Select(mover => mover.Model.Transformed(mover.Track(new(Peak, Motion.Length, skeleton)).Matrix)),
                .. Partners.Select(partner => partner.Still(Peak)),
                .. Pieces,
            ])
            .Turned(Yaw);
    }

    /// <summary>The apparatus as a seat's stage model.</summary>
    public Node Stage()
    {
        var stage = Look("Apparatus", () => Apparatus);
        stage.LocalRotation = Angles.Yaw(Yaw);
        var isCuedByPartner = Movers.Length == 0 && Partners.Length > 0;
        if (Movers.Length + OwnCues.Length > 0 && !isCuedByPartner)
            Cue.Attach(OwnCues, stage.Add(Mover.Assemble(Movers, MoverClips)).Get<Animator>()!);
        if (RoundsPerEffect is { } rounds)
            stage.Attach(Cue.AsOneEffect(Cues, Motion.Length, rounds));
        if (Pieces.Length > 0)
            stage.Add(
                new Node("Pieces").With([
                    .. Pieces.Select(piece =>
                        new Node("Piece").With(new MeshRenderer(() => piece.Mesh) { Moves = true })
                    ),
                ])
            );
        var partners = Array.ConvertAll(Partners, partner => stage.Add(partner.Build()));
        if (isCuedByPartner && OwnCues.Length > 0)
            Cue.Attach(OwnCues, partners[0].GetInChildren<Animator>()!, stage.Add(new Node("Cues")));
        if (Extra is not null)
            stage.Add(Extra());
        return stage;
    }

    /// <summary>Gives a student the drill's animated props, hidden.</summary>
    public Animator CarriedBy(Figure student) =>
        student.Space.Add(Mover.Assemble(Carried, CarriedClips).Hidden()).Get<Animator>()!;

    private Pose Glancing(Pose pose)
    {
        var (away, upright) = (
            float.SinPi((Yaw + pose.Body.Yaw - PlayerBearing) / 180),
            float.CosPi(pose.Body.Roll / 180)
        );
        return pose with { Head = pose.Head with { Yaw = pose.Head.Yaw - Glance * away * upright } };
    }
}

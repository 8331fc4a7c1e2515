namespace Pinewind.Content;

/// <summary>A monster in the scene, facing +z. Its clips are "Idle", which starts by itself, and "Behit".</summary>
internal sealed class Creature : Node
{
    private const float IdleSeconds = 3.2f,
        FlinchSeconds = 0.35f,
        BlinkSeconds = 0.18f;

    private static readonly ClipSet Clips = new(
        new Clip("Idle", IdleSeconds) { Loops = true, Bind = node => time => ((Creature)node).Pose(time, 0) },
        new Clip("Behit", FlinchSeconds) { Bind = node => time => ((Creature)node).Pose(0, Flinch(time)) }
    );

    private readonly Node _stance;
    private readonly List<(BodyPart Part, Node Bone, Vector3 Home)> _bones = [];

    /// <param name="skin">Shared by all of a kind: see <see cref="Skin"/>.</param>
    public Creature(BodyPart body, Lazy<Mesh> skin)
        : base(nameof(Creature))
    {
        _stance = Add(new Node("Stance"));
        Grow(body, _stance, Vector3.Zero);
        Add(Figure.Shadow()).LocalScale = new(2.1f, 1, 2.1f);
        Add(new Node("Body"))
            .Attach(
                new MeshRenderer(() => skin.Value)
                {
                    Bones = [.. _bones.Select(bone => bone.Bone)],
                    Moves = true,
                    Outline = true,
                }
            );
        Attach(new Animator(Clips) { PlaysOnEnable = true });
    }

    /// <summary>Degrees forwards; its shadow stays flat.</summary>
    public float Lean { get; set; }

    /// <summary>The mesh of a body, with each part on its own bone.</summary>
    public static Mesh Skin(BodyPart body) =>
        Group(Flattened(body).Select((part, bone) => part.Lit.At(-part.Joint).OnBone(bone))).Mesh;

    private static IEnumerable<BodyPart> Flattened(BodyPart part) => part.Parts.SelectMany(Flattened).Prepend(part);

    /// <summary>Jumps to 1 at the blow and eases back to 0.</summary>
    private static float Flinch(float time) => MathF.Sin(MathF.PI * MathF.Sqrt(time / FlinchSeconds));

    private void Grow(BodyPart part, Node parent, Vector3 parentJoint)
    {
        var bone = parent.Add(new Node());
        _bones.Add((part, bone, part.Joint - parentJoint));
        foreach (var carried in part.Parts)
            Grow(carried, bone, part.Joint);
    }

    private void Pose(float time, float flinch)
    {
        _stance.LocalPosition = new(0, 0, -0.45f * flinch);
        _stance.LocalEuler = new(Lean - 16 * flinch, 0, 0);
        _stance.LocalScale = Stretched(-0.16f * flinch);

        var isShut = flinch > 0.3f || time > IdleSeconds - BlinkSeconds;
        foreach (var (part, bone, home) in _bones)
        {
            var wobble = part.Wobble;
            var swing = MathF.Sin(MathF.Tau * (wobble.Beats * time / IdleSeconds - wobble.Lag));

            // A blow flings every part further than it ever swings.
            var turn = float.Lerp(swing, -1.6f, flinch);
            bone.LocalPosition = home + Vector3.UnitY * wobble.Bob * swing;
            bone.LocalEuler = new Vector3(wobble.Pitch, wobble.Yaw, wobble.Roll) * turn;
            bone.LocalScale = wobble.Blinks && isShut ? new(1, 0.14f, 1) : Stretched(wobble.Breath * swing);
        }
    }

    private static Vector3 Stretched(float share) => new(1 - share / 2, 1 + share, 1 - share / 2);
}

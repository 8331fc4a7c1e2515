namespace Pinewind.Content;

/// <summary>The rig in the scene: a node for each bone, on which outfits are worn and things are held. It faces +z.</summary>
public sealed class Figure : Node
{
    private static readonly string[] BoneNames = Enum.GetNames<Bone>();
    private static readonly Model Blob = Disc(0.55f, Color.Hex(0x4A3880).WithAlpha(0.3f), 14).Up(0.07f).Glowing();

    private readonly Node[] _bones;

    public Figure(string name = "Figure")
        : base(name)
    {
        Space = Add(new Node(nameof(Space)));
        _bones = Array.ConvertAll(BoneNames, bone => Space.Add(new Node(bone)));
    }

    /// <summary>The space that the current poses are written in. Whatever must keep in step with them goes under it.</summary>
    public Node Space { get; }

    /// <summary>The animator on this node or above it.</summary>
    public Animator Animator => GetInParents<Animator>()!;

    public Node this[Bone bone] => _bones[(int)bone];

    /// <summary>Somebody in one outfit, with a shadow, already playing the first of the clips.</summary>
    public static Figure Of(Outfit outfit, ClipSet clips, bool isCloseUp = false)
    {
        var figure = new Figure().With(new Animator(clips) { PlaysOnEnable = true }).With(Shadow());
        figure.Wear(outfit, isCloseUp);
        return figure;
    }

    /// <summary>The soft patch under a walker's feet.</summary>
    public static Node Shadow() => new Node("Shadow").With(new MeshRenderer(() => Blob.Mesh) { Moves = true });

    /// <summary>Adds a body. A figure may wear several, of which one is shown.</summary>
    public Node Wear(Outfit outfit, bool isCloseUp = false) =>
        Add(
            new Node("Body").With(
                new MeshRenderer(() => (isCloseUp ? outfit.CloseUp : outfit.Skinned).Mesh)
                {
                    Bones = _bones,
                    Moves = true,
                    Outline = true,
                }
            )
        );

    /// <summary>Adds a thing that a bone carries. In a hand, the model's y axis points where the arm aims.</summary>
    public Node Hold(Bone bone, Model thing) =>
        this[bone].Add(new Node("Held").With(new MeshRenderer(() => thing.Mesh) { Moves = true, Outline = true }));

    /// <param name="frame">Sets the poses' space by the world's axes, whichever way the figure's node is turned.</param>
    public void Show(in Skeleton skeleton, Placement? frame)
    {
        var space = frame is { } fixedFrame
            ? new Placement(default, Quaternion.Conjugate(Rotation)).Carry(fixedFrame)
            : new(default, Quaternion.Identity);
        space.Move(Space);
        for (var i = 0; i < _bones.Length; i++)
            skeleton[(Bone)i].Move(_bones[i]);
    }
}

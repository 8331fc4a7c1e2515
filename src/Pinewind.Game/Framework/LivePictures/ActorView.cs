namespace Pinewind.Game;

/// <summary>
/// A live figure in the interface, its feet on the middle of this widget, which takes no room. The actor itself stands far
/// from any map before a camera of its own, and plays its clips on real time whether or not the view is drawn.
/// </summary>
public class ActorView : Widget
{
    public const float Pitch = 10;
    public const float FacingRight = 124,
        FacingLeft = 222,
        FacingViewer = 206;

    private const int ActorLayer = 29;
    private const float BoothSpacing = 60;
    private static readonly Vector3 FirstBooth = new(-500, 0, -500);

    private readonly Node _booth = new("Booth");
    private readonly float _facing;
    private Node? _actor;

    /// <param name="unit">Design units to a unit of the world; a hero is 2.5 of those tall.</param>
    /// <param name="room">What the camera takes in, in world units from the feet.</param>
    public ActorView(float unit, Rect room, float facing = FacingViewer)
    {
        (_facing, Width, Height) = (facing, 0, 0);
        var camera = new Camera
        {
            Size = room.Height / 2,
            LayerMask = 1 << ActorLayer,
            Reach = SideStage.Reach,
        };
        var tripod = _booth.Add(new Node("Camera") { LocalEuler = new(Pitch, 0, 0) }.With(camera));
        tripod.LocalPosition = Vector3.Transform(new Vector3(room.Center, 0), tripod.LocalRotation);
        Add(new CameraView { Camera = camera })
            .Sized(room.Width * unit, room.Height * unit)
            .At(Engine.Anchor.Center, room.Center.X * unit, room.Center.Y * unit);
        Attach(new BoothKeeper(_booth));
    }

    /// <summary>The actor has reached a named event of its clip.</summary>
    public event Action<string>? EventReached;

    /// <summary>Of the actor that is shown.</summary>
    public Animator Animator { get; private set; } = null!;

    /// <summary>The time scale of its clips.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            Animator?.Speed = value;
        }
    } = 1;

    /// <summary>Brings on a template that faces +z and has an animator, unless it is there already.</summary>
    public void Cast(string template)
    {
        if (_actor?.Name == template)
            return;

        _actor?.Destroy();
        _actor = new Node(template) { LocalEuler = new(0, _facing, 0) }.With(
            Runtime.Current.Assets.Make<Node>(template)
        );
        Animator = _actor.GetInChildren<Animator>(includeInactive: true)!;
        (Animator.IsUnscaled, Animator.Speed) = (true, Speed);
        Animator.EventReached += name => EventReached?.Invoke(name);
        _booth.Add(_actor.OnLayer(ActorLayer));
    }

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string clip, Action? onComplete = null) => Animator.Play(clip, onComplete);

    /// <summary>Plays a looping clip, without a jolt if it is playing already.</summary>
    public void Loop(string clip)
    {
        if (Animator is not { IsPlaying: true, Current: { } current } || current.Name != clip)
            Play(clip);
    }

    /// <summary>Gives the booth a place of its own, and keeps it in step with the view's life.</summary>
    private sealed class BoothKeeper(Node booth) : Behaviour
    {
        protected override void Awake()
        {
            var root = Runtime.Current.Root;
            var backstage = root.Find("Backstage") ?? root.Add(new Node("Backstage"));
            var taken = backstage.Children.ToArray();
            booth.LocalPosition = FirstBooth;
            while (Array.Exists(taken, other => other.LocalPosition == booth.LocalPosition))
                booth.LocalPosition -= Vector3.UnitX * BoothSpacing;
            backstage.Add(booth);
        }

        protected override void OnEnable() => booth.SetActive(true);

        protected override void OnDisable() => booth.SetActive(false);

        protected override void OnDestroy() => booth.Destroy();
    }
}

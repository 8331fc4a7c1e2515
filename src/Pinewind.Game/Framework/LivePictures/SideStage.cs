namespace Pinewind.Game;

/// <summary>Keeps a little scene of its own, far from the map, for the <see cref="CameraView"/> that it is attached to.</summary>
public sealed class SideStage : Behaviour
{
    /// <summary>Of everything in such a scene, and all that its camera draws.</summary>
    public const int Layer = 31;

    /// <summary>
    /// How far beyond its picture a camera of such a scene looks for what to draw. The scenes stand at least three times
    /// as far apart, so that each camera makes and draws its own scene only.
    /// </summary>
    public const float Reach = 20;

    private Node? _scene;
    private (string Template, Node Scene)? _next;

    /// <summary>A camera for such a scene, which looks at a point from a distance.</summary>
    /// <param name="size">Half the height that it takes in.</param>
    public static Node NewCamera(float size, Vector3 euler, Vector3 target, float distance = 0)
    {
        var tripod = new Node("Camera") { LocalEuler = euler }.With(
            new Camera
            {
                Size = size,
                LayerMask = 1 << Layer,
                Reach = Reach,
            }
        );
        return tripod.Placed(target - tripod.Forward * distance);
    }

    /// <summary>Replaces the scene by a new copy of a template that has a camera.</summary>
    public Node Show(string template)
    {
        _scene?.Destroy();
        _scene =
            _next is { } next && next.Template == template
                ? next.Scene
                : Runtime.Current.Assets.Make<Node>(template).OnLayer(Layer);
        if (_scene == _next?.Scene)
            _next = null;
        _scene.SetActive(IsActiveAndEnabled);
        ((CameraView)Node).Camera = _scene.GetInChildren<Camera>(includeInactive: true);
        return Runtime.Current.Root.Add(_scene);
    }

    /// <summary>
    /// Makes the copy of a template that the next <see cref="Show"/> of it will show, so that a <see cref="SceneAhead"/>
    /// can have its meshes made before then.
    /// </summary>
    public Node Prepare(string template)
    {
        if (_next?.Template != template)
        {
            _next?.Scene.Destroy();
            _next = (template, Runtime.Current.Assets.Make<Node>(template).OnLayer(Layer));
        }
        return _next.Value.Scene;
    }

    protected override void OnEnable() => _scene?.SetActive(true);

    protected override void OnDisable() => _scene?.SetActive(false);

    protected override void OnDestroy()
    {
        _scene?.Destroy();
        _next?.Scene.Destroy();
    }
}

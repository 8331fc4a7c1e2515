namespace Pinewind.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the ground, y = 0.</summary>
    public Vector3 GroundPoint => Origin - Direction * (Origin.Y / Direction.Y);
}

/// <summary>An orthographic view along its node's forward axis.</summary>
public sealed class Camera : Behaviour
{
    public const int AllLayers = ~0;

    /// <summary>The camera that fills the window.</summary>
    public static Camera? Main { get; private set; }

    public bool IsMain { get; init; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 18;

    /// <summary>One bit for each layer drawn.</summary>
    public int LayerMask { get; set; } = AllLayers;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>
    /// How far beyond the edges of its picture a node may stand and still have its meshes drawn and made ready.
    /// A camera for a little scene of its own keeps out the others that share its layer.
    /// </summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Asks that, while the camera shows nothing, these layers be made ready to draw without holding up the frames.</summary>
    public int LayersToPreload { get; set; }

    /// <summary>Set by whoever draws, for as long as that takes.</summary>
    public bool IsPreloading { get; set; }

    public float PixelsPerUnit => Screen.Size.Y / (2 * Size);

    /// <summary>In window pixels, y up.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return Screen.Size / 2 + new Vector2(seen.X, seen.Y) * PixelsPerUnit;
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var offset = new Vector3((pixel - Screen.Size / 2) / PixelsPerUnit, 0);
        return new Ray(Node.Position + Vector3.Transform(offset, Node.Rotation), Node.Forward);
    }

    protected override void OnEnable()
    {
        if (IsMain)
            Main = this;
    }

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}

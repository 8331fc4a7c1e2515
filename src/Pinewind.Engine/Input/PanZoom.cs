namespace Pinewind.Engine;

/// <summary>
/// Lets the player drag the ground under a camera and zoom with the wheel. The ground stays under the pointer through
/// both, and glides on when it is let go. It runs on real time.
/// </summary>
public sealed class PanZoom(Camera camera) : Behaviour
{
    private const float ZoomPerNotch = 1.18f;

    // How fast things settle: the share left after a second is e to the minus these.
    private const float ZoomRate = 14,
        GlideRate = 6,
        HandRate = 25;

    private Vector2? _heldPixel;
    private Vector2 _zoomPixel;
    private Vector3 _velocity;
    private float? _wantedSize;

    /// <summary>The limits of <see cref="Camera.Size"/>.</summary>
    public (float Min, float Max) SizeRange { get; set; } = (1, 100);

    /// <summary>The limits, in x and z, of the ground point in the middle of the view.</summary>
    public (Vector2 Min, Vector2 Max) Area { get; set; } = (new(float.MinValue), new(float.MaxValue));

    /// <summary>Ends any drag, glide or zoom.</summary>
    public void Halt() => (_heldPixel, _velocity, _wantedSize) = (null, default, null);

    protected override void OnDisable() => Halt();

    protected override void Update()
    {
        var before = Node.Position;
        Pan(Time.RealDelta);
        Zoom(Time.RealDelta);
        if (Node.Position != before)
            KeepInArea();
    }

    private void Pan(float seconds)
    {
        if (Pointer.Pressed)
            (_heldPixel, _velocity) = (Pointer.IsOverUI ? null : Pointer.Position, default);

        if (_heldPixel is { } held)
        {
            var step = GroundAt(held) - GroundAt(Pointer.Position);
            Node.Position += step;
            if (seconds > 0)
                _velocity = Vector3.Lerp(step / seconds, _velocity, MathF.Exp(-HandRate * seconds));
            _heldPixel = Pointer.IsDown ? Pointer.Position : null;
        }
        else if (_velocity.LengthSquared() > 0.1f)
        {
            _velocity *= MathF.Exp(-GlideRate * seconds);
            Node.Position += _velocity * seconds;
        }
    }

    private void Zoom(float seconds)
    {
        if (Pointer.Wheel != 0 && !Pointer.IsOverUI)
        {
            var size = (_wantedSize ?? camera.Size) * MathF.Pow(ZoomPerNotch, -Pointer.Wheel);
            (_wantedSize, _zoomPixel) = (Math.Clamp(size, SizeRange.Min, SizeRange.Max), Pointer.Position);
        }

        if (_wantedSize is not { } wanted)
            return;

        var anchor = GroundAt(_zoomPixel);
        camera.Size = float.Lerp(wanted, camera.Size, MathF.Exp(-ZoomRate * seconds));
        if (Math.Abs(camera.Size - wanted) < 0.005f)
            (camera.Size, _wantedSize) = (wanted, null);
        Node.Position += anchor - GroundAt(_zoomPixel);
    }

    private void KeepInArea()
    {
        var middle = GroundAt(Screen.Size / 2);
        var seen = new Vector2(middle.X, middle.Z);
        var back = Vector2.Clamp(seen, Area.Min, Area.Max) - seen;
        Node.Position += new Vector3(back.X, 0, back.Y);
    }

    private Vector3 GroundAt(Vector2 pixel) => camera.ScreenToRay(pixel).GroundPoint with { Y = 0 };
}

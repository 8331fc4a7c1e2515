namespace Pinewind.Game;

/// <summary>Calls back when a collider of its node is pressed and let go again without a drag.</summary>
public sealed class Tappable(Action onTap) : Behaviour
{
    // Measured between the two pixels as the camera projects them, which makes it some 10 to 20 pixels.
    private const float Tolerance = 400;

    private Vector2? _clickPos;

    /// <summary>Whether the pointer is still so near to where it was pressed that this is no drag.</summary>
    public static bool IsTapFrom(Vector2 pressedAt)
    {
        return Vector2.Distance(Projected(pressedAt), Projected(Pointer.Position)) < Tolerance;

        static Vector2 Projected(Vector2 pixel) => Camera.Main!.WorldToScreen(new Vector3(pixel, 0));
    }

    protected override void OnDisable() => _clickPos = null;

    protected override void Update()
    {
        if (Pointer.Pressed)
            _clickPos =
                !Pointer.IsOverUI && TapLayer.Pick(Pointer.Position).Hit?.Node == Node ? Pointer.Position : null;
        else if (Pointer.Released && _clickPos is { } pressedAt)
        {
            _clickPos = null;
            if (IsTapFrom(pressedAt))
                onTap();
        }
    }
}

namespace Pinewind.Engine;

/// <summary>
/// Widgets that hang at a point of the world. They always face the main camera, grow with its zoom
/// and are drawn over the world but under the screen's own widgets.
/// </summary>
public class WorldCanvas(string name = "") : Widget(name)
{
    /// <summary>How far outside the window, in design units, a canvas may hang and still reach into it.</summary>
    private const float Reach = 500;

    /// <summary>Shows widgets at about their size on the screen when the camera is at its usual height.</summary>
    private const float WorldUnitsPerUnit = 0.02f;

    public override Matrix3x2 ToScreen
    {
        get
        {
            Settle();
            return Camera.Main is { } camera
                ? Matrix3x2.CreateScale(
                    new Vector2(LocalScale.X, LocalScale.Y) * WorldUnitsPerUnit * camera.PixelsPerUnit
                ) * Matrix3x2.CreateTranslation(camera.WorldToScreen(Position))
                : default;
        }
    }

    protected override void OnActiveChanged() => Canvas.Main.Track(this);

    internal bool IsInView(out float depth)
    {
        depth = 0;
        if (Camera.Main is not { } camera || (camera.LayerMask & (1 << Layer)) == 0)
            return false;

        depth = Vector3.Dot(Position, camera.Node.Forward);
        var margin = new Vector2(Reach * WorldUnitsPerUnit * camera.PixelsPerUnit);
        return new Rect(-margin, Screen.Size + margin).Contains(camera.WorldToScreen(Position));
    }
}

/*
 * Paints what its Camera sees into its own rectangle, and nothing while there is no camera or it
 * is inactive.
 */
namespace Pinewind.Engine;

/// <summary>Shows what a second camera sees.</summary>
public sealed class CameraView : Widget
{
    public Camera? Camera { get; set; }
    public float CornerRadius { get; init; }

    protected override void Draw(IPainter painter, float alpha)
    {
        if (Camera is { IsActiveAndEnabled: true })
            painter.View(Camera, Rect, Color.White.WithAlpha(alpha), CornerRadius);
    }
}

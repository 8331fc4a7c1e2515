/*
 * Keeps each camera's stage, with its buffers and pictures, from frame to frame. Film stamps it
 * with the current frame; NextFrame, due after the filming, disposes those without that stamp.
 */
namespace Pinewind.Desktop;

/// <summary>A stage for each camera in use; one that has not been looked through for a frame is given up.</summary>
internal sealed class Stages(Gpu gpu, MeshShaders shaders, Shelf shelf, Patience patience) : IDisposable
{
    private const int LargestSide = 8192;

    private readonly Dictionary<Camera, Stage> _stages = [];
    private long _frame;

    public Surface Film(Camera camera, Vector2 pixels, Color background)
    {
        if (!_stages.TryGetValue(camera, out var stage))
            _stages[camera] = stage = new(gpu, shaders, shelf);
        stage.LastFilmed = _frame;
        // A side of 0.3 rounds to 0 and is raised to 1, as a stage divides by its height.
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestSide));
        return stage.Film(camera, (int)pixels.X, (int)pixels.Y, background, patience.Left);
    }

    public void SubmitAgain()
    {
        foreach (var stage in _stages.Values)
            if (!stage.ShowsNothing)
                stage.Submit();
    }

    public void NextFrame()
    {
        // A stage last filmed in frame 7 survives the call that ends 7 and goes at the one that
        // ends 8. Dictionary allows removal while enumerating.
        foreach (var (camera, stage) in _stages)
            if (stage.LastFilmed < _frame && _stages.Remove(camera))
                stage.Dispose();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var stage in _stages.Values)
            stage.Dispose();
    }
}

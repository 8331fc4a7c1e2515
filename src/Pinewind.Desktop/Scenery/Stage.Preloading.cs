using System.Diagnostics;

namespace Pinewind.Desktop;

internal sealed partial class Stage
{
    private static readonly TimeSpan PreloadingPerFrame = TimeSpan.FromMilliseconds(25);

    private Task? _modelling;
    private IEnumerator<Action>? _preloading;

    /// <summary>
    /// While the camera shows nothing, other threads model its scene, and then a share of each frame merges it.
    /// A camera that has to show something before that is over waits for the rest.
    /// </summary>
    private void Preload(Camera camera, Color background)
    {
        if (camera.Preloads && _preloading is null && ShowsNothing)
            (_modelling, _preloading, camera.Preloads) = (
                _scene.Model(Camera.AllLayers),
                PreloadingSteps(camera, background).GetEnumerator(),
                false
            );
        camera.IsPreloading = _preloading is not null;
        if (_preloading is null || ShowsNothing && !_modelling!.IsCompleted)
            return;

        _modelling!.GetAwaiter().GetResult();
        var start = Stopwatch.GetTimestamp();
        while (_preloading.MoveNext())
        {
            _preloading.Current();
            if (ShowsNothing && Stopwatch.GetElapsedTime(start) > PreloadingPerFrame)
                return;
        }
        (_modelling, _preloading, camera.IsPreloading) = (null, null, false);
    }

    private IEnumerable<Action> PreloadingSteps(Camera camera, Color background)
    {
        Aim(camera, background);
        foreach (var step in Gather(Camera.AllLayers))
            yield return step;

        // The driver compiles its shaders at the first drawing.
        yield return Submit;
    }
}

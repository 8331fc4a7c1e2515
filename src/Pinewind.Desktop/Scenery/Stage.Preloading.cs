using System.Diagnostics;

namespace Pinewind.Desktop;

internal sealed partial class Stage
{
    private static readonly TimeSpan PreloadingPerFrame = TimeSpan.FromMilliseconds(25);

    private Task? _modelling;
    private IEnumerator<Action>? _preloading;

    /// <summary>Other threads model a new camera's scene. False if they need longer than a frame can wait.</summary>
    private bool IsModelled(Camera camera, TimeSpan patience) =>
        (_modelling ??= _scene.Model(camera.LayerMask, ViewOf(camera), camera.Reach)).Wait(patience);

    /// <summary>
    /// While the camera shows nothing, other threads model its scene, and then a share of each frame merges it.
    /// A camera that has to show something before that is over waits for the rest.
    /// </summary>
    private void Preload(Camera camera, Color background)
    {
        var isHidden = camera.LayerMask == 0;
        if (
            isHidden
            && camera.LayersToPreload is not 0 and var layers
            && _preloading is null
            && _modelling?.IsCompleted != false
        )
        {
            camera.LayersToPreload = 0;
            (_modelling, _preloading) = (
                _scene.Model(layers),
                PreloadingSteps(camera, layers, background).GetEnumerator()
            );
        }
        camera.IsPreloading = _preloading is not null;
        if (_preloading is null || !_modelling!.Wait(isHidden ? 0 : Timeout.Infinite))
            return;

        var start = Stopwatch.GetTimestamp();
        while (_preloading.MoveNext())
        {
            _preloading.Current();
            if (isHidden && Stopwatch.GetElapsedTime(start) > PreloadingPerFrame)
                return;
        }
        (_preloading, camera.IsPreloading) = (null, false);
    }

    private IEnumerable<Action> PreloadingSteps(Camera camera, int layers, Color background)
    {
        Aim(camera, background);
        foreach (var step in Gather(layers))
            yield return step;

        // The driver compiles its shaders at the first drawing.
        yield return Submit;
    }
}

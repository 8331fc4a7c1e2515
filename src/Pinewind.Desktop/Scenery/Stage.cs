using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>Draws what one camera sees into a picture.</summary>
internal sealed class Stage(Gpu gpu, MeshShaders shaders) : IDisposable
{
    private readonly SceneGatherer _scene = new();
    private readonly StillBuffers _still = new(gpu, shaders);
    private readonly BatchBuffer _moving = new(gpu);
    private SmoothTarget? _target;
    private SmoothTarget? _backdrop;
    private Surface? _picture;
    private (Viewpoint, Color) _lastSeen;
    private bool _hasBackdrop;

    public long LastFilmed { get; set; }

    public Surface Film(Camera camera, int width, int height, Color background)
    {
        if (_target is null || _picture is null || (_picture.Width, _picture.Height) != (width, height))
        {
            DisposeTargets();
            (_target, _picture) = (new(gpu, width, height), new(gpu, width, height));
        }

        // A camera that shows nothing for a while keeps its merged scene for when it comes back.
        if (camera.LayerMask == 0)
        {
            gpu.Target(_picture.Framebuffer, width, height);
            gpu.Clear(background);
            return _picture;
        }

        var view = Viewpoint.At(
            camera.Node.Position,
            camera.Node.Rotation,
            new(camera.Size * width / height, camera.Size)
        );
        _scene.Gather(view, camera.LayerMask, height / (2 * camera.Size));
        _moving.Upload(_scene.Moving, BufferUsageARB.StreamDraw);
        var isUnchanged = !_still.Refresh(_scene.Still, view) && _lastSeen == (view, background);
        _lastSeen = (view, background);
        _still.Cull(view);

        // While the camera rests, the still scene is copied from a backdrop instead of being drawn again.
        if (isUnchanged && _hasBackdrop)
            _backdrop!.CopyTo(_target);
        else
        {
            _target.Bind();
            gpu.Clear(background);
            shaders.Use(view, _still.Shadows);
            gpu.Begin(Pass.Solid);
            _still.DrawSolid();
            if (isUnchanged)
                _target.CopyTo(_backdrop ??= new(gpu, width, height));
            _hasBackdrop = isUnchanged;
        }

        _target.Bind();
        shaders.Use(view, null);
        gpu.Begin(Pass.Solid);
        _moving.DrawSolid();
        shaders.Use(view, _still.Shadows);
        gpu.Begin(Pass.Translucent);
        _still.DrawTranslucent();
        shaders.Use(view, null);
        _moving.DrawTranslucent();
        _target.Resolve(_picture);
        return _picture;
    }

    public void Dispose()
    {
        DisposeTargets();
        _still.Dispose();
        _moving.Dispose();
    }

    private void DisposeTargets()
    {
        _target?.Dispose();
        _picture?.Dispose();
        _backdrop?.Dispose();
        (_backdrop, _hasBackdrop) = (null, false);
    }
}

namespace Pinewind.Desktop;

/// <summary>Draws what one camera sees into a picture.</summary>
internal sealed partial class Stage(Gpu gpu, MeshShaders shaders, Shelf shelf) : IDisposable
{
    /// <summary>Depth is measured from a multiple of this, so that it does not change as the camera pans.</summary>
    private const float DepthStep = 256;

    /// <summary>How far beyond its caster's true shadow the soft edge may reach, in world units.</summary>
    private const float Penumbra = 1;

    private readonly SceneGatherer _scene = new();
    private readonly StillBuffers _still = new(gpu, shaders);
    private readonly BatchBuffer _moving = new(gpu);
    private SmoothTarget _target = null!;
    private Surface _picture = null!;
    private StillPicture? _stillPicture;
    private Action<Rect>? _drawStill;
    private Viewpoint _view;
    private (Quaternion Rotation, Vector2 HalfSize, float Depth, Color Background) _lens;
    private bool _isSteady;

    public long LastFilmed { get; set; }
    public bool ShowsNothing { get; private set; }

    private float PixelsPerUnit => _picture.Height / (2 * _view.HalfSize.Y);
    private Vector2 Corner => Vector2.Round(_view.Area.Min * PixelsPerUnit);

    public Surface Film(Camera camera, int width, int height, Color background, TimeSpan patience)
    {
        if (_picture is null || (_picture.Width, _picture.Height) != (width, height))
        {
            DisposeTargets();
            (_target, _picture) = (shelf.Smooth(width, height), shelf.Surface(width, height));
        }

        // A camera that shows nothing for a while keeps its merged scene for when it comes back.
        Preload(camera, background);
        ShowsNothing = camera.LayerMask == 0 || !IsModelled(camera, patience);
        if (ShowsNothing)
        {
            gpu.Target(_picture.Framebuffer, width, height);
            gpu.Clear(background);
            return _picture;
        }

        Aim(camera, background);
        foreach (var step in Gather(camera.LayerMask, camera.Reach))
            step();
        Submit();
        return _picture;
    }

    /// <summary>Draws what was last gathered.</summary>
    public void Submit()
    {
        if (_isSteady)
        {
            _stillPicture ??= new(gpu, shelf, _picture.Width, _picture.Height);
            _stillPicture.Follow(Corner, _drawStill ??= DrawStill);
            _stillPicture.CopyTo(_target);
        }
        else
        {
            _target.Bind();
            DrawStill(_picture.Area.Moved(Corner));
        }

        _target.Bind();
        shaders.Use(_view, null);
        gpu.Begin(Pass.Solid);
        _moving.DrawSolid();
        shaders.Use(_view, _still.Shadows);
        gpu.Begin(Pass.Translucent);
        _still.DrawTranslucent(_view.Area);
        shaders.Use(_view, null);
        _moving.DrawTranslucent();
        _target.Resolve(_picture);
    }

    public void Dispose()
    {
        DisposeTargets();
        _still.Dispose();
        _moving.Dispose();
    }

    private Viewpoint ViewOf(Camera camera) =>
        Viewpoint.At(
            camera.Node.Position,
            camera.Node.Rotation,
            new(camera.Size * _picture.Width / _picture.Height, camera.Size)
        );

    /// <summary>Unless it is zooming or turning, the view keeps to whole pixels, so that the still picture can be used again.</summary>
    private void Aim(Camera camera, Color background)
    {
        var (position, rotation) = (camera.Node.Position, camera.Node.Rotation);
        _view = ViewOf(camera);
        var depth = MathF.Round(Vector3.Dot(position, _view.Forward) / DepthStep) * DepthStep;
        var lens = (rotation, _view.HalfSize, depth, background);
        (_isSteady, _lens) = (lens == _lens, lens);
        if (!_isSteady)
            _stillPicture?.Forget();

        var middle = _isSteady ? Corner / PixelsPerUnit + _view.HalfSize : _view.Area.Center;
        _view = _view with { Position = _view.Right * middle.X + _view.Up * middle.Y + _view.Forward * depth };
    }

    /// <summary>Looks at the scene, and gives the steps that the still part of it needs before it can be drawn.</summary>
    private IEnumerable<Action> Gather(int layerMask, float reach = float.PositiveInfinity)
    {
        _scene.Gather(_view, layerMask, PixelsPerUnit, reach);
        _moving.Upload(_scene.Moving);
        return _scene.Still.Stale.Count == 0 ? [] : _still.Refresh(_scene.Still, _view, Spoil);
    }

    private void Spoil(Bounds changed)
    {
        var area = _view.Flatten(Bounds.Around(changed.Center, changed.Size + new Vector3(2 * Penumbra)));
        _stillPicture?.Spoil(new(Vector2.Round(area.Min * PixelsPerUnit), Vector2.Round(area.Max * PixelsPerUnit)));
    }

    private void DrawStill(Rect pixels)
    {
        gpu.Clear(_lens.Background);
        shaders.Use(_view, _still.Shadows);
        gpu.Begin(Pass.Solid);
        _still.DrawSolid(new((pixels.Min - Vector2.One) / PixelsPerUnit, (pixels.Max + Vector2.One) / PixelsPerUnit));
    }

    private void DisposeTargets()
    {
        shelf.Put(_target);
        shelf.Put(_picture);
        _stillPicture?.Dispose();
        (_stillPicture, _lens) = (null, default);
    }
}

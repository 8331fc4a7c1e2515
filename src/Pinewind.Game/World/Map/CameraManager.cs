namespace Pinewind.Game;

/// <summary>The map's camera: the player pans and zooms it, and the game flies it about.</summary>
public sealed partial class CameraManager : Singleton<CameraManager>
{
    public const float StartSize = 24;

    /// <summary>The layers above these hold the little scenes that panels show, which must not be merged with the map.</summary>
    public const int MapLayers = (1 << 29) - 1;

    private const float Height = 75,
        _moveSpeed = 150;

    private static readonly Vector3 StartPosition = new(-4.85f, Height, 72.46f);

    private readonly Camera _camera = new()
    {
        IsMain = true,
        LayerMask = MapLayers,
        Size = StartSize,
    };
    private PanZoom _cameraTouch = null!;
    private Tween? _flight;
    private bool _isTouchOwed;
    private Node? _follow;
    private Vector3 FollowOffset;

    /// <summary>Pitch and yaw, which never change.</summary>
    public static Vector3 ViewAngles => new(42.4f, 137.96f, 0);

    /// <summary>The nearest and the farthest that the player can zoom.</summary>
    public static (float Min, float Max) ZoomRange => (9, 36);

    public bool IsEnableCameraTouch => _cameraTouch.Enabled;
    public bool IsFlying => _flight is { IsActive: true };

    /// <summary>How far, in x and z, the middle of the view may be dragged on a map.</summary>
    public static (Vector2 Min, Vector2 Max) PanBoundsOf(int mapIndex) =>
        mapIndex == 1 ? (new(-20, -115), new(120, 67)) : (new(-50, -200), new(150, 65));

    /// <summary>Back to the gate of the current map.</summary>
    public void ResetPos()
    {
        Node.LocalPosition = StartPosition;
        _cameraTouch.Area = PanBoundsOf(GameEntry.GM.MapIndex);
        _cameraTouch.Halt();
    }

    public void EnableCameraTouch(bool enable) => _cameraTouch.Enabled = enable;

    /// <summary>Spares drawing the map while a panel covers it.</summary>
    public void SetCullingMask(bool isCulling) => _camera.LayerMask = isCulling ? 0 : MapLayers;

    /// <summary>The developer's wide view.</summary>
    public void BigSize() => (_cameraTouch.SizeRange, _cameraTouch.Area) = ((2, 150), (new(-1000), new(1000)));

    /// <summary>The developer's narrow view.</summary>
    public void ResetSize() =>
        (_cameraTouch.SizeRange, _cameraTouch.Area) = ((10, 20), (new(-120, -100), new(100, 120)));

    /// <summary>Flies on real time, in place of any flight under way. The player has no say until it arrives.</summary>
    public Tween Move2Pos(Vector3 pos, Action? onReach = null)
    {
        Node.KillTweens();
        _isTouchOwed |= IsEnableCameraTouch;
        EnableCameraTouch(false);
        return _flight = Node.MoveTo(pos, Vector3.Distance(Node.Position, pos) / _moveSpeed)
            .Eased(Ease.InOutQuad)
            .Unscaled()
            .OnComplete(() =>
            {
                if (_isTouchOwed)
                    EnableCameraTouch(true);
                _isTouchOwed = false;
                onReach?.Invoke();
            });
    }

    public Tween Move2Pos(Vector3 pos, float size, Action? onReach = null)
    {
        var flight = Move2Pos(pos, onReach);
        Tween
            .Value(Node, _camera.Size, size, flight.Duration, value => _camera.Size = value)
            .Eased(Ease.InOutQuad)
            .Unscaled();
        return flight;
    }

    /// <summary>Keeps the camera at an offset from a target. A null target ends that, and leaves touch as it is.</summary>
    public void FollowObj(Node? target, Vector3 offset = default, float size = StartSize)
    {
        _follow = target;
        if (target is null)
            return;

        (FollowOffset, _camera.Size) = (offset, size);
        EnableCameraTouch(false);
    }

    /// <summary>Forgets every request, flight and target without calling back: they belong to the map being left.</summary>
    public void DropPlans()
    {
        StopAllRoutines();
        Node.KillTweens();
        _focusBuildings.Clear();
        (_follow, _isTouchOwed) = (null, false);
    }

    protected override void OnSingletonInit()
    {
        _cameraTouch = new PanZoom(_camera) { SizeRange = ZoomRange };
        Node.LocalEuler = ViewAngles;
        Node.With(_camera, _cameraTouch);
        ResetPos();
    }

    protected override void LateUpdate()
    {
        if (_follow is { IsDestroyed: false })
            Node.Position = _follow.Position with { Y = Height } + FollowOffset;
    }
}

namespace Pinewind.Game;

public sealed partial class CameraManager
{
    public const float FocusSize = 18;

    private const float PauseBetweenFlights = 1;

    private readonly List<FocusBuildingData> _focusBuildings = [];
    private Tween? _focusTweener;
    private Routine? _focusRoutine;

    /// <summary>From a point on the ground to the camera that has it in the middle of its view.</summary>
    public static Vector3 FocusOffset => new(-55, Height, 61);

    /// <summary>A flight is under way, or a building waits for one.</summary>
    public bool HasPlans => IsFlying || _focusBuildings.Count > 0;

    /// <summary>Asks for a flight to a building. A building waits for one flight only, and runs the last callback given.</summary>
    public void AddFocusBuilding(InteractiveBuilding building, Action? callback)
    {
        if (_focusBuildings.Find(request => request.Building == building) is { } pending)
            pending.Callback = callback ?? pending.Callback;
        else
            _focusBuildings.Add(new FocusBuildingData(building) { Callback = callback });

        _focusTweener?.Kill();
        _focusRoutine?.Stop();
        _focusRoutine = StartRoutine(ServeRequests());
    }

    private bool MayFly() => !IsFlying && (GameEntry.Guide.IsInGuide || GameEntry.UI.GetAllPopUICount() == 0);

    private IEnumerable<Wait> ServeRequests()
    {
        while (_focusBuildings.Count > 0)
        {
            if (!MayFly())
                yield return Wait.Until(MayFly);

            var request = _focusBuildings[0];
            _focusTweener = Move2Pos(
                request.Building.Node.Position + FocusOffset,
                FocusSize,
                () =>
                {
                    _focusBuildings.Remove(request);
                    request.Callback?.Invoke();
                }
            );
            yield return Wait.For(_focusTweener);
            yield return Wait.Seconds(PauseBetweenFlights);
        }
    }

    private sealed class FocusBuildingData(InteractiveBuilding building)
    {
        public InteractiveBuilding Building => building;
        public Action? Callback { get; set; }
    }
}

namespace Pinewind.Rig;

/// <summary>Makes the round of whatever waits on the map, every few minutes.</summary>
internal sealed class Collecting : Chore
{
    /// <summary>Takings and water come by the minute, and are not worth a walk each time.</summary>
    private const double MinutesBetweenRounds = 4;

    private readonly Dictionary<Node, double> _lastVisits = [];
    private Node? _scene;
    private List<Node> _pickUps = [];

    public override bool TryDo()
    {
        if (_scene != SceneLoader.Scene)
            Survey(_scene = SceneLoader.Scene!);
        var waiting = _pickUps.Find(pickUp =>
            pickUp.ActiveInHierarchy && Journal.Minutes >= _lastVisits.GetValueOrDefault(pickUp) + MinutesBetweenRounds
        );
        if (waiting is null)
            return false;
        Hand.TapOnMap(waiting);
        _lastVisits[waiting] = Journal.Minutes;
        return true;
    }

    private void Survey(Node scene)
    {
        _lastVisits.Clear();
        _pickUps =
        [
            .. scene.GetAllInChildren<MapTips>(includeInactive: true).Select(tips => tips.transIcon),
            .. scene.GetAllInChildren<ShopRoomStaff>(includeInactive: true).Select(clerk => clerk.objMoney),
        ];
    }
}

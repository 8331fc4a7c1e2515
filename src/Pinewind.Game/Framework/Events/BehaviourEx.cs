namespace Pinewind.Game;

/// <summary>A behaviour that hears every event sent while its node is active.</summary>
public abstract class BehaviourEx : Behaviour
{
    protected virtual void DoEvent(EventID eventID, object[] param) { }

    protected override void Awake() => EventManager.Instance.RegisterAll(Dispatch);

    protected override void OnDestroy() => GameEntry.Event.UnRegisterAll(Dispatch);

    private void Dispatch(EventID eventID, object[] param)
    {
        if (Node.ActiveInHierarchy)
            DoEvent(eventID, param);
    }
}

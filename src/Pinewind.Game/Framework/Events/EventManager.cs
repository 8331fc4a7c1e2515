namespace Pinewind.Game;

public delegate void EventListener(EventID eventID, object[] param);

/// <summary>The broadcast bus. A listener removed during a send is skipped; one added during it waits for the next.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly List<Subscription> _subscriptions = [];
    private readonly Dictionary<(EventID?, EventListener), Subscription> _byListener = [];
    private int _sendDepth;

    public int ListenerCount => _byListener.Count;

    public void Register(EventID id, EventListener callback) => Subscribe(id, callback);

    public void UnRegister(EventID id, EventListener callback) => Unsubscribe(id, callback);

    /// <summary>Listens to every event.</summary>
    public void RegisterAll(EventListener callback) => Subscribe(null, callback);

    public void UnRegisterAll(EventListener callback) => Unsubscribe(null, callback);

    /// <summary>
    /// Returns once every listener has run, and whatever those sent in turn. A listener that fails is logged, and
    /// neither the others nor the sender miss anything by it.
    /// </summary>
    public void Send(EventID id, params object[] param)
    {
        if (_sendDepth == 0 && _subscriptions.Count > _byListener.Count)
            _subscriptions.RemoveAll(subscription => subscription.Callback is null);

        _sendDepth++;
        try
        {
            for (int i = 0, count = _subscriptions.Count; i < count; i++)
                if ((_subscriptions[i].Only ?? id) == id)
                    Deliver(_subscriptions[i].Callback, id, param);
        }
        finally
        {
            _sendDepth--;
        }
    }

    private static void Deliver(EventListener? callback, EventID id, object[] param)
    {
        try
        {
            callback?.Invoke(id, param);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Subscribe(EventID? only, EventListener callback)
    {
        var subscription = new Subscription(only) { Callback = callback };
        if (_byListener.TryAdd((only, callback), subscription))
            _subscriptions.Add(subscription);
    }

    private void Unsubscribe(EventID? only, EventListener callback)
    {
        if (_byListener.Remove((only, callback), out var subscription))
            subscription.Callback = null;
    }

    private sealed class Subscription(EventID? only)
    {
        public EventID? Only => only;
        public EventListener? Callback { get; set; }
    }
}

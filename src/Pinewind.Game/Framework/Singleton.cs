namespace Pinewind.Game;

/// <summary>A manager of which one lives at a time. Managers send events but handle none.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    private static T? _instance;

    /// <summary>
    /// The one in the loaded scene if there is one. Otherwise one is made for the whole run, from the template
    /// named after the class when it needs more than an empty node.
    /// </summary>
    public static T Instance => _instance is { IsDestroyed: false } ? _instance : FindOrCreate();

    /// <summary>Runs once, within the first read of <see cref="Instance"/>.</summary>
    protected virtual void OnSingletonInit() { }

    private static T FindOrCreate()
    {
        var (root, assets, name) = (Runtime.Current.Root, Runtime.Current.Assets, typeof(T).Name);
        _instance = root.GetInChildren<T>(includeInactive: true);
        if (_instance is null)
        {
            var node = assets.Has<Node>(name) ? assets.Make<Node>(name) : new Node(name).With(new T());
            _instance = node.GetInChildren<T>(includeInactive: true)!;
            root.Add(node);
        }
        _instance.OnSingletonInit();
        return _instance;
    }
}

namespace Pinewind.Engine;

/// <summary>Something a node does. Its hooks run while the node is active under the root and the behaviour is enabled.</summary>
public abstract class Behaviour
{
    private Hook[] _hooks = [];
    private bool _isAwake,
        _hasStarted;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>Routines run only in the era they began in.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Calls back after game seconds, unless the node is destroyed or its tweens are killed first.</summary>
    public Tween After(float seconds, Action callback) => Tween.After(seconds, callback, Node);

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        Sync();
        if (_isAwake)
            OnDestroy();
        Node.Remove(this);
    }

    /// <summary>Once, when the node first becomes active; a whole tree is attached before any of it wakes.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal virtual void Think() { }

    internal virtual void Animate() { }

    /// <summary>Calls whichever hooks the node's state makes due.</summary>
    internal void Sync()
    {
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        else if (!_isAwake && !IsDestroyed)
        {
            _isAwake = true;
            _hooks = Hooks.For(this);
            Awake();
        }

        var shouldRun = Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (!shouldRun)
        {
            OnDisable();
            return;
        }

        if (_hasStarted)
            Enlist();
        else
            Runtime.Current.Hooks.StartSoon(this);
        OnEnable();
    }

    internal void NotifyStart()
    {
        if (_hasStarted || !IsActiveAndEnabled)
            return;

        _hasStarted = true;
        Enlist();
        try
        {
            Start();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void NotifyPause(bool paused)
    {
        try
        {
            if (IsActiveAndEnabled)
                OnPause(paused);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.Fixed:
                FixedUpdate();
                break;
            case Phase.Update:
                Update();
                break;
            case Phase.Trees:
                Think();
                break;
            case Phase.Animation:
                Animate();
                break;
            case Phase.Late:
                LateUpdate();
                break;
        }
    }

    private void Enlist()
    {
        foreach (var hook in _hooks)
            Runtime.Current.Hooks.Enlist(hook);
    }
}

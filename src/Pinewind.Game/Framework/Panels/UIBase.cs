namespace Pinewind.Game;

/// <summary>A screen or popup. It is built at its first opening, hears events while it is shown, and ends when closed.</summary>
public abstract class UIBase : BehaviourEx
{
    private object? _payload;

    /// <summary>True until the panel starts to close, so that a second tap on a closing button does nothing.</summary>
    protected bool m_HandleAble;

    /// <summary>Covers the whole window and holds the layout.</summary>
    public Widget Root => (Widget)Node;
    public int Level => Root.SortingOrder ?? UILevel.Common;

    /// <summary>The panel hides the whole map, which therefore need not be drawn.</summary>
    protected virtual bool NeedBlockMainCamera => false;

    /// <summary>What the panel was opened with, or an empty payload when that was nothing or of another class.</summary>
    protected T Payload<T>()
        where T : class, new() => _payload as T ?? (T)(_payload = new T());

    protected abstract Widget Build();

    /// <summary>Once, after <see cref="Build"/>.</summary>
    protected virtual void OnInit()
    {
        if (Level != UILevel.Common)
            GameEntry.Camera.EnableCameraTouch(false);
        if (NeedBlockMainCamera)
            GameEntry.Camera.SetCullingMask(true);
    }

    /// <summary>At every opening, also of a panel that is open or hidden.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnClose()
    {
        if (GameEntry.UI.GetAllPopUICount() == 0)
            GameEntry.Camera.EnableCameraTouch(true);
        if (NeedBlockMainCamera)
            GameEntry.Camera.SetCullingMask(false);
    }

    public static void PlayButtonSound() => GameEntry.Audio.PlaySound(MyButton.ClickSound);

    internal void Open(int level, object? payload)
    {
        _payload = payload;
        var isNew = Root.Parent is null;
        if (isNew)
            Root.Add(Build());

        // The panel opened last covers the others of its level.
        Root.SortingOrder = level;
        GameEntry.UI.GetUIRoot().Add(Root).SetActive(true);
        if (isNew)
        {
            m_HandleAble = true;
            OnInit();
        }
        if (!IsDestroyed)
            OnOpen();
    }

    internal void Close()
    {
        m_HandleAble = false;
        OnClose();
        Root.Destroy();
    }
}

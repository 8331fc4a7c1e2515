namespace Pinewind.Game;

/// <summary>Opens, hides and closes the panels, and knows which popups are open.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly Dictionary<Type, UIBase> _panels = [];

    /// <summary>In the order of their opening.</summary>
    private readonly List<UIBase> AllPopUI = [];

    private readonly Widget _root = Canvas.Main.Add(Theme.Screen().Named("UI"));

    /// <summary>Holds all of the interface but the developer's tools.</summary>
    public Widget GetUIRoot() => _root;

    public int GetAllPopUICount() => AllPopUI.Count;

    /// <summary>The framed panels in sight, in the order of their opening.</summary>
    public IEnumerable<UIWindow> ShownWindows =>
        AllPopUI.OfType<UIWindow>().Where(panel => panel.Root.ActiveInHierarchy);

    /// <summary>A popup is shown on a level below this one.</summary>
    public bool HasPopUIBelow(int level) => AllPopUI.Exists(panel => panel.Level < level);

    public T? GetUI<T>()
        where T : UIBase => (T?)_panels.GetValueOrDefault(typeof(T));

    public T OpenUI<T>(int level = UILevel.Popup, object? data = null)
        where T : UIBase, new()
    {
        if (GetUI<T>() is not { } panel)
            _panels[typeof(T)] = panel = Theme.Screen().Named(typeof(T).Name).Attach(new T());
        if (level != UILevel.Common && !AllPopUI.Contains(panel))
            AllPopUI.Add(panel);
        panel.Open(level, data);
        return panel;
    }

    public void CloseUI<T>()
        where T : UIBase => CloseUI(GetUI<T>());

    public void CloseUI(UIBase? ui)
    {
        if (ui is null || _panels.GetValueOrDefault(ui.GetType()) != ui)
            return;

        AllPopUI.Remove(ui);
        _panels.Remove(ui.GetType());
        ui.Close();
    }

    /// <summary>The panel stays loaded, and no longer counts as a popup.</summary>
    public void HideUI(UIBase ui)
    {
        AllPopUI.Remove(ui);
        ui.Root.SetActive(false);
    }

    /// <summary>The panel stays loaded, and still counts as a popup if it did.</summary>
    public void HideUI<T>()
        where T : UIBase => GetUI<T>()?.Root.SetActive(false);

    public void ShowUI<T>()
        where T : UIBase => GetUI<T>()?.Root.SetActive(true);

    public void CloseAllPopUI()
    {
        foreach (var popup in AllPopUI.ToArray())
            CloseUI(popup);
    }

    public void HideAllUI()
    {
        foreach (var panel in _panels.Values.ToArray())
            panel.Root.SetActive(false);
    }

    public void CloseAllUI()
    {
        foreach (var panel in _panels.Values.ToArray())
            CloseUI(panel);
    }
}

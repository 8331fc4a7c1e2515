namespace Pinewind.Game;

/// <summary>The arrows that step from one facility's panel to its neighbours', on either side of whatever they are given.</summary>
public sealed class UISwitchTool : Widget
{
    private UIBase _curUI = null!;

    public UISwitchTool(Widget? between = null)
    {
        (Flow, Gap) = (Flow.Row, Theme.Gap);
        this.With(
            btnLast = Theme.RoundButton(Icons.Previous, Tone.Gold).OnClick(OnLastClick),
            (between ?? new Widget()).Growing(),
            btnNext = Theme.RoundButton(Icons.Next, Tone.Gold).OnClick(OnNextClick)
        );
    }

    public MyButton btnLast { get; }
    public MyButton btnNext { get; }

    /// <summary>The GUID of the facility on show.</summary>
    public string ID { get; private set; } = "";

    public void Init(UIBase ui, string id) => (_curUI, ID) = (ui, id);

    public void OnLastClick() => GameEntry.UI.Switch2LastUI(_curUI, ID);

    public void OnNextClick() => GameEntry.UI.Switch2NextUI(_curUI, ID);
}

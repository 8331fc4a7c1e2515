using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>One target of a school level, with a button that leads to where it can be worked on.</summary>
public sealed class UIMapTargetItem : UICell
{
    private const float Seconds = 0.1f,
        MarkScale = 0.7f;

    private Image imgProgress;
    private Widget objComplete,
        _outcome;

    public MapTarget MapTarget => mapTarget;
    public Label txtTarget { get; } = Amount(34);
    public MyButton btnMoveTo { get; private set; }

    public void Init(MapLevelData data)
    {
        var (value, target, progress) = mapTarget switch
        {
            MapTarget.Honour => (GameEntry.Data.Honour, data.TargetHonour, data.HonourProgress),
            MapTarget.TotalPower => (GameEntry.GM.TotalPower, data.TargetPower, data.PowerProgress),
            _ => (GameEntry.Adventure.CompletedLvCount, data.TargetAdventureLevel, data.AdventureLevelProgress),
        };
        // A level that asks for none of this has no aim to show: a full bar for it would read as work already done.
        // The row keeps its room all the same, or the panel would jump as the levels are paged through.
        Root.Alpha = target > 0 ? 1 : 0;
        var isMet = value >= target;
        txtTarget.Text = $"{(isMet ? $"{value}".InGreen() : $"{value}".InRed())}/{target}";

        _outcome.Width = null;
        imgProgress.KillTweens();
        var fill = imgProgress.FillTo(progress, Seconds).Linear().Unscaled();
        if (isMet)
            fill.OnComplete(() => imgProgress.SetIcon(Sprites.Bar_go));
        else
            imgProgress.SetIcon(Sprites.Bar_gold);
        Resize(btnMoveTo, isMet ? 0 : 1);
        Resize(objComplete, isMet ? MarkScale : 0);
    }

    public void HideButton(bool isAllComplete)
    {
        // With all targets met the bars take the room, and the eye goes to the one button left.
        _outcome.Width = isAllComplete ? 0 : null;
        if (isAllComplete)
            Resize(objComplete, 0);
        Resize(btnMoveTo, 0);
    }

    private readonly Widget _built;
    private readonly MapTarget mapTarget;

    public UIMapTargetItem(MapTarget mapTarget, string icon, string nameKey)
    {
        this.mapTarget = mapTarget;
        _built = CardRow(
                Icon(icon, 100),
                Column(
                        Row(Heading(nameKey, 34).Left().Growing(), txtTarget),
                        ProgressBar(out imgProgress, Tone.Gold, 36)
                    )
                    .Spaced(6)
                    .Growing(),
                _outcome = Stack(
                    btnMoveTo = SmallButton(Texts.前往, Tone.Calm)
                        .Named($"btnMoveTo{mapTarget}")
                        .Scaled(0)
                        .OnClick(OnMoveToClick),
                    objComplete = Icon(Sprites.Main_done, 124).At(Anchor.Center).Scaled(0)
                )
            )
            .Padded(new Insets(22, 14, 22, 20));
    }

    protected internal override Widget Build() => _built;

    /// <summary>What appears waits until what it replaces has gone.</summary>
    private static void Resize(Widget widget, float scale)
    {
        widget.KillTweens();
        if (widget.LocalScale.X != scale)
            widget
                .ScaleTo(scale, Seconds)
                .Eased(scale > 0 ? Ease.OutBack : Ease.InBack)
                .Delayed(scale > 0 ? Seconds : 0)
                .Unscaled();
    }

    private void OnMoveToClick()
    {
        if (mapTarget == MapTarget.Honour)
            GameEntry.Map!.GetHasHonourBuilding()?.FocusBuildingByTask("");
        else
            GameEntry.Event.Send(EventID.ShowFingerTips, mapTarget);
        GameEntry.UI.CloseAllPopUI();
    }
}

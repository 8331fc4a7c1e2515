/*
 * Lists the ranks in two rows, one for each school, with the present chance of passing each rank's
 * exam. The cards are made once with the popup, and OnOpen has them load their icons and names and
 * draw their rates. While the list is open, each card redraws itself on RefreshExp.
 */
namespace Pinewind.Game;

/// <summary>Every rank that takes an exam, with the present chance of passing it.</summary>
public sealed class UIAdvancedInstruction : UIPopup
{
    /// <summary>
    /// Each entry pairs a rank with the index under which GetAdvancedRate knows its exam. The order
    /// matters: Build puts the first four under the first heading and the remaining three under the
    /// second, so an entry added before the fifth pushes a card into the other row.
    /// </summary>
    private readonly UIAdvancedHeadItem[] _heads =
    [
        new(PowerBookID.武师, 2),
        new(PowerBookID.战士, 3),
        new(PowerBookID.拳宗, 4),
        new(PowerBookID.器宗, 5),
        new(PowerBookID.腿王, 6),
        new(PowerBookID.天罡, 7),
        new(PowerBookID.震魂, 8),
    ];

    protected override Widget Build()
    {
        var cells = Array.ConvertAll(_heads, Theme.Cell);
        return Popup(
            Texts.进阶率,
            Theme.Body(Texts.进阶率说明, size: 32),
            Theme.Section(Texts.松风谷),
            Theme.Row(cells.AsSpan(..4)).Spaced(12),
            Theme.Section(Texts.雪岭禅院),
            Theme.Row(cells.AsSpan(4..)).Spaced(12)
        );
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        foreach (var head in _heads)
            head.Init();
    }
}

public sealed class UIAdvancedHeadItem : LiveCell
{
    private readonly LocalizationText _txtName = Theme.Body(lines: 2, size: 28);
    private readonly Label txtRate = Theme.Amount().Colored(Theme.Vermilion);
    private Image imgBg,
        imgIcon;

    /// <summary>
    /// Looked up afresh at each use, so the card holds no data that could go out of date.
    /// </summary>
    private PowerBookData Data => GameEntry.Data.GetPowerBookData(id);

    protected override EventID RedrawsOn => EventID.RefreshExp;

    public void Init()
    {
        imgIcon.SetIcon(Data.HeadIconName);
        _txtName.ChangeKey(Data.Name);
        Refresh();
    }

    public override void Refresh()
    {
        // A rank that isn't unlocked yet has its slot and icon greyed, but its rate is still
        // shown.
        imgBg.Gray = imgIcon.Gray = !Data.IsUnlock;
        txtRate.Text = $"{GameEntry.Data.GetAdvancedRate(advancedIndex)}%";
    }

    private readonly Widget _built;
    private readonly PowerBookID id;
    private readonly int advancedIndex;

    public UIAdvancedHeadItem(PowerBookID id, int advancedIndex)
    {
        this.id = id;
        this.advancedIndex = advancedIndex;
        _built = Theme
            .Card(imgBg = Theme.Slot(out imgIcon, 168), _txtName, txtRate)
            .Spaced(0)
            .Padded(new Insets(10, 16, 10, 22))
            .Sized(width: 205);
    }

    protected internal override Widget Build() => _built;
}

/*
 * Shows a scrolling sheet with a pooled row for each office record of the current map. The
 * constructor builds the sheet and sets Content, so Build just hands over the finished frame,
 * while the rows are drawn anew at each opening.
 */
namespace Pinewind.Game;

/// <summary>Lists the master trainers of the current school, one for each hall.</summary>
public sealed class UIOffice : UIWindow
{
    private Widget Content;

    /// <summary>From top to bottom.</summary>
    public List<UIOfficeItem> Items => Content.GetAllInChildren<UIOfficeItem>();

    protected override bool NeedBlockMainCamera => true;

    private readonly Widget _built;

    public UIOffice()
    {
        _built = Sheet(
            Texts.教头名册,
            Theme.Cell(new WalletBar(ButtonPriceType.Money, ButtonPriceType.Diamond)),
            Theme.Scroll(out Content)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        // Rows left in the list go back before new ones are drawn, so a refill can't double them.
        Content.RecycleRows();
        foreach (var office in GameEntry.Data.GetOfficeDatasByMapIndex())
            GameEntry.Pool.CreateObj<UIOfficeItem>(Content).Init(office);
    }

    protected override void OnClose()
    {
        base.OnClose();
        Content.RecycleRows();
    }
}

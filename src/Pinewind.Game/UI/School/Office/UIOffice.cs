namespace Pinewind.Game;

/// <summary>Lists the master trainers of the current school, one for each hall.</summary>
public sealed class UIOffice : UIWindow
{
    private Widget Content = null!;

    /// <summary>From top to bottom.</summary>
    public List<UIOfficeItem> Items => Content.GetAllInChildren<UIOfficeItem>();

    protected override bool NeedBlockMainCamera => true;

    protected override Widget Build() =>
        Sheet(
            Texts.教头名册,
            Theme.Cell(new WalletBar(ButtonPriceType.Money, ButtonPriceType.Diamond)),
            Theme.Scroll(out Content)
        );

    protected override void OnOpen()
    {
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

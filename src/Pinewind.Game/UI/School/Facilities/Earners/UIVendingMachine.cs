/*
 * Shows the vending machine's goods and a one-time offer that uncovers its lower shelf. The
 * constructor makes the whole widget tree; OnOpen then gives the goods list its products before
 * RefreshUI draws the fee and the offer. The purchase lives as a flag in GameData, which RefreshUI
 * reads to hide the offer and UISaleMachinelItem reads to uncover its cells.
 */
namespace Pinewind.Game;

/// <summary>The vending machine's snacks. Its lower shelf is bought once, for both schools.</summary>
public sealed class UIVendingMachine : UIPopup
{
    public const int EnlargePrice = 150;

    private const string EnlargedKey = "HasEnlarge";

    /// <summary>Left in the machine for the guide to point at.</summary>
    private const double FirstTakings = 600;

    private Widget _enlargement;

    public static bool HasEnlarge => GameEntry.GameData.GetBool(EnlargedKey);

    public GoodsList Goods { get; } = new(Texts.每分钟收入, () => new UISaleMachinelItem());
    public MyButton btnEnlarge { get; private set; }

    /// <summary>
    /// Runs on opening and again on RefreshDataUI. The button has its colours from exactly 150
    /// diamonds up; 149 leaves it grey.
    /// </summary>
    public void RefreshUI()
    {
        Goods.Show(GameEntry.Data.FinalSaleMachineFee);
        _enlargement.SetActive(!HasEnlarge);
        if (GameEntry.Data.Diamond >= EnlargePrice)
            btnEnlarge.Reset(includeChilds: true);
        else
            btnEnlarge.SetGray(includeChilds: true);
    }

    public void OnEnlargeClick()
    {
        if (GameEntry.Data.Diamond < EnlargePrice)
        {
            GameEntry.GM.DoNotEnoughDiamondEvent();
            return;
        }
        // Nothing is redrawn here: the sheet catches up on the next RefreshDataUI. As the flag is
        // set before the payment, a redraw set off by the spending already finds the shelf open.
        GameEntry.GameData.SetBool(EnlargedKey, true);
        GameEntry.Data.UseDiamond(EnlargePrice);
    }

    public override void OnCloseClick()
    {
        // TempMoney is set, not added to, so closing twice before the guide is cleared still
        // leaves 600.
        if (m_HandleAble && !GameEntry.Guide.IsGuideClear(GuideID.zidonshoumaiyindao))
        {
            GameEntry.Data.TempMoney = FirstTakings;
            GameEntry.Event.Send(EventID.AddMapRes, MapTipsType.Money);
        }
        base.OnCloseClick();
    }

    private readonly Widget _built;

    public UIVendingMachine()
    {
        btnEnlarge = Theme
            .CostButton(Icons.Diamond, out var txtEnlargeDiamond, Tone.Gold)
            .Named(nameof(btnEnlarge))
            .OnClick(OnEnlargeClick);
        txtEnlargeDiamond.Text = $"{EnlargePrice}";
        var words = Theme
            .Column(Theme.Heading(Texts.扩建货架, 36).Left(), Theme.Caption(Texts.扩建货架说明).Left())
            .Spaced(4);
        _built = Popup(
            Texts.售货机,
            Theme.Cell(new FacilityWalletBar()),
            Theme.Cell(Goods).Growing(0).Sized(height: 1040),
            _enlargement = Showroom.Offer(words.Growing(), btnEnlarge)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        Goods.Init(GameEntry.Data.GetVendingMachineProductDatasByMapIndex());
        RefreshUI();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            RefreshUI();
    }
}

public sealed class UISaleMachinelItem : GoodsCell
{
    public const int UpperShelf = 5;

    /// <summary>
    /// Index counts from 0, so cells 0 to 4 don't depend on the enlargement, and cell 5 is the
    /// first to stay covered until HasEnlarge.
    /// </summary>
    protected override bool IsCovered => base.IsCovered || (Index >= UpperShelf && !UIVendingMachine.HasEnlarge);
}

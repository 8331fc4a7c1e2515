/*
 * Builds a button showing a currency icon, a price and an optional honour requirement, and runs an
 * action when the purchase is allowed. A subclass hands over the action through SetAction and
 * calls ShowPrice to draw the price; the values stored there are what Buy and CanBuy test later.
 * Both read the balance through Purse at that moment, so money earned or spent since the last
 * drawing counts.
 */
namespace Pinewind.Game;

/// <summary>
/// The numeric value is the index into Purse.Currencies, so both must keep the same order: Spring
/// is 2 and picks the third entry there.
/// </summary>
public enum ButtonPriceType
{
    Money,
    Diamond,
    Spring,
    DP,
}

/// <summary>Shows a price and the honour it needs, refuses with the right message, and takes the payment before acting.</summary>
public abstract class PriceButton : Widget
{
    private const float HonourHeight = 89;

    /// <summary>Sinks the honour tag so that it overlaps the top of the button.</summary>
    private const float TagSink = -12;

    private static readonly Color ShortOfSpring = Color.Bytes(255, 62, 19);
    private static readonly Color EnoughHonour = Color.Bytes(90, 59, 55);

    private readonly Color _letters,
        _short;
    private readonly Image _imgCurrency;
    private readonly Widget _honourTag;
    private Action? _onClick;
    private bool _isFake;
    private double _price;
    private int _honour;
    private ButtonPriceType _priceType;

    protected PriceButton(string captionKey, Tone tone)
    {
        (Width, Height, _letters) = (280, 132, Theme.LettersOf(tone));
        // Where the letters are ink, the enamel is too pale for the bright red to be read.
        _short = _letters == Color.White ? ShortOfSpring : Theme.Crimson;
        _imgCurrency = Theme.Icon(Icons.Money, 48);
        txtPrice = Theme.ButtonText("", tone, 38);
        Button = Theme.Button(
            tone,
            Theme.Column(Theme.ButtonText(captionKey, tone, 28), Theme.Row(_imgCurrency, txtPrice).Spaced(6)).Spaced(-4)
        );
        // Buy is passed as a method, not wrapped in a lambda, because UIBtnUpgrade.Repeating
        // detaches it again with Clicked -= Buy.
        Button.Padded(new Insets(20, 12, 20, 18)).Also(it => it.Height = null).Filling().OnClick(Buy);

        objHonourTips = Theme.Icon(Icons.Lock, 40).At(Engine.Anchor.Right, x: -8);
        // The tag's centre lies 89 - 12 = 77 above the middle; at 48 high it spans 53 to 101,
        // while the 132 high button ends at 66.
        _honourTag = Theme
            .Plate(Theme.Paper, 24, Theme.Ink)
            .Sized(190, 48)
            .At(Engine.Anchor.Center, y: HonourHeight + TagSink);
        _honourTag.With(Theme.Icon(Icons.Honour, 56).At(Engine.Anchor.Left, x: -2), objHonourTips).Hidden();
        txtHonour = Theme.Amount(30).Sized(width: 96).At(Engine.Anchor.Center, y: TagSink).Hidden();
        this.With(Button, _honourTag, txtHonour);
    }

    public MyButton Button { get; }
    public Label txtPrice { get; }
    public Label txtHonour { get; }
    public Widget objHonourTips { get; }

    /// <summary>A further condition of the panel's; while it is false, taps do nothing.</summary>
    public bool OtherCondition { get; set; } = true;

    /// <summary>A tap now would go through.</summary>
    public bool CanBuy =>
        Button.ActiveSelf && OtherCondition && _priceType.Balance() >= _price && GameEntry.Data.Honour >= _honour;

    /// <summary>
    /// Overwrites whatever the panel last put in OtherCondition, so a panel that uses both must set
    /// its own condition afterwards.
    /// </summary>
    public void SetGray(bool needGray)
    {
        OtherCondition = !needGray;
        if (needGray)
            Button.SetGray(includeChilds: true);
        else
            Button.Reset(includeChilds: true);
    }

    protected void SetAction(Action onclick, bool isFake) => (_onClick, _isFake) = (onclick, isFake);

    protected void ShowPrice(ButtonPriceType priceType, double price, int honour, bool isInCheck, bool needCheckColor)
    {
        (_priceType, _price, _honour) = (priceType, price, honour);
        Button.CheckState(priceType, price, honour);
        _imgCurrency.SetIcon(Icons.Of(priceType));
        txtPrice.Text = price.double2String();
        if (needCheckColor)
            txtPrice.Color = price <= GameEntry.Data.Spring ? _letters : _short;

        // Hiding the tag does not lift the requirement: Buy still tests the stored honour when
        // isInCheck is false.
        ShowHonour(honour > 0 && isInCheck);
        if (!txtHonour.ActiveSelf)
            return;

        var isShort = GameEntry.Data.Honour < honour;
        objHonourTips.SetActive(isShort);
        txtHonour.Text = $"{honour}";
        // The lock shows at the tag's right end only when honour is short, so the number then
        // moves left from 28 to 4.5.
        txtHonour.LocalPosition = new(isShort ? 4.5f : 28, HonourHeight, 0);
        txtHonour.Color = isShort ? Theme.Loss : EnoughHonour;
    }

    protected void ShowHonour(bool show)
    {
        _honourTag.SetActive(show);
        txtHonour.SetActive(show);
    }

    /// <summary>
    /// Reports one shortage at most, currency before honour. Exact amounts are enough: with a price
    /// of 100, a balance of 100, and 120 honour where 140 is needed, the currency passes and only
    /// the honour message appears.
    /// </summary>
    protected void Buy()
    {
        if (!OtherCondition)
            return;

        if (_priceType.Balance() < _price)
            _priceType.ReportShortfall();
        else if (GameEntry.Data.Honour < _honour)
            GameEntry.GM.DoNotEnoughHonourEvent();
        else
        {
            // Paying redraws the panel, which may hand this button another action.
            var action = _onClick;
            // A fake purchase skips only the payment; the balance and honour tests above still
            // apply to it.
            if (!_isFake)
                _priceType.Pay(_price);
            action?.Invoke();
            // Sent after the action, so listeners redraw from the state it leaves behind.
            GameEntry.Event.Send(EventID.RefreshDataUI);
        }
    }
}

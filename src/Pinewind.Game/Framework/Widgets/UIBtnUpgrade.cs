namespace Pinewind.Game;

/// <summary>Buys the next level of something, and turns into a seal at the last.</summary>
public sealed class UIBtnUpgrade : PriceButton
{
    public UIBtnUpgrade(string captionKey = Texts.升级, Tone tone = Tone.Go)
        : base(captionKey, tone) => objMaxLv = Add(Theme.Seal(Texts.已满级).At(Engine.Anchor.Center).Hidden());

    public MyButton btnUpgrade => Button;
    public Widget objMaxLv { get; }

    public void Init(Action onclick) => SetAction(onclick, isFake: false);

    public void Refresh(
        bool isMaxLv,
        double price,
        int honour = 0,
        bool isInCheck = false,
        ButtonPriceType priceType = ButtonPriceType.Money,
        bool needCheckColor = false
    )
    {
        Button.SetActive(!isMaxLv);
        objMaxLv.SetActive(isMaxLv);
        if (isMaxLv)
            ShowHonour(false);
        else
            ShowPrice(priceType, price, honour, isInCheck, needCheckColor);
    }

    /// <summary>For long ladders: buys at the press and on while it is held, up to the first refusal.</summary>
    public UIBtnUpgrade Repeating()
    {
        Button.IsLongPrassButton = true;
        Button.Clicked -= Buy;
        Button.OnLongPrass += () =>
        {
            if (!CanBuy)
                Button.StopRepeating();
            Buy();
        };
        return this;
    }

    public void OnUpgradeClick() => Buy();
}

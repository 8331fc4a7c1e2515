namespace Pinewind.Game;

/// <summary>Buys something once.</summary>
public sealed class UIBtnUnlock(string captionKey = Texts.解锁, Tone tone = Tone.Gold) : PriceButton(captionKey, tone)
{
    public MyButton btnUnlock => Button;

    /// <param name="isFake">The action runs without payment, because it takes the payment itself.</param>
    public void Init(Action onclick, bool isFake = false) => SetAction(onclick, isFake);

    public void Refresh(
        ButtonPriceType priceType,
        double price,
        int honour = 0,
        bool isInCheck = false,
        bool needCheckColor = false
    ) => ShowPrice(priceType, price, honour, isInCheck, needCheckColor);

    public void OnUnlockClick() => Buy();
}

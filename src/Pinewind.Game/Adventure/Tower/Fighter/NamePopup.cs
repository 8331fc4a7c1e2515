/*
 * Asks for a tower name and saves it in GameEntry.Tower. NamePopup holds the shared flow: the dice
 * button writes a random name into the input, and the confirm button passes a non-empty text to
 * Confirm, which each subclass defines. UIFirstTowerName stores the name and opens the tower once
 * closed, while UIChangeTowerName takes its price in diamonds first and then refreshes a tower
 * that is there.
 */
namespace Pinewind.Game;

/// <summary>Asks for the name under which the player fights in the tower.</summary>
public abstract class NamePopup(string titleKey) : UIPopup
{
    /// <summary>Room for the longest name that the dice can offer.</summary>
    public const int LongestName = 20;

    public TextField inputName { get; } = Theme.Input(Texts.名字_提示, LongestName);
    public MyButton btnRandom { get; } = Theme.IconButton(Sprites.Icon_dice, 104);
    public abstract MyButton btnConfirm { get; }

    protected override Widget Build() =>
        Popup(
            titleKey,
            Theme.Stack(Theme.Rays(440), new Portrait(220).Showing(GameEntry.Tower.PlayerAvatar)).Sized(height: 270),
            Theme.Body(Texts.名字_说明),
            Theme.Row(inputName.Growing(), btnRandom.OnClick(OnRandomClick)),
            btnConfirm.OnClick(OnConfirmClick)
        );

    protected abstract void Confirm(string name);

    protected void OnRandomClick() => inputName.Text = GameEntry.Tower.GetRandomName();

    /// <summary>
    /// Taps are dropped while m_HandleAble is false. An empty text only shows a tip and keeps the
    /// popup open, so Confirm never receives "".
    /// </summary>
    private void OnConfirmClick()
    {
        if (!m_HandleAble)
            return;
        if (inputName.Text == "")
            GameEntry.Tips.ShowTips(Texts.名字不能为空);
        else
            Confirm(inputName.Text);
    }
}

/// <summary>The first name is free, and opens the tower.</summary>
public sealed class UIFirstTowerName() : NamePopup(Texts.报上名来)
{
    public override MyButton btnConfirm { get; } = Theme.Button(Texts.确定).Named("btnConfirmName");

    protected override void OnOpen()
    {
        base.OnOpen();
        // Fills in a random name at each opening, so the player can confirm without typing.
        OnRandomClick();
    }

    protected override void Confirm(string name)
    {
        // Stored before the closing starts, so the name is already saved when the callback opens
        // UITower.
        GameEntry.Tower.PlayerName = name;
        CloseThen(() => GameEntry.UI.OpenUI<UITower>());
    }
}

public sealed class UIChangeTowerName() : NamePopup(Texts.改名)
{
    public const int Diamond = 10;

    public override MyButton btnConfirm { get; } =
        Theme.CostButton(Icons.Diamond, out var price).Also(_ => price.Text = $"{Diamond}");

    protected override void OnOpen()
    {
        base.OnOpen();
        inputName.Text = GameEntry.Tower.PlayerName;
        btnConfirm.CheckState(ButtonPriceType.Diamond, Diamond);
    }

    protected override void Confirm(string name)
    {
        // Payment comes before any change: when it is refused, the old name stays and the popup
        // remains open.
        if (!ButtonPriceType.Diamond.TryPay(Diamond))
            return;
        GameEntry.Tower.PlayerName = name;
        OnCloseClick();
        GameEntry.UI.GetUI<UITower>()?.RefreshName();
    }
}

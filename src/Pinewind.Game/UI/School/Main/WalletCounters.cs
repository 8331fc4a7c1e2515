/*
 * Builds the three counters at the top of the screen and writes the player's current amounts into
 * them. The constructor makes the pills and hangs the bursts on their icons. Refresh then copies
 * the figures from the game data; nothing here watches that data, so UIMain has to call it after a
 * change. PopSpentDiamonds is separate: it animates a spent amount without touching the counter.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The money, diamonds and income per minute, where rewards land and diamonds are seen to be spent.</summary>
public sealed class WalletCounters
{
    public MyButton btnAddMoney { get; }
    public MyButton btnAddDiamond { get; }
    public Label txtMoney { get; }
    public Label txtDiamond { get; }
    public Label txtIncome { get; }

    /// <summary>Where money and diamonds fly to.</summary>
    public Image imgMoney { get; }
    public Image imgDiamond { get; }
    /// <summary>
    /// Played by the reward flights when they land on the icon.
    /// </summary>
    public Burst GetMoneyVFX { get; } = new(110);
    public Burst GetDiamondVFX { get; } = new(110) { Color = DiamondBlue };

    public Widget Pills { get; }

    private readonly Burst UseDiamondVFX = new(80) { Color = DiamondBlue };
    /// <summary>
    /// Kept at zero scale, and so unseen, except while a spent amount is popping.
    /// </summary>
    private readonly Label txtUseDiamond;

    private static Color DiamondBlue => Color.Hex(0x7FDCFF);

    public WalletCounters()
    {
        var money = Pill(Icons.Money, out var moneyIcon, out var moneyText, out var addMoney, 336).Named("Money");
        var diamonds = Pill(Icons.Diamond, out var diamondIcon, out var diamondText, out var addDiamond, 296)
            .Named("Diamonds");
        // Income has no add button, unlike the other two.
        var income = Pill(Sprites.Main_income, out var imgIncome, out var incomeText, 300)
            .Named("Income")
            .Sized(height: 56);
        (imgMoney, imgDiamond) = (moneyIcon, diamondIcon);
        (txtMoney, txtDiamond, txtIncome) = (moneyText, diamondText, incomeText.Colored(Color.Hex(0xB9F58A), Ink));
        (txtMoney.FontSize, txtDiamond.FontSize, txtIncome.FontSize) = (44, 44, 34);
        (btnAddMoney, btnAddDiamond) = (addMoney.Named(nameof(btnAddMoney)), addDiamond.Named(nameof(btnAddDiamond)));
        imgIncome.Sized(74, 74);
        imgMoney.With(GetMoneyVFX);
        imgDiamond.With(GetDiamondVFX, UseDiamondVFX);
        // Being a child of the diamond pill, the spent amount stays below it wherever the row is
        // placed.
        diamonds.With(
            txtUseDiamond = Outlined(size: 52).Colored(Color.White, Loss).At(Anchor.Bottom, y: -66).Scaled(0)
        );
        Pills = Row(
                Column(money.Sized(height: 76), income).Spaced(14).Aligned(x: Align.Start),
                diamonds.Sized(height: 76)
            )
            .Spaced(44)
            .Aligned(y: Align.Start);
    }

    /// <summary>
    /// UIMain calls this on opening and at most once a frame afterwards, however many changes were
    /// announced.
    /// </summary>
    public void Refresh()
    {
        txtMoney.Text = GameEntry.Data.Money.double2String();
        txtDiamond.Text = GameEntry.Data.Diamond.double2String();
        txtIncome.Text = GameEntry.Data.MinuteGains.double2String() + "/Min";
    }

    /// <summary>The diamonds just spent pop out under their counter, in full.</summary>
    public void PopSpentDiamonds(double amount)
    {
        UseDiamondVFX.Play();
        // Drops the shrinking still pending from an earlier spend. Without this, a second spend
        // 0.9 seconds after the first would vanish almost as soon as it appeared.
        txtUseDiamond.KillTweens();
        txtUseDiamond.Text = "-" + amount.Plain();
        txtUseDiamond.LocalScale = Vector3.Zero;
        txtUseDiamond.ScaleTo(1, 0.1f).Eased(Ease.OutBack);
        // The delay counts from the call, not from the end of the growth: full size at 0.1
        // seconds, shrinking from 1, gone at 1.1.
        txtUseDiamond.ScaleTo(0, 0.1f).Eased(Ease.InQuad).Delayed(1);
    }
}

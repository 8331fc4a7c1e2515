/*
 * Shows money, honour and diamonds in a row of three pill-shaped counters. The constructor builds
 * the row once and keeps its labels, and Refresh writes the current balances into them.
 */
namespace Pinewind.Game;

/// <summary>A facility's <see cref="WalletBar"/>: it fills the panel's width, and shows the honour that purchases ask for.</summary>
public sealed class FacilityWalletBar : LiveCell
{
    private Label _money,
        _honour,
        _diamonds;

    public override void Refresh()
    {
        _money.Text = GameEntry.Data.Money.double2String();
        _honour.Text = GameEntry.Data.Honour.int2String();
        _diamonds.Text = GameEntry.Data.Diamond.double2String();
    }

    /// <summary>
    /// Made in the constructor and not in Build, so the labels that Refresh writes to exist as soon
    /// as the object does.
    /// </summary>
    private readonly Widget _built;

    public FacilityWalletBar()
    {
        _built = Theme
            .Row(
                Counter(Icons.Money, out _money, 4),
                Counter(Icons.Honour, out _honour, 3),
                Counter(Icons.Diamond, out _diamonds, 3)
            )
            .Spaced(22)
            .Padded(new Insets(10, 8, 0, 8));
    }

    protected internal override Widget Build() => _built;

    /// <summary>
    /// Catches up with balances that changed while the bar was disabled.
    /// </summary>
    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Hands its label out for Refresh to fill; the shares 4, 3 and 3 give money the largest part
    /// of the growth.
    /// </summary>
    private static Image Counter(string icon, out Label amount, float share) =>
        Theme
            .Framed(
                Sprites.Frame_pill,
                Flow.Stack,
                amount = Theme.Outlined(size: 34),
                Theme.Icon(icon, 68).At(Anchor.Left, x: -14)
            )
            .Padded(new Insets(54, 0, 16, 0))
            .Sized(height: 60)
            .Growing(share);
}

namespace Pinewind.Game;

/// <summary>The currencies that a panel's prices are in, for one that hides the main screen's counters.</summary>
public sealed class WalletBar(params ButtonPriceType[] currencies) : LiveCell
{
    private readonly Label[] _amounts = new Label[currencies.Length];

    protected internal override Widget Build() =>
        Theme
            .Row(Theme.Many(currencies.Length, i => Theme.Pill(Icons.Of(currencies[i]), out _, out _amounts[i], 280)))
            .Spaced(56);

    protected override void OnEnable() => Refresh();

    public override void Refresh()
    {
        for (var i = 0; i < currencies.Length; i++)
            _amounts[i].Text = currencies[i].Balance().double2String();
    }
}

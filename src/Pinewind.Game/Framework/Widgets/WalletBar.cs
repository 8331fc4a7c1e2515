namespace Pinewind.Game;

/// <summary>What the player has to spend, for a panel that hides the main screen's counters.</summary>
public sealed class WalletBar(params ButtonPriceType[] currencies) : UICell
{
    private readonly Label[] _amounts = new Label[currencies.Length];

    protected internal override Widget Build() =>
        Theme
            .Row(Theme.Many(currencies.Length, i => Theme.Pill(Icons.Of(currencies[i]), out _, out _amounts[i], 280)))
            .Spaced(56);

    protected override void OnEnable() => Refresh();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Refresh();
    }

    private void Refresh()
    {
        for (var i = 0; i < currencies.Length; i++)
            _amounts[i].Text = currencies[i].Balance().double2String();
    }
}

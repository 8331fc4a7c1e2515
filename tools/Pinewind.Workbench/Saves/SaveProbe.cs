using System.Globalization;

namespace Pinewind.Workbench;

/// <summary>
/// Rides along in the real game and says on its output what the player is shown: the money counter's text, the
/// welcome-back offer and its claim, and every word about the save. It reads the live widgets and changes nothing.
/// </summary>
internal sealed class SaveProbe : Behaviour
{
    /// <summary>Begins each line that the probe writes, so that nothing else the game prints is taken for one.</summary>
    public const string Mark = "seen: ";

    public const string Playable = "playable",
        Money = "money",
        Offer = "offer",
        Claimed = "claimed",
        Told = "told";

    private string? _money,
        _banner;
    private UIOfflineReward? _offer;
    private double _moneyWhileOffered;
    private string? _news;
    private bool _isPlayable;

    /// <summary>The game as its own program starts it, with the probe under its root.</summary>
    public static int Launch() =>
        Launcher.Run(
            game =>
            {
                Catalogue.Open(game);
                game.Root.Add(new Node().With(new SaveProbe()));
            },
            Catalogue.Register,
            UserData.Typed,
            UserData.Progress,
            UserData.Shapes
        );

    /// <summary>The parts of a line that the probe wrote, or null for any other line.</summary>
    public static (string Kind, string Said)? Read(string? line)
    {
        if (line is null || !line.StartsWith(Mark, StringComparison.Ordinal))
            return null;
        var said = line[Mark.Length..];
        var space = said.IndexOf(' ');
        return space < 0 ? (said, "") : (said[..space], said[(space + 1)..]);
    }

    protected override void Update()
    {
        // The managers are made in a fixed order as the game boots; the probe makes none of them.
        if (GameEntry.GM is not { IsReady: true } || GameEntry.UI is null)
            return;

        if (!_isPlayable && !GameEntry.GM.IsLoading)
        {
            _isPlayable = true;
            Say(Playable);
        }
        WatchCounter();
        WatchOffer();
        WatchNotices();
    }

    private void WatchCounter()
    {
        if (GameEntry.UI.GetUI<UIMain>() is not { IsActiveAndEnabled: true } main || main.txtMoney.Text == _money)
            return;
        _money = main.txtMoney.Text;
        // The counter as drawn, then what stands behind it and the income per minute, by which a case allows for fees.
        Say(Money, _money, Exact(GameEntry.Data.Money), Exact(GameEntry.Data.MinuteGains));
    }

    private void WatchOffer()
    {
        var offer = GameEntry.UI.GetUI<UIOfflineReward>() is { IsActiveAndEnabled: true } open ? open : null;
        if (offer is not null && offer != _offer)
            Say(Offer, Exact(offer.Reward), Exact(GameEntry.Data.Money));
        else if (offer is null && _offer is not null)
            // The wallet as it stood while the offer was open, and what is owed now that it is claimed.
            Say(Claimed, Exact(_moneyWhileOffered), Exact(GameEntry.Ledger.InFlight(RewardKind.Money)));
        _offer = offer;
        if (offer is not null)
            _moneyWhileOffered = GameEntry.Data.Money;
    }

    private void WatchNotices()
    {
        var banner = SaveWatch.Instance.Shown;
        if (banner is not null && banner != _banner)
            Say(Told, "banner", banner);
        _banner = banner;

        // One panel may be opened again with other news while it is open.
        var news = GameEntry.UI.GetUI<UISaveNews>() is { IsActiveAndEnabled: true } open ? open.Told : null;
        if (news is not null && news != _news)
            Say(Told, "notice", news);
        _news = news;
    }

    private static string Exact(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static void Say(string kind, params string[] parts) =>
        Console.WriteLine($"{Mark}{kind} {string.Join(' ', parts.Select(part => part.ReplaceLineEndings(" ")))}");
}

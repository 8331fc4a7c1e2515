namespace Pinewind.Game;

/// <summary>
/// Tells the player what became of their save: a line over everything while it cannot be written, news of a damaged
/// file once the map is there, and a last word when closing could not save.
/// </summary>
public sealed class SaveWatch : Singleton<SaveWatch>
{
    private static readonly Dictionary<SaveTrouble, string> TroubleKeys = new()
    {
        [SaveTrouble.DiskFull] = Texts.存档_磁盘已满,
        [SaveTrouble.ReadOnly] = Texts.存档_不可写入,
        [SaveTrouble.Unknown] = Texts.存档_写入失败,
    };

    /// <summary>Below the counters along the top of the main screen, and between the buttons down its sides.</summary>
    private const float BannerDrop = 310;
    private const float BannerWidth = 700;

    private Widget _banner = null!;
    private LocalizationText _txtTrouble = null!;
    private bool _hasToldOfQuit;

    /// <summary>The line shown now, or null while the save is written.</summary>
    public string? Shown => _banner.ActiveSelf ? _txtTrouble.Text : null;

    public static string TroubleKey(SaveTrouble trouble) => TroubleKeys[trouble];

    /// <summary>
    /// The player has yet to read what became of their save: its notice is due or on screen. What opens at the start
    /// of play on its own, the guides above all, waits for this, so that nothing covers the notice or takes its taps.
    /// </summary>
    public static bool IsTelling =>
        Runtime.Current.Save.News is not null || GameEntry.UI.GetUI<UISaveNews>() is not null;

    protected override void OnSingletonInit()
    {
        _txtTrouble = Theme.Outlined(size: 32).Lines(2);
        _banner = Theme
            .Framed(Sprites.Frame_pill, Flow.Row, Theme.Icon(Icons.Alert, 56), _txtTrouble.Growing())
            .Padded(40, 18)
            .Sized(width: BannerWidth)
            .At(Anchor.Top, y: -BannerDrop)
            .Hidden();
        var layer = Theme.Screen(_banner).Named("SaveWatch");
        layer.SortingOrder = UILevel.Tips - 1;
        Canvas.Main.Add(layer);
    }

    protected override void Update()
    {
        var save = Runtime.Current.Save;
        var key = save.Trouble is { } trouble ? TroubleKeys[trouble] : "";
        if (key != _txtTrouble.Key || _banner.ActiveSelf != (key != ""))
        {
            _banner.SetActive(key != "");
            _txtTrouble.ChangeKey(key);
            if (key != "")
                Log.Info($"The player is told of the save: {_txtTrouble.Text}");
        }

        // Each close that could not save asks anew, once the player has played on from the last.
        _hasToldOfQuit &= save.IsLostAtQuit;
        if (save.IsLostAtQuit && !_hasToldOfQuit)
        {
            _hasToldOfQuit = true;
            Tell(new UISaveNewsData { LostSince = save.UnsavedSince, Trouble = save.Trouble });
        }
        // One piece of news at a time, each once the one before it is closed.
        else if (save.News is { } news && GameEntry.GM.IsReady && GameEntry.UI.GetUI<UISaveNews>() is null)
        {
            save.Told();
            Tell(new UISaveNewsData { News = news });
        }
    }

    private static void Tell(UISaveNewsData news) =>
        Log.Info($"The player is told of the save: {GameEntry.UI.OpenUI<UISaveNews>(UILevel.Notice, news).Told}");
}

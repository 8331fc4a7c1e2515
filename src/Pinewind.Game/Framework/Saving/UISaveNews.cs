/*
 * Tells the player what became of the save, either that closing could not store the progress or
 * what happened to the stored files. The constructor builds the widgets once, Build returns that
 * same tree, and OnOpen then fills it from the payload. LostSince picks the case: when set, it
 * wins over News, shows the quit button and makes continuing report to the save.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed class UISaveNewsData
{
    public SaveNews? News;

    /// <summary>Set when closing could not save: since when the progress is not stored.</summary>
    public DateTimeOffset? LostSince;
    /// <summary>
    /// Read only when LostSince is set; null is then shown as SaveTrouble.Unknown.
    /// </summary>
    public SaveTrouble? Trouble;
}

/// <summary>What became of the save, in the player's language.</summary>
public sealed class UISaveNews : UIPopup
{
    /// <summary>
    /// OnOpen indexes this directly, so a kind without an entry throws; a new SaveNewsKind needs
    /// its text here.
    /// </summary>
    private static readonly Dictionary<SaveNewsKind, string> Keys = new()
    {
        [SaveNewsKind.FromCopy] = Texts.存档_从备份恢复,
        [SaveNewsKind.HeldNothing] = Texts.存档_空存档,
        [SaveNewsKind.LostGround] = Texts.存档_进度变少,
        [SaveNewsKind.CopyDamaged] = Texts.存档_备份损坏,
        [SaveNewsKind.NewGame] = Texts.存档_新游戏,
        [SaveNewsKind.PartUnreadable] = Texts.存档_部分无法读取,
        [SaveNewsKind.CopiesPaused] = Texts.存档_备份暂停,
    };

    private LocalizationText txtDes;
    private LocalizationText txtMore;
    private MyButton btnQuit;

    /// <summary>Plays on; the opening guide, if one is due, begins only once this is tapped.</summary>
    public MyButton btnContinue { get; }

    private UISaveNewsData Data => Payload<UISaveNewsData>();

    /// <summary>What the panel says, all in one line.</summary>
    public string Told => $"{txtDes.Text} {txtMore.Text}".ReplaceLineEndings(" ").Trim();

    private readonly Widget _built;

    public UISaveNews()
    {
        _built = Popup(
            Texts.存档_消息,
            Icon(Icons.Alert, 110),
            txtDes = Body(lines: 4).Padded(16, 4),
            txtMore = Body(lines: 3, size: 30).Colored(SoftInk).Padded(16, 4),
            Row(
                btnQuit = Button(Texts.仍然退出, Tone.Plain).OnClick(OnQuitClick),
                btnContinue = Button(Texts.继续游戏).OnClick(OnCloseClick)
            )
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        var isLostAtQuit = Data.LostSince is not null;
        btnQuit.SetActive(isLostAtQuit);
        if (Data.LostSince is { } since)
        {
            txtDes.Text = Texts.存档_关闭未保存_描述.AsLocalization(since.ToLocalTime().ToString("HH:mm"));
            var why = SaveWatch.TroubleKey(Data.Trouble ?? SaveTrouble.Unknown).AsLocalization();
            txtMore.Text = $"{why}\n{Texts.存档_关闭未保存_选择.AsLocalization()}";
        }
        else if (Data.News is { } news)
        {
            // A copy without a date puts an empty string into the text.
            var made = news.CopyMade?.ToLocalTime().ToString("yyyy-MM-dd HH:mm") ?? "";
            txtDes.Text = Keys[news.Kind].AsLocalization(made);
            // Paths are cut to file names, so "saves/a.json" reads "a.json".
            txtMore.Text =
                news.KeptFiles.Count == 0
                    ? ""
                    : Texts.存档_已保留.AsLocalization(string.Join(", ", news.KeptFiles.Select(Path.GetFileName)));
        }
        // Hidden when empty, so that the popup closes up around the rest.
        txtMore.SetActive(txtMore.Text != "");
    }

    private void OnQuitClick() => CloseThen(Runtime.Current.Quit);

    public override void OnCloseClick()
    {
        // Only a failed save at closing has to be told that play goes on; ordinary news just
        // closes.
        if (Data.LostSince is not null)
            Runtime.Current.Save.PlaysOn();
        base.OnCloseClick();
    }
}

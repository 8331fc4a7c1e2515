/*
 * Lists the tower's rivals in a scrolling window and puts the player among them. BuildRows must
 * run to its end first, creating the pooled rows over several frames; until then Show does
 * nothing. Each Show fills all rows from the rivals again and then overwrites the one at the
 * player's rank. UITowerRankItem draws a row, with one private method serving both rivals and
 * player.
 */
namespace Pinewind.Game;

/// <summary>The hundred best of the tower. The player takes the row of the rival with the same rank.</summary>
public sealed class TowerRanking : UICell
{
    private const int RowsPerFrame = 10;

    private readonly List<UITowerRankItem> RankItems = [];
    private ScrollView _scroll;
    private Widget _content;
    private bool _isRankReady;

    public UITowerRankItem? PlayerRankItem { get; private set; }
    public MyButton btnClose { get; private set; }

    private static List<TowerRankData> Rivals => GameEntry.Data.TowerRankDatas;

    /// <summary>A few rows a frame, so that the tower opens smoothly.</summary>
    public IEnumerable<Wait> BuildRows()
    {
        // The list's own length is the progress, so rows that exist are not made twice. With 100
        // rivals it pauses after rows 10, 20 and so on up to 100, and the flag is set when it
        // resumes after the last pause.
        while (RankItems.Count < Rivals.Count)
        {
            RankItems.Add(GameEntry.Pool.CreateObj<UITowerRankItem>(_content));
            if (RankItems.Count % RowsPerFrame == 0)
                yield return Wait.Frame;
        }
        _isRankReady = true;
    }

    public void RecycleRows() => _content.RecycleRows();

    public void Show()
    {
        if (!_isRankReady)
            return;

        _scroll.Scroll = 0;
        Root.SetActive(true);
        // Every row is filled again because the previous opening may have turned one into the
        // player's, and the rank can have changed since.
        foreach (var (item, rival) in RankItems.Zip(Rivals))
            item.Init(rival);
        // Ranks start at 1 and indexes at 0, so rank 1 takes the first row. A rank beyond the
        // list, such as the 1000 of a player who has cleared no floor, gives null and leaves all
        // rows to the rivals.
        PlayerRankItem = RankItems.ElementAtOrDefault(GameEntry.Tower.PlayerRank - 1);
        PlayerRankItem?.SetPlayerDate();
    }

    private readonly Widget _built;

    public TowerRanking()
    {
        var window = new Window(Texts.排行榜, [_scroll = Theme.Scroll(out _content)]);
        btnClose = window.CloseButton.OnClick(Hide);
        _built = Theme
            .Screen(Theme.Mask().OnClick(Hide), window.Sized(Theme.PopupWidth, 1600).At(Anchor.Center, y: -30))
            .Hidden();
    }

    protected internal override Widget Build() => _built;

    private void Hide() => Root.SetActive(false);
}

public sealed class UITowerRankItem : PooledCell
{
    private const int Medals = 3;

    private readonly Image imgMedal = Theme.Icon(size: 92);
    private readonly Label txtRank = Theme.Amount(44).Colored(Theme.SoftInk);
    private readonly Portrait _portrait = new(104);
    private Label txtPower,
        txtFloor;

    public Label txtName { get; } = Theme.Heading(size: 36).Left().Literal();

    /// <summary>
    /// Ranks 1 to 3 show a medal and later ones a number.
    /// </summary>
    public void Init(TowerRankData data)
    {
        imgMedal.SetActive(data.Rank <= Medals);
        txtRank.SetActive(data.Rank > Medals);
        // Capped so that the name stays within the three medals: rank 57 asks for medal 3, which
        // is hidden anyway.
        imgMedal.SetIcon($"Rank_medal_{Math.Min(data.Rank, Medals)}");
        txtRank.Text = $"{data.Rank}";
        txtFloor.Text = Texts.层数.AsLocalization(data.Floor);
        Show(Sprites.Img_cty_bbd, data.Name, data.Power, data.IconName);
    }

    /// <summary>Makes this the player's row.</summary>
    public void SetPlayerDate() =>
        Show(
            Sprites.Img_plt_player,
            GameEntry.Tower.PlayerName,
            GameEntry.Adventure.AdventureGroup.Power,
            GameEntry.Tower.PlayerAvatar
        );

    private readonly Widget _built;

    public UITowerRankItem()
    {
        // Built in the constructor, since the out arguments here are what assign txtPower and
        // txtFloor.
        _built = Theme
            .CardRow(
                Theme.Stack(imgMedal, txtRank).Sized(width: 92),
                _portrait,
                Theme
                    .Column(
                        txtName,
                        Theme.Row(
                            Theme.IconAmount(Icons.Power, out txtPower, 32),
                            Theme.Spacer(),
                            Theme.Badge(out txtFloor, Tone.Calm)
                        )
                    )
                    .Spaced(0)
                    .Growing()
            )
            .Spaced(14)
            .Padded(new Insets(16, 12, 22, 18));
    }

    protected override Widget Build() => _built;

    /// <summary>
    /// Sets only what differs between a rival and the player. Rank, medal and floor stay as Init
    /// left them, so the player's row keeps those of the rival it replaces and Init has to come
    /// first.
    /// </summary>
    private void Show(string background, string name, int power, string avatar)
    {
        ((Image)Root).SetIcon(background);
        (txtName.Text, txtPower.Text) = (name, $"{power}");
        _portrait.Showing(avatar);
    }
}

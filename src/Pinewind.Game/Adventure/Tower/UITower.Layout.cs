/*
 * Lays out the tower screen and keeps the widgets that the rest of the class fills in later. Build
 * makes the fight panel, stacks the tower inside a scroll view, and puts the standing bar, the
 * footer and the three panels on the same screen. Fields declared with null! receive their widget
 * while Build runs, so nothing may touch them earlier. ShowTop is the one part that works after
 * that: it fits the top piece of the tower to the number of floors shown.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UITower
{
    /// <summary>
    /// Equals the width of 1080 that UITowerFloorItem gives its storeys, so change the two
    /// together.
    /// </summary>
    private const float ColumnWidth = 1080;

    /// <summary>
    /// The spacing stays 0 because Climb scrolls by exactly one storey Height; a gap would leave
    /// the view a little short after each climb.
    /// </summary>
    private readonly Widget _floors = Column().Spaced(0);
    private readonly Portrait _portrait = new(156);
    private readonly Label txtName = Outlined(size: 38).Left().Literal();
    private readonly Label txtRefill = Outlined(size: 30);
    private readonly Label txtPeriod = Outlined(size: 36);
    private readonly Image _top = Picture();
    private readonly Image _clouds = Picture("Tower_clouds");
    private ScrollView _scroll = null!;
    /// <summary>
    /// Handed out by the stamina pill in Standing; Update writes to it.
    /// </summary>
    private Label txtHp = null!;

    public Label txtRank { get; } = Outlined(size: 44).Colored(Gold, Ink);
    public TowerFight FightPanel { get; private set; } = null!;
    public TowerRanking Ranking { get; } = new();
    public TowerPrizeList RankingRewardInfo { get; } = new();
    public MyButton btnAvatar { get; private set; } = null!;
    public MyButton btnName { get; } = IconButton(Sprites.Icon_rename, 68);
    public MyButton btnRank { get; } = Medallion(Sprites.Icon_ranking, Texts.排行榜, 160).Named("btnTowerRank");
    public MyButton btnReward { get; } = Medallion(Icons.Gift, Texts.排名奖励, 160).Named("btnTowerPrizes");
    public MyButton btnClosePanel { get; } = RoundButton(Icons.Close, Tone.Hot).Named("CloseUITower");

    protected override Widget Build()
    {
        // The panel reports back through these two callbacks: the first redraws the rank and the
        // floors, the second scrolls the view up by one storey.
        FightPanel = new(OnFloorCleared, Climb);
        // Listed from the top down: roof or next storey, then the floors, then the ground. New
        // storeys therefore push the top piece up and leave the ground as the base.
        var tower = Column(_top.With(_clouds.At(Anchor.Top, y: 60)), _floors, Picture("Tower_ground")).Spaced(0);
        _scroll = new ScrollView(tower.Aligned(y: Align.End));
        return Screen(
            MapPictures.Landscape(mapIndex: 1).Blocking(),
            _scroll.Sized(width: ColumnWidth).Filling(),
            Standing().At(Anchor.Top, y: -20),
            Footer().At(Anchor.Bottom, y: 16),
            Cell(Ranking),
            Cell(RankingRewardInfo),
            Cell(FightPanel),
            FightPanel.Ahead
        );
    }

    /// <summary>Above the floors that are shown the tower vanishes into cloud, until its roof is in sight.</summary>
    private void ShowTop(int shown, int floors)
    {
        // With 10 of 100 floors shown, the top piece is the picture of floor 11, Tower_storey1,
        // behind clouds. With all 100 shown it is the roof, and the clouds are off.
        _top.SetIcon(shown < floors ? UITowerFloorItem.StoreyOf(shown + 1) : "Tower_roof");
        _clouds.SetActive(shown < floors);
    }

    /// <summary>
    /// Besides returning the bar, this sets btnAvatar and txtHp, so both are null until Build has
    /// called it.
    /// </summary>
    private Widget Standing()
    {
        // The portrait keeps its own field, so RefreshAvatar can change the picture without making
        // the button anew.
        btnAvatar = Tappable(_portrait).Named("btnAvatar").OnClick(() => GameEntry.UI.OpenUI<UIChangeAvatar>());
        var fighter = Column(
            Row(btnName.OnClick(() => GameEntry.UI.OpenUI<UIChangeTowerName>()), txtName.Growing()).Spaced(6),
            Row(
                    Outlined(Texts.排名, 32),
                    txtRank.Left().Growing(),
                    txtRefill,
                    Pill(Icons.Stamina, out _, out txtHp, 180).Also(it => it.LocalPosition = new(10, 0, 0))
                )
                .Spaced(16)
        );
        return Lacquer(btnAvatar, fighter.Spaced(6).Growing(), btnClosePanel.OnClick(() => GameEntry.UI.CloseUI(this)))
            .Padded(22, 20)
            .Aligned(y: Align.Start);
    }

    /// <summary>
    /// The two medallions are anchored to opposite corners with mirrored offsets, and each opens
    /// its panel through that panel's own Show.
    /// </summary>
    private Widget Footer() =>
        Lacquer(
                Icon(Icons.Clock, 56),
                txtPeriod,
                btnRank.At(Anchor.BottomLeft, 44, 26).OnClick(Ranking.Show),
                btnReward.At(Anchor.BottomRight, -44, 26).OnClick(RankingRewardInfo.Show)
            )
            .Sized(height: 124);

    /// <summary>A dark bar, on which things stay readable while the tower scrolls by behind.</summary>
    private static Image Lacquer(params ReadOnlySpan<Widget> content) =>
        new Image
        {
            Shape = new(Color.Hex(0x3A2E5C), Color.Hex(0x241C40), 40, 5, Trim),
            Flow = Flow.Row,
            Gap = Gap,
        }
            .With(content)
            .Sized(width: SheetWidth)
            .Blocking();
}

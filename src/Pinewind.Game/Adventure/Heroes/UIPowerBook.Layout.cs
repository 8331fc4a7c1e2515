/*
 * Lays out the roster: a grid of hero cards, with a drawer over its lower edge that holds the
 * total power and a row for each stat. Build makes the sheet and calls Drawer, which calls Total
 * once for each stat. Total saves its label and bar in _totals, which RefreshTotals later fills.
 * The drawer is placed closed, and SlideDrawer moves it by the same DrawerTravel.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIPowerBook
{
    /// <summary>
    /// Has to cover the stat rows: four of 148 with three gaps of 12 take 628, which leaves 27 to
    /// spare. A fifth stat would need a longer travel.
    /// </summary>
    private const float DrawerTravel = 655;
    /// <summary>
    /// The part that stays in view when the drawer is closed. The card grid keeps the same height
    /// free at its bottom, so the handle doesn't cover the last row.
    /// </summary>
    private const float DrawerHandle = 136;

    /// <summary>Hangs out of sight below the drawer, for when it overshoots.</summary>
    private const float DrawerSkirt = 90;

    /// <summary>
    /// Filled by Total as the drawer is built; until then RefreshTotals has no rows to write to.
    /// </summary>
    private readonly List<(HeroStat Stat, Label Total, Image Bar)> _totals = [];
    private Label txtSage = null!;

    /// <summary>
    /// The range leaves out the enum's lowest value, so that one gets no card.
    /// </summary>
    public UIPowerBookItem[] Items { get; } =
        Array.ConvertAll(Enum.GetValues<PowerBookID>()[1..], id => new UIPowerBookItem(id));
    public Label txtTotalPower { get; } = Outlined(size: 56).Colored(Gold, Ink);
    public Image BagTips { get; } = RedDot();
    public Widget InfoBg { get; private set; } = null!;
    public MyButton btnBag { get; private set; } = null!;
    public MyButton btnUp { get; private set; } = null!;
    public MyButton btnDown { get; private set; } = null!;

    protected override Widget Build()
    {
        btnBag = Button(Texts.兵器库, Tone.Gold, Sprites.Icon_armoury)
            .Named("btnBag")
            .Sized(height: 104)
            .With(BagTips)
            .OnClick(() => UIWeaponLib.Open(null));
        var btnInfo = IconButton(Icons.Help, 84).OnClick(() => GameEntry.UI.OpenUI<UIPowerBookInstruction>());
        var cards = Grid(3, Array.ConvertAll(Items, Cell)).Spaced(16);
        return Sheet(
            Texts.侠客,
            Row(Pill(Icons.Sage, out _, out txtSage), Spacer(), btnBag, btnInfo)
                .Padded(new Insets(22, 0, 0, 0))
                .Sized(height: 104),
            Stack(cards.At(Anchor.Top).Filling(new(0, 0, 0, DrawerHandle)).Aligned(y: Align.Start), Drawer())
                .Clipped()
                .Growing()
        );
    }

    private Widget Drawer()
    {
        // There is one arrow picture, pointing down; a vertical scale of -1 turns it up for this
        // button.
        btnUp = RoundButton(Icons.Down, Tone.Gold, 96)
            .Also(it => it.Children[0].LocalScale = new(1, -1, 1))
            .OnClick(() => SlideDrawer(isOut: true));
        // Hidden at first to agree with the closed drawer. SlideDrawer swaps the two buttons from
        // then on.
        btnDown = RoundButton(Icons.Down, Tone.Gold, 96).Hidden().OnClick(() => SlideDrawer(isOut: false));
        var handle = Row(
            Icon(Icons.Power, 92),
            Outlined(Texts.侠客总战力, 38).Left().Growing(),
            txtTotalPower,
            btnUp,
            btnDown
        );
        // The height is 136 + 655 + 90 = 881. With 90 below the edge and 655 more pushed down, 136
        // remains in view, which is the handle.
        InfoBg = new Image { Shape = new(Color.Hex(0xE9573A), Color.Hex(0x8E2415), 32, 5, Ink), Flow = Flow.Column }
            .With(handle.Sized(height: DrawerHandle).Padded(12, 0), Column([.. HeroStat.All.Select(Total)]).Spaced(12))
            .Padded(20, 0)
            .Aligned(y: Align.Start)
            .Sized(height: DrawerHandle + DrawerTravel + DrawerSkirt)
            .At(Anchor.Bottom, y: -DrawerSkirt)
            .Filling(new(0, 0, 0, 0))
            .Blocking();
        // The closed position, and the same figure SlideDrawer returns to; 0 is fully open.
        InfoBg.LocalPosition = new(0, -DrawerTravel, 0);
        return InfoBg;
    }

    private Widget Total(HeroStat stat)
    {
        var total = Amount(44);
        var figures = Column(
            Row(Heading(stat.NameKey, 36).Left().Growing(), total),
            ProgressBar(out var bar, Tone.Gold, 32)
        );
        _totals.Add((stat, total, bar));
        return CardRow(Icon(stat.Icon, 96), figures.Spaced(4).Growing()).Sized(height: 148);
    }
}

/*
 * Lays out the hero popup and keeps hold of the widgets that change. Build puts the tree together,
 * and on the way it and its helpers fill the fields that start out null or empty. Refresh and the
 * methods it calls then write into those fields, so Build has to run first. Clicks go the other
 * way, to Browse, OnUpgradeClick and the weapon library.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIPowerBookInfo
{
    /// <summary>Turned so that the weapon is held clear of the face.</summary>
    private const float Facing = 220;

    private readonly HeroView _figure = new(unit: 160, Facing);
    private readonly Burst StarUpVFX = new(340);
    private readonly LocalizationText txtDes = Body(lines: 1, size: 32).Colored(SoftInk);
    private readonly Label txtExpDes = Body(lines: 2, size: 28).Colored(SoftInk);
    private readonly Label txtCritical = Amount(32);
    private readonly Label txtStarUp = Body(size: 30).Left();
    /// <summary>
    /// Shares one place with objStarUp, and RefreshStars shows exactly one of the two, by whether
    /// the hero is at the top level.
    /// </summary>
    private readonly Image objMaxLv = Seal(Texts.已满级).Scaled(1.3f);
    private Widget objStarUp = null!;
    private Image imgExp = null!;
    private Toggle[] tlgStar = [];
    private Label txtLv = null!,
        txtExp = null!,
        txtPower = null!,
        txtPrice = null!,
        txtSage = null!;

    /// <summary>
    /// Tile adds an entry for each stat as the grid is built, and Refresh walks the list to set
    /// numbers and arrows. Entries are only added, so building twice would list each stat twice.
    /// </summary>
    public List<(HeroStat Stat, Label Value, Image Raised)> Stats { get; } = [];
    public WeaponButton btnWeapon { get; } = new(140);
    public MyButton btnPrevious { get; } = RoundButton(Icons.Previous, Tone.Gold, 96);
    public MyButton btnNext { get; } = RoundButton(Icons.Next, Tone.Gold, 96);
    public MyButton btnUpgrade { get; private set; } = null!;

    protected override Widget Build() =>
        Popup(
            "",
            Stage(),
            txtDes,
            Grid(2, [.. HeroStat.All.Select(Tile)]).Spaced(12),
            Row(Icon(Sprites.Icon_critical, 52), txtCritical).Spaced(10),
            Divider(),
            Column(Row(Badge(out txtLv), ProgressBar(out imgExp, out txtExp, Tone.Calm).Growing()), txtExpDes)
                .Spaced(8),
            Stack(objStarUp = StarUp(), objMaxLv).Sized(height: 168)
        );

    /// <summary>
    /// The click handlers read _curData when clicked, not when built, so the weapon button follows
    /// whichever hero Browse has turned to.
    /// </summary>
    private Widget Stage() =>
        Showroom
            .Terrace(
                Rays(760).At(Anchor.Center, y: -20).Also(it => it.Alpha = 0.6f),
                _figure.At(Anchor.Bottom, y: 80),
                StarUpVFX,
                Stars(out tlgStar, PowerBookData.MostStars, 60).At(Anchor.Top, y: -24),
                Pill(Icons.Power, out _, out txtPower, 230).At(Anchor.BottomLeft, 50, 36),
                btnWeapon
                    .Named("btnHeroWeapon")
                    .At(Anchor.BottomRight, -30, 30)
                    .OnClick(() => UIWeaponLib.Open(_curData)),
                btnPrevious.At(Anchor.Left, 26, 20).OnClick(() => Browse(-1)),
                btnNext.At(Anchor.Right, -26, 20).OnClick(() => Browse(1))
            )
            .Sized(height: 660);

    private Widget Tile(HeroStat stat)
    {
        var raised = Icon(Icons.Up, 36);
        var tile = Well(Stat(stat.Icon, stat.NameKey, out var value).With(raised).Spaced(10)).Padded(22, 14);
        Stats.Add((stat, value, raised));
        return tile;
    }

    /// <summary>
    /// The price sits inside the button and the amount owned beside it, so RefreshStars writes them
    /// to separate labels, txtPrice and txtSage.
    /// </summary>
    private Widget StarUp()
    {
        var price = Row(Icon(Icons.Sage, 48), txtPrice = ButtonText("", Tone.Go, 38)).Spaced(6);
        btnUpgrade = Button(Tone.Go, Column(ButtonText(Texts.升星, Tone.Go, 28), price).Spaced(-4))
            .Named("btnStarUp")
            .Sized(height: 132);
        var owned = Row(Caption(Texts.持有), IconAmount(Icons.Sage, out txtSage, 30))
            .Spaced(10)
            .Aligned(x: Align.Start);
        return CardRow(Column(txtStarUp, owned).Spaced(2).Growing(), btnUpgrade.OnClick(OnUpgradeClick))
            .Padded(new Insets(30, 12, 20, 18))
            .Filling();
    }
}

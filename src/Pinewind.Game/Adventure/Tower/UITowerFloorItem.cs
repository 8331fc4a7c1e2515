/*
 * Shows one floor of the tower as cleared, current or locked, and passes on the tap that
 * challenges it. The constructor builds the widgets once; because cells are pooled, Init then
 * binds one to a floor and calls Refresh. Refresh reads Data, so Init must come first, but after
 * that it may be repeated whenever the heroes or the floor change. A tap runs through
 * OnChallengeClick to the callback that Init was given.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>A storey of the tower: who holds it, what it asks and what it pays.</summary>
public sealed class UITowerFloorItem : PooledCell
{
    /// <summary>
    /// UITower also reckons its scroll positions with this, so it has to stay the true height of a
    /// cell, which the constructor sets from it.
    /// </summary>
    public const float Height = 570;
    /// <summary>
    /// StoreyOf divides floor - 1 by this: floors 1 to 10 use Tower_storey0, and floor 11 begins
    /// Tower_storey1.
    /// </summary>
    public const int FloorsPerStyle = 10;

    private readonly Label txtFloor = Outlined(size: 40).Colored(Color.Hex(0xFFF0B8), Color.Hex(0x722011));
    private readonly Label txtNpcCount = Amount(30).Padded(6, 0);
    private readonly Label txtReward = Amount(36);
    private readonly Image imgReward = Icon(size: 64);
    private readonly Image objCurrent = Icon(Icons.Arrow, 100);
    private readonly Portrait[] _opponents = Many(
        TowerChallengeData.Opponents,
        _ => new Portrait(80).AlsoShownAs(TowerFight.OpponentSize)
    );
    private readonly Requirement _power = new(),
        _stat = new();
    private Widget objCleared,
        objChallenge,
        objLock;
    private Action<UITowerFloorItem>? _onClick;

    public TowerChallengeData Data { get; private set; } = null!;
    public MyButton btnChallenge { get; } =
        Button(Tone.Go, Outlined(Texts.挑战, 38))
            .Sized(236, 116)
            .Padded(new Insets(16, 4, 16, 20))
            .Also(it => it.MinWidth = 0);

    /// <summary>The picture of a floor; the tower changes its colours as it rises.</summary>
    public static string StoreyOf(int floor) => $"Tower_storey{(floor - 1) / FloorsPerStyle}";

    public void Init(TowerChallengeData data, Action<UITowerFloorItem> onClick)
    {
        (Data, _onClick) = (data, onClick);
        // Each cell goes in front of its earlier siblings, so floors added in rising order end up
        // with the highest on top.
        Root.SetSiblingIndex(0);
        // The floor number is the enum value behind the ID, not a place in a list. StoreyOf
        // expects it to count from 1.
        var number = (int)data.ID.string2Enum<TowerChallengeID>();
        ((Image)Root).SetIcon(StoreyOf(number));
        txtFloor.Text = Texts.层数.AsLocalization(number);
        Refresh();
    }

    public void Refresh()
    {
        objCleared.SetActive(Data.IsCleared);
        objChallenge.SetActive(!Data.IsCleared);
        // Everything set below sits inside objChallenge, which is hidden by now. A cleared cell
        // may therefore keep values from its last use in the pool without showing them.
        if (Data.IsCleared)
            return;

        // Of the floors not yet cleared, the one that matches the tower's current challenge can be
        // tapped; the others get the lock.
        var isCurrent = Data == GameEntry.Tower.CurChallenge;
        objLock.SetActive(!isCurrent);
        objCurrent.SetActive(isCurrent);
        btnChallenge.Name = isCurrent ? "btnChallenge" : "btnLockedChallenge";
        (btnChallenge.Interactable, btnChallenge.Gray) = (isCurrent, !isCurrent);
        btnChallenge.Caption.SetActive(isCurrent);
        // The colour follows the forecast of CheckCanWin and is set for locked floors too.
        btnChallenge.SetIcon(AtlasType.UIAtlas, Data.CheckCanWin ? "Bt_ty_green" : "Bt_ty_red");

        _power.Show(Icons.Power, GameEntry.Adventure.TotalPower, Data.Power);
        // A floor may ask for no hero stat. AskedBy then gives null, and the second requirement
        // line is hidden.
        var stat = HeroStat.AskedBy(Data);
        _stat.SetActive(stat is not null);
        if (stat is not null)
            _stat.Show(stat.Icon, stat.Total(), stat.OfFloor(Data));

        txtNpcCount.Text = $"{Data.NpcCount}+";
        Portrait.ShowAll(_opponents, Data.Avatars);

        // The parent is the row that the constructor puts around icon and text, so both vanish
        // together when the floor pays nothing.
        imgReward.Parent!.SetActive(Data.HasReward);
        if (!Data.HasReward)
            return;
        imgReward.SetIcon(Data.RewardIconName);
        txtReward.Text = Data.RewardText;
    }

    public void OnChallengeClick()
    {
        // The tower decides whether a challenge may start; if it returns false, the callback is
        // not called.
        if (GameEntry.Tower.DoChallenge())
            _onClick?.Invoke(this);
    }

    private readonly Widget _built;

    public UITowerFloorItem()
    {
        var asks = Column(
            Row([.. _opponents, txtNpcCount]).Spaced(3).Aligned(x: Align.Start),
            Column(_power, _stat).Spaced(6).Growing()
        );
        var pays = Column(
            Caption(Texts.奖励),
            Row(imgReward, txtReward).Spaced(6),
            btnChallenge.OnClick(OnChallengeClick)
        );
        // Covers the whole card and blocks it, while its alpha of 0.5 leaves the demands
        // underneath visible.
        objLock = Plate(Color.Hex(0xD8C7AC).WithAlpha(0.5f), 26)
            .Filling(2)
            .Blocking()
            .With(Icon(Icons.Lock, 84).At(Anchor.BottomRight, -94, 44));
        objChallenge = CardRow(asks.Spaced(8).Growing(), pays.Spaced(0))
            .Aligned(y: Align.Stretch)
            .Padded(new Insets(22, 18, 20, 20))
            .Spaced(12)
            .With(objLock, objCurrent.At(Anchor.Left, -96).Pulsing());
        objCleared = Seal(Texts.已通关).Scaled(1.4f);
        // The card is 800 wide in a storey of 1080, which leaves 140 on either side for the arrow
        // of the current floor.
        _built = Picture()
            .Sized(1080, Height)
            .With(
                objCleared.At(Anchor.Center, y: -90),
                objChallenge.Sized(800, 276).At(Anchor.Center, y: -112),
                Picture(Sprites.Tower_plaque).With(txtFloor.Filling(new(44, 16))).At(Anchor.Center, y: 112)
            );
    }

    /// <summary>
    /// Only hands over what the constructor made, so the widgets exist before Init writes to them.
    /// </summary>
    protected override Widget Build() => _built;

    /// <summary>What the heroes have, against what the floor asks.</summary>
    private sealed class Requirement : Widget
    {
        private readonly Image _icon = Icon(size: 58);
        private readonly Label _figures = Amount(40).Left();

        public Requirement()
        {
            (Flow, Gap) = (Flow.Row, 14);
            this.With(_icon, _figures.Growing());
        }

        /// <summary>
        /// Having exactly what is asked is enough: 500 against 500 is green, 499 is red.
        /// </summary>
        public void Show(string icon, int have, int need)
        {
            _icon.SetIcon(icon);
            _figures.Text = $"{(have < need ? $"{have}".InRed() : $"{have}".InGreen())} / {need}";
        }
    }
}

/*
 * Shows one of two stacked parts over a building, or neither. Create builds the widgets, and Init
 * must follow to bind the building and fill in its texts. Refresh then picks the part from the
 * school level and the money, and runs again on each RefreshDataUI event and whenever the tip is
 * enabled. Start sets the swaying going, and Refresh ends that of the arrow and shadow once the
 * level is reached.
 */
namespace Pinewind.Game;

/// <summary>Floats over a building that can be bought: the school level it asks for, and once that is reached, its price.</summary>
public sealed class BuildingTips : BehaviourEx
{
    private const float BadgeSize = 210;

    private InteractiveBuilding? Building;
    private LevelEmblem BadgeLv = null!;
    private Widget transTips = null!,
        Arrow = null!,
        Shadow = null!;
    private Label txtLv = null!,
        txtMoney = null!;

    public Widget objMoneyPart { get; private set; } = null!;
    public Widget objHonourPart { get; private set; } = null!;

    public static Node Create()
    {
        var tips = new BuildingTips();
        return new Node(nameof(BuildingTips)).With(tips.Build()).With(tips);
    }

    public void Init(InteractiveBuilding building)
    {
        Building = building;
        txtLv.Text = $"{building.NeedHonour}";
        // A building that asks for level 0 never shows the badge part, so its emblem needs no
        // level.
        if (building.NeedHonour > 0)
            BadgeLv.Show(building.NeedHonour);
        txtMoney.Text = building.UnlockPrice == 0 ? Texts.免费.AsLocalization() : building.UnlockPrice.double2String();
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can come before Init has bound a building.
        if (Building is null)
            return;

        // NeedHonour is measured against the map level here, not against honour. Asking level 3
        // and a price of 500: level 2 shows the badge, level 3 with 400 shows nothing, and level 3
        // with 500 shows the price.
        var hasLevel = GameEntry.MapLevel.MapLevel >= Building.NeedHonour;
        objHonourPart.SetActive(!hasLevel);
        objMoneyPart.SetActive(hasLevel && GameEntry.Data.Money >= Building.UnlockPrice);
        if (hasLevel)
        {
            // These tweens loop forever, so they would go on moving hidden widgets if not stopped.
            Arrow.KillTweens();
            Shadow.KillTweens();
        }
    }

    protected override void Start()
    {
        transTips.MoveLocalYTo(50, 0.75f).Swaying();
        // Relies on an earlier Refresh having set this part; with the level already reached, there
        // is no arrow to move.
        if (objHonourPart.ActiveSelf)
        {
            Arrow.MoveLocalYTo(-30, 1).Swaying();
            Shadow.ScaleTo(1.5f, 1).Swaying();
        }
    }

    // While hidden it heard of no change.
    protected override void OnEnable() => Refresh();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Refresh();
    }

    private WorldCanvas Build() => new WorldCanvas().With(transTips = Theme.Stack(MoneyPart(), HonourPart()).Hugging());

    private Widget MoneyPart() =>
        objMoneyPart = Theme.Bubble(
            Theme.Icon(Sprites.Icon_build, 84),
            Theme.IconAmount(Icons.Money, out txtMoney, 52)
        );

    private Widget HonourPart() =>
        objHonourPart = Theme
            .Column(
                BadgeLv = new LevelEmblem(BadgeSize).With(txtLv = LevelEmblem.Number(BadgeSize)).Hugging(),
                Theme
                    .Plate(Theme.Paper, 30, Theme.Ink)
                    .Padded(22, 6)
                    .With(Theme.Row(Theme.Icon(Icons.Lock, 48), Theme.Heading(Texts.需要学院等级, 36)).Spaced(8))
                    .Hugging(),
                Theme
                    .Stack(
                        Shadow = Theme.Picture(Sprites.Tip_shadow).At(Anchor.Bottom),
                        Arrow = Theme.Icon(Sprites.Focus_arrow, 84).At(Anchor.Top)
                    )
                    .Sized(height: 140)
            )
            .Spaced(4);
}

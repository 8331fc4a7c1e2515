namespace Pinewind.Game;

/// <summary>Floats over a building that can be bought: the school level it asks for, and once that is reached, its price.</summary>
public sealed class BuildingTips : BehaviourEx
{
    private InteractiveBuilding? Building;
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
        txtMoney.Text = building.UnlockPrice == 0 ? "免费".AsLocalization() : building.UnlockPrice.double2String();
        Refresh();
    }

    public void Refresh()
    {
        if (Building is null)
            return;

        var hasLevel = GameEntry.MapLevel.MapLevel >= Building.NeedHonour;
        objHonourPart.SetActive(!hasLevel);
        objMoneyPart.SetActive(hasLevel && GameEntry.Data.Money >= Building.UnlockPrice);
    }

    protected override void OnEnable()
    {
        objMoneyPart.MoveLocalYTo(50, 0.75f).Swaying();
        objHonourPart.MoveLocalYTo(-30, 1).Swaying();

        // While hidden it heard of no change.
        Refresh();
    }

    protected override void OnDisable()
    {
        objMoneyPart.KillTweens();
        objHonourPart.KillTweens();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Refresh();
    }

    private WorldCanvas Build() =>
        new WorldCanvas().With(
            objMoneyPart = Theme.Bubble(Theme.Icon("Icon_build", 84), Theme.IconAmount(Icons.Money, out txtMoney, 52)),
            objHonourPart = Theme.Bubble(
                Theme.Icon(Icons.Lock, 72),
                Theme.Heading("需要学院等级", 36),
                Theme.Icon("Medallion", 104).With(txtLv = Theme.Outlined(size: 54).At(Anchor.Center, y: 4))
            )
        );
}

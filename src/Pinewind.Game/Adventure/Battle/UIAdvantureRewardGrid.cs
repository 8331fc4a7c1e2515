/*
 * Shows the bag's slot for the one kind of loot given to the constructor. The widgets are made
 * there and not in Build, which only hands them over, so Refresh has its icon and label from the
 * start.
 */
namespace Pinewind.Game;

/// <summary>One kind of loot, shown once the bag holds some.</summary>
public sealed class UIAdvantureRewardGrid : UICell
{
    private Image Icon;
    private Label txtCount;

    /// <summary>None for a weapon, which has its own.</summary>
    public static string? IconOf(LootKind kind) =>
        kind switch
        {
            LootKind.Diamond => Icons.Diamond,
            LootKind.Spring => Icons.Spring,
            LootKind.Sage => Icons.Sage,
            LootKind.Exp => Icons.Exp,
            _ => null,
        };

    public void Refresh(List<RewardData> bag)
    {
        // A line with an amount of 0 counts as absent and hides the slot.
        var line = bag.Find(line => line.RewardType == (int)rewardType && line.RewardNum > 0);
        Root.SetActive(line is not null);
        if (line is null)
            return;

        // A weapon's picture comes from its line and its count stays unwritten; other kinds got
        // their fixed icon in the constructor.
        if (rewardType == LootKind.Weapon)
            Icon.SetIcon(line.IconName);
        else
            txtCount.Text = line.RewardNum.Plain();
    }

    private readonly Widget _built;
    private readonly LootKind rewardType;

    public UIAdvantureRewardGrid(LootKind rewardType)
    {
        this.rewardType = rewardType;
        _built = Theme
            .Slot(out Icon, 136, IconOf(rewardType))
            .With(txtCount = Theme.Outlined(size: 38).At(Anchor.BottomRight, -14, 4));
    }

    protected internal override Widget Build() => _built;
}

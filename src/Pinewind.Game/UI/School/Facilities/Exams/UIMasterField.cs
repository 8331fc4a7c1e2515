/*
 * Shows the master arena: three ranks side by side, over the occupancy and the three upgrades that
 * ExamPanel provides. The payload's building is the Ground that ExamPanel reads its figures from.
 */
namespace Pinewind.Game;

public sealed class UIMasterFieldData
{
    public MasterFieldBuilding Building = null!;
}

/// <summary>The arena where students earn the fourth to sixth ranks.</summary>
public sealed class UIMasterField() : ExamPanel(Theme.Many(3, _ => new UIMasterFieldItem()))
{
    /// <summary>
    /// In the order in which they stand in the scene, from the first cell of the row to the last.
    /// </summary>
    public UIStudentInfo[] InfoItems { get; } = [new(PowerBookID.战士), new(PowerBookID.拳宗), new(PowerBookID.器宗)];
    public MyButton btnRateInfo { get; } = Theme.IconButton(Icons.Info).Named(nameof(btnRateInfo)).OnClick(OnInfoClick);

    protected override ExamGround Ground => Payload<UIMasterFieldData>().Building;

    protected override Widget Build() =>
        ExamSheet(
            Texts.战神场,
            Showroom.Scene(
                Sprites.Arena,
                Theme
                    .Row([.. InfoItems.Select(rank => Theme.Cell(rank).Growing())])
                    .Spaced(8)
                    .Aligned(y: Align.Stretch)
                    .Filling(new(56, 32, 56, 36))
            ),
            Theme.Heading(Texts.各阶进阶率, 34).Growing(),
            btnRateInfo
        );

    protected override void OnOpen()
    {
        // Each rank loads its own hero and rate, and later redraws itself on RefreshExp;
        // RefreshItem covers only the upgrades and the occupancy.
        foreach (var rank in InfoItems)
            rank.Init();
        RefreshItem();
    }
}

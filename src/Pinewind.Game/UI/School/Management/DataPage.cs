/*
 * Shows the school's income, student flow and dormitory beds above one row per unlocked hall. The
 * constructor builds the widget tree and fills the label fields on the way, so Build merely hands
 * the tree over. Refresh makes the rows anew from the pool, writes tuition and enrolment, then
 * calls Update for the beds, departures and queues. Refresh and Update both read GameEntry.Map,
 * which has to be there by then.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>How the school is doing, as a whole and hall by hall.</summary>
public sealed class DataPage : ManagementPage
{
    private Widget BuildingDataItemContent;
    private Label txtTuition,
        txtNumberofStudents,
        txtDormitory,
        txtLeavingProple,
        txtPeopleInLine;

    private readonly Widget _built;

    public DataPage()
    {
        _built = Column(
                Well(Row(Icon(Icons.Money, 72), txtTuition = Amount(42)).Spaced(12)).Padded(Gap, 12),
                Grid(
                        2,
                        StatTile(Icons.People, Texts.新生入学, out txtNumberofStudents),
                        StatTile(Sprites.Icon_leaving, Texts.离院人数, out txtLeavingProple),
                        StatTile(Sprites.Icon_bed, Texts.宿舍床位, out txtDormitory),
                        StatTile(Icons.Clock, Texts.排队人数, out txtPeopleInLine)
                    )
                    .Spaced(12),
                Scroll(out BuildingDataItemContent)
            )
            .Spaced(12);
    }

    protected internal override Widget Build() => _built;

    protected internal override void Refresh()
    {
        // The search covers the whole map, so it may settle on a hall that is not built. No row
        // stands for such a hall, and then no row gets the badge.
        var weakest = WeakestHall();
        // The old rows go back before new ones are taken; otherwise each refresh would add another
        // set beneath the last.
        BuildingDataItemContent.RecycleRows();
        // The map decides which halls get a row, while the figures come from the data record found
        // by the hall's B_ID.
        foreach (var hall in GameEntry.Map!.Buildings.Where(hall => hall.IsUnlock))
        {
            var record = GameEntry.Data.GetBuildingData(hall.B_ID);
            GameEntry
                .Pool.CreateObj<UIBuildingDataItem>(BuildingDataItemContent)
                .Init(record, isBad: record == weakest);
        }

        // The plus sign is fixed text, so a FeeUp of 15 reads "+15%".
        var bonus = $"+{GameEntry.MapLevel.CurMapLevelData.FeeUp.Plain()}%".InGreen();
        txtTuition.Text =
            $"{Texts.学费.AsLocalization()}: {PerMinute(GameEntry.Data.MinuteGains.double2String())} {bonus}";
        txtNumberofStudents.Text = PerMinute(GameEntry.Data.GetEnrollmentDataByMapIndex()!.CurSpeed.Plain());
        // Fills the remaining three labels at once, so that the page does not appear with old
        // counts.
        Update();
    }

    protected override void Update()
    {
        var map = GameEntry.Map!;
        txtDormitory.Text = People(map.Hostels.Sum(hostel => hostel.BedCount));
        txtLeavingProple.Text = PerMinute($"{GameEntry.GM.MinExitPeople}");
        // The three groups are simply added up, so a building must stand in just one of them or
        // its queue would count twice.
        txtPeopleInLine.Text = People(
            Queuing(map.SpecialBuildings) + Queuing(map.Buildings) + Queuing(map.DormRegisters)
        );
    }

    private static int Queuing(IEnumerable<InteractiveBuilding> buildings) =>
        buildings.Sum(building => building.QueueCount);

    private static string People(int count) => $"{count} {Texts.人.AsLocalization()}";

    /// <summary>The first hall that can fail a lesson, built or not, unless a built one fails more.</summary>
    private static BuildingData? WeakestHall()
    {
        // With halls at 100, 70 (not built), 80 (built) and 60 (built), the first is passed over,
        // 70 is taken, 80 is not lower, and 60 replaces it. The result is null when no hall is
        // below 100.
        BuildingData? weakest = null;
        foreach (var hall in GameEntry.Data.GetBuildingDatasByMapIndex())
            if (weakest is null ? hall.FinalSuccess < 100 : hall.IsUnlock && hall.FinalSuccess < weakest.FinalSuccess)
                weakest = hall;
        return weakest;
    }
}

/// <summary>One open hall's level, success rate and income.</summary>
public sealed class UIBuildingDataItem : PooledCell
{
    private Image imgIcon;
    private Label txtLv,
        txtName,
        txtSuccessRate,
        txtIncome;

    public BuildingData Data { get; private set; } = null!;

    /// <summary>Marks the hall whose lessons fail most.</summary>
    public Widget objBad { get; } = Badge(Texts.最薄弱);

    /// <summary>
    /// Rows are reused, so this writes each label and sets the badge either way; a value left out
    /// would still show the hall that had the row before.
    /// </summary>
    public void Init(BuildingData data, bool isBad)
    {
        Data = data;
        imgIcon.SetIcon(data.IconName);
        txtLv.Text = $"Lv. {data.CurLevel}";
        txtName.Text = data.BuildingName.AsLocalization();
        txtSuccessRate.Text = $"{data.FinalSuccess}%";
        txtIncome.Text = $"{data.MinGain.double2String()}/{Texts.分钟.AsLocalization()}";
        objBad.SetActive(isBad);
    }

    private readonly Widget _built;

    public UIBuildingDataItem()
    {
        // The success rate has a fixed width, so the incomes start at the same place in each row,
        // whatever the digits before them.
        _built = CardRow(
                Slot(out imgIcon, 132),
                Column(
                        Row(txtName = Heading(size: 36), Badge(out txtLv, Tone.Calm), Spacer(), objBad).Spaced(14),
                        Row(
                                IconAmount(Icons.Target, out txtSuccessRate, 34)
                                    .Sized(width: 220)
                                    .Aligned(x: Align.Start),
                                IconAmount(Icons.Money, out txtIncome, 34)
                            )
                            .Aligned(x: Align.Start)
                    )
                    .Spaced(8)
                    .Growing()
            )
            .Padded(new Insets(22, 14, 26, 20));
    }

    protected override Widget Build() => _built;
}

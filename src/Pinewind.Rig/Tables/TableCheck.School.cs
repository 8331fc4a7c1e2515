/*
 * Checks the rows of the school itself, such as halls, shops, goods, trainers, enrolment and
 * tasks. CheckSchoolRow picks a case by the type of _row, which Run sets beforehand, and either
 * checks on the spot or hands over to a Check overload; a type without a case passes through. Many
 * rules tie the lengths of parallel lists to the number of prices. A broken rule is recorded and
 * the checks go on, so one row can yield several faults.
 */
namespace Pinewind.Rig;

public sealed partial class TableCheck
{
    private void CheckSchoolRow()
    {
        switch (_row)
        {
            case FacilityData facility:
                Check(facility);
                break;
            case GoodsData goods:
                Check(goods);
                break;
            case OfficeData trainer:
                // Refers excuses nothing, so a trainer must name a hall that exists, whereas
                // Prerequisite lets BaseData.NoPrerequisite through.
                Refers<BuildingData>(trainer.BuildingID);
                Length(trainer.SuccessUp, trainer.UpgradePrice.Count);
                Length(trainer.FeeUp, trainer.UpgradePrice.Count);
                break;
            case SpecialBuildingData entrance:
                RefersToAll<SpecialBuildingItemData>(entrance.SpecialBuildingItemID);
                break;
            case SpecialBuildingItemData desk:
                AtLeast(desk.Price, 1);
                Length(desk.Duration, desk.Price.Count);
                Positive(desk.Duration);
                // One entry for each full block of levels and one more. If Stages.Levels were 10,
                // 25 prices would need 3 entries and 30 prices 4.
                Length(desk.NeedHonours, desk.Price.Count / Stages.Levels + 1);
                break;
            case ExamTrackData track:
                AtLeast(track.UpgradePrice, 1);
                Length(track.UpgradeValue, track.UpgradePrice.Count);
                Positive(track.UpgradeValue);
                break;
            case EnrollmentData enrollment:
                Length(enrollment.Speed, enrollment.Price.Count);
                Positive(enrollment.Speed);
                break;
            case EnrollmentItemData campaign:
                Expect(campaign.Duration is > 0 and < 3600, "Duration", "must be above 0 and under an hour");
                break;
            case TaskData task:
                Check(task);
                break;
        }
    }

    private void Check(FacilityData facility)
    {
        var after = facility.UnlockCondition.BuildingId;
        // Shops, except the one with this ID, and hostels that do not wait on a gate hall name a
        // row of their own type as the condition. Other facilities name a hall.
        var followsItsOwnKind =
            facility is ShopData { ID: not "武器铺" } || (facility is HostelData && !HostelData.IsGateHall(after));
        // The condition is written out because its source text becomes the field in the fault:
        // passing the local instead would report "after".
        Prerequisite(
            followsItsOwnKind ? facility.GetType() : typeof(BuildingData),
            facility.UnlockCondition.BuildingId
        );

        if (facility is SeatedFacilityData seated)
        {
            Positive(seated.BaseDuraction);
            AtLeast(seated.Duraction, 1);
            Timed(seated.Duraction);
            AtLeast(seated.NewSeatPrice, 1);
        }
        if (facility is ClassroomData room)
            Check(room);
        // SkillIDs holds kinds, not row IDs: a kind "a" in the dormitory with Index 2 refers to
        // the row "a2". The field is named by hand, as the default would be the text of the whole
        // ConvertAll call.
        if (facility is HostelData dormitory)
            RefersToAll<HostelSkillData>(dormitory.SkillIDs.ConvertAll(kind => kind + dormitory.Index), "SkillIDs");
        if (facility is ShopData shop)
        {
            RefersToAll<ShopSkillData>(shop.SkillIDs);
            AtLeast(shop.BuyDuraction, 2);
            AtLeast(shop.PayDuraction, 2);
            Timed(shop.BuyDuraction);
            Timed(shop.PayDuraction);
        }
    }

    private void Check(ClassroomData room)
    {
        // Rounds up, so a part-filled block still makes a stage. If Stages.Levels were 10, 30
        // prices would give 3 stages and 31 would give 4. NeedHonours below rounds differently and
        // wants 4 entries for 30 prices, one more than there are stages.
        var stages = (room.UpgradePrice.Count - 1) / Stages.Levels + 1;
        Length(room.NeedHonours, room.UpgradePrice.Count / Stages.Levels + 1);
        Length(room.Fee, stages);
        Length(room.Honours, stages);
        Length(room.LessonName, stages);
        Length(room.LessonDes, stages);
        Length(room.PreviewIconName, stages);
        // What follows reads fields that only halls have; other classrooms are done here.
        if (room is not BuildingData hall)
            return;

        // The guide to buying a hall starts as soon as the player can afford the second one.
        Expect(
            hall.ID != nameof(BuildingID.练腰) || hall.UnlockPrice > DataManager.StartingMoney(1),
            "UnlockPrice",
            "must be above the starting money"
        );
        Length(hall.AnimClips, stages);
        Length(hall.Hards, stages);
        Length(hall.AdvancedRates, stages);
        Positive(hall.BaseAdvancedRate);
        Refers<BuildingPropData>(hall.BuildingPropsId);
        RefersToAll<BuildingSkillData>(hall.BuildingSkillIds);
    }

    /// <summary>
    /// The three lists run in step, one entry for each price. What a piece of goods needs first is
    /// a row of its own type, hence GetType, while B_ID must name the facility that it belongs to.
    /// </summary>
    private void Check(GoodsData goods)
    {
        AtLeast(goods.UnlockPrice, 1);
        Length(goods.Profit, goods.UnlockPrice.Count);
        Length(goods.NeedHonour, goods.UnlockPrice.Count);
        Prerequisite(goods.GetType(), goods.NeedSkillID);
        switch (goods)
        {
            case HostelSkillData furniture:
                Length(furniture.IconName, goods.UnlockPrice.Count);
                Refers<HostelData>(furniture.B_ID);
                break;
            case DiningRoomSkillData dish:
                Refers<DiningRoomData>(dish.B_ID);
                break;
            case ShopSkillData wares:
                Refers<ShopData>(wares.B_ID);
                break;
        }
    }

    private void Check(TaskData task)
    {
        Expect(Enum.IsDefined(task.Kind), "Type", "counts nothing");
        Expect(
            (RewardKind)task.RewardType is RewardKind.Diamond or RewardKind.Money,
            "RewardType",
            "must be diamonds or money"
        );
        Positive(task.NeedCount);
        // Kinds without a target table leave TargetID unchecked. This overload takes the table as
        // a value and has no default for the field, so the name is given.
        if (TaskGoals.TargetTable(task.Kind) is { } table)
            Refers(table, task.TargetID, nameof(task.TargetID));
    }
}

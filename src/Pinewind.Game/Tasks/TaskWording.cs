/*
 * Turns a task into the text and sprite shown to the player. Describe takes the localized
 * description and swaps XX for the subject's name and YY for the amount. SubjectOf and AmountOf
 * choose those by task kind and give null where there is nothing to insert, which leaves the text
 * as it is. Picture uses the sprite half of SubjectOf.
 */
namespace Pinewind.Game;

/// <summary>How a task is put to the player.</summary>
public static class TaskWording
{
    /// <summary>The task's text with its name and number filled in.</summary>
    public static string Describe(this TaskData task)
    {
        var text = task.Des.AsLocalization();
        // With the text "XX: YY", the name "Hall" and the amount "5", this step gives "Hall: YY"
        // and the next "Hall: 5".
        if (SubjectOf(task).Name is { } name)
            text = text.Replace("XX", name);
        return AmountOf(task) is { } amount ? text.Replace("YY", amount) : text;
    }

    /// <summary>The sprite of what the task is about.</summary>
    public static string Picture(this TaskData task) => SubjectOf(task).Picture;

    /// <summary>
    /// Pairs the name with the sprite, so that both come from one choice by kind. The name is null
    /// for enrollment, honour and the kinds that fall through to money.
    /// </summary>
    private static (string? Name, string Picture) SubjectOf(TaskData task)
    {
        var (data, id) = (GameEntry.Data, task.TargetID);
        // The two range arms rely on TaskKind's declared order. Arena tasks are named from
        // BuildingID, the other named ones from the data record for TargetID.
        return task.Kind switch
        {
            >= TaskKind.OpenHall and <= TaskKind.HallDuration => Named(data.GetBuildingData(id), $"Hall_{id}"),
            TaskKind.OpenDesk or TaskKind.DeskLevel => Station("Facility_报名处"),
            TaskKind.OpenBooth or TaskKind.BoothLevel => Station("Facility_换衣间"),
            TaskKind.OpenDormitory or TaskKind.Beds or TaskKind.Furniture => Named(
                data.GetHostelData(id),
                "Icon_dormitory"
            ),
            TaskKind.OpenCanteen or TaskKind.CanteenSeats or TaskKind.Dishes => Named(
                data.GetDiningRoomData(id),
                "Facility_食堂"
            ),
            TaskKind.ArenaPlaces or TaskKind.ArenaExperience => (task.BuildingID.AsLocalization(), Sprites.Icon_gong),
            TaskKind.OpenShop or TaskKind.ShopGoods => Named(data.GetShopData(id), "Main_shop"),
            >= TaskKind.OpenLibrary and <= TaskKind.LibrarySeats => Named(data.GetBookRoomData(id), "Icon_lessons"),
            TaskKind.EnrollmentLevel => (null, Sprites.Icon_horn),
            TaskKind.Honour => (null, Icons.Honour),
            _ => (null, Icons.Money),
        };

        static (string, string) Named(FacilityData facility, string picture) =>
            (facility.BuildingName.AsLocalization(), picture);

        (string, string) Station(string picture)
        {
            // Stations share a name, so the localized pattern takes the station's index as well to
            // tell them apart.
            var station = data.GetSpecialBuildingItemData(id);
            return (Texts.task.station.AsLocalization(station.Name.AsLocalization(), station.Index), picture);
        }
    }

    /// <summary>
    /// Opening tasks have no amount, so they give null. Honour, earned money and enrollment level
    /// go through float2String, the remaining kinds through Plain.
    /// </summary>
    private static string? AmountOf(TaskData task) =>
        task.Kind switch
        {
            TaskKind.OpenHall or TaskKind.OpenDesk or TaskKind.OpenBooth or TaskKind.OpenDormitory => null,
            TaskKind.OpenCanteen or TaskKind.OpenShop or TaskKind.OpenLibrary => null,
            TaskKind.Honour or TaskKind.MoneyEarned or TaskKind.EnrollmentLevel => task.NeedCount.float2String(),
            _ => task.NeedCount.Plain(),
        };
}

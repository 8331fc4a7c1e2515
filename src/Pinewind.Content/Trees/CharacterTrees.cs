/*
 * Registers the behaviour trees of the school's visitors under NpcManager names, as factories, so
 * no task is built until the library asks for it. An applicant tries two stations in turn; if a
 * step fails, the Selector falls to an ExitMap whose review depends on CheckBuildingIsFull. Both
 * student trees put their stages inside one Optional and WayOut after it, so a failed stage drops
 * the later ones but the student still leaves. TrainedArrival only supplies a longer arrival to
 * SecondSchoolStudent.
 */
using static Pinewind.Content.Roads;
using static Pinewind.Engine.Composites;

namespace Pinewind.Content;

/// <summary>A visit to the school, for each kind of visitor. A failure anywhere ends in the way out.</summary>
public sealed class CharacterTrees : IAssetSource
{
    public void Register(AssetLibrary assets)
    {
        assets.Add(NpcManager.AI_Npc, Applicant);
        assets.Add(NpcManager.AI_Student, FirstSchoolStudent);
        assets.Add(
            NpcManager.AI_Student_None,
            () => SecondSchoolStudent(new InitMap2StudentData(), OutOfTheChangingRoom())
        );
        // The four trained kinds share one tree and differ only in the number handed to
        // InitMap2SpecialStudentData, from 8 to 11.
        assets.Add(NpcManager.AI_Student_MenSheng, () => TrainedArrival(lastHall: 8));
        assets.Add(NpcManager.AI_Student_WuShi, () => TrainedArrival(lastHall: 9));
        assets.Add(NpcManager.AI_Student_WuYing, () => TrainedArrival(lastHall: 10));
        assets.Add(NpcManager.AI_Student_ZhanShi, () => TrainedArrival(lastHall: 11));
        // No Night stretch runs here, so the customer leaves by ExitMap directly, without the bed
        // check in WayOut.
        assets.Add(NpcManager.AI_Customer, () => Sequence(Shops(), new ExitMap { NeedShowEmoji = false }));
    }

    // A successful applicant's tree never ends: the booth replaces it with a student.
    private static TreeTask Applicant() =>
        Selector(
            Sequence(
                new InitNpcData(),
                new Go2BuildingEnterPos(),
                Station(),
                new ExitSpecialEquipment(),
                new ExitSpecialBuilding(),
                new Change2NextSpecialBuilding(),
                new Go2BuildingEnterPos(PathRange.All),
                Station()
            ),
            If(
                new CheckBuildingIsFull(),
                new ExitMap { EvaluationType = ReviewType.TiredOfWaiting },
                otherwise: new ExitMap { EvaluationType = ReviewType.TurnedAway }
            )
        );

    /// <summary>
    /// The order is the route. If the lesson in 臂力 fails, 敏捷, both fields, the night, the meal and
    /// the later halls are skipped, and WayOut comes next.
    /// </summary>
    private static TreeTask FirstSchoolStudent() =>
        Sequence(
            Optional(
                OutOfTheChangingRoom(),
                Lessons(BuildingID.腿法, BuildingID.练腰, BuildingID.臂力, BuildingID.敏捷),
                Visit(new InitNoviceFieldData(), new DoEquipmentEvent()),
                Night(),
                Meal(),
                Lessons(BuildingID.腕力, BuildingID.抗击打, BuildingID.拳法, BuildingID.武器),
                Visit(new InitMasterFieldData(), new DoMasterEvent())
            ),
            WayOut()
        );

    private static TreeTask TrainedArrival(int lastHall) =>
        SecondSchoolStudent(
            new InitMap2SpecialStudentData(lastHall),
            new Go2BuildingEnterPos(),
            new GetSpecialEquipmentByMap2(),
            new Go2StudentSpecialQueuePos(),
            new DoSpecialEquipmentEventByMap2(),
            new ExitSpecialEquipmentByMap2(),
            new ExitSpecialBuilding()
        );

    /// <summary>
    /// Shopping stands outside the Optional, so a student whose arrival or lessons failed still
    /// gets CheckNeedShopping before leaving. The arrival steps run as one Sequence, and the first
    /// failure among them also skips the lessons.
    /// </summary>
    private static TreeTask SecondSchoolStudent(params TreeTask[] arrival) =>
        Sequence(
            Optional(
                Sequence(arrival),
                Lessons(
                    BuildingID.轻功,
                    BuildingID.点穴,
                    BuildingID.暗器,
                    BuildingID.谭腿,
                    BuildingID.内功,
                    BuildingID.狮吼功
                ),
                Night(),
                Meal(),
                Visit(new InitBookRoomData(), new DoEquipmentEvent()),
                ExamRoom()
            ),
            If(new CheckNeedShopping(), Shops()),
            WayOut()
        );
}

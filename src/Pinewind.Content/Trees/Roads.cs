/*
 * Assembles the subtrees that CharacterTrees strings together. A stretch first runs a task that
 * picks the building, and the argument-free checks and walks after it act on that target, so the
 * picking task must stay in front. Used as the condition of an If, a failed arrival lets the
 * visitor pass by; inside the branch, a failure fails the stretch. CheckBuildingIsFull succeeds
 * while there is still room to queue, which decides between waiting, passing by and complaining.
 */
using static Pinewind.Engine.Composites;

namespace Pinewind.Content;

/// <summary>
/// The stretches that visits are made of. What is not open is passed by, and so is a service with a full queue;
/// a full hall, a failed lesson or lost patience fails the stretch.
/// </summary>
internal static class Roads
{
    public static TreeTask Station() =>
        Sequence(new GetSpecialEquipment(), new Go2NpcQueuePos(), new DoSpecialEquipmentEvent());

    /// <summary>
    /// InitStudentData doubles as the condition: when it fails, the two walking steps are skipped
    /// and the visit goes on.
    /// </summary>
    public static TreeTask OutOfTheChangingRoom() =>
        If(new InitStudentData(), Sequence(new ExitSpecialBuilding(), new Go2BuildingExitPos()));

    public static TreeTask Lessons(params BuildingID[] halls) => Sequence([.. halls.Select(Lesson)]);

    public static TreeTask Meal() =>
        If(new CheckDiningRoomIsUnlock(), Visit(new InitDiningRoomData(), new DoEquipmentEvent()));

    /// <summary>
    /// Arrive is the condition and not a step, so a locked facility is passed by, while a failure
    /// inside SeatOrPassBy can still end the visit.
    /// </summary>
    public static TreeTask Visit(TreeTask facility, TreeTask activity) => If(Arrive(facility), SeatOrPassBy(activity));

    /// <summary>
    /// The otherwise branch fails only if its three checks all succeed: the hostel is open, the
    /// student is a game-start one and the queue has room, so it was the wait that failed. With a
    /// locked hostel the first check fails, Not turns that into success, and the visit goes on
    /// without a night.
    /// </summary>
    public static TreeTask Night() =>
        If(
            Sequence(Arrive(new InitHostelData()), new Go2HostelQueuePos()),
            Sequence(
                new DoHostelRegister(),
                new Go2BuildingExitPos(),
                new SetTargetHostel(),
                new Go2BuildingEnterPos(),
                new Go2EquipmentPos(),
                new DoEquipmentEvent(),
                new Go2BuildingExitPos()
            ),
            otherwise: Not(
                Sequence(new CheckBuildingIsUnlock(), new CheckIsGameStartStudent(), new CheckBuildingIsFull())
            )
        );

    public static TreeTask ExamRoom() =>
        If(
            Arrive(new InitTestRoomData()),
            If(
                new CheckTestRoomType(),
                Sequence(
                    new GetEquipment(),
                    new Go2TestRoomQueuePos(),
                    new DoEquipmentEvent(),
                    new Go2BuildingExitPos()
                ),
                otherwise: SeatOrPassBy(new DoEquipmentEvent())
            )
        );

    /// <summary>
    /// SetTargetShopRoom ends the loop by failing. The Optional keeps a failure within one shop
    /// from doing so: without an item, the paying and the emoji are skipped and the next round asks
    /// for another shop.
    /// </summary>
    public static TreeTask Shops() =>
        RepeatUntilFailure(
            new SetTargetShopRoom(),
            Optional(
                new Go2BuildingEnterPos(),
                new GetShopRoomItem(),
                new Go2ShopRoomEventPos(),
                new Go2ShopRoomPayPos(),
                new ShowEmoji(ReviewType.Finished, isGood: true),
                new Go2BuildingExitPos()
            )
        );

    /// <summary>Every student's visit ends here, or its bed would stay taken for good.</summary>
    public static TreeTask WayOut() =>
        Sequence(
            Optional(
                new CheckHasBed(),
                new SetTargetHostel(),
                new Go2BuildingEnterPos(),
                new GetBag(),
                new Go2BuildingExitPos()
            ),
            Optional(new CheckSaleMachine(), new Seek("售货机前", PathRange.室外, new(0, 180, 0))),
            new ExitMap { NeedShowEmoji = false }
        );

    /// <summary>
    /// Stricter than SeatOrPassBy: with no equipment free and no room to queue, the student
    /// complains and the lesson fails. The test for 臂力 is settled while the tree is built, but its
    /// relay stage is checked when the student gets there, and that branch does without Use and its
    /// walk to the exit.
    /// </summary>
    private static TreeTask Lesson(BuildingID hall) =>
        If(
            Arrive(new SetTargetBuilding(hall)),
            Sequence(
                new Go2BuildingPassNode(),
                Selector(
                    new GetEquipment(),
                    Sequence(OrComplain(new CheckBuildingIsFull(), ReviewType.TurnedAway), Queue())
                ),
                hall == BuildingID.臂力
                    ? If(
                        new CheckBuildingState(Building_臂力.RelayStage),
                        Sequence(new Go2BucketMachinePos(), new WaitAiComplete()),
                        otherwise: Use(new DoEquipmentEvent())
                    )
                    : Use(new DoEquipmentEvent())
            )
        );

    /// <summary>
    /// The unlock check comes before the walk, so nobody sets out for a closed building.
    /// </summary>
    private static TreeTask Arrive(TreeTask building) =>
        Sequence(building, new CheckBuildingIsUnlock(), new Go2BuildingEnterPos());

    /// <summary>
    /// If the queue has no room, the condition fails, the second check fails too, and Not makes
    /// that a success: the visitor passes by. If patience runs out in the queue, there is still
    /// room, the check succeeds, and Not fails the stretch.
    /// </summary>
    private static TreeTask SeatOrPassBy(TreeTask activity) =>
        If(
            Selector(new GetEquipment(), Sequence(new CheckBuildingIsFull(), Queue())),
            Use(activity),
            otherwise: Not(new CheckBuildingIsFull())
        );

    private static TreeTask Queue() => OrComplain(new Go2StudentQueuePos(), ReviewType.TiredOfWaiting);

    /// <summary>
    /// Not turns the shown emoji into a failure; without it the Selector would report success and
    /// the visitor would carry on as if the task had worked.
    /// </summary>
    private static TreeTask OrComplain(TreeTask task, int reviewType) =>
        Selector(task, Not(new ShowEmoji(reviewType, isGood: false)));

    private static TreeTask Use(TreeTask activity) =>
        Sequence(new Go2EquipmentPos(), activity, new Go2BuildingExitPos());
}

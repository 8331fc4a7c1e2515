/*
 * Puts single students or short queues into an otherwise empty school and checks lessons, queues,
 * exams, nights and blessings. Enter takes a student from the pool and stands it at a building;
 * StartLesson also gives it a place and sets it to work; SetOutcome decides how lessons end. Where
 * a test needs only one piece of behaviour, it runs a small behaviour tree of its own instead of a
 * whole visit. Game time passes only through Run and RunUntil, and Dispose closes the school after
 * each test.
 */
namespace Pinewind.Game.Tests;

/// <summary>One student at a time, in a school that nobody else enters.</summary>
public sealed class StudentTests : IDisposable
{
    private readonly GameRig _game = GameRig.EmptySchool(() => GameRig.OpenServices());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 2)]
    public void A_lesson_allows_two_tries_and_only_a_success_pays_and_promotes(bool first, bool second, int tries)
    {
        var hall = _game.Hall(BuildingID.拳法);
        var (money, start) = (_game.Money, Time.Game);
        var student = StartLesson(hall);

        SetOutcome(hall, first);
        // One and a half lessons after the preparation, a failed first try is over and the second
        // is half done, so the new outcome applies to the second try alone.
        _game.Run(hall.Duration * 1.5 + student.GetAnimatorLength("Ready"));
        SetOutcome(hall, second);
        _game.RunUntil(() => student.IsComplete || student.IsFail, seconds: 100);

        Assert.Equal(!second, student.IsFail);
        // Second alone decides the result, because the row that succeeds at once has it set to
        // true as well.
        Assert.Equal(second ? hall.Data.FinalFee : 0, _game.Money - money, 3);
        Assert.Equal(second ? PowerBookID.战士 : PowerBookID.None, student.PowerID);
        Assert.Equal(second ? student.MoveSpeed : student.MoveSpeed / 2, student.Agent.MaxSpeed);
        // The cast drops the time for getting ready, which is shorter than half a lesson. In the
        // first row 1.5 lessons and that time have passed, which gives 1.
        Assert.Equal(tries, (int)((Time.Game - start) / hall.Duration));
        Assert.False(student.CurEquipment!.IsUsing);
    }

    [Fact]
    public void A_new_stage_starts_the_lesson_over_with_its_own_clip_and_prop_and_pays_once()
    {
        var hall = _game.Hall(BuildingID.武器);
        var (money, student) = (_game.Money, StartLesson(hall));
        _game.Run(hall.Duration / 2);

        hall.Data.CurState = 1;
        SetOutcome(hall, true);
        // The lesson is half over when it restarts. If it went on instead, it would be finished by
        // the next check, and the new clip would not be playing.
        student.CurEquipment!.ChangeState(needReplay: true);
        _game.Run(hall.Duration - 0.5);

        Assert.Equal("单刀", student.Anim.Current!.Name);
        Assert.Equal((false, true), (student.GunFa.ActiveSelf, student.DanDao.ActiveSelf));
        _game.Run(hall.Duration);
        // The fee is read at the new stage, and it must have been paid once although two lessons
        // were begun.
        Assert.Equal(hall.Data.FinalFee, _game.Money - money, 3);
    }

    [Fact]
    public void A_short_lesson_sweats_while_it_lasts_and_leaves_no_sweat_behind()
    {
        var hall = _game.Hall(BuildingID.练腰);
        hall.Data.BaseDuraction = 2;
        SetOutcome(hall, true);

        var student = StartLesson(hall);
        _game.Run(student.GetAnimatorLength("Ready") + 0.75 * hall.Duration);
        Assert.True(student.SweatVFX.IsPlaying);
        _game.Run(10);

        Assert.True(student.IsComplete);
        Assert.False(student.SweatVFX.IsPlaying);
    }

    [Fact]
    public void Nothing_that_a_student_waited_for_happens_in_its_next_life()
    {
        var (student, calls) = (Enter(_game.Hall(BuildingID.腿法)), 0);
        // Leaves three things pending, a progress bar, a walk and a clip, each of which would
        // raise the count when it ends.
        student.Tips.ShowProgress(1, () => calls++);
        student.SetPos(student.CurBuilding!.ExitPos, PathRange.All, needStop: true, () => calls++);
        student.PlayAnim("Ready", () => calls++);

        student.RecycleSelf();
        // The pool must hand back the very same object, or the test would prove nothing about
        // callbacks left over on it.
        Assert.Same(student, GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode));
        _game.Run(30);

        Assert.Equal(0, calls);

        // Nor is the clip that it last played taken to be playing still.
        student.PlayAnim("Ready");
        // The same clip was playing before the recycling. It must start again from 0 and not be
        // skipped as already running.
        Assert.Equal((true, 0), (student.Anim.IsPlaying, student.Anim.ClipTime));
    }

    [Fact]
    public void Only_the_student_at_the_very_back_of_a_queue_gives_up()
    {
        var hall = _game.Hall(BuildingID.腿法);
        // Takes the place in the hall, so that nobody in the line is called in and leaving is the
        // only way out of it.
        hall.GetEquipment();
        // Six students ask for five slots, so the last gets none. ToList keeps them the same six;
        // a lazy query would enter new students at each reading.
        var line = Enumerable.Range(0, 6).Select(_ => Enter(hall)).ToList();
        foreach (var student in line)
            student.BehaviorTree!.Run(Composites.Sequence(new JustGetQueueData(), new Go2StudentQueuePos()));

        _game.RunUntil(() => hall.QueueCount == 5 && line[4].IsReach);
        // Patience lasts 0.7 of a lesson, counted from the arrival of the student in the fifth
        // slot. This stops just short of it.
        _game.Run(0.7 * hall.Duration - 0.2);
        Assert.Equal(5, hall.QueueCount);
        // Three more lessons pass and only the fifth slot empties. The student in the fourth is
        // now last in line but stays, since it does not stand in the very last slot.
        _game.Run(3 * hall.Duration);

        Assert.Equal(
            line[..4].Select(student => student.Node),
            hall.QueueDatas.Select(slot => slot.objQueuer).OfType<Node>()
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_student_who_gets_no_slot_fails_the_queue_and_is_turned_away(bool remembersAnOldSlot)
    {
        var hall = _game.Hall(BuildingID.腿法);
        // The assignment inside the query fills each slot and yields its node, so the hall has no
        // slot left for the late student.
        var holders = hall.QueueDatas.Select(slot => slot.objQueuer = Enter(hall).Node).ToList();
        var late = Enter(hall);
        // The remembered slot belongs to somebody else by now. Asking for a slot is left out in
        // that case, so that Go2StudentQueuePos itself has to notice and fail, which makes the
        // selector fall through to ExitMap.
        late.Queue = remembersAnOldSlot ? hall.QueueDatas[0] : null;
        TreeTask[] asking = remembersAnOldSlot ? [] : [new JustGetQueueData()];

        late.BehaviorTree!.Run(
            Composites.Selector(Composites.Sequence([.. asking, new Go2StudentQueuePos()]), new ExitMap())
        );
        _game.RunUntil(() => !late.Node.ActiveSelf, seconds: 120);

        // The late student must neither push a holder out nor clear the old slot on its way to the
        // exit.
        Assert.Equal(holders, hall.QueueDatas.Select(slot => slot.objQueuer));
    }

    [Fact]
    public void A_student_who_finds_no_shop_leaves_without_a_review()
    {
        var student = Enter(_game.Hall(BuildingID.腿法));
        var reviews = GameEntry.Evaluation.CurEvaluations.Count;

        student.BehaviorTree!.Run(
            Composites.Sequence(
                new SetTargetBuilding(BuildingID.腿法),
                Composites.Selector(new SetTargetShopRoom(), new ExitMap { EvaluationType = ReviewType.Failed })
            )
        );
        _game.RunUntil(() => !student.Node.ActiveSelf, seconds: 120);

        // ExitMap was given a review type, yet the count must not change for a student who was
        // merely turned away.
        Assert.Equal(reviews, GameEntry.Evaluation.CurEvaluations.Count);
    }

    [Fact]
    public void The_first_novice_passes_whatever_the_odds_and_later_ones_do_not()
    {
        GameEntry.Data.BuildingDatas.ForEach(hall => hall.AdvancedType = 0);

        // The first pass hangs on the book being locked. Once it is unlocked, the same odds make
        // the next student fail.
        Assert.Equal(PowerBookID.武师, SitNoviceExam().PowerID);
        GameEntry.Data.GetPowerBookData(PowerBookID.武师).IsUnlock = true;
        Assert.True(SitNoviceExam() is { IsFail: true, PowerID: PowerBookID.None });
    }

    [Fact]
    public void A_student_who_fails_after_a_night_fetches_the_bag_before_leaving()
    {
        var student = Enter(_game.Hall(BuildingID.腿法));
        student.InitID(PowerBookID.None, isCustomer: false);
        // Lets the lessons succeed, so that the student gets as far as the sixth building with a
        // bed still held for it.
        UIGM.Instance.isEquipmentSuccess = true;
        _game.RunUntil(() => student.CurBuildingIndex == 5, seconds: 900);
        var bed = student.Bed!;
        Assert.True(bed.IsUsing);

        // The whole visit outlasts the ten idle minutes after which the game stops.
        _game.Drag(Screen.Size / 2, Screen.Size / 3);
        SetOutcome(_game.Hall(BuildingID.腕力), false);
        _game.RunUntil(() => !student.Node.ActiveSelf, seconds: 900);

        // The index still stands at the failed lesson, so the bed was released by the way out and
        // not by the visit going on.
        Assert.Equal(5, student.CurBuildingIndex);
        Assert.False(bed.IsUsing);
    }

    /// <summary>
    /// The factor 1 + bonus / 100 is rounded before it multiplies the 2 points: 1.4 becomes 1, 1.5
    /// and 2.5 both become 2, and 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(40, 2)]
    [InlineData(50, 4)]
    [InlineData(150, 4)]
    [InlineData(250, 8)]
    public void The_blessing_of_growth_multiplies_a_students_experience_by_a_whole_number_halves_to_even(
        float bonus,
        int gained
    )
    {
        Bless(BlessingHallID.迅速成长, bonus);
        var student = Enter(_game.Hall(BuildingID.腿法));
        student.InitID(PowerBookID.门生, isCustomer: false);
        var hero = GameEntry.Data.GetPowerBookData(PowerBookID.门生);
        var (level, exp, need) = (hero.CurLevel, hero.CurExp, hero.CurNeedExp);

        student.AddExp(2);

        // A level gained uses up the points it needed, so these are added back to get the total.
        Assert.Equal(gained, hero.CurExp - exp + (hero.CurLevel - level) * need);
    }

    [Fact]
    public void The_blessings_of_speed_and_calm_and_the_lucky_buff_of_speed_reach_the_students_in_the_school()
    {
        Bless(BlessingHallID.争先恐后, 20);
        Bless(BlessingHallID.气定神闲, 50);
        var hall = _game.Hall(BuildingID.腿法);
        hall.GetEquipment();
        var line = Enumerable.Range(0, 5).Select(_ => Enter(hall)).ToList();
        Assert.Equal(2.7f, line[0].MoveSpeed, 4);

        var buff = GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_3);
        buff.BuffValue = 10;
        buff.Doing(5, isAds: false);
        // The buff comes after the students have entered and must still change their agents: 4.05
        // is 2.7 times 1.5, which fits a value of 10 counted five times.
        Assert.All(line, student => Assert.Equal(4.05f, student.Agent.MaxSpeed, 4));

        foreach (var student in line)
            student.BehaviorTree!.Run(Composites.Sequence(new JustGetQueueData(), new Go2StudentQueuePos()));
        _game.RunUntil(() => hall.QueueCount == 5 && line[4].IsReach);
        // The blessing of 50 stretches the patience from 0.7 to 0.7 * 1.5 = 1.05 lessons. The line
        // is checked 0.2 seconds before that moment and again 0.2 seconds after it.
        _game.Run(1.05 * hall.Duration - 0.2);
        Assert.Equal(5, hall.QueueCount);
        _game.Run(0.4);
        Assert.Equal(4, hall.QueueCount);
    }

    /// <summary>
    /// Level 1 reads entry 0 of UpgradeValue, so the bonus given is the one in force.
    /// </summary>
    private static void Bless(BlessingHallID id, float bonus)
    {
        var blessing = GameEntry.Data.GetBlessingHallData(id);
        blessing.UpgradeValue[0] = bonus;
        blessing.CurLevel = 1;
    }

    private static Student Enter(InteractiveBuilding building)
    {
        var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
        student.Init(building.EnterPos.Position, 0, isStart: false);
        student.CurBuilding = building;
        return student;
    }

    /// <summary>
    /// The place is assigned to the student before DoWork runs, and GetEquipment must have one
    /// free.
    /// </summary>
    private static Student StartLesson(InteractiveBuilding building)
    {
        var student = Enter(building);
        (student.CurEquipment = building.GetEquipment()!).DoWork(student);
        return student;
    }

    /// <summary>
    /// Forces the next rolls one way. The flag is shared by all halls, but only the hall passed in
    /// loses its own chance of success, so the others can still succeed when the flag is false. The
    /// raised difficulty stays, and a later call with true works through the flag alone.
    /// </summary>
    private static void SetOutcome(BuildingBase hall, bool succeeds)
    {
        UIGM.Instance.isEquipmentSuccess = succeeds;

        // At a rate of -1 only the forced roll passes.
        while (hall.Data.FinalSuccess >= 0)
            hall.Data.BaseHard++;
    }

    /// <summary>
    /// Returns the student once the exam is decided either way; the caller reads the result from
    /// PowerID and IsFail.
    /// </summary>
    private Student SitNoviceExam()
    {
        var student = StartLesson(_game.Map.NoviceField!);
        _game.RunUntil(() => student.IsComplete || student.IsFail, seconds: 100);
        return student;
    }
}

using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The training halls, with their props, skills and trainers, and the library.</summary>
internal static class Halls
{
    /// <summary>
    /// A guide has this hall built as soon as the purse allows. A new player leaves the first guide with about 2,700,
    /// and should have a minute or two of free play before the next.
    /// </summary>
    private const double SecondHallPrice = 3600;

    private const int Levels = 100;
    private const int StageCount = Levels / Stages.Levels;
    private const int Seats = 6;

    /// <summary>
    /// In the bucket relay two machines take the place of six seats. Unless a much shorter lesson comes just before it,
    /// the relay turns half of the school's students away.
    /// </summary>
    public const float RelaySeconds = 15;

    /// <summary>
    /// The relay's fee grows by this many times as much as a plain stage's. The relay keeps a student longer than a
    /// seat did, and with a plain step the school would earn no more once it is bought.
    /// </summary>
    private const int RelayFeeFactor = 2;

    private static readonly int[] SkillLevels = [5, 25, 45, 75];

    /// <param name="Place">Where on its map's road it opens.</param>
    /// <param name="Exam">The advancement type whose pass rate it raises, by <paramref name="Rate"/>.</param>
    /// <param name="Books">The library's lessons. A hall's are the names of its drills in the content.</param>
    private sealed record Hall(string ID, int Place, int Fee, int Seconds, int Exam, int Rate, string Books = "")
    {
        public string[] Lessons =>
            Books.Length > 0
                ? Words(Books)
                : [.. Curriculum.Of(Enum.Parse<BuildingID>(ID)).Drills.Select(drill => drill.Name)];
    }

    // csharpier-ignore
    private static readonly Hall[][] ByMap =
    [
        [
            new("腿法", 0, 130, 26, 2, 18),
            new("练腰", 7, 220, 40, 2, 18),
            new("臂力", 12, 330, 50, 2, 18),
            new("敏捷", 18, 470, 56, 2, 18),
            new("腕力", 27, 690, 62, 3, 24),
            new("抗击打", 35, 1000, 66, 3, 24),
            new("拳法", 43, 1420, 70, 4, 48),
            new("武器", 52, 2050, 74, 5, 48),
        ],
        [
            new("轻功", 0, 740, 36, 6, 48),
            new("点穴", 6, 1380, 46, 7, 48),
            new("暗器", 13, 2300, 54, 8, 48),
            new("谭腿", 20, 3600, 60, 6, 48),
            new("内功", 27, 5300, 66, 7, 48),
            new("狮吼功", 34, 8000, 72, 8, 48),
        ],
    ];

    public static IEnumerable<string> IDs => ByMap.SelectMany(halls => halls).Select(hall => hall.ID);

    public static IEnumerable<BaseData> Rows(School school)
    {
        var halls = ByMap[school.Map - 1];
        foreach (var (i, hall) in halls.Index())
        {
            var index = (school.Map == 1 ? 0 : ByMap[0].Length) + i + 1;
            yield return Building(school, hall, index, after: i == 0 ? None : halls[i - 1].ID);
            yield return Prop(hall, index);
            yield return Trainer(school, hall, i);
            foreach (var skill in Each(SkillLevels.Length, n => Skill(hall, n)))
                yield return skill;
        }

        if (school.Map == 2)
        {
            yield return Library(school);
            yield break;
        }
        // Two placeholders that stand on no map fill the numbers between the maps' halls.
        foreach (var hall in ByMap[1].Where(hall => hall.ID is "轻功" or "内功"))
        {
            var placeholder = Building(school, hall, 0, None);
            (placeholder.ID, placeholder.MapIndex) = (hall.ID + "2", 0);
            yield return placeholder;
        }
    }

    private static BuildingData Building(School school, Hall hall, int index, string after)
    {
        var row = new BuildingData
        {
            MapIndex = school.Map,
            Index = index,
            IconName = $"Hall_{hall.ID}",
            AnimClips = [.. hall.Lessons],
            BaseHard = 4 + hall.Place / 6,
            Hards = Each(StageCount, stage => stage == 0 ? 0 : 2),
            AdvancedType = hall.Exam,
            BaseAdvancedRate = hall.Rate,
            AdvancedRates = Each(
                StageCount,
                stage => SkillLevels.Count(level => level / Stages.Levels == stage) * SkillRate(hall)
            ),
            BuildingPropsId = $"{hall.ID}道具",
            BuildingSkillIds = Each(SkillLevels.Length, n => Skill(hall, n).ID),
        };
        Classroom(row, school, hall, after, Seats);
        if (hall.ID == "臂力")
        {
            var lastStep = row.Duraction[^1];
            (lastStep.Duration, lastStep.Price) = (
                RelaySeconds,
                row.UpgradePrice[Building_臂力.RelayStage * Stages.Levels - 2]
            );
            // A pail spilt at the relay is not carried again, so the relay is as easy as the first lesson: one try
            // there succeeds about as often as two on a seat at the stage before. A student who fails leaves the
            // school with the fees of every hall still ahead of him.
            row.Hards[^1] = -row.Hards.SkipLast(1).Sum();
            row.Fee[^1] *= RelayFeeFactor;
        }
        return row;
    }

    private static BookRoomData Library(School school)
    {
        var library = new Hall("藏经阁", 28, 2400, 36, 0, 0, "连环画 竹简 本草 卷轴 星图 经书 拓片 玉简 金册 无字天书");
        return Classroom(new BookRoomData(), school, library, after: "谭腿", seats: 4);
    }

    private static T Classroom<T>(T row, School school, Hall hall, string after, int seats)
        where T : ClassroomData
    {
        var lessons = hall.Lessons;
        // A new hall's first upgrades are priced as if it had opened earlier, so that it catches up with the others.
        var start = hall.Place * 0.6;
        row.ID = hall.ID;
        row.BuildingName = $"hall.{hall.ID}";
        row.Des = $"hall.{hall.ID}.des";
        row.UnlockPrice = hall.ID == "练腰" ? SecondHallPrice : school.BuildingPrice(hall.Place);
        row.UnlockCondition = school.Condition(after, hall.Place);
        row.UnlockHouse = hall.Place == 0 ? 0 : 10 + 10 * school.Map;
        row.UpgradePrice = school.FreeThen(start, School.End, Levels);
        row.NeedHonours = school.StageGates(row.UpgradePrice);
        row.NewSeatPrice = school.FreeThen(hall.Place + 1, hall.Place * 0.8 + 26, seats);
        row.BaseDuraction = hall.Seconds;
        row.Duraction = school.DurationSteps(hall.Seconds, hall.Place + 4, hall.Place * 0.4 + 66);
        row.BaseFee = hall.Fee;
        row.Fee = Growing(hall.Fee * 0.4, hall.Fee * 5, StageCount);
        row.Honours = Each(StageCount, stage => stage == StageCount - 1 ? 0 : 10 + 2 * stage);
        row.LessonName = Each(StageCount, stage => $"lesson.{lessons[stage]}");
        row.LessonDes = Each(StageCount, stage => $"lesson.{lessons[stage]}.des");
        row.PreviewIconName = Each(StageCount, stage => $"Lesson_{hall.ID}_{stage + 1}");
        return row;
    }

    private static int SkillRate(Hall hall) => hall.Rate / 8;

    private static BuildingSkillData Skill(Hall hall, int n) =>
        new()
        {
            ID = $"{hall.ID}技能{n + 1}",
            Name = $"skill.{hall.ID}.{n + 1}",
            Des = $"skill.{hall.ID}.{n + 1}.des",
            IconName = $"Skill_{hall.ID}_{n + 1}",
            UnlockLevel = SkillLevels[n],
            AdvancedDes = $"exam.rate.{hall.Exam}",
            Advanced = SkillRate(hall),
        };

    private static BuildingPropData Prop(Hall hall, int index) =>
        new()
        {
            ID = $"{hall.ID}道具",
            Name = $"prop.{hall.ID}",
            Des = $"prop.{hall.ID}.des",
            IconName = $"Prop_{hall.ID}",
            UnlockPrice = 60 + 20 * index,
            FeeUp = 30,
            SuccessRateUp = hall.Rate / 6,
        };

    private static OfficeData Trainer(School school, Hall hall, int position)
    {
        var price = school.Price(32 + 6 * position);
        return new()
        {
            ID = $"{hall.ID}教室员工",
            MapIndex = school.Map,
            Index = position,
            BuildingID = hall.ID,
            Name = $"trainer.{hall.ID}",
            IconName = $"Trainer_{hall.ID}",
            UnlockPrice = price,
            NeedHonour = school.Gate(price),
            UpgradePrice = [0, 40, 80, 140, 220],
            SuccessUp = [4, 7, 10, 13, 16],
            FeeUp = [15, 25, 40, 55, 75],
        };
    }
}

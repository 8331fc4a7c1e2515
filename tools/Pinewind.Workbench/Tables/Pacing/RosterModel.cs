namespace Pinewind.Workbench;

/// <summary>The heroes as the pacing model sees them: fed by lessons, exams and battles, and starred with sage fruit.</summary>
internal sealed class RosterModel(TableSet tables)
{
    /// <summary>Experience for each lesson in the hall that a hero comes from, exams' pass rates and upgrades averaged in.</summary>
    private static readonly double[] ExpPerLesson = [1, 3, 1, 3, 2.5, 2.5, 3, 3, 3];

    private readonly List<PowerBookData> _heroes = tables.Of<PowerBookData>();
    private readonly Dictionary<PowerBookData, (int Step, double Exp)> _progress = [];

    public double Sage { get; set; }
    public int Count => _progress.Count;
    public int Power => Powers.Sum();
    public int GroupPower => HeroPower.OfBestGroup(Powers);

    private IEnumerable<int> Powers => _progress.Select(hero => hero.Key.PowerAt(hero.Value.Step));
    private PowerBookData? Leader => _progress.Keys.MaxBy(hero => hero.PowerAt(_progress[hero].Step));

    public void Learn(SchoolModel school, double minutes)
    {
        foreach (var (i, hero) in _heroes.Index())
        {
            if (school.Lessons(HeroPower.Halls[i]) is > 0 and var lessons)
                Add(hero, lessons * ExpPerLesson[i] * minutes);
        }
    }

    public void Fight(AdventureData level)
    {
        Sage += level.Sages[0] * level.Sages[1] + level.Sages[2];
        Add(Leader!, level.MonsterExp * (level.MonsterCount - 1) + level.BossExp);
    }

    /// <summary>A training order, left running during the time away, pays one level.</summary>
    public void Train()
    {
        if (Leader is { } leader)
            Add(leader, leader.EXP[_progress[leader].Step]);
    }

    private void Add(PowerBookData hero, double gained)
    {
        var (step, exp) = _progress.GetValueOrDefault(hero);
        for (exp += gained; step < hero.EXP.Count - 1 && exp >= hero.EXP[step]; step++)
        {
            var (stars, place) = Math.DivRem(step, PowerBookData.StepsPerStar);
            if (place != PowerBookData.StepsPerStar - 2)
                exp -= hero.EXP[step];
            else if (Sage >= hero.Sage[stars])
                (Sage, exp) = (Sage - hero.Sage[stars], hero.EXP[step]);
            else
                break;
        }
        _progress[hero] = (step, exp);
    }
}

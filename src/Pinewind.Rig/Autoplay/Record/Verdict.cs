namespace Pinewind.Rig;

/// <summary>One line of the judgement of a play-through.</summary>
public sealed record Verdict(string What, string Measured, string Wanted, bool IsMet)
{
    private const double FirstHour = 60,
        EarlyGap = 3,
        LeastTaskReward = 1,
        LaterGap = 15;

    public override string ToString() => $"{(IsMet ? "  " : "! ")}{What, -32}{Measured, -36}{Wanted}";

    /// <summary>Milestones that were not due yet when play stopped are left out.</summary>
    public static IEnumerable<Verdict> Of(Journal journal, PlayPlan plan)
    {
        foreach (var milestone in Milestone.All)
        {
            // The hours of the later milestones are those of a player who takes breaks and no advertisements.
            var isTimed =
                plan is { TakesAds: false, IsEager: false } && (milestone.NotBefore == 0 || !plan.IsOneStretch);
            var (from, to) = isTimed ? (milestone.NotBefore, milestone.NotAfter) : (0, 60 * PlayPlan.MostHours);
            var wanted =
                !isTimed ? ""
                : from > 0 ? $"{Span(from)} to {Span(to)}"
                : $"within {Span(to)}";
            if (journal.Reached.TryGetValue(milestone, out var minutes))
                yield return new(milestone.Name, Span(minutes), wanted, minutes >= from && minutes <= to);
            else if (journal.Minutes >= to)
                yield return new(milestone.Name, "never", wanted, IsMet: false);
        }

        List<Gap> gaps =
        [
            .. journal.Gaps,
            new(journal.Minutes - journal.MinutesWithoutProgress, journal.MinutesWithoutProgress),
        ];
        // A gap that reaches past the first hour counts there only with the part that lies within it.
        var early = gaps.Where(gap => gap.From < FirstHour)
            .Select(gap => gap with { Minutes = Math.Min(gap.Minutes, FirstHour - gap.From) });
        yield return Longest("longest gap in the first hour", early, EarlyGap);
        yield return Longest("longest gap of all", gaps, LaterGap);
        // The first guide's task pays little on purpose: more would start the second hall's guide on its heels.
        var guided = journal.Reached.GetValueOrDefault(Milestone.All[0], double.PositiveInfinity);
        var rewards = journal.TaskRewards.Where(reward => reward.Minutes > guided && reward.Minutes < FirstHour);
        if (rewards.MinBy(reward => reward.InIncome) is { Task: not null } least)
        {
            yield return new(
                "least task reward, first hour",
                $"{least.InIncome:0.#} min of income, {least.Task}",
                plan.TakesAds ? "" : $"{LeastTaskReward} min of income at least",
                plan.TakesAds || least.InIncome >= LeastTaskReward
            );
        }

        if (journal.HasEnded)
        {
            var (currency, lastSpent) = journal.Purse.FirstRetired;
            yield return new(
                "first currency to retire",
                $"{Span(lastSpent)}: {currency}",
                plan.TakesAds || plan.IsEager ? "" : "in the second half",
                plan.TakesAds || plan.IsEager || lastSpent >= journal.Minutes / 2
            );
        }
        if (journal.Fault is { } fault)
            yield return new("fault", fault, "", IsMet: false);

        Verdict Longest(string what, IEnumerable<Gap> among, double limit)
        {
            var gap = among.MaxBy(gap => gap.Minutes);
            // A slow reader's first guide is a gap of its own making.
            var isJudged = plan is { TakesAds: false, IsEager: false };
            return new(
                what,
                $"{Span(gap.Minutes)}, after {Span(gap.From)}",
                isJudged ? $"{Span(limit)} at most" : "",
                !isJudged || gap.Minutes <= limit
            );
        }
    }

    private static string Span(double minutes) => minutes < 120 ? $"{minutes:0.#} min" : $"{minutes / 60:0.#} h";
}

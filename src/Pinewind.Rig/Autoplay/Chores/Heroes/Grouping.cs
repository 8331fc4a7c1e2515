namespace Pinewind.Rig;

/// <summary>Keeps the three strongest heroes in the group, the strongest at its head.</summary>
internal sealed class Grouping : AdventureChore
{
    /// <summary>A smaller gain is not worth the taps.</summary>
    private const double WorthwhileGain = 1.02;

    public override bool TryDo()
    {
        if (!IsFree)
            return false;
        List<PowerBookData> best =
        [
            .. Data.PowerBookDatas.Where(hero => hero.IsUnlock).OrderByDescending(hero => hero.TotalPower).Take(3),
        ];
        var group = Adventure.AdventureGroup;
        if (HeroPower.OfBestGroup(best.Select(hero => hero.TotalPower)) < WorthwhileGain * group.Power)
            return false;
        Hand.Tap(Main.btnAdventure);
        var cells = Hand.Open<UIAdventureGroupEditor>(Named("Adventure_Group"))
            .Root.GetAllInChildren<UIGroupMemberItem>();
        foreach (var hero in group.Slots.Where(slot => slot.HasMember).Select(slot => slot.Data).Concat(best))
            Hand.Tap(cells.Find(cell => cell.Data == hero)!.Root);
        return true;
    }
}

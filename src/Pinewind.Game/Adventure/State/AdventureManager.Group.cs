namespace Pinewind.Game;

public sealed partial class AdventureManager
{
    private static readonly MapKey ADVENTUREGROUP = MapKey.Suffixed("AdventureGroup");

    public AdventureGroupData AdventureGroup
    {
        get => Save.GetObject(ADVENTUREGROUP, new AdventureGroupData());
        set => Save.SetObject(ADVENTUREGROUP, value);
    }

    /// <summary>The unlocked heroes who are not in the group.</summary>
    public int IdleCount =>
        GameEntry.Data.PowerBookDatas.Count(hero =>
            hero.IsUnlock && !CheckIsLeader(hero.ID) && !CheckIsMember(hero.ID)
        );

    // Over all unlocked heroes, in the group or not.
    public int TotalPower => Total(hero => hero.TotalPower);
    public int TotalATK => Total(hero => hero.CurATK);
    public int TotalDEF => Total(hero => hero.CurDef);
    public int TotalHP => Total(hero => hero.CurHp);
    public int TotalEP => Total(hero => hero.CurEp);

    /// <summary>Into the first free slot, the leader's before the others.</summary>
    public void AddMember(PowerBookData hero) =>
        EditGroup(group => group.Slots.FirstOrDefault(slot => !slot.HasMember)?.SetMember(hero.ID));

    // A vacated slot remembers its hero, who may since have joined in another: every slot that names the hero is cleared.
    public void RemoveMember(PowerBookData hero) =>
        EditGroup(group =>
        {
            foreach (var slot in group.Slots)
                slot.HasMember &= slot.Id != hero.ID;
        });

    /// <summary>Also true of a leader who has stepped down and has no successor yet.</summary>
    public bool CheckIsLeader(string id) => AdventureGroup.Leader.Id == id;

    public bool CheckIsMember(string id) => AdventureGroup.Members.Exists(slot => slot.HasMember && slot.Id == id);

    private static int Total(Func<PowerBookData, int> stat)
    {
        var total = 0;
        foreach (var hero in GameEntry.Data.PowerBookDatas)
            total += hero.IsUnlock ? stat(hero) : 0;
        return total;
    }

    private void EditGroup(Action<AdventureGroupData> edit)
    {
        var group = AdventureGroup;
        edit(group);
        AdventureGroup = group;
    }
}

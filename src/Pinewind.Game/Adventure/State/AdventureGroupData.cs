namespace Pinewind.Game;

/// <summary>Who goes adventuring: a leader, who fights, and two members who lend some of their power.</summary>
public sealed class AdventureGroupData
{
    public const float MemberShare = 0.25f;

    public AdventureMemberData Leader = new(true, nameof(PowerBookID.门生));
    public List<AdventureMemberData> Members = [new(), new()];

    /// <summary>The leader's first.</summary>
    public IEnumerable<AdventureMemberData> Slots => Members.Prepend(Leader);
    public bool IsFull => Slots.All(slot => slot.HasMember);

    public int Power =>
        Leader.Data!.TotalPower + Members.Sum(slot => slot.HasMember ? (int)(slot.Data!.TotalPower * MemberShare) : 0);
}

/// <summary>One slot of the group.</summary>
public sealed class AdventureMemberData(bool hasMember, string id)
{
    public bool HasMember = hasMember;
    public string Id = id;

    public AdventureMemberData()
        : this(false, "") { }

    public PowerBookData? Data => string.IsNullOrEmpty(Id) ? null : GameEntry.Data.GetPowerBookData(Id);

    public void SetMember(string heroId) => (HasMember, Id) = (true, heroId);
}

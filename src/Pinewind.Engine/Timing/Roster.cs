namespace Pinewind.Engine;

internal interface IStepped
{
    /// <summary>Does one frame's work; false once there is no more to do.</summary>
    bool Step();
}

/// <summary>Steps its members in the order they joined. One that joins during a pass waits for the next.</summary>
internal sealed class Roster<T>
    where T : class, IStepped
{
    private readonly List<T> _members = [];

    public int Count => _members.Count;

    public void Add(T member) => _members.Add(member);

    public void Step()
    {
        int count = _members.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            var member = _members[i];
            if (TryStep(member))
                _members[kept++] = member;
        }
        _members.RemoveRange(kept, count - kept);
    }

    // One faulty member must not stop the frame for all the others.
    private static bool TryStep(T member)
    {
        try
        {
            return member.Step();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return true;
        }
    }
}

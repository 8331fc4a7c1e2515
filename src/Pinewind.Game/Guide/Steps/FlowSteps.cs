namespace Pinewind.Game;

// The steps that begin and end a guide, and that pace it.

/// <summary>Takes the screen from the player.</summary>
public sealed class GuideStart(GuideID guide) : TreeTask
{
    /// <summary>The guide counts as clear from now on, so a quit in the middle of it does not bring it back.</summary>
    public bool CompleteImmediate { get; init; } = true;

    protected override void OnStart()
    {
        if (CompleteImmediate)
            GuideManager.MarkClear(guide);
        GameEntry.UI.OpenUI<UIGuideMask>(UILevel.Topmost);
        GameEntry.SDK.SendEvent("guide_start", new() { ["guideName"] = guide.ToString() });
    }
}

public sealed class CompleteGuide(GuideID guide) : TreeTask
{
    protected override void OnStart()
    {
        GameEntry.Guide.CompleteGuide(guide);
        GameEntry.UI.CloseUI<UIGuideMask>();
        GameEntry.SDK.SendEvent("guide_complete", new() { ["guideName"] = guide.ToString() });
    }
}

/// <summary>Marks the guide clear, and lets it go on.</summary>
public sealed class JustCompleteGuide(GuideID guide) : TreeTask
{
    protected override void OnStart() => GuideManager.MarkClear(guide);
}

public sealed class SetTimescale(float scale = 1) : TreeTask
{
    protected override void OnStart() => Time.Scale = scale;
}

public sealed class SetTrue(string key) : TreeTask
{
    protected override void OnStart() => GameEntry.GameData.SetBool(key, true);
}

public sealed class WaitTrue(string key) : TreeTask
{
    protected override Status OnUpdate() => RunningUntil(GameEntry.GameData.GetBool(key));
}

/// <summary>A rank is announced only while no guide runs, so this waits for ever on one that is still locked.</summary>
public sealed class WaitStudentUnlock(PowerBookID rank) : TreeTask
{
    protected override Status OnUpdate() => RunningUntil(GameEntry.Data.GetPowerBookData(rank).IsUnlock);
}

public sealed class WaitAdventureIdle : TreeTask
{
    protected override Status OnUpdate() =>
        RunningUntil(GameEntry.UI.GetUI<UIAdventure>() is { InMainMenu: true, IsShow: false });
}

/// <summary>Gives the player real seconds to watch what has just happened.</summary>
public sealed class Linger(float seconds) : TreeTask
{
    private double _until;

    protected override void OnStart() => _until = Time.Real + seconds;

    protected override Status OnUpdate() => RunningUntil(Time.Real >= _until);
}

/// <summary>Lets what the player has just set going finish, for a few real seconds at most.</summary>
public sealed class Await(Func<bool> isDone, float mostSeconds) : TreeTask
{
    private double _until;

    protected override void OnStart() => _until = Time.Real + mostSeconds;

    protected override Status OnUpdate() => RunningUntil(isDone() || Time.Real >= _until);
}

/// <summary>Lets a script suit the school that it finds.</summary>
public sealed class Check(Func<bool> condition) : TreeTask
{
    protected override Status OnUpdate() => SuccessIf(condition());
}

/// <summary>Succeeds while the group still lacks its first member.</summary>
public sealed class CheckHasGroup : TreeTask
{
    protected override Status OnUpdate() => SuccessIf(!GameEntry.Adventure.AdventureGroup.Members[0].HasMember);
}

/// <summary>
/// Gives the screen back while the guide is still on, so that nothing it holds back comes over what it has just shown.
/// It ends once the player has had a quiet look: so many real seconds with no press, no flight and no panel open but
/// those that were open already.
/// </summary>
public sealed class HandBack(float seconds) : TreeTask
{
    private double _quietSince;
    private int _openBefore;

    protected override void OnStart()
    {
        GameEntry.UI.CloseUI<UIGuideMask>();
        GameEntry.Guide.HasHandedBack = true;
        (_quietSince, _openBefore) = (Time.Real, GameEntry.UI.GetAllPopUICount());
    }

    protected override Status OnUpdate()
    {
        if (Pointer.IsDown || GameEntry.UI.GetAllPopUICount() > _openBefore || GameEntry.Camera.HasPlans)
            _quietSince = Time.Real;
        return RunningUntil(Time.Real - _quietSince >= seconds);
    }
}

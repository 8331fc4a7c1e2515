namespace Pinewind.Game;

// The steps that bring a part of the game on.

/// <summary>Has the main screen play a reveal, and waits for its end.</summary>
public abstract class RevealStep(Action<UIMain, Action> reveal) : TreeTask
{
    private bool _hasArrived;

    protected override void OnStart()
    {
        _hasArrived = false;
        if (GameEntry.UI.GetUI<UIMain>() is { } main)
            reveal(main, () => _hasArrived = true);
        else
            GameEntry.Guide.Fail($"{GetType().Name} needs the main screen.");
    }

    protected override Status OnUpdate() => RunningUntil(_hasArrived);
}

public sealed class ShowPowerBookSystem() : RevealStep((main, done) => main.ShowPowerBookSystem(done));

public sealed class ShowAdventureSystem() : RevealStep((main, done) => main.ShowAdventureSystem(done));

public sealed class ShowTowerSystem() : RevealStep((main, done) => main.ShowTowerSystem(done));

public sealed class ShowBlessingHallSystem() : RevealStep((main, done) => main.ShowBlessingHallSystem(done));

public sealed class GetFirstWeapon() : RevealStep((main, done) => main.GetFirstWeapon(done));

/// <summary>Shows the rest of the main screen, and starts play on the map.</summary>
public sealed class ShowUIMainHidePanel()
    : RevealStep(
        (main, done) =>
        {
            main.ShowHidePanel();
            done();
        }
    );

public sealed class CreateGuideNpc : TreeTask
{
    protected override void OnStart() => GameEntry.Npc.CreateGuideNpc();
}

public sealed class OpenUIMain : TreeTask
{
    protected override void OnStart() => GameEntry.UI.OpenUI<UIMain>(UILevel.Common);
}

public sealed class ShowSaleMachine : TreeTask
{
    protected override void OnStart() => GameEntry.GM.UnlockScaleMachine();
}

public sealed class ShowFiveStarUI : TreeTask
{
    protected override void OnStart() => GameEntry.GM.ShowFiveStarPanel();
}

/// <summary>Closes the guide's own panels too, so it belongs before <see cref="GuideStart"/>.</summary>
public sealed class CloseTopUI : TreeTask
{
    protected override void OnStart() => GameEntry.UI.CloseAllPopUI();
}

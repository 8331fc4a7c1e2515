namespace Pinewind.Rig;

public sealed partial class GameRig
{
    private const float EventInterval = 300;

    /// <summary>Lets time pass in steps of a second, as for a long wait in which nothing else matters.</summary>
    public void Idle(double seconds)
    {
        for (var passed = 0; passed < seconds; passed++)
        {
            if (Time.Game % 60 < 1 && GameEntry.UI.GetAllPopUICount() == 0)
                KeepAwake();
            StepBy(1);
        }
    }

    /// <summary>A touch of the window's corner, which keeps the game from dozing off after ten idle minutes.</summary>
    public void KeepAwake() => Tap(new Vector2(1, Screen.Size.Y - 1));

    /// <summary>Passes over events until one of a kind is on the main screen, with the school empty and no popup open.</summary>
    public void AwaitOffer(MapEventType type)
    {
        var events = GameEntry.MapEvent!;
        SendEverybodyHome();
        while (events.CurEvent.Type != type)
        {
            events.Stop();
            events.CompleteEvent(false);
        }
        for (var waited = 0; !events.CurEvent.InEvent; waited++)
            Idle(waited <= 3 * EventInterval ? 1 : throw new RigException($"No {type} event was offered."));
        DismissPopups();
        Run(0.5);
    }

    /// <summary>Waits, in an empty school, for the next monsters to come.</summary>
    public List<Monster> AwaitMonsters()
    {
        SendEverybodyHome();
        Idle(EventInterval + 1);
        DismissPopups();
        return GameEntry.MonsterEvent!.Monsters;
    }
}

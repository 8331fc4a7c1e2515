namespace Pinewind.Rig;

/// <summary>How a play-through goes.</summary>
public sealed record PlayPlan
{
    public const int MostHours = 40;

    public int Seed { get; init; } = 1;

    /// <summary>Of play; the player stops sooner when the game has ended.</summary>
    public double Hours { get; init; } = MostHours;

    /// <summary>Plays without a break, rather than in sittings.</summary>
    public bool IsOneStretch { get; init; }
    public bool TakesAds { get; init; }

    /// <summary>Buys every hall level that the honour allows, the cheapest first, before the current task, as many new players do.</summary>
    public bool IsEager { get; init; }
}

/// <summary>
/// Plays the real game from an empty save. It reads the game's state to decide, but changes it only through the
/// pointer and the clock.
/// </summary>
public sealed class Player
{
    private const double SittingMinutes = 30,
        IdleSeconds = 2;
    private static readonly TimeSpan TimeAway = TimeSpan.FromHours(8);

    private readonly GameRig _game;
    private readonly PlayPlan _plan;
    private readonly Popups _popups;

    /// <summary>The most pressing first.</summary>
    private readonly Chore[] _chores =
    [
        new JoiningEvents(),
        new ClaimingTasks(),
        new RaisingTheSchool(),
        new Starring(),
        new Arming(),
        new Grouping(),
        new Training(),
        new Adventuring(),
        new Shopping(),
        new Collecting(),
        new Blessing(),
        new VisitingThePedlar(),
        new SpendingDiamonds(),
        new Climbing(),
        new ChasingMonsters(),
        new WatchingAds(),
        new Travelling(),
    ];

    private Player(GameRig game, PlayPlan plan)
    {
        (_game, _plan, Hand, Journal, _popups) = (game, plan, new(game), new(game), new(game, this));
        foreach (var chore in _chores)
            chore.Player = this;
    }

    internal Hand Hand { get; }
    internal Journal Journal { get; }
    internal bool TakesAds => _plan.TakesAds;
    internal bool IsEager => _plan.IsEager;

    /// <param name="afterHalfHour">Is told how things stand.</param>
    public static Journal Play(PlayPlan plan, Action<Journal>? afterHalfHour = null)
    {
        using var game = GameRig.Launch(options: new() { Seed = plan.Seed, FrameSeconds = 0.1f });
        var player = new Player(game, plan);
        try
        {
            player.PlaySittings(afterHalfHour);
        }
        catch (RigException fault)
        {
            player.Journal.Fault = $"After {player.Journal.Minutes:0} minutes: {fault.Message}";
        }
        return player.Journal;
    }

    private void PlaySittings(Action<Journal>? afterHalfHour)
    {
        for (var end = SittingMinutes; ; end += SittingMinutes)
        {
            Journal.BeginSitting();
            LookAround();
            while (Journal.Minutes < Math.Min(end, 60 * _plan.Hours) && !Journal.HasEnded)
            {
                TakeTurn();
                LookAround();
            }
            afterHalfHour?.Invoke(Journal);
            if (Journal.HasEnded || end >= 60 * _plan.Hours)
                return;
            if (_plan.IsOneStretch)
                continue;
            // Each sitting's save must be one that the next launch can make its copy of.
            if (UserData.Shapes.FindUnvouched(_game.Store.Values) is { } key)
                throw new RigException($"The save's \"{key}\" holds what no shape declares");
            _game.Relaunch(TimeAway);
            Journal.NoteAbsence(TimeAway);
        }
    }

    private void LookAround()
    {
        _popups.ClearScreen();
        Journal.Observe();
    }

    private void TakeTurn()
    {
        foreach (var chore in _chores)
        {
            try
            {
                if (chore.TryDo())
                    return;
            }
            catch (Interruption interruption)
            {
                // The others get their turn, or one chore that cannot be done would hold up all the rest.
                Journal.NoteInterruption($"{chore.GetType().Name}: {interruption.Message}");
                _popups.ClearScreen();
            }
        }
        Hand.Wait(IdleSeconds);
    }
}

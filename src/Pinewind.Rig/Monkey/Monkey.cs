namespace Pinewind.Rig;

/// <summary>Where a monkey finds the game.</summary>
public enum MonkeyStart
{
    /// <summary>An empty save: the first guide is waiting.</summary>
    Early,

    /// <summary>Half of the first school, past every guide.</summary>
    Middle,

    /// <summary>The first school complete and the second open.</summary>
    Late,
}

public sealed record MonkeyPlan
{
    public int Seed { get; init; } = 1;
    public int Actions { get; init; } = 10_000;
    public MonkeyStart Start { get; init; } = MonkeyStart.Middle;

    /// <summary>Advertisements show their card, which the monkey may sit out, close or never see.</summary>
    public bool AdOpen { get; init; }
}

/// <summary>
/// Does whatever a careless player, a restless window and a wrong clock can do to the game, and stops at the first thing
/// that must never happen.
/// </summary>
public sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes = [new(540, 960), new(960, 540), new(720, 1280), new(480, 1040)];

    private readonly GameRig _game;
    private readonly MonkeyPlan _plan;
    private readonly Random _dice;
    private readonly (int Weight, Action Act)[] _acts;
    private readonly int _weights;

    private Monkey(GameRig game, MonkeyPlan plan)
    {
        (_game, _plan, _dice) = (game, plan, new Random(plan.Seed));
        _acts =
        [
            (40, TapAnywhere),
            (30, TapAControl),
            (5, DoubleTap),
            (8, Drag),
            (3, TurnTheWheel),
            (6, Wait),
            (2, Resize),
            (2, Minimise),
            (1, SwitchMaps),
            (1, Relaunch),
            (1, KillAndRelaunch),
            (1, JumpTheClock),
        ];
        _weights = _acts.Sum(act => act.Weight);
        game.Stepped += () => _played += game.Options.FrameSeconds;
    }

    public int Done { get; private set; }

    /// <summary>Every kind of panel that was open after some action: a monkey that sees few has seen little of the game.</summary>
    public HashSet<string> PanelsSeen { get; } = [];

    public int MapSwitches { get; private set; }

    /// <param name="progress">Is told of every thousandth action.</param>
    /// <exception cref="RigException">The game broke; the message says how, and after which action.</exception>
    public static Monkey Run(MonkeyPlan plan, Action<Monkey>? progress = null)
    {
        using var game = Prepare(plan);
        var monkey = new Monkey(game, plan);
        for (; monkey.Done < plan.Actions; monkey.Done++)
        {
            var act = monkey.Pick();
            try
            {
                act();
                monkey.StartAgainIfQuit();
                monkey.Check();
            }
            catch (RigException fault)
            {
                throw new RigException($"After {monkey.Done + 1} actions, the last {act.Method.Name}: {fault.Message}");
            }
            if ((monkey.Done + 1) % 1000 == 0)
                progress?.Invoke(monkey);
        }
        return monkey;
    }

    private static GameRig Prepare(MonkeyPlan plan)
    {
        var options = new RigOptions { Seed = plan.Seed };
        var game = plan.Start switch
        {
            MonkeyStart.Early => GameRig.Launch(options: options),
            MonkeyStart.Middle => GameRig.School(BuildingID.抗击打, mapLevel: 6, () => GameRig.BuildUp(0.5f), options),
            _ => GameRig.School(
                BuildingID.武器,
                mapLevel: 14,
                () =>
                {
                    GameRig.BuildUp(1);
                    GameEntry.Data.Honour = DataManager.SecondMapHonour + 200;
                },
                options
            ),
        };
        GameEntry.Config.Test.AdOpen = plan.AdOpen;
        return game;
    }

    private Action Pick()
    {
        var roll = _dice.Next(_weights);
        foreach (var (weight, act) in _acts)
            if ((roll -= weight) < 0)
                return act;
        throw new InvalidOperationException("The weights do not add up.");
    }
}

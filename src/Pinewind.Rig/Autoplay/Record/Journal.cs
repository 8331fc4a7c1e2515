namespace Pinewind.Rig;

/// <summary>A stretch of play without a purchase, a claimed task, a risen level or a first clear.</summary>
public readonly record struct Gap(double From, double Minutes);

/// <summary>What happened in a play-through, and when. All times are minutes actually played.</summary>
public sealed class Journal
{
    /// <summary>So long without progress is taken to be for ever.</summary>
    private const double StallMinutes = 90;
    private const double MinutesBetweenSamples = 5;

    private readonly GameRig _game;
    private readonly FeeMeter _fees = new();
    private readonly bool[] _finished = [false, false];
    private DateTime _start;
    private double _lastProgress,
        _arrival;
    private int _map = 1;
    private readonly int[] _tasksSeen = [0, 0];

    internal Journal(GameRig game) => (_game, _start) = (game, game.Clock.Now);

    public double Minutes => (_game.Clock.Now - _start).TotalMinutes;
    public Dictionary<Milestone, double> Reached { get; } = [];
    public List<Gap> Gaps { get; } = [];
    public List<Sample> Samples { get; } = [];

    /// <summary>Each task that paid coins, with what it paid in minutes of the income then shown.</summary>
    public List<(double Minutes, string Task, double InIncome)> TaskRewards { get; } = [];

    /// <summary>How often each thing got in the player's way.</summary>
    public Dictionary<string, int> Interruptions { get; } = [];

    /// <summary>What ended the play-through before its time.</summary>
    public string? Fault { get; internal set; }
    public bool HasEnded => Reached.ContainsKey(Milestone.End);
    public double MinutesWithoutProgress => Minutes - _lastProgress;

    internal PurseWatch Purse { get; } = new();
    internal double MinutesOnThisMap => Minutes - _arrival;
    internal double FeesAMinute => _fees.AMinute;

    internal bool IsFinished(int map) => _finished[map - 1];

    internal void BeginSitting() => _fees.Listen();

    internal void NoteAbsence(TimeSpan span)
    {
        _start += span;
        _arrival = Minutes;
    }

    internal void NoteProgress()
    {
        Gaps.Add(new(_lastProgress, MinutesWithoutProgress));
        _lastProgress = Minutes;
    }

    private void NoteTaskRewards()
    {
        var tasks = GameEntry.Data.GetTaskDatasByMapIndex();
        for (; _tasksSeen[_map - 1] < GameEntry.Task.CurTaskId; _tasksSeen[_map - 1]++)
            if (tasks[_tasksSeen[_map - 1]] is { RewardType: (int)RewardKind.Money } task)
                TaskRewards.Add((Minutes, task.ID, task.Reward / Math.Max(GameEntry.Data.MinuteGains, 1)));
    }

    internal void NoteInterruption(string what) => Interruptions[what] = Interruptions.GetValueOrDefault(what) + 1;

    /// <exception cref="RigException">The game has logged an error, overdrawn a currency or stalled.</exception>
    internal void Observe()
    {
        _game.Log.ThrowIfErrors();
        _game.Log.Lines.Clear();
        _game.Audio.Played.Clear();
        Purse.Look(Minutes);
        if (MinutesWithoutProgress > StallMinutes)
            throw new RigException($"The game has stalled: {Sample.Take(Minutes, FeesAMinute)}");

        if (_map != GameEntry.GM.MapIndex)
            (_map, _arrival) = (GameEntry.GM.MapIndex, Minutes);
        _finished[_map - 1] = Milestone.IsThisSchoolFinished;
        foreach (var milestone in Milestone.All)
            if (!Reached.ContainsKey(milestone) && milestone.IsReached(this))
                Reached[milestone] = Minutes;
        _fees.Tick(Minutes);
        NoteTaskRewards();
        if (Minutes >= (Samples.Count + 1) * MinutesBetweenSamples || HasEnded)
            Samples.Add(Sample.Take(Minutes, FeesAMinute));
    }
}

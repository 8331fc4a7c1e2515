namespace Pinewind.Rig;

/// <summary>The real game, headless.</summary>
public sealed partial class GameRig : EngineRig
{
    private GameRig(RigOptions? options)
        : base(options) { }

    /// <summary>The managers and tables, with no map and no panel.</summary>
    public static GameRig Managers(RigOptions? options = null)
    {
        var game = new GameRig(options);
        Catalogue.Boot(game.Runtime, launch: false);
        return game;
    }

    /// <summary>A launch, before its first frame.</summary>
    /// <param name="prepare">Writes the save to launch on, through the managers and records.</param>
    public static GameRig Launch(Action? prepare = null, RigOptions? options = null)
    {
        var game = Managers(options);
        prepare?.Invoke();
        game.Relaunch();
        return game;
    }

    /// <summary>Quits in good order and starts again on the same save.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Runtime.Pause();
        KillAndRelaunch(away);
    }

    /// <summary>Starts again on what the last frame saved.</summary>
    public void KillAndRelaunch(TimeSpan away = default)
    {
        Clock.Now += away;
        PowerOn();
        Catalogue.Boot(Runtime);
    }

    /// <summary>A list that receives the amount of every reward of a kind, from now until the next launch.</summary>
    public List<double> RecordRewards(RewardKind kind)
    {
        List<double> amounts = [];
        GameEntry.Event.Register(
            EventID.AddReward,
            (_, param) =>
            {
                if ((RewardKind)param[0] == kind)
                    amounts.Add((double)param[1]);
            }
        );
        return amounts;
    }
}

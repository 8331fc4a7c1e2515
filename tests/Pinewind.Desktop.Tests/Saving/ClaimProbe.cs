/*
 * Starts the game with a probe node attached and prints its progress to standard output, one line
 * per milestone. Run gives the launcher a setup step that opens the catalogue and adds the node;
 * Start then begins the Play routine. Play waits for the game, clears the screen, has Bring open
 * the window of the chosen prize, and taps the button it returns. Report prints the wallet as
 * name=number pairs that Parse turns back into a dictionary. The routine and its event handler
 * share _claimed, which ends the wait for the claim.
 */
using System.Globalization;
using Pinewind.Content;
using Pinewind.Game;
using Pinewind.Rig;

namespace Pinewind.Desktop.Tests;

/// <summary>
/// The real game with a hand that, once the school is quiet, claims one reward by a tap on its button and reports what
/// the wallet held, so that a test can kill it while the coins fly and see what the next launch pays.
/// </summary>
internal sealed class ClaimProbe(string prize, int round) : Behaviour
{
    /// <summary>
    /// Bring matches the first two by name; Daily, like any other text, lands in its default
    /// branch.
    /// </summary>
    public const string Earnings = "welcome-back earnings",
        Task = "a task",
        Daily = "the daily reward";

    // The last day's reward is a trainer's rank, which no coins bring.
    private static readonly DailyRewardID[] Days =
    [
        .. Enum.GetValues<DailyRewardID>().Where(day => day is not (DailyRewardID.None or DailyRewardID.daily_7)),
    ];

    private RewardKind? _claimed;

    public static int Run(string prize, int round) =>
        Launcher.Run(
            game =>
            {
                Catalogue.Open(game);
                game.Root.Add(new Node(nameof(ClaimProbe)).With(new ClaimProbe(prize, round)));
            },
            Catalogue.Register
        );

    /// <summary>Reads a line that <see cref="Report"/> wrote.</summary>
    public static Dictionary<string, double> Parse(string line) =>
        line.Split(' ')
            .Skip(1)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));

    protected override void Start() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => GameEntry.GM.IsReady);
        // What the last kill left owed is paid by now.
        Report("ready");
        yield return Wait.Until(() => !GameEntry.GM.IsLoading && GameEntry.UI.GetUI<UIMain>() is not null);
        yield return Wait.Seconds(1);
        SendEverybodyHome();
        // The count is taken again after each half second, so a window that opens in the meantime
        // is closed too.
        while (GameEntry.UI.GetAllPopUICount() > 0)
        {
            GameEntry.UI.CloseAllPopUI();
            yield return Wait.Seconds(0.5f);
        }

        var (button, kind, amount) = Bring();
        yield return Wait.Seconds(1.5f);
        // Registered after Bring, so a reward event raised while the scene is set is not taken for
        // the claim. Later events leave the first kind in place.
        GameEntry.Event.Register(EventID.AddReward, (_, param) => _claimed ??= (RewardKind)param[0]);
        Report("before", $"kind={(int)kind} amount={Text(amount)}");
        var pixel =
            InterfaceAudit.Reach(button) ?? throw new InvalidOperationException(InterfaceAudit.WhyUnreachable(button));
        Runtime.Current.Input.Press(pixel);
        Runtime.Current.Input.Release(pixel);
        Console.WriteLine("tapped");
        yield return Wait.Until(() => _claimed is not null);
        Console.WriteLine("claimed");
        // Waits on the claimed kind alone, so that "claimed" and "landed" bracket the time its
        // coins are in the air.
        yield return Wait.Until(() => GameEntry.Ledger.InFlight(_claimed!.Value) == 0);
        Console.WriteLine("landed");
    }

    private (Widget Button, RewardKind Kind, double Amount) Bring()
    {
        switch (prize)
        {
            case Earnings:
                GameEntry.GM.OfferOfflineReward(3600);
                var offer = GameEntry.UI.GetUI<UIOfflineReward>()!;
                return (offer.btnContinue, RewardKind.Money, offer.Reward);
            case Task:
                GameEntry.Task.CurTaskId = GameEntry.Data.TaskDatas.FindIndex(task =>
                    task.Kind == TaskKind.MoneyEarned
                );
                var task = GameEntry.Task.CurTaskData;
                GameEntry.Data.AddMoney(task.NeedCount, true);
                return (GameEntry.UI.OpenUI<UITask>().btnGet, (RewardKind)task.RewardType, task.Reward);
            default:
                // Three rounds in a row share a day: rounds 0 to 2 take Days[0], 3 to 5 take
                // Days[1], and the remainder wraps round after the last.
                var day = Days[round / 3 % Days.Length];
                GameEntry.GameData.SetInt("CurDay", (int)day);
                GameEntry.GameData.SetBool(day.ToString(), false);
                GameEntry.Reward.HasGetDailyReward = false;
                var data = GameEntry.Reward.CurDayData;
                return (GameEntry.UI.OpenUI<UIRewardPanel>().btnClaim, (RewardKind)data.Reward.RewardType, data.Amount);
        }
    }

    /// <summary>Nobody is left to pay a fee while the coins fly.</summary>
    private static void SendEverybodyHome()
    {
        // Creation stops first, or new visitors could arrive after the present ones are destroyed.
        GameEntry.Npc.StopCreate();
        GameEntry.Map!.Buildings.ForEach(hall => hall.StopAllRoutines());
        foreach (var visitor in GameEntry.Node.Node.GetAllInChildren<AIComponent>().Where(ai => ai is not Trainer))
            visitor.Node.Destroy();
    }

    private static void Report(string what, string more = "")
    {
        var wallet = GameEntry.Data;
        // Counts over Days, so the last day's reward is not in the figure.
        var claims = Days.Count(day => GameEntry.Reward.CheckHasGetDailyReward(day));
        string[] pairs =
        [
            what,
            more,
            $"money={Text(wallet.Money)} diamond={Text(wallet.Diamond)}",
            $"spring={Text(wallet.Spring)} sage={Text(wallet.Sage)}",
            $"task={GameEntry.Task.CurTaskId} days={claims}",
            $"offered={(GameEntry.UI.GetUI<UIOfflineReward>() is null ? 0 : 1)}",
        ];
        // An empty part is dropped because Parse splits on single spaces: a doubled space would
        // give it a piece without "=" and make it fail.
        Console.WriteLine(string.Join(' ', pairs.Where(pair => pair != "")));
    }

    /// <summary>
    /// Round-trip format in the invariant culture, which Parse reads back to the same double.
    /// </summary>
    private static string Text(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}

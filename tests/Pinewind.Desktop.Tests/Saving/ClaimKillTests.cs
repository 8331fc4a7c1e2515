using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Pinewind.Game;
using Pinewind.Rig;

namespace Pinewind.Desktop.Tests;

/// <summary>The real game on a real save, killed while the coins of a claim fly to their counter, and launched again.</summary>
[Trait("Speed", "Slow")]
public sealed class ClaimKillTests : IDisposable
{
    private const int Kills = 30;

    /// <summary>
    /// The kills are shared among saves that are played side by side, each killed and launched again in turn: a kill is
    /// still followed by the launch that sees what it left, on a save that earlier kills have been through.
    /// </summary>
    private const int Saves = 5;

    /// <summary>From the tap to about when the coins land.</summary>
    private const int LongestWaitMs = 1900;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private static readonly string[] Prizes = [ClaimProbe.Earnings, ClaimProbe.Task, ClaimProbe.Daily];

    /// <summary>The balances that the probe reports, in the order of the reward kinds that pay them.</summary>
    private static readonly string[] Balances = ["diamond", "money", "spring", "sage"];

    private readonly string _home = Directory.CreateTempSubdirectory("pinewind-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [LinuxFact]
    public void A_kill_between_a_claim_and_the_landing_of_its_coins_leaves_the_reward_paid_once()
    {
        var school = SavedSchool();
        var dice = new Random(16);
        var waits = Enumerable.Range(0, Kills).Select(_ => dice.Next(LongestWaitMs)).ToArray();
        var owedKills = new ConcurrentDictionary<string, int>(Prizes.ToDictionary(prize => prize, _ => 0));
        var paths = new ConcurrentDictionary<Left, int>(Enum.GetValues<Left>().ToDictionary(path => path, _ => 0));
        var perSave = Kills / Saves;
        var plays = Enumerable
            .Range(0, Saves)
            .Select(save =>
                Task.Factory.StartNew(
                    () =>
                    {
                        var home = Path.Combine(_home, $"{save}");
                        Save(home, school);
                        foreach (var (prize, left) in KillInTurn(home, save * perSave, (save + 1) * perSave, waits))
                        {
                            paths.AddOrUpdate(left, 1, (_, count) => count + 1);
                            if (left == Left.Owed)
                                owedKills.AddOrUpdate(prize, 1, (_, count) => count + 1);
                        }
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        try
        {
            Task.WaitAll(plays);
        }
        catch (AggregateException faults)
        {
            // Every save that fell says how, not just the first.
            throw new AggregateException(
                faults.Flatten().InnerExceptions.Select(fault => new Exception(fault.Message))
            );
        }

        // Most kills of each kind come while the coins fly: the save holds the claim as owed, not yet credited.
        var said =
            $"{string.Join(", ", owedKills.Select(pair => $"{pair.Value} of {pair.Key}"))} owed at the kill; {string.Join(", ", paths)}";
        Console.WriteLine(said);
        Assert.Equal(Kills, paths.Values.Sum());
        Assert.All(owedKills.Values, owed => Assert.True(owed >= Kills / Prizes.Length / 2, said));
    }

    /// <summary>Kills the game on one save at each of the kills from first to end, and checks each at the next launch.</summary>
    /// <returns>Each kill's prize, and what the save that it left holds of the claim.</returns>
    private static IEnumerable<(string Prize, Left Left)> KillInTurn(string home, int first, int end, int[] waits)
    {
        Dictionary<string, double>? before = null;
        var left = Left.Neither;
        for (var kill = first; kill <= end; kill++)
        {
            var prize = Prizes[kill % Prizes.Length];
            using (var game = new Game(home, prize, kill))
            {
                var ready = ClaimProbe.Parse(game.Await("ready"));
                if (before is not null)
                    AssertPaidOnce(Prizes[(kill - 1) % Prizes.Length], before, ready, left, kill - 1);
                if (kill == end)
                    yield break;

                before = ClaimProbe.Parse(game.Await("before"));
                game.Await("tapped");
                Thread.Sleep(waits[kill]);
                game.Kill();
            }
            left = LeftInSave(home, prize, before, kill);
            yield return (prize, left);
        }
    }

    /// <summary>What the save that a kill left holds of the claim under way.</summary>
    private enum Left
    {
        /// <summary>Neither owed nor offered: not yet claimed, or already credited.</summary>
        Neither,

        /// <summary>Claimed and owed: the coins were in flight, and the next launch credits them.</summary>
        Owed,

        /// <summary>Welcome-back earnings whose claim was not yet committed: the offer that the next launch pays.</summary>
        Offered,
    }

    /// <summary>
    /// Reads the save as the kill left it. The amount is in it once at most: as owed, as credited, or, for welcome-back
    /// earnings not yet claimed, as the unclaimed offer that the next launch pays.
    /// </summary>
    private static Left LeftInSave(string home, string prize, Dictionary<string, double> before, int kill)
    {
        Dictionary<string, string> values;
        using (var save = new SaveFile(Path.Combine(home, "Pinewind")))
            values = new(save.Load());
        var kind = (RewardKind)before["kind"];
        var owed = values.TryGetValue("RewardsInFlight", out var flying)
            ? Json.Read<Serialization<RewardLedger.Entry>>(flying)
                .Data.Where(entry => entry.Kind == kind)
                .Sum(entry => entry.Amount)
            : 0;
        var unclaimed = values
            .Where(pair => pair.Key.StartsWith("UnclaimedOfflineReward", StringComparison.Ordinal))
            .Sum(pair => double.Parse(pair.Value, CultureInfo.InvariantCulture));
        var where = $"{prize} at kill {kill}: {owed} owed, {unclaimed} unclaimed of {before["amount"]}";
        Assert.True(owed == 0 || Same(owed, before["amount"]), where);
        if (prize == ClaimProbe.Earnings)
            Assert.True(unclaimed == 0 || (owed == 0 && Same(unclaimed, before["amount"])), where);
        else
            Assert.True(unclaimed == 0, where);
        return owed > 0 ? Left.Owed
            : unclaimed > 0 ? Left.Offered
            : Left.Neither;
    }

    private static bool Same(double a, double b) => Math.Abs(a - b) <= 1e-9 * Math.Max(1, Math.Abs(b));

    /// <summary>The claim, if the save kept it, paid its amount once; if it did not, it paid nothing.</summary>
    private static void AssertPaidOnce(
        string prize,
        Dictionary<string, double> before,
        Dictionary<string, double> ready,
        Left left,
        int kill
    )
    {
        var isClaimed = prize switch
        {
            // Unclaimed, the offer is paid at the next launch all the same, and not offered again.
            ClaimProbe.Earnings => true,
            ClaimProbe.Task => ready["task"] == before["task"] + 1,
            _ => ready["days"] == before["days"] + 1,
        };
        Assert.True(
            isClaimed || left != Left.Owed,
            $"{prize} at kill {kill}: the save held it owed, and the launch found it unclaimed"
        );
        Assert.True(ready["offered"] == 0, $"{prize} at kill {kill}: the welcome-back earnings were offered again");
        var kind = Balances[(int)before["kind"] - 1];
        foreach (var balance in Balances)
        {
            var expected = before[balance] + (isClaimed && balance == kind ? before["amount"] : 0);
            Assert.True(
                Math.Abs(ready[balance] - expected) <= 1e-9 * Math.Max(1, Math.Abs(expected)),
                $"{prize} at kill {kill}: {ready[balance]} {balance} after the launch, {expected} expected"
            );
        }
    }

    /// <summary>A school with income, its guides done, as a player's save would hold it.</summary>
    private static Dictionary<string, string?> SavedSchool()
    {
        Dictionary<string, string?> values;
        using (var school = GameRig.School())
        {
            school.Runtime.Pause();
            values = new(school.Store.Values!);
        }
        // Dated by the rig's make-believe clock.
        foreach (var date in values.Keys.Where(key => key.Contains("Date")).ToList())
            values.Remove(date);
        return values;
    }

    private static void Save(string home, Dictionary<string, string?> values)
    {
        using var save = new SaveFile(Path.Combine(home, "Pinewind"));
        save.Commit(values, wipe: false);
    }

    /// <summary>One launch of the probe, whose lines are read as they come.</summary>
    private sealed class Game : IDisposable
    {
        private readonly string _home;
        private readonly Process _process;
        private readonly BlockingCollection<string> _lines = [];
        private string _last = "";

        public Game(string home, string prize, int round)
        {
            _home = home;
            string[] arguments = [typeof(ClaimProbe).Assembly.Location, nameof(ClaimProbe), prize, $"{round}"];
            var start = new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                Environment =
                {
                    ["XDG_DATA_HOME"] = home,
                    ["SDL_VIDEO_DRIVER"] = "offscreen",
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                    ["DISPLAY"] = null,
                    ["WAYLAND_DISPLAY"] = null,
                },
            };
            _process = Process.Start(start)!;
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    _lines.Add(text);
            };
            _process.BeginOutputReadLine();
        }

        public string Await(string word)
        {
            while (_lines.TryTake(out var line, Patience))
                if ((_last = line).StartsWith(word, StringComparison.Ordinal))
                    return line;
            var log = File.ReadLines(Path.Combine(_home, "Pinewind", "pinewind.log")).TakeLast(12);
            throw new TimeoutException(
                $"The game never said \"{word}\"; its last word was \"{_last}\". The log ends:\n{string.Join('\n', log)}"
            );
        }

        /// <summary>Kills the game, and gives the last thing it said before it died.</summary>
        public string Kill()
        {
            _process.Kill();
            _process.WaitForExit();
            while (_lines.TryTake(out var line))
                _last = line;
            return _last;
        }

        public void Dispose()
        {
            if (!_process.HasExited)
                Kill();
            _process.Dispose();
        }
    }
}

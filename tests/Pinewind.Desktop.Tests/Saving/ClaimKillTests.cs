using System.Collections.Concurrent;
using System.Diagnostics;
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
        var moments = new ConcurrentDictionary<string, int>();
        var perSave = Kills / Saves;
        var plays = Enumerable
            .Range(0, Saves)
            .Select(save =>
                Task.Factory.StartNew(
                    () =>
                    {
                        var home = Path.Combine(_home, $"{save}");
                        Save(home, school);
                        foreach (var moment in KillInTurn(home, save * perSave, (save + 1) * perSave, waits))
                            moments.AddOrUpdate(moment, 1, (_, count) => count + 1);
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

        // Most kills come while the coins fly: the claim is saved, and the counter has not yet been credited.
        Console.WriteLine($"Killed {string.Join(", ", moments.Select(pair => $"{pair.Value} {pair.Key}"))}.");
        Assert.Equal(Kills, moments.Values.Sum());
        Assert.True(moments.GetValueOrDefault("claimed") >= Kills / 2, string.Join(", ", moments));
    }

    /// <summary>Kills the game on one save at each of the kills from first to end, and checks each at the next launch.</summary>
    /// <returns>The last thing that the game said before each kill.</returns>
    private static IEnumerable<string> KillInTurn(string home, int first, int end, int[] waits)
    {
        Dictionary<string, double>? before = null;
        for (var kill = first; kill <= end; kill++)
        {
            var prize = Prizes[kill % Prizes.Length];
            string moment;
            using (var game = new Game(home, prize, kill))
            {
                var ready = ClaimProbe.Parse(game.Await("ready"));
                if (before is not null)
                    AssertPaidOnce(Prizes[(kill - 1) % Prizes.Length], before, ready, kill - 1);
                if (kill == end)
                    yield break;

                before = ClaimProbe.Parse(game.Await("before"));
                game.Await("tapped");
                Thread.Sleep(waits[kill]);
                moment = game.Kill();
            }
            yield return moment;
        }
    }

    /// <summary>The claim, if the save kept it, paid its amount once; if it did not, it paid nothing.</summary>
    private static void AssertPaidOnce(
        string prize,
        Dictionary<string, double> before,
        Dictionary<string, double> ready,
        int kill
    )
    {
        var isClaimed = prize switch
        {
            // Unclaimed, it is paid at the next launch all the same.
            ClaimProbe.Earnings => true,
            ClaimProbe.Task => ready["task"] == before["task"] + 1,
            _ => ready["days"] == before["days"] + 1,
        };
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

/*
 * Picks a child program by the type name in the first argument and runs it in a process of its
 * own.
 */
namespace Pinewind.Desktop.Tests;

/// <summary>The programs that tests start, watch and kill.</summary>
internal static class ChildProcess
{
    private static int Main(string[] args)
    {
        if (args is [nameof(EndlessWriter), var folder])
            EndlessWriter.Run(folder);
        if (args is [nameof(ClaimProbe), var prize, var round])
            return ClaimProbe.Run(prize, int.Parse(round, System.Globalization.CultureInfo.InvariantCulture));
        // Arguments that match no program end in exit code 2.
        return args is [nameof(InputProbe)] ? Launcher.Run(InputProbe.Boot) : 2;
    }
}

using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>The verbs that play the game take the seed of its dice the same way.</summary>
internal static class SeedOption
{
    public static Option<int> Create(string description = "Of the game's dice") =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };
}

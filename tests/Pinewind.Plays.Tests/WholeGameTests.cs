namespace Pinewind.Game.Tests;

/// <summary>The whole play-through of <c>./dev autoplay</c>, from an empty save to the end, in sittings with nights away.</summary>
[Trait("Speed", "Slow")]
public sealed class WholeGameTests
{
    [Fact]
    public void The_game_is_played_to_its_end_on_time()
    {
        var plan = new PlayPlan();

        var journal = Player.Play(plan);

        Assert.True(journal.HasEnded, journal.Fault ?? "The game did not end.");
        Assert.All(Verdict.Of(journal, plan), verdict => Assert.True(verdict.IsMet, $"{verdict}"));
    }
}

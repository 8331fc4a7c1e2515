namespace Pinewind.Game.Tests;

[Trait("Speed", "Slow")]
public sealed class PlayThroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_two_hours_keep_their_pace(bool isOneStretch)
    {
        var plan = new PlayPlan { Hours = 2, IsOneStretch = isOneStretch };

        var journal = Player.Play(plan);

        Assert.All(Verdict.Of(journal, plan), verdict => Assert.True(verdict.IsMet, $"{verdict}"));
    }
}

namespace Pinewind.Game.Tests;

[Trait("Speed", "Slow")]
public sealed class PlayThroughTests
{
    /// <summary>An eager player reads slowly and levels the halls first, so the early tasks find a richer school.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_first_two_hours_keep_their_pace(bool isOneStretch, bool isEager)
    {
        var plan = new PlayPlan
        {
            Hours = 2,
            IsOneStretch = isOneStretch,
            IsEager = isEager,
        };

        var journal = Player.Play(plan);

        Assert.All(Verdict.Of(journal, plan), verdict => Assert.True(verdict.IsMet, $"{verdict}"));
    }
}

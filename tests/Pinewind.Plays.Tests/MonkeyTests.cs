namespace Pinewind.Game.Tests;

/// <summary>A short run of what <c>./dev monkey</c> does at length.</summary>
[Trait("Speed", "Slow")]
public sealed class MonkeyTests
{
    /// <summary>Fewer would mean that the monkey hardly got past the main screen.</summary>
    private const int PanelsToSee = 15;

    [Theory]
    [InlineData(MonkeyStart.Early, false)]
    [InlineData(MonkeyStart.Middle, true)]
    [InlineData(MonkeyStart.Late, false)]
    [InlineData(MonkeyStart.Late, true)]
    public void Random_hands_break_nothing(MonkeyStart start, bool adOpen)
    {
        var monkey = Monkey.Run(
            new()
            {
                Seed = 7,
                Actions = 3000,
                Start = start,
                AdOpen = adOpen,
            }
        );

        Assert.InRange(monkey.PanelsSeen.Count, PanelsToSee, int.MaxValue);
    }
}

using Xunit.Abstractions;

namespace Pinewind.Game.Tests;

/// <summary>The soaks of the temple, the second school, beside those of the valley in a process of their own.</summary>
[Trait("Speed", "Slow")]
public sealed class TempleSoakTests(ITestOutputHelper output) : SoakTests(output)
{
    [Theory]
    [InlineData(BuildingID.轻功, 0f)]
    [InlineData(BuildingID.暗器, 0.5f)]
    [InlineData(BuildingID.狮吼功, 1f)]
    public void A_school_runs_for_two_hours_while_it_is_upgraded(BuildingID openUpTo, float built) =>
        Soak(openUpTo, built);
}

using Xunit.Abstractions;

namespace Pinewind.Game.Tests;

/// <summary>The soaks of the valley school. Those of the temple are in a project of their own, to run beside these.</summary>
[Trait("Speed", "Slow")]
public sealed class ValleySoakTests(ITestOutputHelper output) : SoakTests(output)
{
    [Theory]
    [InlineData(BuildingID.腿法, 0f)]
    [InlineData(BuildingID.腕力, 0.5f)]
    [InlineData(BuildingID.武器, 1f)]
    public void A_school_runs_for_two_hours_while_it_is_upgraded(BuildingID openUpTo, float built) =>
        Soak(openUpTo, built);
}

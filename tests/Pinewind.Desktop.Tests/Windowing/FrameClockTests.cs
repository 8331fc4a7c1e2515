/*
 * Checks that a tick after eight hours runs the pause callback once, with the clock still at the
 * last frame's time, and that the clock then catches up with the wall.
 */
namespace Pinewind.Desktop.Tests;

public sealed class FrameClockTests
{
    [Fact]
    public void On_waking_the_game_is_paused_at_the_time_it_fell_asleep()
    {
        var wall = new WallClock();
        var clock = new FrameClock(wall);
        List<DateTimeOffset> pausedAt = [];

        wall.Now += TimeSpan.FromSeconds(2);
        // Two seconds between ticks do not count as sleep, so this callback must add nothing.
        clock.Tick(() => pausedAt.Add(clock.GetUtcNow()));
        var lastFrame = wall.GetUtcNow();
        wall.Now += TimeSpan.FromHours(8);
        clock.Tick(() => pausedAt.Add(clock.GetUtcNow()));

        Assert.Equal([lastFrame], pausedAt);
        Assert.Equal(wall.GetUtcNow(), clock.GetUtcNow());
    }
}

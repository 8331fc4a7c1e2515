/*
 * Starts a lucky buff so that the countdowns show, then moves each CountdownTips of the scene to
 * where its pill would hang over the middle of a main screen widget. The pill must stay fully
 * visible and lie clear of that widget and of whatever else takes the pointer, in an upright and
 * in a wide window.
 */
namespace Pinewind.Game.Tests;

public sealed class CountdownTipsTests
{
    /// <summary>Where a player may drag the map: a countdown's house under a button of the dock, an edge or the counters.</summary>
    [Theory]
    [InlineData(540, 960, "btnShop")]
    [InlineData(540, 960, "btnDaily")]
    [InlineData(540, 960, "Money")]
    [InlineData(960, 540, "btnLuckyBuff")]
    [InlineData(960, 540, "btnBlessingHall")]
    public void A_countdown_under_a_button_of_the_main_screen_stands_clear_of_it(
        float width,
        float height,
        string button
    )
    {
        using var game = GameRig.School(options: new() { ScreenSize = new(width, height) });
        var buff = GameEntry.Data.LuckyBuffDatas[0];
        buff.Doing(power: 3, isAds: false);
        GameEntry.Event.Send(EventID.LuckyBuff, buff, false);
        game.Run(3);
        var main = GameEntry.UI.GetUI<UIMain>()!.Root;
        var under = ((Widget)main.FindDeep(button)!).ScreenRect;

        foreach (var tips in SceneLoader.Scene!.GetAllInChildren<CountdownTips>())
        {
            var pill = tips.Node.GetAllInChildren<Widget>().First(widget => widget is not WorldCanvas);
            var lift = pill.ScreenRect.Center - Camera.Main!.WorldToScreen(tips.Node.Position);
            // The ray ends on the ground, so the tip's own height is added back to keep it hanging
            // as high as before.
            tips.Node.Position =
                Camera.Main.ScreenToRay(under.Center - lift).GroundPoint + tips.Node.LocalPosition.Y * Vector3.UnitY;
            game.Run(0.2);

            var box = pill.ScreenRect;
            Assert.True(pill.ActiveInHierarchy && pill.Alpha == 1, $"{tips.GetType().Name} hid");
            var covers = main.GetAllInChildren<Widget>()
                .Where(widget => widget.BlocksPointer && !widget.ScreenRect.IsEmpty)
                .Where(widget => widget.ScreenRect.Overlaps(box))
                .Select(widget => widget.Name);
            Assert.Empty(covers);
            // Checked apart from the list above, which would miss the named widget if it does not
            // block the pointer.
            Assert.False(under.Overlaps(box), $"{tips.GetType().Name} {box} lies under {button} {under}");
        }
    }
}

namespace Pinewind.Game.Tests;

public sealed class ClearOfScreenTests
{
    public enum Bubble
    {
        Spring,
        Monster,
    }

    /// <summary>
    /// The bubbles that a player taps on the map, dragged under the school's badge, the income counter and the Tasks
    /// button in the top left corner, where the fountain and the monsters' spots come when the map is dragged down:
    /// hanging over a button's middle, or over its top edge and so half out of the window above the badge.
    /// </summary>
    [Theory]
    [InlineData(Bubble.Spring, "btnMapLevel", 0)]
    [InlineData(Bubble.Spring, "btnMapLevel", 0.5f)]
    [InlineData(Bubble.Spring, "Income", 0)]
    [InlineData(Bubble.Monster, "btnMapLevel", 0.5f)]
    [InlineData(Bubble.Monster, "btnTask", 0)]
    public void A_bubble_to_tap_under_the_main_screen_stands_clear_of_it_and_takes_the_tap_where_it_shows(
        Bubble bubble,
        string button,
        float up
    )
    {
        using var game = GameRig.School(BuildingID.臂力);
        var (holder, balloon, answered) = bubble == Bubble.Spring ? Spring(game) : Monster(game);
        var camera = Camera.Main!;
        // Where the bubble hangs over what it belongs to, found in the open middle of the window.
        holder.Position = camera.ScreenToRay(Screen.Size / 2).GroundPoint;
        game.Run(0.2);
        var lift = balloon.ScreenRect.Center - camera.WorldToScreen(holder.Position);
        var main = GameEntry.UI.GetUI<UIMain>()!.Root;
        var under = ((Widget)main.FindDeep(button)!).ScreenRect;

        holder.Position = camera.ScreenToRay(under.Center + new Vector2(0, under.Height * up) - lift).GroundPoint;
        game.Run(0.2);

        var box = balloon.ScreenRect;
        Assert.True(balloon.ActiveInHierarchy && balloon.Alpha == 1, "The bubble hid");
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(window.Contains(box.Min) && window.Contains(box.Max), $"The bubble {box} left the window");
        Assert.False(under.Overlaps(box), $"The bubble {box} lies under {button} {under}");
        var covers = main.GetAllInChildren<Widget>()
            .Where(widget => widget.BlocksPointer && widget.ScreenRect.Overlaps(box))
            .Select(widget => widget.Name);
        Assert.Empty(covers);
        game.Tap(box.Center);
        Assert.True(answered(), "A tap on the bubble where it shows did nothing");
    }

    /// <summary>
    /// A bubble whose holder stands just beyond the window's edge, as a monster's spawn point beside the registration
    /// hall does when a task's Go flies there, is not pulled into the window, where it would point at something else.
    /// </summary>
    [Theory]
    [InlineData(Bubble.Spring)]
    [InlineData(Bubble.Monster)]
    public void A_bubble_whose_holder_is_out_of_the_window_stays_out_of_it(Bubble bubble)
    {
        using var game = GameRig.School(BuildingID.臂力);
        var (holder, balloon, answered) = bubble == Bubble.Spring ? Spring(game) : Monster(game);
        var camera = Camera.Main!;
        var beyond = new Vector2(Screen.Size.X + balloon.ScreenRect.Width / 4, Screen.Size.Y / 2);
        holder.Position = camera.ScreenToRay(beyond).GroundPoint;
        game.Run(0.2);

        var box = balloon.ScreenRect;
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(balloon.Alpha == 0 || !window.Overlaps(box), $"The bubble {box} came into the window");
        // Where it would have been pulled in to, beside the edge, nothing takes a tap.
        game.Tap(new Vector2(Screen.Size.X - box.Width * 0.75f, box.Center.Y));
        Assert.False(answered(), "A tap beside the window's edge took the bubble");
    }

    /// <summary>
    /// Two bubbles dragged under the same button both slide clear of it, and neither comes to rest over the other:
    /// each still shows and takes its own tap.
    /// </summary>
    [Theory]
    [InlineData("btnShop")]
    [InlineData("btnTask")]
    public void Bubbles_that_slide_clear_of_a_button_stand_clear_of_each_other_too(string button)
    {
        using var game = GameRig.School(BuildingID.臂力);
        var bubbles = new[] { Spring(game), Monster(game) };
        var camera = Camera.Main!;
        var main = GameEntry.UI.GetUI<UIMain>()!.Root;
        var under = ((Widget)main.FindDeep(button)!).ScreenRect;
        foreach (var (holder, _, _) in bubbles)
            holder.Position = camera.ScreenToRay(Screen.Size / 2).GroundPoint;
        game.Run(0.2);
        var lifts = bubbles.Select(it => it.Item2.ScreenRect.Center - camera.WorldToScreen(it.Item1.Position)).ToList();

        foreach (var ((holder, _, _), lift) in bubbles.Zip(lifts))
            holder.Position = camera.ScreenToRay(under.Center - lift).GroundPoint;
        game.Run(0.2);

        var boxes = bubbles.Select(it => it.Item2.ScreenRect).ToList();
        Assert.All(bubbles, it => Assert.Equal(1, it.Item2.Alpha));
        Assert.All(boxes, box => Assert.False(under.Overlaps(box), $"A bubble {box} lies under {button} {under}"));
        Assert.False(boxes[0].Overlaps(boxes[1]), $"The bubbles {boxes[0]} and {boxes[1]} lie over each other");
        foreach (var ((_, _, answered), box) in bubbles.Zip(boxes).Reverse())
        {
            game.Tap(box.Center);
            Assert.True(answered(), $"A tap on the bubble at {box} did nothing");
            game.DismissPopups();
        }
    }

    /// <summary>
    /// A student's words, said where they would hang over the spring's water bubble, slide off it; the bubble, which is
    /// there to be tapped, stays where it hangs and still takes its tap.
    /// </summary>
    [Fact]
    public void Words_said_over_a_bubble_to_tap_slide_off_it_and_leave_it_where_it_hangs()
    {
        using var game = GameRig.School(BuildingID.臂力);
        var (holder, balloon, answered) = Spring(game);
        var camera = Camera.Main!;
        holder.Position = camera.ScreenToRay(Screen.Size * new Vector2(0.5f, 0.4f)).GroundPoint;
        GameEntry.Npc.StopCreate();
        var student = game.NewStudent();
        student.StopAllRoutines();
        student.Node.Position = camera.ScreenToRay(Screen.Size * new Vector2(0.5f, 0.8f)).GroundPoint;
        const string Line = "Three mountains crossed, for this?";
        student.Tips.ShowMsg(Line, 0, isGood: true, isGuide: true);
        game.Run(0.5);
        var hangs = balloon.ScreenRect;
        Widget words = student.Tips.Node.GetAllInChildren<Label>().Single(label => label.Text == Line);
        while (words.Parent is Widget and not WorldCanvas)
            words = (Widget)words.Parent;
        var lift = words.ScreenRect.Center - camera.WorldToScreen(student.Node.Position);

        student.Node.Position = camera.ScreenToRay(hangs.Center - lift).GroundPoint;
        student.Tips.ShowMsg(Line, 0, isGood: true, isGuide: true);
        game.Run(0.5);

        var (said, box) = (words.ScreenRect, balloon.ScreenRect);
        Assert.True(words.Alpha == 1 && words.ActiveInHierarchy, "The words hid");
        Assert.False(said.Overlaps(box), $"The words {said} run under the bubble {box}");
        // It bobs where it hangs, no further.
        Assert.InRange(Vector2.Distance(hangs.Center, box.Center), 0, box.Height / 10);
        game.Tap(box.Center);
        Assert.True(answered(), "A tap on the bubble did nothing");
    }

    private static (Node, Widget, Func<bool>) Spring(GameRig game)
    {
        var pickUp = game.PickUp(MapTipsType.Spring);
        var paid = game.RecordRewards(RewardKind.Spring);
        Assert.True(pickUp.transIcon.ActiveInHierarchy);
        return (pickUp.Node, BalloonIn(pickUp.transIcon), () => paid.Count == 1);
    }

    private static (Node, Widget, Func<bool>) Monster(GameRig game)
    {
        GameRig.MusterHeroes();
        var record = GameEntry.Data.GetMonsterEventDataDatasByMapIndex()[0];
        var monster = GameEntry.Pool.CreateObj<Monster>(GameEntry.MonsterEvent!.AnModelNames[0]);
        monster.Init(new() { Data = record }, _ => { });
        Assert.True(monster.Dialog.ActiveSelf);
        return (monster.Node, monster.Dialog, () => GameEntry.UI.GetUI<UIMonsterEvent>() is { Root.ActiveSelf: true });
    }

    private static Widget BalloonIn(Node node) =>
        node.GetAllInChildren<Widget>().First(widget => widget is not WorldCanvas);
}

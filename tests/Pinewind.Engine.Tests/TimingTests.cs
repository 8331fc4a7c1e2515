/*
 * Checks tweens, delayed calls, routines, sequences and animation clips against exact amounts of
 * simulated time. Callbacks write to one shared list, and the tests compare its order and length
 * after Run, Step or StepBy has moved the clock. Work that needs an owner hangs on a Plain
 * behaviour made in the constructor, so destroying or switching off its node shows what ends with
 * it. Several tests use one very long frame to prove that nothing in between is lost.
 */
namespace Pinewind.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _calls = [];
    private readonly Behaviour _owner;

    public TimingTests() => _owner = _rig.Root.Add(new Node()).Attach(new Plain());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Equal_delays_fire_in_order_and_only_unowned_ones_outlive_a_node()
    {
        Tween.After(1, () => _calls.Add("first"));
        _owner.After(1, () => _calls.Add("owned"));
        Tween.After(1, () => _calls.Add("killed")).Kill();
        Tween.After(1, () => _calls.Add("second"));
        // The owner goes before its delay is due, so "owned" must not fire, while the delays
        // started on Tween itself carry on.
        _owner.Node.Destroy();

        // Stopping just short of one second leaves a single frame to fire both remaining delays,
        // in the order they were made.
        _rig.Run(0.95);
        Assert.Empty(_calls);
        _rig.Step();

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void With_time_stopped_only_unscaled_waits_end()
    {
        Time.Scale = 0;
        Tween.After(0.1f, () => _calls.Add("game"));
        Tween.After(0.1f, () => _calls.Add("real")).Unscaled();
        // The routine's wait runs on scaled time like the plain delay, so a whole second of
        // running brings no tick.
        _owner.StartRoutine(Ticking(() => Wait.Seconds(0.1f)));

        _rig.Run(1);

        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void A_routine_does_not_come_back_with_its_node()
    {
        _owner.StartRoutine(Ticking(() => Wait.Seconds(1)));
        // Two waits of one second give two ticks. The count must still be two after the node has
        // been off and on and two more seconds have passed.
        _rig.Run(2);

        _owner.Node.SetActive(false);
        _owner.Node.SetActive(true);
        _rig.Run(2);

        Assert.Equal(2, _calls.Count);
        Assert.Equal(0, _rig.Runtime.RunningRoutines);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_the_last_and_skips_nothing_in_a_long_frame()
    {
        var node = _owner.Node;
        // The first 1.5 seconds finish the move to 10 and spend the remaining half second on the
        // way from 10 to 30, which gives 20. The next frame of 10 seconds covers the rest of both
        // loops, and the call between the moves must still see exactly 10.
        node.Sequence()
            .Then(node.MoveLocalXTo(10, 1).Linear())
            .Call(() => _calls.Add($"at {node.LocalPosition.X}"))
            .Then(node.MoveLocalXTo(30, 1).Linear())
            .Loops(2)
            .OnComplete(() => _calls.Add("done"));

        _rig.StepBy(1.5f);
        Assert.Equal(20, node.LocalPosition.X, 3);
        _rig.StepBy(10);

        Assert.Equal(["at 10", "at 10", "done"], _calls);
    }

    [Fact]
    public void A_yoyo_comes_back_and_completing_it_early_calls_back_once()
    {
        var tween = _owner.Node.MoveLocalYTo(8, 1).Linear().Loops(2, yoyo: true).OnComplete(() => _calls.Add("done"));
        // One second reaches 8, and a quarter of the way back takes off 2, which leaves 6.
        _rig.Run(1.25);
        Assert.Equal(6, _owner.Node.LocalPosition.Y, 3);

        tween.Complete();
        _rig.Run(2);

        // Two loops with yoyo end where they began, so completing early lands on 0 and not on 8.
        Assert.Equal(0, _owner.Node.LocalPosition.Y);
        Assert.Equal(["done"], _calls);
    }

    /// <summary>A tween from 0 to 8 over a second, read at a quarter, either side of half time and at three quarters.</summary>
    [Theory]
    [InlineData(nameof(Ease.InOutQuad), 1, 3.8416f, 4.1584f, 7)]
    [InlineData(nameof(Ease.InOutSine), 1.1716f, 3.8744f, 4.1256f, 6.8284f)]
    [InlineData(nameof(Ease.InOutBounce), 0.9375f, 3.9879f, 4.0121f, 7.0625f)]
    public void An_in_out_tween_read_part_way_passes_half_way_at_half_time(
        string ease,
        float quarter,
        float justBefore,
        float justAfter,
        float threeQuarters
    )
    {
        var value = 0f;
        // Attribute arguments must be constants, so the easing arrives as a field name and is
        // looked up by reflection.
        Tween.Value(_owner.Node, 0, 8, 1, v => value = v).Eased((Easing)typeof(Ease).GetField(ease)!.GetValue(null)!);
        List<float> seen = [];

        // The steps add up to 0.25, 0.49, 0.51 and 0.75 seconds. For InOutQuad at 0.49 the value
        // is 8 * 2 * 0.49 * 0.49 = 3.8416.
        foreach (var seconds in (float[])[0.25f, 0.24f, 0.02f, 0.24f])
        {
            _rig.StepBy(seconds);
            seen.Add(MathF.Round(value, 4));
        }

        Assert.Equal([quarter, justBefore, justAfter, threeQuarters], seen);
    }

    [Fact]
    public void Clip_events_and_completions_fire_when_one_frame_skips_whole_clips()
    {
        var posed = 0;
        // The function from Bind counts poses. The count stays at 0 because the strike starts and
        // ends inside one frame.
        var strike = new Clip("strike", 1) { Events = [new(0.4f, "hit")], Bind = _ => _ => posed++ };
        var drum = new Clip("drum", 1) { Loops = true, Events = [new(0, "beat")] };
        var animator = _owner.Node.Attach(new Animator(strike, drum));
        animator.EventReached += _calls.Add;

        animator.Play("strike", () => animator.Play("drum"));
        _rig.StepBy(5);
        _rig.StepBy(2.5f);

        // The strike ends inside the first frame, and the 4 seconds left over are not passed on to
        // the drum. The three beats are those at 0, 1 and 2 of the 2.5 seconds that follow.
        Assert.Equal(["hit", "beat", "beat", "beat"], _calls);
        Assert.Equal(0, posed);
    }

    /// <summary>
    /// Asks for a new Wait on each round and has no end of its own, so a test can tell from the
    /// ticks how long the engine kept it running.
    /// </summary>
    private IEnumerable<Wait> Ticking(Func<Wait> wait)
    {
        while (true)
        {
            yield return wait();
            _calls.Add("tick");
        }
    }

    private sealed class Plain : Behaviour;
}

/*
 * Covers the life of nodes and behaviours, the isolation of faults, world transforms under a
 * changing parent, and the queueing of pointer input. The tests change the scene or queue input,
 * step the rig frame by frame, and compare what was written to the shared call list. Spy writes
 * one word to its list for each hook, so the order of the words is the order of the hooks.
 */
namespace Pinewind.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Hooks_run_only_while_the_node_is_alive_and_active()
    {
        var node = new Node().With(new Spy(_calls));
        // The spy sits on a child of the hidden parent, so its hooks depend on the parent's state
        // and not on its own node's.
        var parent = new Node().With(node).Hidden();
        _rig.Root.Add(parent);
        _rig.Step();
        Assert.Empty(_calls);

        parent.SetActive(true);
        _rig.Step();
        // Off and on again between two steps still gives a disable and an enable, but no second
        // awake or start.
        parent.SetActive(false);
        parent.SetActive(true);
        _rig.Step();
        parent.Destroy();
        _rig.Step();

        Assert.Equal(
            "awake enable start update late disable enable update late disable destroy",
            string.Join(' ', _calls)
        );
    }

    [Fact]
    public void A_fault_in_one_behaviour_is_logged_and_the_others_run()
    {
        // The faulty spy comes first and writes to a list of its own, so an "update" in _calls can
        // only come from the second.
        _rig.Root.Add(new Node().With(new Spy([]) { Throws = true }, new Spy(_calls)));

        _rig.Step();

        _rig.Log.ExpectError("broken");
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void World_positions_follow_a_parent_that_turns_and_survive_a_new_parent()
    {
        var child = new Node { LocalPosition = new(0, 0, 2) };
        var parent = _rig.Root.Add(new Node { LocalPosition = new(10, 0, 0) }.With(child));
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        parent.LocalEuler = new(0, 90, 0);
        child.SetParent(_rig.Root, keepWorld: true);

        // A quarter turn about Y carries the child's offset (0, 0, 2) to (2, 0, 0). Added to the
        // parent's (10, 0, 0) that makes 12 on X, which becomes the local position under the root.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.LocalPosition) < 1e-4);
        Assert.Equal(90, child.Euler.Y, 2);
    }

    [Fact]
    public void Instant_clicks_in_one_frame_arrive_as_separate_presses_and_releases()
    {
        for (var x = 0; x < 2; x++)
        {
            _rig.Runtime.Input.Press(new(x, 0));
            _rig.Runtime.Input.Release(new(x, 0));
        }

        // Four queued events take four frames, one each. The fifth frame shows that the pointer
        // rests at the last place.
        for (var frame = 0; frame < 5; frame++)
        {
            _rig.Step();
            _calls.Add(
                (
                    Pointer.Pressed ? "down"
                    : Pointer.Released ? "up"
                    : "rest"
                ) + Pointer.Position.X
            );
        }

        Assert.Equal(["down0", "up0", "down1", "up1", "rest1"], _calls);
    }

    private sealed class Spy(List<string> calls) : Behaviour
    {
        public bool Throws { get; init; }

        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() =>
            calls.Add(Throws ? throw new InvalidOperationException("broken") : "update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}

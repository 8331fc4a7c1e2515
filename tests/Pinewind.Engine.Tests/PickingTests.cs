/*
 * Checks camera picking and pan-and-zoom by driving simulated input through an EngineRig and
 * reading the outcome back from the scene. The constructor hangs one camera and its controller on
 * a tilted node, and the tests share that pair. Most checks compare the ground point under a pixel
 * before and after a gesture, which ties screen input to world position without spelling out the
 * camera's own coordinates. Disposal of the rig ends each test.
 */
namespace Pinewind.Engine.Tests;

public sealed class PickingTests : IDisposable
{
    private readonly EngineRig _rig = new(new() { FrameSeconds = 1 / 60f });
    private readonly Camera _camera = new() { IsMain = true, Size = 20 };
    private readonly PanZoom _controller;

    public PickingTests()
    {
        _controller = new(_camera) { SizeRange = (10, 30), Area = (new(-50), new(50)) };
        _rig.Root.Add(
            new Node { LocalPosition = new(-55, 75, 61), LocalEuler = new(42.4f, 138, 0) }.With(_camera, _controller)
        );
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_ray_hits_the_nearest_shown_box_of_its_layer_as_that_is_turned()
    {
        var ray = new Ray(new(3, 0, -10), Vector3.UnitZ);
        // The long side of the box lies along Z until a yaw of 90 turns it across X, so only a
        // turned box reaches the ray at x = 3.
        Collider Beam(float z, float yaw, int layer = 8) =>
            _rig
                .Root.Add(
                    new Node
                    {
                        Layer = layer,
                        LocalPosition = new(0, 0, z),
                        LocalEuler = new(0, yaw, 0),
                    }
                )
                .Attach(new Collider(Bounds.Around(default, new(1, 1, 8))));

        var (far, near) = (Beam(20, yaw: 90), Beam(10, yaw: 90));
        // Three decoys stand before the right answer: one unturned and so out of reach, one on
        // layer 9, and one behind the ray's origin.
        Beam(5, yaw: 0);
        Beam(0, yaw: 90, layer: 9);
        Beam(-20, yaw: 90);

        Assert.Same(near, Collider.Raycast(ray, 8));
        near.Node.SetActive(false);
        Assert.Same(far, Collider.Raycast(ray, 8));
        Assert.Null(Collider.Raycast(ray, 10));
    }

    [Fact]
    public void The_ground_follows_a_drag_and_comes_to_rest_after_it()
    {
        // The point grabbed at the first pixel must lie under the second when the drag ends, and
        // must have moved on by more than 1 two seconds later.
        var (from, to) = (new Vector2(200, 300), new Vector2(320, 500));
        var grabbed = GroundAt(from);
        _rig.Drag(from, to);
        AssertNear(grabbed, GroundAt(to));

        _rig.Run(2);
        var resting = _camera.Node.Position;
        Assert.True(Vector3.Distance(grabbed, GroundAt(to)) > 1, "It should glide on.");
        _rig.Run(1);
        Assert.Equal(resting, _camera.Node.Position);
    }

    [Theory]
    [InlineData(20, 10)]
    [InlineData(-20, 30)]
    public void The_wheel_zooms_about_the_pointer_as_far_as_it_may(float notches, float size)
    {
        var pointer = new Vector2(100, 800);
        var anchor = GroundAt(pointer);
        _rig.Runtime.Input.Move(pointer);
        _rig.Runtime.Input.Scroll(notches);
        _rig.Run(1);

        Assert.Equal(size, _camera.Size);
        AssertNear(anchor, GroundAt(pointer));
    }

    [Fact]
    public void The_middle_of_the_view_stays_within_the_area()
    {
        // The drag runs far past the screen, so the view stops at a corner of the area on both
        // axes: largest X, smallest Z.
        _rig.Drag(new(270, 900), new(270, -9000));
        _rig.Run(1);
        AssertNear(new(50, 0, -50), GroundAt(Screen.Size / 2));
    }

    [Fact]
    public void Nothing_moves_from_a_press_on_a_widget_or_while_switched_off()
    {
        var start = _camera.Node.Position;
        Canvas.Main.Add(new Widget().Sized(200, 200).Blocking());
        // This drag starts on the centred widget. The next starts clear of it with the controller
        // off, so each tests one reason to stay still.
        _rig.Drag(Screen.Size / 2, new(20, 20));
        _controller.Enabled = false;
        _rig.Drag(new(20, 20), new(200, 20));
        Assert.Equal(start, _camera.Node.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.02f);

    private Vector3 GroundAt(Vector2 pixel) => _camera.ScreenToRay(pixel).GroundPoint;
}

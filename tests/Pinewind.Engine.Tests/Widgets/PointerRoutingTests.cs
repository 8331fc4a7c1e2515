/*
 * Checks which widget receives a tap, drag, wheel turn or typed text. The tests put widgets on the
 * main canvas or in the world, send input through the rig, and compare the shared list of taps, to
 * which each button made here adds its name when clicked. Taps at a point go to whatever lies
 * there, while taps on a widget make the rig check that it can be reached.
 */
namespace Pinewind.Engine.Tests;

public sealed class PointerRoutingTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly EngineRig _rig = new();
    private readonly List<string> _taps = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tap_goes_to_the_foremost_button_and_a_sorting_order_lifts_one_through_a_cover()
    {
        Canvas.Main.Add(Button("back"));
        var front = Canvas.Main.Add(Button("front"));
        _rig.Tap(Middle);

        Canvas.Main.Add(
            new Widget { Name = "Cover", SortingOrder = 100 }
                .Filling()
                .Blocking()
        );
        // The cover takes this tap, so the list does not grow. The tap aimed at the button itself
        // throws and names the cover.
        _rig.Tap(Middle);
        Assert.Contains("covered by Cover", Assert.Throws<RigException>(() => _rig.Tap(front)).Message);

        front.SortingOrder = 550;
        _rig.Tap(front);
        // Pressed on the button but released well outside it, so this is not a click.
        _rig.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(["front", "front"], _taps);
    }

    [Fact]
    public void A_tap_that_destroys_its_button_still_belongs_to_the_interface()
    {
        var button = Canvas.Main.Add(Button("close"));
        button.Clicked += button.Destroy;

        _rig.Tap(button);
        // The button is gone by now, yet the frame of the tap must still count as over the
        // interface, or the same tap could also reach the world.
        Assert.True(Pointer.IsOverUI);

        _rig.Step();
        Assert.False(Pointer.IsOverUI);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_its_clipped_rows_take_no_taps()
    {
        Button[] rows = [.. Enumerable.Range(0, 20).Select(i => Button($"{i}"))];
        var list = Canvas.Main.Add(new ScrollView(new Widget { Flow = Flow.Column }.With(rows)).Sized(400, 500));

        // Row 6 lies from 600 to 700, below the 500 that the list shows, so a tap at its place
        // must find nothing.
        _rig.Tap(rows[6].ScreenRect.Center);
        // 90 pixels are 180 units, since a pixel covers two. The glide afterwards carries the list
        // further.
        _rig.Drag(Middle, Middle + new Vector2(0, 90));
        Assert.InRange(list.Scroll, 180, 220);
        _rig.Run(1);
        Assert.InRange(list.Scroll, 280, 400);

        _rig.Runtime.Input.Scroll(50);
        _rig.Run(1);
        Assert.Equal(0, list.Scroll);

        for (var notch = 0; notch < 3; notch++)
        {
            _rig.Runtime.Input.Scroll(-1);
            _rig.Step();
        }
        _rig.Run(1);
        // A notch scrolls 160 units, and three of them stay within the end at 1500.
        Assert.Equal(3 * 160, list.Scroll);

        _rig.Tap(rows[19]);
        // Tapping a row by widget brings it into view first. The last row needs the end of the
        // list: 20 * 100 - 500.
        Assert.Equal(1500, list.Scroll);
        Assert.Equal(["19"], _taps);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        Toggle left = new Toggle().Sized(100, 100),
            right = new Toggle().Sized(100, 100);
        Canvas.Main.Add(
            new Widget { Flow = Flow.Row }
                .With(left, right)
                .AsToggleGroup()
        );
        left.Changed += isOn => _taps.Add($"left {isOn}");
        right.Changed += isOn => _taps.Add($"right {isOn}");

        // Switched on without raising Changed, so "left True" is missing from the list.
        left.SetQuietly(true);
        _rig.Tap(right);
        // A second tap on the toggle that is on neither switches it off nor raises Changed.
        _rig.Tap(right);

        Assert.Equal(["left False", "right True"], _taps);
    }

    [Fact]
    public void A_field_takes_composed_text_up_to_its_length_and_only_while_it_is_being_typed_in()
    {
        var (input, label) = (_rig.Runtime.Input, new Label());
        var field = Canvas.Main.Add(new TextField(label, new Widget()) { MaxLength = 3 }.Sized(400, 100));
        _rig.Type(field, "a😀");
        // One backspace removes the whole emoji, although it takes two chars in a string.
        input.Type("\b");
        input.Compose("song");
        _rig.Step();
        // Text still being composed shows in the label but is not yet part of the field's Text.
        Assert.Equal(("a", "asong", field.ScreenRect), (field.Text, label.Text, input.TextArea));

        // With "a" in place and a limit of 3, two of the three characters fit and the last is
        // dropped.
        input.Type("松风院");
        _rig.Step();
        // A tap outside ends the typing, so the backspace that follows changes nothing.
        _rig.Tap(Vector2.Zero);
        input.Type("\b");
        _rig.Step();

        Assert.Equal(("a松风", "a松风", null), (field.Text, label.Text, input.TextArea));
    }

    [Fact]
    public void A_button_in_the_world_is_tapped_where_the_camera_sees_it()
    {
        var camera = _rig.Root.Add(new Node()).Attach(new Camera { IsMain = true });
        var place = new Vector3(5, 3, 20);
        _rig.Root.Add(new Node { LocalPosition = place }).Add(new WorldCanvas().With(Button("sign")));

        _rig.Tap(camera.WorldToScreen(place));
        // With an empty mask the camera draws no layer, and a button it does not show must not
        // take the tap.
        camera.LayerMask = 0;
        _rig.Tap(camera.WorldToScreen(place));

        Assert.Equal(["sign"], _taps);
    }

    private Button Button(string name) =>
        new Button { Name = name }
            .Sized(200, 100)
            .OnClick(() => _taps.Add(name));
}

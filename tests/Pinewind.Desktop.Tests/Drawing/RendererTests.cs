/*
 * Draws small scenes with the real renderer into an unseen window and checks the pixels read back.
 * Scenes are built on the engine's root and on Canvas.Main, which a renderer finds without being
 * handed them, so two renderers can draw the same scene. Many tests rely on that: one renderer
 * goes through changes, a fresh one draws only the result, and anything wrongly kept shows as a
 * difference. Settle draws enough frames for a final picture, while tests that capture after a
 * single draw pin down what that frame shows. Others count triangles, photographs, allocations or
 * mesh factory calls to prove that work was spared.
 */
using Pinewind.Content;
using SkiaSharp;

namespace Pinewind.Desktop.Tests;

/// <summary>The real renderer, with no display.</summary>
[Trait("Speed", "Slow")]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Two units high, one of each colour, so the halves meet at the middle of the sprite at
    /// whatever size it is drawn.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
          <rect width="2" height="1" fill="#F00"/><rect y="1" width="2" height="1" fill="#00F"/>
        </svg>
        """;

    /// <summary>
    /// Shared by the tests and their renderers, so it outlives each test and Dispose leaves it
    /// alone.
    /// </summary>
    private static readonly Fonts Fonts = new();

    private readonly GlWindow _window = GlWindow.Unseen();
    /// <summary>
    /// The middle of this screen is pixel (135, 240), which the pixel checks below count on.
    /// </summary>
    private readonly EngineRig _engine = new(new() { ScreenSize = new(270, 480), Text = Fonts });
    private readonly Renderer _renderer;

    public RendererTests() => _renderer = new(_window.Gl, Fonts);

    public void Dispose()
    {
        // The renderer goes before the window, because it needs the window's OpenGL context to
        // free what it holds there.
        _renderer.Dispose();
        _window.Dispose();
        _engine.Dispose();
    }

    [LinuxFact]
    public void Nothing_kept_from_earlier_frames_shows_once_the_scene_has_changed()
    {
        var camera = _engine.Root.Add(new Node { LocalEuler = new(42, 138, 0) }).Attach(new Camera { IsMain = true });
        Show(Shapes.Flat(100, 100, Color.White), 0);
        Show(Shapes.Box(2, 8, 2, Color.White).Row(2, z: 20).Row(2, x: 20), 0);
        var tower = Show(Shapes.Box(3, 6, 3, Color.White), 2);
        // The changes build on one another, so their order matters: the tower must be back in
        // sight before its move can show.
        Action[] changes =
        [
            () => tower.SetActive(false),
            () => tower.SetActive(true),
            () => tower.LocalPosition = new(-3, 0, 0),
            () => camera.Size = 12,
            () => camera.Node.LocalEuler = new(42, 300, 0),
            () => _engine.Runtime.ScreenSize = new(300, 200),
        ];

        var before = Settle(_renderer).Bytes;
        foreach (var change in changes)
        {
            change();
            var after = Settle(_renderer).Bytes;
            // A renderer made after the change has no earlier frames to keep anything from, so its
            // picture is the standard.
            using var fresh = new Renderer(_window.Gl, Fonts);
            // Without this, a change that had no effect on the picture would pass the comparison
            // below.
            Assert.NotEqual(before, after);
            Assert.Equal(Settle(fresh).Bytes, after);
            before = after;
        }
    }

    [LinuxFact]
    public void A_view_reached_by_panning_in_strips_is_the_view_drawn_whole()
    {
        var camera = ShowForest();
        // The first whole view has to be complete, so that the panning starts from a kept picture.
        Settle(_renderer);

        // Every direction in turn, and further than the picture is wide or high.
        for (var frame = 0; frame < 60; frame++)
        {
            // The camera runs along a circle of radius 30 that starts where it stands: at frame 0
            // the offset is (0, 0, 0). A step is 1/12 radian, about 2.5 units of ground.
            var (sin, cos) = MathF.SinCos(frame / 12f);
            camera.Node.Position = 30 * new Vector3(sin, 0, cos - 1);
            _renderer.Draw();
        }
        // Read here, while it still holds the count of the last panning frame.
        var stripTriangles = _renderer.Triangles;

        using var fresh = new Renderer(_window.Gl, Fonts);
        fresh.Draw();
        // At most 70% of a whole view's triangles shows that the last frame drew only part of it,
        // and at least one that it drew something.
        Assert.InRange(stripTriangles, 1, fresh.Triangles * 0.7);
        // The panned picture is captured with no further draw, so it is what the strips left. Up
        // to 500 bytes may be off by more than 8, which leaves room for edges that fall
        // differently between pixels.
        Assert.InRange(
            Settle(fresh).Bytes.Zip(_renderer.Capture().Bytes).Count(it => Math.Abs(it.First - it.Second) > 8),
            0,
            500
        );
    }

    [LinuxFact]
    public void A_preloaded_scene_is_not_modelled_again_when_it_is_shown()
    {
        // The camera shows no layer but preloads them all, so the forest is prepared without being
        // seen.
        var camera = ShowForest();
        (camera.LayerMask, camera.LayersToPreload) = (0, Camera.AllLayers);
        // Preloading moves on with the drawing, so a frame is drawn before the first look at
        // whether it is done.
        do _renderer.Draw();
        while (camera.IsPreloading);

        camera.LayerMask = Camera.AllLayers;
        // Counts this thread alone. Building the forest's meshes here would take far more than the
        // 4096 bytes allowed below.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _renderer.Draw();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4096);
        using var fresh = new Renderer(_window.Gl, Fonts);
        Assert.Equal(Settle(fresh).Bytes, Settle(_renderer).Bytes);
    }

    /// <summary>The still scene keeps its vertices more tightly than what moves, and must not look any different for it.</summary>
    [LinuxTheory]
    [InlineData(40)]
    [InlineData(300)] // more vertices in one chunk than a short can number
    public void A_still_surface_looks_as_it_does_while_it_moves(int columns)
    {
        // Too low to throw a shadow, which only the still scene draws.
        var surface = Shapes.Surface(
            columns,
            columns,
            (u, v) => new(12 * v - 6, 0.08f * MathF.Sin(9 * u) * MathF.Cos(7 * v), 12 * u - 6),
            (u, v) => new(0.3f + 0.6f * u, 0.5f + 0.4f * v, 0.8f)
        );
        _engine.Root.Add(new Node { LocalEuler = new(42, 138, 0) }).Attach(new Camera { IsMain = true, Size = 5 });
        // The view without the surface, against which the test proves that the surface is really
        // in the picture.
        var empty = Settle(_renderer).Bytes;
        var node = _engine.Root.Add(new Node().With(new MeshRenderer(() => surface.Mesh)));
        var still = Settle(_renderer).Bytes;

        // The still copy has to go first, or it would be drawn along with the moving one and hide
        // a difference.
        node.Destroy();
        _engine.Root.Add(new Node().With(new MeshRenderer(() => surface.Mesh) { Moves = true }));
        var moving = Settle(_renderer).Bytes;

        // At least half the bytes must differ from the empty view; otherwise two pictures with no
        // surface would count as alike. The next check then allows a rounding step of 1.
        Assert.InRange(still.Zip(empty).Count(it => it.First != it.Second), still.Length / 2, still.Length);
        Assert.Equal(0, still.Zip(moving).Count(it => Math.Abs(it.First - it.Second) > 1));
    }

    /// <summary>A merged chunk lets go of its meshes, and makes them again whole when it has to be merged once more.</summary>
    [LinuxFact]
    public void A_chunk_merged_again_without_a_neighbour_looks_as_if_it_had_never_had_one()
    {
        var made = 0;
        _engine.Root.Add(new Node { LocalEuler = new(42, 138, 0) }).Attach(new Camera { IsMain = true, Size = 5 });
        _engine.Root.Add(
            new Node().With(
                new MeshRenderer(() =>
                {
                    // The renderer may call the factory from another thread, so the count must be
                    // atomic.
                    Interlocked.Increment(ref made);
                    return Shapes.Group(Shapes.Flat(8, 8, Color.White), Shapes.Box(2, 3, 2, Color.White)).Mesh;
                })
            )
        );
        // Raised by 0.01 so that it does not lie in the same plane as the ground, where the two
        // would fight for the same pixels.
        var neighbour = Show(Shapes.Flat(2, 2, Color.Hex(0xC04030)).Up(0.01f), 2.5f);
        // The chunk must be merged with the neighbour in it before the neighbour goes, or there
        // would be nothing to merge again.
        Settle(_renderer);

        neighbour.Destroy();
        var merged = Settle(_renderer).Bytes;

        // Once for the first merge and once for the merge without the neighbour. This must come
        // before the fresh renderer, which calls the factory too and would raise the count.
        Assert.Equal(2, made);
        using var fresh = new Renderer(_window.Gl, Fonts);
        Assert.Equal(Settle(fresh).Bytes, merged);
    }

    [LinuxFact]
    public void A_scene_in_sight_of_its_foreseer_is_modelled_once_before_it_is_shown()
    {
        var made = 0;
        var scene = new Node().With(
            new MeshRenderer(() =>
            {
                Interlocked.Increment(ref made);
                return Shapes.Box(2, 3, 2, Color.White).Mesh;
            })
        );
        // The scene hangs on the foreseer alone and not on the root, so this is the only way the
        // renderer can learn of it.
        Canvas.Main.Add(new SceneAhead { Scene = scene });
        _renderer.Draw();
        // One draw only starts the modelling, which goes on in the background; no more frames are
        // drawn while the test waits.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, TimeSpan.FromSeconds(10)));

        _engine.Root.Add(new Node { LocalEuler = new(42, 138, 0) }).Attach(new Camera { IsMain = true });
        _engine.Root.Add(scene);
        Settle(_renderer);

        Assert.Equal(1, made);
    }

    [LinuxFact]
    public void A_sprite_stands_upright_and_is_cut_by_its_fill_and_by_a_clip()
    {
        // Three quarters clockwise from the top leave out the top left quarter.
        var image = new Image(new SvgSprite(RedOverBlue, new(800))) { Fill = FillMode.Clockwise, FillAmount = 0.75f };
        Canvas
            .Main.Add(
                new Widget
                {
                    Width = 400,
                    Height = 400,
                    Clips = true,
                }
            )
            .Add(image.Sized(800, 800));

        var picture = Settle(_renderer);

        var ground = picture.GetPixel(0, 0);
        // Clockwise from the top right: red, blue, blue, then ground where the fill stops. The
        // last point lies in the filled top right quarter, but beyond the clip, so it is ground
        // too.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue, ground, ground],
            [At(30, 30), At(30, -30), At(-30, -30), At(-30, 30), At(70, 30)]
        );

        // Counts from the middle of the screen with y upwards: At(30, 30) is pixel (165, 210).
        SKColor At(int x, int y) => picture.GetPixel(135 + x, 240 - y);
    }

    [LinuxFact]
    public void A_model_foreseen_at_another_size_is_shown_there_without_a_new_photograph()
    {
        var sprite = new MeshSprite(() => Shapes.Box(2, 3, 2, Color.White).Mesh, new(100));
        // 1.5 times 100 is the 150 at which the second image shows the same sprite.
        Canvas.Main.Add(new Image(sprite) { AlsoShownAt = 1.5f }.Sized(100, 100));
        Settle(_renderer);

        // Taken once the first image has settled, so a photograph for the second would raise the
        // count.
        var taken = _renderer.Photographs;
        Canvas.Main.Add(new Image(sprite).Sized(150, 150).At(Anchor.Center, 0, 150));
        _renderer.Draw();

        Assert.Equal(taken, _renderer.Photographs);
        using var fresh = new Renderer(_window.Gl, Fonts);
        Assert.Equal(Settle(fresh).Bytes, Settle(_renderer).Bytes);
    }

    /// <summary>What views and photographs gave up, the next of the same size draws on: none of it may show.</summary>
    [LinuxFact]
    public void A_view_and_a_photograph_drawn_on_targets_given_up_look_as_on_new_ones()
    {
        Show(Shapes.Box(3, 6, 3, Color.Hex(0xC04030)), 0);
        Show(Shapes.Flat(30, 30, Color.White), 0);
        var green = Shapes.Box(2, 3, 2, Color.Hex(0x40A040));
        // The second pair has the sizes 200 and 100 of the later pictures, so its targets fit
        // them; the first pair's do not.
        Widget[] before =
        [
            .. Pictures(new(42, 138, 0), Color.Hex(0x305080), green, 150, 60),
            .. Pictures(new(42, 138, 0), Color.Hex(0x305080), green, 200, 100),
        ];
        Settle(_renderer);
        foreach (var widget in before)
            widget.Destroy();
        // The renderer needs a frame without the widgets to give up their targets.
        _renderer.Draw();

        // Another angle, a clear background and a slimmer model leave much of the target
        // uncovered, where remains of the blue or green would show.
        Pictures(new(30, 20, 0), Color.Clear, Shapes.Box(1, 4, 1, Color.White), 200, 100);
        var reused = Settle(_renderer).Bytes;

        using var fresh = new Renderer(_window.Gl, Fonts);
        Assert.Equal(Settle(fresh).Bytes, reused);

        Widget[] Pictures(Vector3 angle, Color background, Model model, float view, float photograph)
        {
            var camera = _engine
                .Root.Add(new Node { LocalEuler = angle })
                .Attach(new Camera { Background = background, Size = 6 });
            var sprite = new MeshSprite(() => model.Mesh, new(photograph));
            return
            [
                Canvas.Main.Add(
                    new CameraView { Camera = camera }
                        .Sized(view, view)
                        .At(Anchor.Center, 0, 110)
                ),
                Canvas.Main.Add(new Image(sprite).Sized(photograph, photograph).At(Anchor.Center, 0, -90)),
            ];
        }
    }

    /// <summary>
    /// A live frame waits for a sprite that is on screen at another size, or it would blink, but not for one that comes
    /// back into sight: that comes in a frame later, as a new one does. Its pixels take far longer than a frame waits, even on a quick machine.
    /// </summary>
    [LinuxFact]
    public void A_live_frame_waits_for_a_sprite_that_changes_its_size_and_not_for_one_that_comes_back()
    {
        // Circle 100 sits at (100, 100), since 3700 and 9100 both leave 100 when divided by 200.
        // It covers the middle of the sprite, which is the pixel tested below.
        var dots = string.Concat(
            Enumerable
                .Range(0, 80000)
                .Select(i =>
                    $"<circle cx='{i * 37 % 200}' cy='{i * 91 % 200}' r='{3 + i % 5}' fill-opacity='0.5' fill='#C04030'/>"
                )
        );
        var sprite = new SvgSprite(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'>{dots}</svg>",
            new(200)
        );
        using var live = new Renderer(_window.Gl, Fonts) { IsLive = true };
        var bare = Settle(live);
        var ground = bare.GetPixel(5, 5);
        var image = Canvas.Main.Add(new Image(sprite).Sized(100, 100));
        DrawUntil(live, shot => !shot.Bytes.AsSpan().SequenceEqual(bare.Bytes));

        image.Sized(250, 250);
        live.Draw();
        // A single draw after the change of size must already show the sprite.
        Assert.NotEqual(ground, live.Capture().GetPixel(135, 240));

        image.SetActive(false);
        // This frame without the image makes its return count as coming back, not as a change of
        // size.
        live.Draw();
        image.SetActive(true);
        // A size not drawn before, so no finished picture can stand in for it.
        image.Sized(260, 260);
        live.Draw();
        Assert.Equal(ground, live.Capture().GetPixel(135, 240));
        DrawUntil(live, shot => shot.GetPixel(135, 240) != ground);
    }

    /// <summary>Draws live frames until one shows what is looked for, however slowly its pictures come in.</summary>
    private static void DrawUntil(Renderer live, Func<SKBitmap, bool> shows)
    {
        // The clock is checked only after a frame has failed to show it, so at least one frame is
        // drawn.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            live.Draw();
            if (shows(live.Capture()))
                return;
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The picture never came in.");
        }
    }

    [LinuxFact]
    public void A_growing_label_is_rasterised_once_and_again_sharply_when_it_rests()
    {
        var label = Canvas.Main.Add(new Label { Text = "松风武院 Pinewind", FontSize = 80 });
        var upright = Settle(_renderer).Bytes;

        // Rasterising allocates; drawing from the atlas does not.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // About 60 scales share the one allowance of 4096 bytes, some 68 a frame, so even a small
        // allocation in each frame would fail.
        for (var scale = 0.1f; scale < 1.3f; scale += 0.02f)
        {
            label.LocalScale = new(scale);
            _renderer.Draw();
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4096);

        // Twice a font size of 40 is the 80 of the first picture, so at rest the two must match
        // byte for byte.
        label.LocalScale = new(2);
        label.FontSize = 40;
        Assert.Equal(upright, Settle(_renderer).Bytes);
    }

    [LinuxFact]
    public void A_label_is_whole_in_the_frame_that_first_asks_for_its_glyphs()
    {
        _renderer.Draw();
        var blank = _renderer.Capture().Bytes;
        Canvas.Main.Add(new Label { Text = "松风武院 Pinewind 0123456789", FontSize = 40 });

        _renderer.Draw();
        var first = _renderer.Capture().Bytes;
        // The second frame is the standard: had any glyph come in late, it would differ from the
        // first.
        _renderer.Draw();
        Assert.NotEqual(blank, first);
        Assert.Equal(_renderer.Capture().Bytes, first);
    }

    [LinuxFact]
    public void A_renderer_gives_back_every_buffer_it_made_when_it_is_disposed()
    {
        ShowForest();
        var sprite = new MeshSprite(() => Shapes.Box(2, 3, 2, Color.White).Mesh, new(100));
        Canvas.Main.Add(new Image(sprite).Sized(100, 100));
        Canvas.Main.Add(new Label { Text = "松风武院", FontSize = 40 });
        // Taken before the new renderer is made, so what the test's own renderer already holds is
        // not blamed on it.
        var before = LiveBuffers();

        using (var renderer = new Renderer(_window.Gl, Fonts))
        {
            Settle(renderer);
            // Makes sure that a photograph was taken, so its targets are among what must be given
            // back.
            Assert.True(renderer.Photographs > 0);
        }

        Assert.Empty(LiveBuffers().Except(before));
    }

    /// <summary>The names of the buffers, vertex arrays, textures and targets that the graphics driver holds.</summary>
    private HashSet<string> LiveBuffers()
    {
        var gl = _window.Gl;
        // OpenGL cannot list its objects, so names are tried one by one. Zero is no object's name,
        // and names above 4096 go unseen.
        var names = Enumerable.Range(1, 4096).Select(name => (uint)name);
        return
        [
            .. names.Where(name => gl.IsBuffer(name)).Select(name => $"buffer {name}"),
            .. names.Where(name => gl.IsVertexArray(name)).Select(name => $"vertex array {name}"),
            .. names.Where(name => gl.IsTexture(name)).Select(name => $"texture {name}"),
            .. names.Where(name => gl.IsFramebuffer(name)).Select(name => $"framebuffer {name}"),
            .. names.Where(name => gl.IsRenderbuffer(name)).Select(name => $"renderbuffer {name}"),
        ];
    }

    /// <summary>
    /// Draws twice the settling frames, so that work spread over frames is finished before the
    /// capture.
    /// </summary>
    private static SKBitmap Settle(Renderer renderer)
    {
        for (var frame = 0; frame < 2 * Renderer.SettlingFrames; frame++)
            renderer.Draw();
        return renderer.Capture();
    }

    /// <summary>
    /// A grid of 20 by 20 pines, 6 units apart, merged with their ground into one model.
    /// </summary>
    private Camera ShowForest()
    {
        Show(Shapes.Group(Shapes.Flat(200, 200, Color.White), MapStyle.Spring.Pine(1).Row(20, x: 6).Row(20, z: 6)), 0);
        return _engine.Root.Add(new Node { LocalEuler = new(42, 138, 0) }).Attach(new Camera { IsMain = true });
    }

    /// <summary>
    /// The mesh is read inside the factory, so it is asked for when the renderer wants it, not when
    /// the node is made.
    /// </summary>
    private Node Show(Model model, float x) =>
        _engine.Root.Add(new Node { LocalPosition = new(x, 0, 0) }.With(new MeshRenderer(() => model.Mesh)));
}

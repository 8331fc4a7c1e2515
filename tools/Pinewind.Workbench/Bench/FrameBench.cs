/*
 * Measures frame times on a BusySchool drawn through a Renderer into an unseen window. Run sets up
 * the world and plays four scenes in turn: the camera at rest, a drag, a zoom and a panel opening.
 * They share one school and one renderer, so each scene starts from the state the last one left;
 * the panel comes last because it is not closed again. Frame is the unit that is timed, and
 * Gesture repeats it while something moves.
 */
namespace Pinewind.Workbench;

/// <summary>Whole frames of a working school under the main screen, each waited for until its last pixel is drawn.</summary>
internal sealed class FrameBench(BusySchool school, Renderer renderer)
{
    /// <summary>
    /// At 60 frames a second, as BusySchool.DisplayFrame steps them; a gesture of 600 frames is ten
    /// seconds of play.
    /// </summary>
    private const int FramesInAMinute = 3600;
    private const int FramesOfAGesture = 600;

    /// <summary>A brisk drag, in pixels a frame, round a circle of this many pixels.</summary>
    private const float DragSpeed = 10,
        DragRadius = 200;

    public static IEnumerable<Reading> Run(int map)
    {
        using var window = GlWindow.Unseen();
        var fonts = new Fonts();
        using var renderer = new Renderer(window.Gl, fonts) { IsLive = true };
        using var school = new BusySchool(map, BusySchool.Crowd, new() { Text = fonts });
        school.Game.LookAt(BusiestSpot());
        var bench = new FrameBench(school, renderer);
        // The collection expression runs all the scenes here, before the using declarations
        // dispose of the school, the renderer and the window, in that order.
        return [.. bench.AtRest(), .. bench.Panning(), .. bench.Zooming(), bench.Popup()];
    }

    /// <summary>The hall with the most students around it.</summary>
    private static Vector3 BusiestSpot()
    {
        // Counts the students within the camera's starting size of each hall, so that the view is
        // centred on a crowd.
        var students = GameEntry.Node.Node.GetAllInChildren<Student>();
        return GameEntry
            .Map!.Buildings.Select(hall => hall.Node.Position)
            .MaxBy(spot => students.Count(it => Vector3.Distance(it.Node.Position, spot) < CameraManager.StartSize));
    }

    private IEnumerable<Reading> AtRest()
    {
        // Ten seconds of frames that are not timed, so that the first draws of this view stay out
        // of the figures.
        for (var frame = 0; frame < FramesOfAGesture; frame++)
            Frame();

        var (frames, submissions) = (new Timings(FramesInAMinute), new Timings(FramesInAMinute));
        // The delegates, like the Timings above, are made once and before the allocation count
        // starts; made inside the loop they could be counted as the game's own garbage.
        var (whole, submission) = ((Action)Frame, (Action)Submission);
        var (drawCalls, triangles) = (0, 0);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < FramesInAMinute; frame++)
        {
            // The renderer's counts are read right after the whole frame, before the bare
            // submission that follows can change them.
            frames.Time(whole);
            (drawCalls, triangles) = (Math.Max(drawCalls, renderer.DrawCalls), triangles + renderer.Triangles);
            submissions.Time(submission);
        }
        // Covers everything allocated in the loop, so the submissions are included with the
        // frames.
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // The first ratio sets a whole frame against submission alone: 6 ms over 2 ms would give
        // 3. Being a ratio, it depends less on the machine than milliseconds do. The averages per
        // frame are whole-number divisions and drop the fraction.
        return
        [
            new("frame_over_draw", frames.Median / submissions.Median),
            new("frame_ms", frames.Median, $"{triangles / FramesInAMinute} triangles"),
            new("frame_p99_over_p50", frames.Percentile(99) / frames.Median),
            new("alloc_bytes_per_frame", allocated / FramesInAMinute),
            new("draw_calls", drawCalls, "the most in any frame"),
        ];
    }

    private IEnumerable<Reading> Panning()
    {
        var input = school.Game.Runtime.Input;
        input.Press(Finger(0));
        // Gesture returns a finished array, so all its frames have run by the time the finger is
        // released. Were it a lazy sequence, the release would come first and nothing would be
        // dragged.
        var readings = Gesture("panning", frame => input.Move(Finger(frame)));
        input.Release(Finger(FramesOfAGesture));
        return readings;

        static Vector2 Finger(int frame)
        {
            // Distance over radius gives the angle: 10 / 200 is 0.05 radians a frame, or about 126
            // frames for a full circle.
            var (sin, cos) = MathF.SinCos(frame * DragSpeed / DragRadius);
            return Screen.Size / 2 + DragRadius * new Vector2(sin, cos);
        }
    }

    private IEnumerable<Reading> Zooming()
    {
        // The sine is shifted to run from 0 to 1, so the zoom starts half way and swings between
        // both ends of the range about every 126 frames.
        var (nearest, farthest) = CameraManager.ZoomRange;
        return Gesture(
            "zooming",
            frame => Camera.Main!.Size = float.Lerp(nearest, farthest, (1 + MathF.Sin(frame / 20f)) / 2)
        );
    }

    /// <summary>The panels are otherwise measured without the map, and one with a scene of its own must not disturb it.</summary>
    private Reading Popup()
    {
        const int springing = 30;
        var frames = new Timings(springing);
        // The opening is timed together with the first frame, so the cost of building the panel
        // counts. The loop then starts at 1, to make 30 frames in all.
        frames.Time(() =>
        {
            GameEntry.UI.OpenUI<UIFiveStar>();
            Frame();
        });
        for (var frame = 1; frame < springing; frame++)
            frames.Time(Frame);
        return new("popup_over_map_ms", frames.Percentile(99), "the longest frame");
    }

    private Reading[] Gesture(string name, Action<int> move)
    {
        var (frames, drawCalls, triangles) = (new Timings(FramesOfAGesture), 0, 0);
        for (var frame = 0; frame < FramesOfAGesture; frame++)
        {
            // The move is made outside the timed part; only the frame that responds to it is
            // measured.
            move(frame);
            frames.Time(Frame);
            (drawCalls, triangles) = (Math.Max(drawCalls, renderer.DrawCalls), triangles + renderer.Triangles);
        }
        return
        [
            new(
                $"{name}_frame_ms",
                frames.Median,
                $"{triangles / FramesOfAGesture} triangles, up to {drawCalls} draw calls"
            ),
            new($"{name}_p99_over_p50", frames.Percentile(99) / frames.Median),
        ];
    }

    /// <summary>
    /// Steps the game by a fixed 1/60 second however long the drawing takes, so a slow machine
    /// plays the same school. Finish has to be inside the timed call, or the wait for the drawing
    /// would be missed.
    /// </summary>
    private void Frame()
    {
        school.Step(BusySchool.DisplayFrame);
        renderer.Draw();
        renderer.Finish();
    }

    /// <summary>
    /// Neither steps the game nor calls Draw, which makes it the baseline for frame_over_draw.
    /// </summary>
    private void Submission()
    {
        renderer.Submit();
        renderer.Finish();
    }
}

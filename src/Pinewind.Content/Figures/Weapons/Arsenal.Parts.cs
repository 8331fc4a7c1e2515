using static Pinewind.Content.Palette;

namespace Pinewind.Content;

// What the smith keeps in stock. Everything lies flat across z.
public sealed partial class Arsenal
{
    private static Color Edge => Color.Hex(0xF4FAFF);
    private static Color Night => Color.Hex(0x3B3550);
    private static Color Ice => Color.Hex(0x6FD3FF);

    /// <summary>Bright steel, cut to an outline.</summary>
    private static Model Blade(Color color, params (float X, float Y)[] outline) =>
        Extruded(0.06f, color, outline).Glowing(0.55f);

    /// <summary>Stands proud of a blade on both its faces.</summary>
    private static Model Inlay(Color color, params (float X, float Y)[] outline) =>
        Extruded(0.1f, color, outline).Glowing(0.4f);

    /// <summary>The right half of an outline, from the bottom up, and its mirror image.</summary>
    private static (float X, float Y)[] Both(params (float X, float Y)[] half) =>
        [.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => (-point.X, point.Y))];

    /// <summary>A two-edged blade with a core of another colour, which is the same shape but narrower.</summary>
    private static Model Cored(Color edge, Color core, params (float X, float Y)[] outline)
    {
        var foot = outline.Min(point => point.Y);
        return Group(
            Blade(edge, outline),
            Inlay(core, [.. outline.Select(point => (point.X * 0.5f, float.Lerp(foot, point.Y, 0.9f)))])
        );
    }

    private static Model Grip(Color wrap, Color pommel) =>
        Group(
            Armoury.Shaft(-0.24f, 0.16f, wrap, 0.06f),
            Bands(wrap.Darker(0.35f), -0.12f, 0.04f),
            Ball(0.1f, pommel).Up(-0.28f)
        );

    private static Model Pole(Color color, Color fittings, float top) =>
        Group(
            Cylinder(0.06f, top + 0.85f, color, 8).Up(-0.85f),
            Lathe(fittings, 8, (0, -1.2f), (0.09f, -0.9f), (0.08f, -0.7f)),
            Bands(fittings, 0.5f)
        );

    private static Model Bands(Color color, params float[] heights) =>
        Group(heights.Select(y => Cylinder(0.075f, 0.06f, color, 8).Up(y)));

    private static Model Jewel(Color color, float radius = 0.075f) =>
        Ball(radius, color, 8).Scaled(1, 1, 1.5f).Glowing(0.6f);

    private static Model Hoop(float radius, float tube, Color color) => Torus(radius, tube, color).Turned(pitch: 90);

    /// <summary>A ribbon that streams down from the origin.</summary>
    private static Model Streamer(Color color, float length, float side = 1) =>
        Tube(
            8,
            t => new(side * length * (0.55f * t + 0.12f * float.SinPi(2 * t)), -length * 0.7f * t, 0),
            t => 0.02f + 0.07f * float.SinPi(t * t),
            color
        );

    /// <summary>A pair of scrolls, as of clouds or horns.</summary>
    private static Model Scrolls(Color color, float reach) =>
        Tube(
                10,
                t =>
                    reach
                    * new Vector3(t * 0.9f + 0.3f * float.SinPi(t * 1.3f), 0.6f * t * t - 0.2f * float.SinPi(t), 0),
                t => 0.085f - 0.05f * t,
                color
            )
            .Paired();
}

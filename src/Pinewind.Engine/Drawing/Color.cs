/*
 * Holds a colour as floats and converts it to and from bytes; the arithmetic clamps nothing, so a
 * channel may leave 0 to 1 until it is packed.
 */
namespace Pinewind.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Grayed()
    {
        // The weights add up to 1, so white stays white and a grey keeps its level.
        var brightness = 0.3f * R + 0.59f * G + 0.11f * B;
        return new(brightness, brightness, brightness, A);
    }

    /// <summary>Red in the lowest byte, as a vertex buffer holds it.</summary>
    public uint Pack() => Channel(R) | Channel(G) << 8 | Channel(B) << 16 | Channel(A) << 24;

    /// <summary>
    /// Each byte cast drops the channels above it: 0xFF000080 gives red 128 and alpha 255.
    /// </summary>
    public static Color Unpack(uint rgba) =>
        Bytes((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 becomes 128. Clamping first
    /// keeps a channel out of its neighbours' bits.
    /// </summary>
    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}

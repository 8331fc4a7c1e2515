/*
 * Makes a fire from eight pictures, modelled once and shared by every flame. Create gives each
 * picture its own hidden node beside a FireUVAnim.
 */
namespace Pinewind.Content;

/// <summary>A flickering fire about one unit tall.</summary>
public static class Flames
{
    private const int PictureCount = 8;

    private static readonly Model[] Pictures = [.. Enumerable.Range(0, PictureCount).Select(Picture)];

    public static Node Create() =>
        new Node("Flame")
            .With([
                .. Pictures.Select(picture =>
                    new Node().With(new MeshRenderer(() => picture.Mesh) { Moves = true }).Hidden()
                ),
            ])
            .With(new FireUVAnim());

    /// <summary>
    /// Tongue 0 stands tall in the middle; the other three are shorter, pushed out by 0.2 and
    /// turned 120, 240 and 360 degrees. Noise is keyed by picture and tongue, so the pictures
    /// differ.
    /// </summary>
    private static Model Picture(int seed) =>
        Repeat(4, i => Tongue(i == 0 ? 1.1f : 0.65f, seed, i).At(0, 0, i == 0 ? 0 : 0.2f).Turned(120 * i)).Glowing();

    private static Model Tongue(float height, int seed, int tongue) =>
        Lathe(default, 6, (0.16f, 0), (0.25f, 0.25f), (0.13f, 0.62f), (0, 1))
            .Gradient(Palette.Gold.Lighter(0.4f), Color.Hex(0xFF5A26))
            .Scaled(1, height * Noise.Between(0.75f, 1.15f, seed, tongue), 1)
            .Turned(roll: Noise.Between(-12, 12, seed, tongue, 1));
}

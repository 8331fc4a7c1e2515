using SkiaSharp;

namespace Pinewind.Desktop.Tests;

/// <summary>The page that a window with no OpenGL shows, against the same page as the graphics card draws it.</summary>
[Trait("Speed", "Slow")]
public sealed class SoftPainterTests : IDisposable
{
    private const string Said =
        "松风武院无法在这个显示器上绘图：它需要 OpenGL 3.3 或更新的版本。\nPinewind cannot draw on this display: it needs OpenGL 3.3 or newer.";

    /// <summary>Pixels a side of the squares whose average colours are compared, so that antialiasing may differ.</summary>
    private const int Square = 6;

    private static readonly Fonts Fonts = new();

    private readonly GlWindow _window = GlWindow.Unseen();
    private readonly EngineRig _engine = new(new() { ScreenSize = new(540, 960), Text = Fonts });

    public void Dispose()
    {
        _window.Dispose();
        _engine.Dispose();
    }

    [LinuxFact]
    public void A_message_painted_by_the_processor_looks_as_the_graphics_card_draws_it()
    {
        Canvas.Main.Add(MessageWindow.Page(Said));
        using var renderer = new Renderer(_window.Gl, Fonts);
        for (var frame = 0; frame < 2 * Renderer.SettlingFrames; frame++)
            renderer.Draw();
        using var drawn = renderer.Capture();

        using var painted = SoftPainter.Paint(Fonts);

        Assert.Equal((drawn.Width, drawn.Height), (painted.Width, painted.Height));
        var (inked, worst) = Compare(drawn, painted);
        // The text is there, in both, and where the one has it the other has it too.
        Assert.InRange(inked, 200, int.MaxValue);
        Assert.InRange(worst, 0, 12);
    }

    /// <summary>How many squares hold ink in the card's picture, and the widest gap between the two in any square.</summary>
    private static (int Inked, int Worst) Compare(SKBitmap drawn, SKBitmap painted)
    {
        var (inked, worst) = (0, 0);
        for (var top = 0; top + Square <= drawn.Height; top += Square)
        for (var left = 0; left + Square <= drawn.Width; left += Square)
        {
            var (a, b) = (Average(drawn, left, top), Average(painted, left, top));
            var gap = Vector3.Abs(a - b);
            worst = Math.Max(worst, (int)MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)));
            // On the paper, and darker than its gradient goes.
            if (a.X > 150 && a.Y < 215)
                inked++;
        }
        return (inked, worst);
    }

    private static Vector3 Average(SKBitmap picture, int left, int top)
    {
        var sum = Vector3.Zero;
        for (var y = top; y < top + Square; y++)
        for (var x = left; x < left + Square; x++)
        {
            var pixel = picture.GetPixel(x, y);
            sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
        }
        return sum / (Square * Square);
    }
}

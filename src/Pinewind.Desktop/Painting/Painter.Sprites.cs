/*
 * Turns a sprite into textured triangles in the paint list. Sprite drops what would not show, gets
 * a patch of the right density and passes it to Sector, Slices or Quad. These place their points
 * as shares from 0 to 1 of both rectangle and picture, and Corner turns each share into a
 * transformed position and a texture place. Foresee only asks for the picture ahead of its
 * drawing.
 */
namespace Pinewind.Desktop;

internal sealed partial class Painter
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>Only at a density that has settled: one borrowed while a panel springs open would be a picture wasted.</summary>
    public void Foresee(Sprite sprite, Vector2 size)
    {
        var density = _rasterScale.For(_scale);
        // At a scale of 2, a density of 2.001 passes and one of 2.01 does not.
        if (MathF.Abs(density / _scale - 1) < 1e-3f)
            _sprites.Foresee(sprite, size * density);
    }

    public void Sprite(Sprite sprite, Rect rect, in SpriteStyle style)
    {
        var amount = style.Fill == FillMode.None ? 1 : Math.Min(style.FillAmount, 1);
        if (amount <= 0 || style.Tint.A <= 0 || !IsVisible(rect))
            return;
        var density = _rasterScale.For(_scale);
        var border = style.Sliced && sprite is SvgSprite svg ? svg.Border : 0;
        // A sliced picture is asked for at the sprite's own size, so that one serves rectangles of
        // every size. The request comes before the snapping, which therefore cannot alter it.
        var patch = _sprites.Get(sprite, (border > 0 ? sprite.Size : rect.Size) * density);
        if (IsUpright(density))
            rect = Snapped(rect);
        var brush = new Brush(patch, style.Tint.Pack(), style.Gray);
        // The share cuts rectangle and picture alike, so a quarter fill shows the picture's left
        // quarter rather than squeezing the whole into it.
        var shown = style.Fill switch
        {
            FillMode.LeftToRight => new Vector2(amount, 1),
            FillMode.BottomToTop => new Vector2(1, amount),
            _ => Vector2.One,
        };
        // A part turn goes before slicing; a full one falls through and is drawn whole.
        if (style.Fill == FillMode.Clockwise && amount < 1)
            Sector(rect, brush, amount);
        else if (border > 0)
            Slices(
                rect,
                brush,
                Vector2.Min(new(border), rect.Size / 2) / rect.Size,
                new Vector2(border) / sprite.Size,
                shown
            );
        else
            Quad(new(rect.Min, At(rect, shown)), new(default, shown), brush);
    }

    /// <summary>Nine quads. The insets and the part shown are shares of the rectangle and of the picture.</summary>
    private void Slices(Rect rect, in Brush brush, Vector2 inset, Vector2 pictureInset, Vector2 shown)
    {
        // The caller holds an inset to half the rectangle: a border of 12 in a height of 16 gives
        // 0.5, and the middle row has no height.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        ReadOnlySpan<Vector2> pictureCuts = [Vector2.Zero, pictureInset, Vector2.One - pictureInset, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (cell, source) = (Cell(cuts, column, row), Cell(pictureCuts, column, row));
            var end = Vector2.Min(cell.Max, shown);
            // Skips cells that are empty or beyond the part shown, which also keeps the division
            // by the cell's size from meeting zero.
            if (end.X > cell.Min.X && end.Y > cell.Min.Y)
                Quad(
                    new(At(rect, cell.Min), At(rect, end)),
                    new(source.Min, At(source, (end - cell.Min) / cell.Size)),
                    brush
                );
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>The part of the picture that a clock's hand sweeps from twelve.</summary>
    private void Sector(Rect rect, in Brush brush, float turns)
    {
        const int eighths = 8;
        Span<PaintVertex> fan = stackalloc PaintVertex[eighths + 2];
        fan[0] = Corner(rect.Center, Whole.Center, brush);
        // The hand's last point falls between eighths: 0.3 of a turn gives 2.4, so four points, at
        // 0, 0.125, 0.25 and 0.3.
        var count = (int)MathF.Ceiling(turns * eighths) + 1;
        for (var i = 0; i < count; i++)
        {
            var (x, y) = MathF.SinCos(Math.Min((float)i / eighths, turns) * MathF.Tau);
            // Dividing by the longer side pushes the point from a circle out to the square's edge:
            // an eighth of a turn lands on the corner (1, 1). Steps of an eighth meet every
            // corner, so the fan's rim follows the edges.
            var share = Whole.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            fan[i + 1] = Corner(At(rect, share), share, brush);
        }
        _list.Add(fan[..(count + 1)], brush.Patch.Surface, _clips.Peek());
    }

    private void Quad(Rect rect, Rect source, in Brush brush)
    {
        Span<PaintVertex> corners = stackalloc PaintVertex[4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corner(At(rect, Corners[i]), At(source, Corners[i]), brush);
        _list.Add(corners, brush.Patch.Surface, _clips.Peek());
    }

    /// <summary>A corner of a picture: it counts as the middle of its box, which therefore cuts nothing off.</summary>
    private PaintVertex Corner(Vector2 point, Vector2 share, in Brush brush) =>
        new()
        {
            Position = Vector2.Transform(point, _transform),
            Uv = At(brush.Patch.Area, share) / brush.Patch.Surface.Area.Size,
            HalfSize = Vector2.One,
            Softness = 1,
            Fill = brush.Gray ? PaintVertex.Grayed : PaintVertex.Pictured,
            Color = brush.Color,
        };

    private readonly record struct Brush(Patch Patch, uint Color, bool Gray = false);
}

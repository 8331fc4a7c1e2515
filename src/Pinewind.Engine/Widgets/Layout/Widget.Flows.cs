/*
 * Measures and places the children that have no anchor, as a stack, row, column or grid.
 * MeasureFlow answers how much room they want, and ArrangeFlow later gives them cells in the box
 * that the widget really got. Both row passes first call DealWidths, which leaves each child's
 * width in its _share. Hidden children get a place but never move the ones after them. Y grows
 * upwards, so columns and grids start at Max.Y and count down.
 */
namespace Pinewind.Engine;

public partial class Widget
{
    /// <summary>The width this widget was dealt in its parent's row.</summary>
    private float _share;

    /// <summary>The alignment as an anchor.</summary>
    private protected Vector2 Side => new(SideOf(AlignX), -SideOf(AlignY));

    /// <summary>
    /// Stretch counts as the centre, which is where a child lands if it cannot fill its cell.
    /// </summary>
    private static float SideOf(Align align) =>
        align switch
        {
            Align.Start => -1,
            Align.End => 1,
            _ => 0,
        };

    private Vector2 MeasureFlow(float room) =>
        Flow switch
        {
            Flow.Row => MeasureRow(room),
            Flow.Grid => LayOutGrid(room, place: false),
            _ => MeasurePile(room),
        };

    private void ArrangeFlow()
    {
        if (Flow == Flow.Row)
            ArrangeRow(Inside);
        else if (Flow == Flow.Column)
            ArrangeColumn(Inside);
        else if (Flow == Flow.Grid)
            LayOutGrid(Inside.Width, place: true);
        else
            foreach (var node in Children)
                if (node is Widget { Anchor: null } child)
                    PlaceInCell(child, Inside, child.Grow > 0 || AlignY == Align.Stretch);
    }

    private void PlaceInCell(Widget child, Rect cell, bool fillsHeight)
    {
        var wanted = child.Measure(cell.Width);
        // A fixed width wins; then a hugging child keeps its own, unless it grows or the parent
        // stretches its children; any other fills the cell.
        var width = child.Width ?? (child.Hugs && child.Grow == 0 && AlignX != Align.Stretch ? wanted.X : cell.Width);
        child.Place(cell, new(width, child.Height ?? (fillsHeight ? cell.Height : wanted.Y)), Side);
    }

    private Vector2 MeasurePile(float room)
    {
        var (size, count) = (Vector2.Zero, 0);
        foreach (var node in Children)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var wanted = child.Measure(room);
            size.X = Math.Max(size.X, wanted.X);
            size.Y = Flow == Flow.Column ? size.Y + wanted.Y + (count++ > 0 ? Gap : 0) : Math.Max(size.Y, wanted.Y);
        }
        return size;
    }

    private void ArrangeColumn(Rect inside)
    {
        // Each child takes off a gap, the first one too, so one is added beforehand. Height 100,
        // gap 10 and children of 20 and 30 leave 110 - 30 - 40 = 40.
        var (spare, growth, count) = (inside.Height + Gap, 0f, 0);
        foreach (var node in Children)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            spare -= Gap + (child.Grow > 0 ? 0 : child.Measure(inside.Width).Y);
            growth += child.Grow;
            count++;
        }

        // Growing children use up the spare height themselves, so nothing is left to spread or
        // align.
        var (lead, gap) = Spacing(AlignY, growth > 0 ? 0 : spare, count);
        var top = inside.Max.Y - lead;
        foreach (var node in Children)
        {
            if (node is not Widget { Anchor: null } child)
                continue;
            var height = child is { Grow: > 0, ActiveSelf: true }
                ? Math.Max(spare, 0) * child.Grow / growth
                : child.Measure(inside.Width).Y;
            PlaceInCell(child, new(new(inside.Min.X, top - height), new(inside.Max.X, top)), fillsHeight: true);
            top -= child.ActiveSelf ? height + gap : 0;
        }
    }

    private Vector2 MeasureRow(float room)
    {
        // Must come before the loop, which reads the shares it sets.
        var count = DealWidths(room, out _);
        var size = new Vector2(Math.Max(count - 1, 0) * Gap, 0);
        foreach (var node in Children)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var wanted = child.Measure(child._share);
            size = new(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }

        // Growing children are dealt equal shares, which only the whole width is sure to satisfy.
        return Grows() && float.IsFinite(room) ? size with { X = room } : size;
    }

    private void ArrangeRow(Rect inside)
    {
        // Dealt again, because the last measuring may have been for another width and left other
        // shares.
        var count = DealWidths(inside.Width, out var spare);
        var (lead, gap) = Spacing(AlignX, spare, count);
        var left = inside.Min.X + lead;
        foreach (var node in Children)
        {
            if (node is not Widget { Anchor: null } child)
                continue;
            var width = child.ActiveSelf ? child._share : child.Measure(inside.Width).X;
            var height = child.Height ?? (AlignY == Align.Stretch ? inside.Height : child.Measure(width).Y);
            child.Place(
                new(new(left, inside.Min.Y), new(left + width, inside.Max.Y)),
                new(child.Width ?? width, height),
                Side
            );
            left += child.ActiveSelf ? width + gap : 0;
        }
    }

    private bool Grows()
    {
        foreach (var node in Children)
            if (node is Widget { TakesRoom: true, Grow: > 0 })
                return true;
        return false;
    }

    /// <summary>Shares a row's width out and returns how many children share it.</summary>
    private int DealWidths(float room, out float spare)
    {
        var (growth, count) = (0f, 0);
        spare = room + Gap;
        foreach (var node in Children)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            // Growing children start at nothing and get only what the others leave, whatever their
            // content wants.
            child._share = child.Grow > 0 ? 0 : child.Measure(room).X;
            spare -= Gap + child._share;
            growth += child.Grow;
            count++;
        }

        // What could not be narrowed away stays as negative spare, and the alignment then decides
        // on which side the row spills over.
        if (spare < 0)
            spare = -NarrowWidest(-spare);
        else if (growth > 0)
        {
            foreach (var node in Children)
                if (node is Widget { TakesRoom: true, Grow: > 0 } child)
                    child._share = spare * child.Grow / growth;
            spare = 0;
        }
        return count;
    }

    /// <summary>Takes an excess from the widest flexible children, so that short texts stay whole. Returns what is left of it.</summary>
    private float NarrowWidest(float excess)
    {
        const float negligible = 0.001f;
        // Each pass lowers the widest children together, at most to the next width. Shares of 100,
        // 60 and 40 with an excess of 50 become 60, 60 and 40 with 10 left, then 55, 55 and 40.
        while (excess > negligible)
        {
            var (widest, next, count) = (0f, 0f, 0);
            foreach (var node in Children)
            {
                if (node is not Widget { TakesRoom: true, Width: null, _share: var share })
                    continue;
                if (share > widest)
                    (widest, next, count) = (share, widest, 1);
                else if (share == widest)
                    count++;
                else
                    next = Math.Max(next, share);
            }
            // No flexible child has any width left to give.
            if (widest == 0)
                break;

            var narrowed = Math.Max(next, widest - excess / count);
            foreach (var node in Children)
                if (node is Widget { TakesRoom: true, Width: null } child && child._share == widest)
                    child._share = narrowed;
            // Stopping above the next width means that the whole excess was shared out, so it is
            // set to 0 rather than computed with rounding.
            excess = narrowed > next ? 0 : excess - (widest - narrowed) * count;
        }
        return excess;
    }

    /// <summary>
    /// Three stretched children with a gap of 10 and 40 to spare stand 30 apart. Otherwise the
    /// spare goes before the first child: none of it for Start, half for Center, all for End. A
    /// single stretched child is centred.
    /// </summary>
    private (float Lead, float Gap) Spacing(Align align, float spare, int count) =>
        align == Align.Stretch && count > 1 ? (0, Gap + spare / (count - 1)) : (spare * (SideOf(align) + 1) / 2, Gap);

    /// <summary>Equal columns; each line is as high as its highest cell.</summary>
    private Vector2 LayOutGrid(float room, bool place)
    {
        // A room of 320 with 3 columns and a gap of 10 gives cells of 100. Columns must be at
        // least 1, as each line has to take in a child for the loop to advance.
        var cellWidth = (room - Gap * (Columns - 1)) / Columns;
        var (widest, depth) = (0f, 0f);
        for (int first = 0, end = 0; first < Children.Length; first = end)
        {
            var (height, count) = (0f, 0);
            // A line ends once enough children that take room are found; hidden and anchored ones
            // in between belong to it without filling a column.
            for (; end < Children.Length && count < Columns; end++)
            {
                if (Children[end] is not Widget { TakesRoom: true } child)
                    continue;
                var wanted = child.Measure(cellWidth);
                (widest, height) = (Math.Max(widest, wanted.X), Math.Max(height, wanted.Y));
                count++;
            }

            // The bottom left of the line's first cell, known only now that the line's height is.
            var corner = new Vector2(Inside.Min.X, Inside.Max.Y - depth - height);
            foreach (var node in Children[first..end])
            {
                if (!place || node is not Widget { Anchor: null } child)
                    continue;
                PlaceInCell(child, new(corner, corner + new Vector2(cellWidth, height)), fillsHeight: true);
                corner.X += child.ActiveSelf ? cellWidth + Gap : 0;
            }
            // A line with only hidden or anchored children adds no depth, not even a gap.
            depth += count > 0 ? height + Gap : 0;
        }
        // Every column is counted as wide as the widest cell, because they are all equal. The gap
        // after the last line comes off, and an empty grid stays at 0.
        return new(widest * Columns + Gap * (Columns - 1), Math.Max(depth - Gap, 0));
    }
}

namespace Pinewind.Engine;

// Layout is lazy: a change only marks the way to the root, and the work waits until someone draws, points or asks
// for a position. Hidden children are placed too, but take no room.
public partial class Widget
{
    private bool _isMeasured,
        _isArranged;
    private float _measuredRoom;
    private Vector2 _wanted,
        _size;

    /// <summary>Without it the widget is as wide as its content, or as the column it is in.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room that the others in its row or column leave.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stays as wide as its content where others stretch.</summary>
    public bool Hugs
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the widget out of its parent's flow and keeps it inside the parent's box, at this <see cref="Engine.Anchor"/>.</summary>
    public Vector2? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shifts the place that the layout gives.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes an anchored widget cover its parent up to this margin, on each axis that has no fixed size.</summary>
    public Insets? Margin
    {
        get;
        set => Change(ref field, value);
    }

    public Flow Flow { get; init; }
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 1;
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the content sits from left to right.</summary>
    public Align AlignX
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>Where the content sits from top to bottom.</summary>
    public Align AlignY
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>The size that the layout gave.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }
    }

    /// <summary>The widget's box in its own space, as last laid out.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, _size);

    private protected Rect Inside => Padding.Shrink(Rect);
    private bool TakesRoom => ActiveSelf && Anchor is null;

    protected override void OnChildrenChanged() => Invalidate();

    private protected override void Settle()
    {
        if (Parent is Widget parent)
            parent.Settle();
        else
            Arrange(Measure(float.PositiveInfinity));
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private protected void Invalidate()
    {
        for (
            var widget = this;
            widget is not null && (widget._isMeasured || widget._isArranged);
            widget = widget.Parent as Widget
        )
            widget._isMeasured = widget._isArranged = false;
    }

    /// <summary>The size this widget would like, given at most this much width.</summary>
    internal Vector2 Measure(float room)
    {
        room = Width ?? room;
        if (_isMeasured && (room == _measuredRoom || (room < _measuredRoom && room >= _wanted.X)))
            return _wanted;

        var content =
            Width is null || Height is null
                ? MeasureContent(Math.Max(room - Padding.Total.X, 0)) + Padding.Total
                : default;
        (_isMeasured, _measuredRoom) = (true, room);
        return _wanted = new(Width ?? Math.Min(Math.Max(content.X, MinWidth), room), Height ?? content.Y);
    }

    /// <summary>Gives this widget a size and a place in a cell of its parent.</summary>
    internal void Place(Rect cell, Vector2 size, Vector2 side)
    {
        Origin = new(cell.Center + side * (cell.Size - size) / 2 + Offset, 0);
        Arrange(size);
    }

    private protected virtual Vector2 MeasureContent(float room) => MeasureFlow(room);

    private protected virtual void ArrangeContent() => ArrangeFlow();

    private void Arrange(Vector2 size)
    {
        if (_isArranged && size == _size)
            return;

        (_size, _isArranged) = (size, true);
        ArrangeContent();
        foreach (var node in Children)
        {
            if (node is not Widget { Anchor: { } anchor } child)
                continue;
            if (child.Margin?.Shrink(Rect) is { } cover)
                child.Place(cover, new(child.Width ?? cover.Width, child.Height ?? cover.Height), anchor);
            else
                child.Place(Rect, child.Measure(float.PositiveInfinity), anchor);
        }
    }
}

namespace Pinewind.Engine;

/// <summary>Lets a layout be written as one expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Sets anything else in passing.</summary>
        public T Also(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Also(it => it.Name = name);

        public T Sized(float? width = null, float? height = null) =>
            widget.Also(it => (it.Width, it.Height) = (width ?? it.Width, height ?? it.Height));

        public T Growing(float share = 1) => widget.Also(it => it.Grow = share);

        public T Hugging() => widget.Also(it => it.Hugs = true);

        public T Padded(Insets padding) => widget.Also(it => it.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Spaced(float gap) => widget.Also(it => it.Gap = gap);

        public T Aligned(Align? x = null, Align? y = null) =>
            widget.Also(it => (it.AlignX, it.AlignY) = (x ?? it.AlignX, y ?? it.AlignY));

        /// <summary>Out of the flow, inside the parent at an <see cref="Anchor"/>, shifted right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Also(it => (it.Anchor, it.Offset) = (anchor, new(x, y)));

        /// <summary>Out of the flow, covering the parent on each axis that has no fixed size.</summary>
        public T Filling(Insets margin = default) =>
            widget.Also(it => (it.Anchor, it.Margin) = (it.Anchor ?? Vector2.Zero, margin));

        public T Scaled(float scale) => widget.Also(it => it.LocalScale = new(scale));

        public T Blocking() => widget.Also(it => it.BlocksPointer = true);

        public T Clipped() => widget.Also(it => it.Clips = true);
    }
}

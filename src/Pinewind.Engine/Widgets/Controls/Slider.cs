/*
 * Keeps the value as steps above the minimum and shows it through the knob's anchor, while a press
 * or hold turns the pointer's position back into a value.
 */
namespace Pinewind.Engine;

/// <summary>Picks a whole number by dragging a knob along a bar.</summary>
public sealed class Slider(int min, int max) : Control
{
    private int _steps;

    public event Action<int>? Changed;

    public required Widget Knob
    {
        get;
        init => field = Add(value).At(Engine.Anchor.Left);
    }

    public int Value
    {
        get => min + _steps;
        set
        {
            value = Math.Clamp(value, min, max);
            if (Value == value)
                return;
            _steps = value - min;
            Knob.Anchor = new(2f * _steps / (max - min) - 1, 0);
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnPress() => OnHold(isOver: true);

    /// <summary>
    /// The knob's centre travels the width less the knob. With 220 and 20, a pointer at 40 gives 40
    /// / 200 + 0.5 = 0.7, which is 7 between 0 and 10. The setter clamps a pointer beyond the ends.
    /// </summary>
    protected internal override void OnHold(bool isOver) =>
        Value = (int)MathF.Round(float.Lerp(min, max, LocalPointer.X / (Size.X - Knob.Size.X) + 0.5f));
}

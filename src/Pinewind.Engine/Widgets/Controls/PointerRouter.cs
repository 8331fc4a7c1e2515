/*
 * Turns the pointer and the typed text into calls on widgets, one Step at a time. Press picks the
 * control, the list and the field; Hold and Release work from those, so a press stays with its
 * control when the pointer leaves it. Once the pointer has moved far enough along a list, the
 * control gets its release without a tap and the list takes over. Route runs before RouteTyping,
 * so text queued in the frame of a press reaches the newly pressed field.
 */
namespace Pinewind.Engine;

/// <summary>Hands the pointer to the control under it, and typing to the field pressed last. A drag that begins on a control in a list goes to the list.</summary>
internal sealed class PointerRouter
{
    /// <summary>In design units.</summary>
    private const float DragThreshold = 20;

    private Control? _pressed;
    private ScrollView? _list;
    private TextField? _field;
    /// <summary>
    /// Where the press began, until a drag starts; from then on, where the last step of the drag
    /// left the pointer.
    /// </summary>
    private Vector2 _lastPosition;
    private bool _isDragging;

    /// <summary>From a press on a widget until the end of the frame that releases it, whatever becomes of the widget.</summary>
    public bool OwnsPress { get; private set; }

    public void Step()
    {
        try
        {
            Route();
            RouteTyping(Runtime.Current.Input);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Route()
    {
        if (Pointer.Pressed)
            Press();
        else if (Pointer.IsDown)
            Hold();
        else if (Pointer.Released)
            Release();
        else
            OwnsPress = false;

        if (
            Pointer.Wheel != 0
            && Canvas.WidgetAt(Pointer.Position)?.GetInParents<ScrollView>() is { Interactable: true } list
        )
            list.Turn(Pointer.Wheel);
    }

    private void RouteTyping(InputQueue input)
    {
        while (input.Typed.TryDequeue(out var text))
            if (text == "\n")
                TypeIn(null);
            else
                _field?.Receive(text);

        if (_field is { ActiveInHierarchy: false })
            TypeIn(null);
        _field?.Show(input.Composition);
        input.TextArea = _field?.ScreenRect;
    }

    private void TypeIn(TextField? field)
    {
        _field?.Show(null);
        _field = field;
    }

    private void Press()
    {
        var widget = Canvas.WidgetAt(Pointer.Position);
        (OwnsPress, _isDragging, _lastPosition) = (widget is not null, false, Pointer.Position);
        _pressed = widget?.GetInParents<Control>() is { Interactable: true } control ? control : null;
        // A slider needs the drag for itself, and a list without range has nowhere to go.
        _list =
            _pressed is not Slider && widget?.GetInParents<ScrollView>() is { Interactable: true, Range: > 0 } list
                ? list
                : null;
        _pressed?.OnPress();
        TypeIn(_pressed as TextField);
    }

    private void Hold()
    {
        if (_list is { ActiveInHierarchy: true })
        {
            // At 2 pixels per unit, 30 pixels from the press make 15 units and change nothing; 50
            // make 25 and start the drag, which then lasts even if the pointer turns back.
            var distance = Vector2.Dot(Pointer.Position - _lastPosition, _list.Direction) / Canvas.PixelsPerUnit;
            _isDragging |= Math.Abs(distance) > DragThreshold;
            if (_isDragging)
            {
                _lastPosition = Pointer.Position;
                _list.Drag(distance);
            }
        }

        if (_isDragging || _pressed is { ActiveInHierarchy: false })
            EndPress();
        _pressed?.OnHold(IsOver(_pressed));
    }

    private void Release()
    {
        if (_isDragging)
            _list?.LetGo();
        // A drag has already ended the press, so no control is left here to tap.
        if (EndPress() is { Interactable: true } control && IsOver(control))
            control.OnTap();
    }

    private Control? EndPress()
    {
        var control = _pressed;
        // Cleared before the call, so that a handler that throws is not called again for the same
        // press.
        _pressed = null;
        control?.OnRelease();
        return control;
    }

    // A button that shrinks when pressed may slip from under a pointer that never moved.
    private bool IsOver(Control control) =>
        control.ActiveInHierarchy
        && (
            Canvas.WidgetAt(Pointer.Position)?.GetInParents<Control>() == control
            || (
                Vector2.Distance(Pointer.Position, _lastPosition) < DragThreshold * Canvas.PixelsPerUnit
                && !control.ScreenRect.Contains(Pointer.Position)
            )
        );
}

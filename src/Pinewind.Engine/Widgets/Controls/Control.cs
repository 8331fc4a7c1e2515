namespace Pinewind.Engine;

/// <summary>A widget that answers the pointer, also when that lands on one of its children.</summary>
public abstract class Control : Image
{
    protected Control() => BlocksPointer = true;

    /// <summary>When off, the control still blocks the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer in this widget's space.</summary>
    protected Vector2 LocalPointer => FromScreen(Pointer.Position);

    protected internal virtual void OnPress() { }

    /// <summary>Every frame between the press and the release.</summary>
    protected internal virtual void OnHold(bool isOver) { }

    /// <summary>The press is over, with or without a tap.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Pressed and released on this control.</summary>
    protected internal virtual void OnTap() { }
}

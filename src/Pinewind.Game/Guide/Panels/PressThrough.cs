namespace Pinewind.Game;

/// <summary>
/// A guide's panel that opens while the pointer is held lets that press end where it began: the player pressed
/// before there was any guide to see, and the tap must open what it was meant for.
/// </summary>
public sealed class PressThrough : Behaviour
{
    private readonly Widget[] _blockers;

    private PressThrough(Widget[] blockers) => _blockers = blockers;

    /// <summary>Keeps the panel from the press under way, if there is one, until the pointer is lifted.</summary>
    public static void Guard(Widget panel)
    {
        if (!Pointer.IsDown)
            return;

        var blockers = panel.GetAllInChildren<Widget>(includeInactive: true).Where(widget => widget.BlocksPointer);
        panel.Attach(new PressThrough([.. blockers])).Let(false);
    }

    protected override void Update()
    {
        if (Pointer.IsDown)
            return;

        Let(true);
        Destroy();
    }

    private PressThrough Let(bool block)
    {
        foreach (var widget in _blockers)
            widget.BlocksPointer = block;
        return this;
    }
}

namespace Pinewind.Game;

/// <summary>
/// A guide's panel lets a press end where it began when the player made it before there was any guide to see: one
/// under way as the panel opens, or, for a guide's first prompt, one that comes quicker than anybody could answer it.
/// </summary>
public sealed class PressThrough : Behaviour
{
    /// <summary>
    /// Real seconds in which a press on a guide's first prompt is still aimed at what lay there before: a hand already
    /// on its way to a button does not stop for a line that has only begun to rise into view.
    /// </summary>
    public const float ReactionSeconds = 0.8f;

    private readonly Widget[] _blockers;
    private readonly double _until;

    private PressThrough(Widget[] blockers, double until) => (_blockers, _until) = (blockers, until);

    /// <summary>Whether a panel is letting presses through, which it must not take for its own.</summary>
    public static bool IsOn(Widget panel) => panel.Get<PressThrough>() is not null;

    /// <summary>Keeps the panel from the press under way, if any, or from the presses of its first moments, until the pointer is lifted.</summary>
    public static void Guard(Widget panel, bool isFirstPrompt = false)
    {
        var until = isFirstPrompt ? Time.Real + ReactionSeconds : 0;
        if (!Pointer.IsDown && !isFirstPrompt)
            return;

        var blockers = panel.GetAllInChildren<Widget>(includeInactive: true).Where(widget => widget.BlocksPointer);
        panel.Attach(new PressThrough([.. blockers], until)).Let(false);
        // A press let through here falls on the guide's mask too.
        if (isFirstPrompt && GameEntry.UI.GetUI<UIGuideMask>() is { } mask && !IsOn(mask.Root))
            Guard(mask.Root, isFirstPrompt);
    }

    protected override void Update()
    {
        if (Pointer.IsDown || Time.Real < _until)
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

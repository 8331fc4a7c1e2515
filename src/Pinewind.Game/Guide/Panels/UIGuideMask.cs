namespace Pinewind.Game;

/// <summary>Lies unseen over the game for the whole of a guide, and keeps the pointer from it once the guide has spoken.</summary>
public sealed class UIGuideMask : UIBase
{
    private Widget _mask = null!;

    /// <summary>The guide has shown a dialog or a finger: until then the player cannot know that it is there.</summary>
    /// <remarks>It is set at the first prompt's first update, so that prompt can tell that it is the first.</remarks>
    public bool HasSpoken { get; private set; }

    /// <summary>
    /// A tap made while a guide only flies the camera is the player's, made before there was any guide to see: it opens
    /// what it was meant for, and the guide's first prompt waits for that to close. The two guides that open a map keep
    /// the pointer from the start, as nothing there is the player's yet.
    /// </summary>
    public bool LetsTapsThrough => !HasSpoken && !GuideManager.OpensSchool(GameEntry.Guide.CurGuid);

    /// <summary>The prompt that opens now is the guide's first, made after its mask let taps through.</summary>
    public static bool IsFirstPrompt => GameEntry.UI.GetUI<UIGuideMask>() is { LetsTapsThrough: true };

    /// <summary>The player has tapped while the guide let taps through, and may have a panel open for it.</summary>
    public bool HasLetTapThrough { get; private set; }

    /// <summary>
    /// The first prompt has stepped aside for a panel that a tap made too soon to be for it opened: the guide has not
    /// spoken after all, and waits for that panel to close.
    /// </summary>
    public void GiveWay() => (HasSpoken, HasLetTapThrough) = (false, true);

    protected override Widget Build() => _mask = Theme.Screen().Named("Mask").Blocking();

    protected override void OnOpen()
    {
        PressThrough.Guard(Root);
        Update();
    }

    protected override void Update()
    {
        HasSpoken |= GameEntry.UI.GetUI<UIDialog>() is not null || GameEntry.UI.GetUI<UIFinger>() is not null;
        HasLetTapThrough |= LetsTapsThrough && Pointer.Pressed;
        if (!PressThrough.IsOn(Root))
            _mask.BlocksPointer = !LetsTapsThrough;
    }
}

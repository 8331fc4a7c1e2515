namespace Pinewind.Game;

/// <summary>A facility's own screen. It fills the window, so the map rests meanwhile.</summary>
public abstract class FacilityPanel : UIWindow
{
    public UISwitchTool UISwitchTool { get; private set; } = null!;

    protected LocalizationText txtTitle => Bg.Title;

    protected override bool NeedBlockMainCamera => true;

    protected virtual EventID RedrawsOn => EventID.RefreshDataUI;

    public virtual void RefreshUI() { }

    /// <summary>A sheet under the player's purse and the arrows to the neighbouring facilities.</summary>
    protected Widget RingSheet(params ReadOnlySpan<Widget> content) =>
        Headed("", UISwitchTool = new(Theme.Cell(new FacilityWalletBar())), content);

    /// <summary>A sheet under the player's purse, for a facility that the arrows do not lead to.</summary>
    protected Widget LoneSheet(string titleKey, params ReadOnlySpan<Widget> content) =>
        Headed(titleKey, Theme.Cell(new FacilityWalletBar()), content);

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == RedrawsOn)
            RefreshUI();
    }

    private Widget Headed(string titleKey, Widget head, ReadOnlySpan<Widget> content) =>
        Sheet(titleKey, [head, .. content]);
}

namespace Pinewind.Game;

/// <summary>A panel in the theme's frame that appears and closes at once.</summary>
public abstract class UIWindow : UIBase
{
    public MyButton Mask { get; protected set; } = null!;
    public Window Bg { get; protected set; } = null!;

    /// <summary>Hide it for a window that the player must answer; the backdrop then does not close it either.</summary>
    public MyButton btnClosePanel => Bg.CloseButton;

    public virtual void OnCloseClick() => GameEntry.UI.CloseUI(this);

    /// <summary>A frame as high as its content, over the dimmed game.</summary>
    protected Widget Popup(string titleKey, params ReadOnlySpan<Widget> content)
    {
        Mask = Theme
            .Mask()
            .OnClick(() =>
            {
                if (btnClosePanel.ActiveSelf)
                    OnCloseClick();
            });
        return Theme.Screen(Mask, Frame(titleKey, content).Sized(width: Theme.PopupWidth).At(Anchor.Center, y: -30));
    }

    /// <summary>A frame as high as the screen, over scenery that hides the game. Let one piece of the content grow.</summary>
    protected Widget Sheet(string titleKey, params ReadOnlySpan<Widget> content) =>
        Theme.Screen(
            Theme.Scenery(),
            Mask = Theme.Mask().Hidden(),
            Frame(titleKey, content).Sized(width: Theme.SheetWidth).Filling(new(0, Window.PlaqueRise + 16, 0, 24))
        );

    private Window Frame(string titleKey, ReadOnlySpan<Widget> content)
    {
        Bg = new Window(titleKey, content);
        btnClosePanel.Name = $"Close{GetType().Name}";
        btnClosePanel.Clicked += OnCloseClick;
        return Bg;
    }
}

/// <summary>A window that springs open and shrinks away.</summary>
public abstract class UIPopup : UIWindow
{
    /// <summary>The animation of the latest opening.</summary>
    protected Tween Opening { get; private set; } = null!;

    public override void OnCloseClick() => CloseThen(null);

    protected override void OnOpen()
    {
        // Opening again stops a closing that was under way, so the buttons must work again.
        m_HandleAble = true;
        Opening = Util.DoScaleWithMask(Mask, Bg);
    }

    /// <summary>Shrinks away, closes and calls back; does nothing when the popup is closing already.</summary>
    protected void CloseThen(Action? closed)
    {
        if (!m_HandleAble)
            return;
        m_HandleAble = false;
        Util.DoHideWithMask(Mask, Bg).OnComplete(() => GameEntry.UI.CloseUI(this)).OnComplete(closed);
    }
}

/*
 * A popup with five stars that pop up in turn and two buttons, one to put the rating off and one
 * that opens the store page and closes the popup.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Asks for a rating.</summary>
public sealed class UIFiveStar : UIPopup
{
    public MyButton btnNo { get; private set; }
    public MyButton btnYes { get; private set; }

    /// <summary>
    /// Built in the constructor so that the buttons are never null; Build only hands it over.
    /// </summary>
    private readonly Widget _built;

    public UIFiveStar()
    {
        _built = Popup(
            Texts.请赐好评,
            new Vignette("Salute"),
            Row(Many(5, Star)).Spaced(12),
            Body(Texts.请赐好评_描述).Padded(16, 4),
            Row(
                btnNo = Button(Texts.下次再说, Tone.Plain).OnClick(OnCloseClick),
                btnYes = Button(Texts.去评价).OnClick(OnYesClick)
            )
        );
    }

    protected override Widget Build() => _built;

    /// <summary>
    /// Star 0 starts after 0.25 seconds and star 4 after 0.65, so the row is complete at 0.95.
    /// Unscaled time keeps it moving while the game's clock is stopped.
    /// </summary>
    private static Widget Star(int index) =>
        Icon(Icons.Star, 112)
            .Scaled(0)
            .Also(it => it.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.25f + 0.1f * index).Unscaled());

    private void OnYesClick()
    {
        GameEntry.SDK.Go2Store();
        GameEntry.UI.CloseUI(this);
    }
}

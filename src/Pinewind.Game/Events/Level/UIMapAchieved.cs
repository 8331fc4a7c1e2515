/*
 * Shows what share of the honour asked for by a tapped map cell the school has gathered. The
 * widgets are built once in the constructor, and OnOpen fits them to the cell that arrives as
 * payload. The bar's fill then drives the percentage and the choice between seal and explanation.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed class UIMapAchievedData
{
    /// <summary>The map chooser's cell that was tapped.</summary>
    public UISwitchMapItem Item { get; init; } = null!;
}

/// <summary>How far a school's honour is from what the map chooser asks of it.</summary>
public sealed class UIMapAchieved : UIPopup
{
    private Widget Map1,
        Map2,
        Achieved,
        UnAchieved;
    private Image imgProgress;
    private Label txtProgress;

    private readonly Widget _built;

    public UIMapAchieved()
    {
        _built = Popup(
            Texts.声望进度,
            Map1 = Prize(out _, 280, Sprites.Main_management),
            Map2 = Prize(out _, 280, Sprites.Main_temple),
            Row(Icon(Icons.Honour, 88), ProgressBar(out imgProgress, out txtProgress, Tone.Gold).Growing())
                .Padded(30, 0),
            Achieved = Seal(Texts.名满江湖),
            UnAchieved = Body(Texts.声望说明).Colored(SoftInk)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        var item = Payload<UIMapAchievedData>().Item;
        // The picture follows the cell's index; any index but 1 or 2 hides both.
        Map1.SetActive(item.Index == 1);
        Map2.SetActive(item.Index == 2);
        imgProgress.FillAmount = (float)GameEntry.Data.GetHonour(item.Index) / item.NeedHonour;
        // The text is rounded but the seal is not: a fill of 0.996 reads "100%" while the
        // explanation still shows.
        txtProgress.Text = $"{imgProgress.FillAmount * 100:F0}%";
        Achieved.SetActive(imgProgress.FillAmount == 1);
        UnAchieved.SetActive(imgProgress.FillAmount < 1);
    }
}

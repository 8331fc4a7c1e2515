/*
 * Lists a hall's lessons in a popup, under four totals for the hall. OnOpen fills the totals, then
 * takes one pooled row per lesson and hands it the values at that lesson's index; OnClose gives
 * the rows back. The widgets around the list are built once, in the constructor.
 */
namespace Pinewind.Game;

public sealed class UIClassroomDetailData
{
    public BuildingData Data = null!;
}

/// <summary>All ten lessons of a hall, and what each brings.</summary>
public sealed class UIClassroomDetail : UIPopup
{
    private Label txtFee,
        txtHard,
        txtAdvanced,
        txtHonour;
    private ScrollView Items;
    private Widget Content;

    private readonly Widget _built;

    public UIClassroomDetail()
    {
        _built = Popup(
            Texts.课程,
            Theme
                .Grid(
                    2,
                    Total(Icons.Money, Texts.学费, out txtFee),
                    Total(Icons.Power, Texts.难度, out txtHard),
                    Total(Icons.Up, Texts.进阶率, out txtAdvanced),
                    Total(Icons.Honour, Texts.声望, out txtHonour)
                )
                .Spaced(12),
            Theme.Well(Items = Theme.Scroll(out Content)).Padded(6, 10).Sized(height: 1120)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        // Scrolling stays off until the opening animation ends, so a drag cannot move the list
        // while the popup is still coming in.
        Items.Interactable = false;
        Opening.OnComplete(() => Items.Interactable = true);

        var hall = Payload<UIClassroomDetailData>().Data;
        txtFee.Text = hall.FinalFee.double2String();
        txtHard.Text = $"{hall.FinalHard}";
        txtAdvanced.Text = $"{hall.FinalAdvancedRate}%";
        txtHonour.Text = $"{hall.FinalHonour}/{hall.MaxHonour}";

        // Rows left from an earlier fill would otherwise stay beside the new ones.
        Content.RecycleRows();
        // The fee list sets the number of rows; names, difficulties, rates, honours and preview
        // icons are read at the same index, so each must be at least as long.
        for (var i = 0; i < hall.Fee.Count; i++)
        {
            var row = GameEntry.Pool.CreateObj<UIClassroomDetailItem>(Content);
            row.Init(
                i,
                hall.CurState,
                hall.LessonName[i].AsLocalization(),
                hall.Fee[i],
                hall.Hards[i],
                hall.AdvancedRates[i],
                hall.Honours[i]
            );
            row.imgIcon.SetIcon(hall.PreviewIconName[i]);
        }
    }

    protected override void OnClose()
    {
        Content.RecycleRows();
        base.OnClose();
    }

    private static Image Total(string icon, string key, out Label value) =>
        Theme.Well(Theme.Stat(icon, key, out value)).Padded(18, 12);
}

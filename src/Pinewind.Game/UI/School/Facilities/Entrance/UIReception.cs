/*
 * Shows the payload's building on a DeskPanel sheet with the entry fee beside the speed. Present
 * adds the station rows and sums their speed; the fee is written only on opening.
 */
namespace Pinewind.Game;

public sealed class UIReceptionData
{
    public SpecialBuildingBase Building = null!;
}

/// <summary>The registration hall.</summary>
public sealed class UIReception : DeskPanel
{
    private Label txtFee;

    private readonly Widget _built;

    public UIReception()
    {
        _built = DeskSheet([Theme.StatTile(Icons.Money, Texts.报名费, out txtFee)]);
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        var building = Payload<UIReceptionData>().Building;
        Present(building);
        txtFee.Text = building.Data.CurFee.double2String();
    }
}

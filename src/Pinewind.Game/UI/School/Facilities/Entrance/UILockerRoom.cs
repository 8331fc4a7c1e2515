/*
 * Shows the payload's building on a plain DeskPanel sheet, with no figures of its own beside the
 * speed.
 */
namespace Pinewind.Game;

public sealed class UILockerRoomData
{
    public SpecialBuildingBase Building = null!;
}

/// <summary>The changing room.</summary>
public sealed class UILockerRoom : DeskPanel
{
    protected override Widget Build() => DeskSheet([]);

    protected override void OnOpen() => Present(Payload<UILockerRoomData>().Building);
}

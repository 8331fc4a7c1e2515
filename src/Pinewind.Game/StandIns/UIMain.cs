/*
 * Draws nothing, but credits rewards to the player's data when an AddReward event arrives.
 */
namespace Pinewind.Game;

public sealed class UIMain : UIBase
{
    public void ShowSwitchMapTips() { }

    public void ShowTowerSystem(Action? callback = null) { }

    protected override Widget Build() => new();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID != EventID.AddReward)
            return;

        // Unboxing needs a boxed double here: a sender that passes an int gets an
        // InvalidCastException.
        var amount = (double)param[1];
        switch ((RewardKind)param[0])
        {
            case RewardKind.Money:
                GameEntry.Data.AddMoney(amount, true);
                break;
            case RewardKind.Honour:
                // The cast drops the fraction, so 12.9 adds 12 honour.
                GameEntry.Data.AddHonour((int)amount, true);
                break;
            case RewardKind.Spring:
                GameEntry.Data.AddSpring(amount);
                break;
            case RewardKind.Sage:
                GameEntry.Data.AddSage(amount);
                break;
        }
    }
}

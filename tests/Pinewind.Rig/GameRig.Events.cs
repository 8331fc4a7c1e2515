namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>A list that receives the amount of every reward of a kind, from now until the next launch.</summary>
    public List<double> RecordRewards(RewardKind kind)
    {
        List<double> amounts = [];
        GameEntry.Event.Register(
            EventID.AddReward,
            (_, param) =>
            {
                if ((RewardKind)param[0] == kind)
                    amounts.Add((double)param[1]);
            }
        );
        return amounts;
    }
}

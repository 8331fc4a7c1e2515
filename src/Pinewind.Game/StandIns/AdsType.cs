/*
 * Identifies an advertisement placement by a fixed number.
 */
namespace Pinewind.Game;

public enum AdsType
{
    JL_OfflineRewardDoubleIncome = 2,
}

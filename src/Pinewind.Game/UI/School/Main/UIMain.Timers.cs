/*
 * Mirrors the adventure window on its button: the bar shows during battle and eases towards the
 * progress, and the badge marks results.
 */
namespace Pinewind.Game;

public sealed partial class UIMain
{
    private void StepAdventure()
    {
        if (GameEntry.UI.GetUI<UIAdventure>() is not { } adventure)
            return;
        imgAdventureProgress.Parent!.SetActive(GameEntry.Adventure.IsInBattle);
        imgAdventureProgress.FillAmount = float.Lerp(imgAdventureProgress.FillAmount, adventure.CompleteProgress, 0.1f);
        AdventureTips.SetActive(adventure.IsWin || adventure.FailTimes is 1 or 3);
    }
}

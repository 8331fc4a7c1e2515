namespace Pinewind.Rig;

public sealed partial class GameRig
{
    public UIAdventure AdventureScreen => GameEntry.UI.GetUI<UIAdventure>()!;

    /// <summary>For a <c>prepare</c> step: clears the first levels of the current map's adventure.</summary>
    public static void ClearLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GameEntry.Adventure.CurLevel = GameEntry.Adventure.GetCurLevelData();
            GameEntry.Adventure.CompleteLv();
        }
    }

    /// <summary>From the main screen into a battle on the current level.</summary>
    public void StartBattle() => TapThrough("btnAdventure", "Adventure_Fight", "Adventure_Go");
}

namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>Writes the honour, the heroes and the adventures that the next school level asks for into the save.</summary>
    public static void MeetLevelTargets()
    {
        var (data, targets) = (GameEntry.Data, GameEntry.MapLevel.GetMapLevelData(GameEntry.MapLevel.MapLevel));
        data.Honour = Math.Max(data.Honour, targets.TargetHonour);
        foreach (var hero in data.PowerBookDatas.TakeWhile(_ => GameEntry.GM.TotalPower < targets.TargetPower))
            hero.IsUnlock = true;
        foreach (var level in data.GetAdventureDatasByMapIndex().Take(targets.TargetAdventureLevel))
            level.IsComplete = true;
    }
}

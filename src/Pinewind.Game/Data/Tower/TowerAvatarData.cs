namespace Pinewind.Game;

/// <summary>A portrait for the tower, earned by something done elsewhere in the game.</summary>
public sealed class TowerAvatarData : BaseData
{
    public string Name = "";
    public string Des = "";
    public string IconName = "";

    /// <summary>Decides the floors on which it appears as an opponent.</summary>
    public int Lv;

    /// <summary>An <see cref="AvatarUnlock"/>: the table that <see cref="UnlockById"/> points into.</summary>
    public int UnlockType;
    public string UnlockById = NoPrerequisite;

    public bool IsUnlock =>
        UnlockById == NoPrerequisite
        || (AvatarUnlock)UnlockType switch
        {
            AvatarUnlock.Hero => GameEntry.Data.GetPowerBookData(UnlockById) is { IsUnlock: true },
            AvatarUnlock.Trainer => GameEntry.Data.GetOfficeData(UnlockById).CurLevel > 0,
            AvatarUnlock.Monster => GameEntry.Data.GetMonsterData(UnlockById).KillCount > 0,
            AvatarUnlock.Adventure => GameEntry.Data.GetAdventureData(UnlockById).IsComplete,
            _ => false,
        };
}

public enum AvatarUnlock
{
    Hero = 1,
    Trainer,
    Monster,
    Adventure,
}

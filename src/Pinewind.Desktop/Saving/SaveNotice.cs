namespace Pinewind.Desktop;

/// <summary>News about the save. It comes before the player's language can be read, so it is given in both.</summary>
public sealed record SaveNotice(bool FromBackup, IReadOnlyList<string> KeptFiles)
{
    public override string ToString()
    {
        var outcome = FromBackup
            ? "Your save could not be read, so the game goes on from the backup made at the last launch.\n存档无法读取，已从上次启动时的备份恢复。"
            : "Your save could not be read and there is no sound backup, so a new game begins.\n存档无法读取，也没有可用的备份，将开始新游戏。";
        return KeptFiles.Count == 0
            ? outcome
            : $"{outcome}\n\nWhat was damaged is kept here:\n损坏的文件保留在：\n{string.Join('\n', KeptFiles)}";
    }
}

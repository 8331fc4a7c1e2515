/*
 * Lists two scenes of the save news panel, each built from hand-made news on top of an ordinary
 * school, so no save has to be harmed or read.
 */
namespace Pinewind.Rig;

/// <summary>What the player is told about their save at launch.</summary>
internal sealed class SaveScenes : IPanelScenes
{
    /// <summary>
    /// Fixed, and in UTC, so that the panel gets the same time on every run.
    /// </summary>
    private static readonly DateTimeOffset Made = new(2030, 3, 4, 9, 30, 0, TimeSpan.Zero);

    public IEnumerable<PanelScene> Scenes() =>
        [
            new(
                "save/lost-ground",
                options => GameRig.School(options: options),
                _ => Told(SaveNewsKind.LostGround, "shrunken-save-1.db")
            ),
            new(
                "save/copy-damaged",
                options => GameRig.School(options: options),
                _ => Told(SaveNewsKind.CopyDamaged, "damaged-backup-1.db")
            ),
        ];

    private static UISaveNews Told(SaveNewsKind kind, string kept) =>
        GameEntry.UI.OpenUI<UISaveNews>(
            UILevel.Topmost,
            new UISaveNewsData { News = new(kind, [Path.Combine("/home/player/.local/share/Pinewind", kept)], Made) }
        );
}

/*
 * Stages each scene of PanelScene.All in English and Simplified Chinese and runs
 * InterfaceAudit.Check on its front panel, so a scene added there is audited without a change
 * here.
 */
namespace Pinewind.Game.Tests;

public sealed class PanelAuditTests
{
    public static TheoryData<string, SystemLanguage> Scenes
    {
        get
        {
            TheoryData<string, SystemLanguage> rows = [];
            foreach (var scene in PanelScene.All)
            {
                rows.Add(scene.Name, SystemLanguage.English);
                rows.Add(scene.Name, SystemLanguage.ChineseSimplified);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    [Trait("Speed", "Slow")]
    public void Every_text_fits_and_every_button_can_be_reached(string scene, SystemLanguage language)
    {
        // Rows carry only the name, so names must be unique: Single throws on a duplicate.
        var staged = PanelScene.All.Single(it => it.Name == scene);
        var (game, panel) = staged.Stage(new() { Language = language });
        using (game)
            InterfaceAudit.Check(staged.Front(panel));
    }
}

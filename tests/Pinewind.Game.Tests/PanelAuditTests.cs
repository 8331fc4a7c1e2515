/*
 * Stages each panel scene in English and in simplified Chinese and lets InterfaceAudit check the
 * panel. The rows carry only the scene's name, from which the test looks the scene up again, so
 * names must be unique or Single throws.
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
        var (game, panel) = PanelScene.All.Single(it => it.Name == scene).Stage(new() { Language = language });
        using (game)
            InterfaceAudit.Check(panel);
    }
}

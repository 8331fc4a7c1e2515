/*
 * Shows a popup of three fixed points on admission, each a card with an icon and a text, where
 * Point takes the text's key, not finished wording.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Explains what decides how fast applicants come.</summary>
public sealed class UIPropagandaInstruction : UIPopup
{
    protected override Widget Build() =>
        Popup(
            Texts.招生说明,
            Point(Icons.People, Texts.招生说明_等级),
            Point(Sprites.Icon_gong, Texts.招生说明_宣传),
            Point(Sprites.Review_good, Texts.招生说明_口碑)
        );

    private static Widget Point(string icon, string key) => CardRow(Icon(icon, 110), Body(key).Left().Growing());
}

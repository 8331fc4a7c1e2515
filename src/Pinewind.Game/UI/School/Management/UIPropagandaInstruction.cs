using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Explains what decides how fast applicants come.</summary>
public sealed class UIPropagandaInstruction : UIPopup
{
    protected override Widget Build() =>
        Popup("招生说明",
            Point(Icons.People, "提升招生等级,上门的新生就会一直更多。"),
            Point("Icon_gong", "宣传能在一段时间内加快入学,离开游戏也照常计时。同一时间只能进行一项。"),
            Point("Review_good", "好评率高于81%时入学加快25%,否则会变慢,最多慢一半。别让学员久等!"));

    private static Widget Point(string icon, string key) => CardRow(Icon(icon, 110), Body(key).Left().Growing());
}

using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The fortune teller, who offers one draw a day.</summary>
public sealed class UIFortune : UIPopup
{
    public MyButton btnDo { get; private set; }

    public void OnDoClick()
    {
        if (!m_HandleAble)
            return;

        GameEntry.UI.OpenUI<UILuckyBuff>();
        GameEntry.Event.Send(EventID.HideMapRes, MapTipsType.Lucky);
        // The panel stays until the fortune is taken, but must not peep out from behind it.
        Bg.FadeTo(0, 0.2f).Unscaled();
        Mask.FadeTo(0, 0.26f).Unscaled();
    }

    private readonly Widget _built;

    public UIFortune()
    {
        _built = Popup(
            Texts.今日运势,
            new Vignette("FortuneTeller"),
            Body(Texts.今日运势_描述).Padded(16, 4),
            Well(Row([.. GameEntry.Data.LuckyBuffDatas.Select(buff => Icon(buff.IconName, 112))])),
            btnDo = Button(Texts.求一支签, Tone.Magic).OnClick(OnDoClick).Also(it => it.MinWidth = 440)
        );
    }

    protected override Widget Build() => _built;
}

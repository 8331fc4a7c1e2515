namespace Pinewind.Game;

/// <summary>The title picture, shown while the game starts.</summary>
public sealed class UILoading : LoadingPanel
{
    private const int TapsForDeveloperPanel = 10;

    private int GMClickTimes;

    protected override Widget Build() =>
        Cover(
            "加载中",
            new Button().With(Title("松风武院", 190)).OnClick(OnTitleTap),
            Theme
                .Plate(Color.Hex(0xD9452F), 40, Theme.Gold)
                .Padded(48, 10)
                .With(Theme.Heading("游戏副标题", 44).Colored(Theme.Paper))
                .Hugging()
        );

    protected override void HandOver()
    {
        if (GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
            GameEntry.GM.GameStart();
        else
            GameEntry.Guide.EnalbeGuide = true;
    }

    private void OnTitleTap()
    {
        if (++GMClickTimes == TapsForDeveloperPanel)
            UIGM.Instance.ShowGMPanel();
    }
}

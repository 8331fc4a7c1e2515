namespace Pinewind.Game;

/// <summary>The title picture, shown while the game starts.</summary>
public sealed class UILoading : LoadingPanel
{
    private const int TapsForDeveloperPanel = 10;

    private int GMClickTimes;

    protected override Widget Build() =>
        Cover("加载中", Theme.Tappable(Theme.Outlined("松风武院", 170)).OnClick(OnTitleTap));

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

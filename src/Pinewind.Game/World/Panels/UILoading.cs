namespace Pinewind.Game;

/// <summary>The title picture, shown while the game starts. Three taps on the title and then three on the motto open the developer panel.</summary>
public sealed class UILoading : LoadingPanel
{
    private const int SecretTapsEach = 3;

    private int GMClickTimes;

    protected override Widget Build() =>
        Cover(
            Texts.加载中,
            new Button().With(Title(Texts.松风武院, 190)).OnClick(() => OnSecretTap(isOnTitle: true)),
            new Button()
                .OnClick(() => OnSecretTap(isOnTitle: false))
                .Hugging()
                .With(
                    Theme
                        .Plate(Color.Hex(0xD9452F), 40, Theme.Gold)
                        .Padded(48, 10)
                        .With(Theme.Heading(Texts.游戏副标题, 44).Colored(Theme.Paper))
                )
        );

    protected override void HandOver()
    {
        if (GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
            GameEntry.GM.GameStart();
        else
            GameEntry.Guide.EnalbeGuide = true;
    }

    private void OnSecretTap(bool isOnTitle)
    {
        // A wrong tap starts over, so that drumming on one spot while waiting opens nothing.
        var isTitlesTurn = GMClickTimes < SecretTapsEach;
        GMClickTimes = isOnTitle == isTitlesTurn ? GMClickTimes + 1 : 0;
        if (GMClickTimes == 2 * SecretTapsEach)
            UIGM.Instance.ShowGMPanel();
    }
}

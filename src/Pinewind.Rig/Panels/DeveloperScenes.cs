/*
 * Yields two scenes, each of which launches a default school and sets the developer's tools up
 * over it. Panel and Console both return the main screen, while Front gives the tool that lies on
 * top.
 */
namespace Pinewind.Rig;

/// <summary>The developer's panel, and the tools that it lays over the game.</summary>
internal sealed class DeveloperScenes : IPanelScenes
{
    private static UIGM Tools => UIGM.Instance;

    public IEnumerable<PanelScene> Scenes() =>
        [
            new("developer/panel", options => GameRig.School(options: options), Panel)
            {
                Front = _ => Tools.objGMPanel!,
            },
            new("developer/console", options => GameRig.School(options: options), Console)
            {
                Front = _ => Tools.objLogTool.Root,
            },
        ];

    private static UIMain Panel(GameRig game)
    {
        Tools.isFreeHp = true;
        Tools.ShowGMPanel();
        // ShowGMPanel has to come first, as the panel and the control found in it are taken to
        // exist here.
        game.Tap((Widget)Tools.objGMPanel!.FindDeep("SetMoney")!);
        return GameEntry.UI.GetUI<UIMain>()!;
    }

    private static UIMain Console(GameRig game)
    {
        Tools.FrameCounter.IsShown = Tools.objLogTool.IsShown = true;
        GameEntry.SDK.ShowRewardAds(AdsType.JL_Ads1, null);
        Log.Warning("A warning stands out.");
        game.Run(2);
        return GameEntry.UI.GetUI<UIMain>()!;
    }
}

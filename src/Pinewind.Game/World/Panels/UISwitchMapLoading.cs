/*
 * Covers the trip to a map with its title, then hands over to GameStart, except on map 2 while its
 * guide is not cleared: there it opens UIMain itself and enables the guide instead.
 */
namespace Pinewind.Game;

/// <summary>The picture of the map that the player is travelling to.</summary>
public sealed class UISwitchMapLoading : LoadingPanel
{
    private static bool NeedsGuide =>
        GameEntry.GM.MapIndex == 2 && !GameEntry.Guide.IsGuideClear(GuideID.shijie2yindao);

    protected override Widget Build() => Cover(Texts.赶路中, Title(MapPictures.NameKey(GameEntry.GM.MapIndex), 96));

    protected override void OnMapReady()
    {
        if (NeedsGuide)
            GameEntry.UI.OpenUI<UIMain>(UILevel.Common);
    }

    protected override void HandOver()
    {
        if (NeedsGuide)
            GameEntry.Guide.EnableMap2Guide = true;
        else
            GameEntry.GM.GameStart();
    }
}

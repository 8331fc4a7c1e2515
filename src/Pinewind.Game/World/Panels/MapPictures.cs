namespace Pinewind.Game;

/// <summary>How each map is shown and named away from the map itself.</summary>
public static class MapPictures
{
    public static string NameKey(int mapIndex) => mapIndex == 1 ? "松风谷" : "雪岭禅院";

    public static Widget Landscape(int mapIndex) => Theme.Scenery();

    public static Image School(int mapIndex, float size) => Theme.Icon(null, size);
}

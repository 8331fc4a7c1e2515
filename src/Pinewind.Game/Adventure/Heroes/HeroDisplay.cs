namespace Pinewind.Game;

/// <summary>How every panel shows a hero's standing.</summary>
public static class HeroDisplay
{
    public static string LevelText(this PowerBookData hero) => $"Lv.{hero.CurLevel + 1}";

    /// <summary>As many stars as the hero can earn, with those lit that are earned.</summary>
    public static void ShowStarsOf(this Toggle[] stars, PowerBookData hero)
    {
        foreach (var (i, star) in stars.Index())
        {
            star.SetActive(i < hero.MaxStarCount);
            star.SetQuietly(i < hero.StarCount);
        }
    }
}

namespace Pinewind.Game;

/// <summary>A hero, with the weapon that the clip is named after in hand.</summary>
public sealed class HeroView(float unit, float facing = ActorView.FacingViewer, Rect? room = null)
    : ActorView(unit, room ?? StandingRoom, facing)
{
    private static readonly Rect StandingRoom = new(new(-2.6f, -0.4f), new(2.6f, 4));

    /// <summary>The name of the hero's "Stand" or "Move" clip, with or without a weapon.</summary>
    public static string ClipOf(PowerBookData hero, string motion) =>
        hero.Weapon is { } weapon ? $"{weapon.ID}_{motion}" : motion;

    public static string TemplateOf(string skin) => $"Actor_{skin}";

    public void Show(string skin) => Cast(TemplateOf(skin));

    /// <summary>Has the hero stand ready.</summary>
    public void Show(PowerBookData hero)
    {
        Show(hero.SkinName);
        Loop(ClipOf(hero, "Stand"));
    }
}

namespace Pinewind.Rig;

public sealed partial class GameRig
{
    public UIAdventure AdventureScreen => GameEntry.UI.GetUI<UIAdventure>()!;

    /// <summary>For a <c>prepare</c> step: clears the first levels of the current map's adventure.</summary>
    public static void ClearLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GameEntry.Adventure.CurLevel = GameEntry.Adventure.GetCurLevelData();
            GameEntry.Adventure.CompleteLv();
        }
    }

    /// <summary>For a <c>prepare</c> step: unlocks a hero at a level, with the stars that it takes to get there.</summary>
    public static PowerBookData Recruit(PowerBookID id, int level = 0)
    {
        var hero = GameEntry.Data.GetPowerBookData(id);
        (hero.IsUnlock, hero.CurLevel, hero.StarCount) = (true, level, level / 10);
        return hero;
    }

    /// <summary>For a <c>prepare</c> step: puts a new weapon in a hero's hands.</summary>
    public static void Arm(PowerBookID hero, WeaponID weapon) => Own(weapon, GameEntry.Data.GetPowerBookData(hero));

    /// <summary>The one widget of that name in the whole interface, shown or not.</summary>
    public static Widget Widget(string name) =>
        Canvas.Main.GetAllInChildren<Widget>(includeInactive: true).Single(widget => widget.Name == name);

    /// <summary>Taps widgets by name, giving each the moment that its page or popup takes to come.</summary>
    public void TapThrough(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Tap(Widget(name));
            Run(0.8);
        }
    }

    /// <summary>From the main screen into a battle on the current level.</summary>
    public void StartBattle() => TapThrough("btnAdventure", "Adventure_Fight", "Adventure_Go");

    public void RunUntilShown(string name, double seconds = 200)
    {
        var widget = Widget(name);
        RunUntil(() => widget.ActiveInHierarchy, seconds, name);
    }
}

namespace Pinewind.Game.Tests;

/// <summary>A school whose adventures are free of luck.</summary>
internal static class AdventureRig
{
    public static AdventureManager Adventure => GameEntry.Adventure;
    public static PowerBookData FirstHero => GameEntry.Data.GetPowerBookData(PowerBookID.门生);

    /// <summary>The first hero is unlocked, and nobody is at the school to earn money or experience.</summary>
    public static GameRig Start(int cleared = 0, int? power = null, Action? prepare = null, RigOptions? options = null)
    {
        var game = GameRig.School(
            options: options,
            prepare: () =>
            {
                GameRig.ClearLevels(cleared);
                GameRig.Recruit(PowerBookID.门生);
                prepare?.Invoke();
            }
        );
        game.SendEverybodyHome();
        SetPower(power ?? Adventure.CurLevel.Power);
        return game;
    }

    /// <summary>Until the next launch, the first hero has just this power, with no spread and no critical chance.</summary>
    public static void SetPower(int power)
    {
        var hero = FirstHero;
        (hero.ATK, hero.DEF, hero.HP, hero.EP, hero.Offset, hero.CRT) = ([power], [0], [0], [0], [0], [0]);
    }

    public static bool IsShown(string name) => GameRig.Widget(name).ActiveInHierarchy;

    /// <summary>What a group of the level's advised power has left after its last strike.</summary>
    public static int HpAfterWinning(AdventureData level)
    {
        var damage = level.Power / AdventureData.PowerPerDamage;
        var strikes =
            (level.MonsterCount - 1) * Strikes(level.MonsterHP) + Strikes(level.MonsterHP * AdventureData.BossHpFactor);
        return level.Power - strikes * level.SelfDamage;

        int Strikes(int hp) => (hp + damage - 1) / damage;
    }
}

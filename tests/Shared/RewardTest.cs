namespace Pinewind.Game.Tests;

/// <summary>What the tests of the rewards share. They play by pointer, in a school that earns nothing meanwhile.</summary>
public abstract class RewardTest
{
    /// <summary>For a panel to close and its reward to fly to the counter.</summary>
    protected const double Landing = 3;

    protected static UIMain Main => Panel<UIMain>()!;
    protected static DataManager Wallet => GameEntry.Data;

    protected static T? Panel<T>()
        where T : UIBase => GameEntry.UI.GetUI<T>();

    /// <summary>The player owns a weapon, which opens the wheel and the shop, and a hall whose lessons often fail.</summary>
    protected static GameRig QuietSchool(Action? prepare = null, BuildingID openUpTo = BuildingID.练腰)
    {
        var game = GameRig.School(
            openUpTo,
            prepare: () =>
            {
                GameEntry.Weapon.AddWeaponBySave(Wallet.WeaponDatas[0].ID);
                Wallet.GetBuildingData(BuildingID.练腰).CurState = 5;
                Wallet.GetBuildingData(BuildingID.练腰).IsUnlock = openUpTo >= BuildingID.练腰;
                prepare?.Invoke();
            }
        );
        game.SendEverybodyHome();
        return game;
    }

    protected static void FillWeaponGrids()
    {
        while (!GameEntry.Weapon.NeedUnlockNewGrid)
            GameEntry.Weapon.AddWeaponBySave(Wallet.WeaponDatas[1].ID);
    }

    protected static T Open<T>(GameRig game, Widget button)
        where T : UIBase
    {
        game.Tap(button);
        return Opened<T>(game);
    }

    protected static T Open<T>(GameRig game, MapTipsType pickUp)
        where T : UIBase
    {
        game.Tap(game.PickUp(pickUp));
        return Opened<T>(game);
    }

    /// <summary>Waits for the panel to come to rest.</summary>
    protected static T Opened<T>(GameRig game)
        where T : UIBase
    {
        game.RunUntil(() => Panel<T>() is not null, seconds: 2);
        game.Run(1);
        return Panel<T>()!;
    }

    protected static void TapAndLand(GameRig game, Widget button)
    {
        game.Tap(button);
        game.Run(Landing);
    }

    protected static void ComeBackAfter(GameRig game, TimeSpan away)
    {
        game.Relaunch(away);
        game.RunUntilLoaded();
        game.SendEverybodyHome();
        if (Panel<UIOfflineReward>() is { } earnings)
            TapAndLand(game, earnings.btnContinue);
    }

    /// <summary>Gives the blessing a level, and returns what it then multiplies by.</summary>
    protected static float Bless(BlessingHallID id)
    {
        var blessing = Wallet.GetBlessingHallData(id);
        blessing.CurLevel = 3;
        Assert.True(blessing.CurValue > 0);
        return 1 + blessing.CurValue / 100;
    }
}

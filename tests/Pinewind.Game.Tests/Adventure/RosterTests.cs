/*
 * Follows heroes through the roster: raising a star, browsing their details, handing out weapons
 * and revealing new ones. Heroes and weapons are mostly set up in the prepare step, before the
 * school starts, so the screens find them in place. OpenRoster brings up the list from the main
 * screen, and TapToOpen goes on from a card to the panel behind it. Tests then compare the panels
 * with the hero's data.
 */
namespace Pinewind.Game.Tests;

public sealed class RosterTests
{
    private static UIManager UI => GameEntry.UI;

    [Fact]
    public void A_hero_at_the_gate_is_raised_a_star_for_sage_fruit()
    {
        using var game = GameRig.School(prepare: () => GameRig.Recruit(PowerBookID.门生).AddExp(10_000));
        var hero = GameEntry.Data.GetPowerBookData(PowerBookID.门生);
        var power = hero.TotalPower;
        // Exactly the fruit needed, so that the star must leave 0 behind.
        GameEntry.Data.Sage = hero.CurNeedSage;

        var card = OpenRoster(game).Items[0];
        Assert.True(card.StarUpTips.ActiveInHierarchy);
        game.Tap(game.TapToOpen<UIPowerBookInfo>(card.Root).btnUpgrade);

        Assert.Equal((1, 0), (hero.StarCount, GameEntry.Data.Sage));
        Assert.Contains("YX_Up", game.Audio.Played);
        Assert.True(hero.TotalPower > power);
        // The card was fetched before the upgrade and lies under the details, so this and the
        // total below show that the roster refreshes while covered.
        Assert.False(card.StarUpTips.ActiveInHierarchy);
        Assert.Equal($"{hero.TotalPower}", UI.GetUI<UIPowerBook>()!.txtTotalPower.Text);
    }

    /// <summary>
    /// The first row has the experience but too little fruit, the second has fruit to spare but no
    /// experience; both must end at the tree.
    /// </summary>
    [Theory]
    [InlineData(10_000, 19)]
    [InlineData(0, 500)]
    public void Short_of_fruit_or_of_the_gate_the_player_is_shown_the_sage_tree(int exp, double sage)
    {
        using var game = GameRig.School(prepare: () => GameRig.Recruit(PowerBookID.门生).AddExp(exp));
        GameEntry.Data.Sage = sage;

        var details = game.TapToOpen<UIPowerBookInfo>(OpenRoster(game).Items[0].Root);
        game.Tap(details.btnUpgrade);
        game.Run(2);

        Assert.Equal((0, sage, 0), (details._curData.StarCount, GameEntry.Data.Sage, UI.GetAllPopUICount()));
        var tree = Camera.Main!.WorldToScreen(game.Root.FindDeep("武圣树")!.Position);
        // Near the middle will do: within a quarter of the screen's width from its centre.
        Assert.True(Vector2.Distance(tree, Screen.Size / 2) < Screen.Size.X / 4);
    }

    [Fact]
    public void Browsing_skips_heroes_who_have_not_joined_and_marks_the_stat_that_each_weapon_raises()
    {
        using var game = GameRig.School(prepare: () =>
        {
            GameRig.Own(WeaponID.青锋剑, GameRig.Recruit(PowerBookID.门生));
            GameRig.Own(WeaponID.龙吟剑, GameRig.Recruit(PowerBookID.武英));
            GameRig.Recruit(PowerBookID.器宗);
        });
        var roster = OpenRoster(game);
        game.Tap(roster.Items[1].Root);
        Assert.Equal(roster.Items[1].Data.UnlockDes.AsLocalization(), GameEntry.Tips.Message);

        var details = game.TapToOpen<UIPowerBookInfo>(roster.Items[0].Root);
        // Select is lazy: the taps happen only when the assertion below reads the sequence, so a
        // step put between the two would run before them.
        var seen = new[] { details.btnNext, details.btnNext, details.btnNext, details.btnPrevious }.Select(button =>
        {
            game.Tap(button);
            return details._curData.ID
                + string.Concat(details.Stats.Where(it => it.Raised.ActiveSelf).Select(it => $"+{it.Stat.NameKey}"));
        });

        // From the first hero, next passes over those who have not joined and goes round from the
        // last to the first; previous goes round the other way. The third recruit owns no weapon
        // and so has no stat marked.
        Assert.Equal(["武英+防御力", "器宗", "门生+攻击力", "器宗"], seen);
    }

    [Fact]
    public void A_hero_who_has_not_joined_can_be_handed_a_free_weapon_from_its_card()
    {
        // Owned by the school but given to no hero, which is what makes the card's weapon button
        // show its mark.
        using var game = GameRig.School(prepare: () => GameRig.Own(WeaponID.青锋剑));
        var card = OpenRoster(game).Items[1];
        Assert.False(card.Data.IsUnlock);
        Assert.True(card.btnWeapon.Tips.ActiveInHierarchy);

        var store = game.TapToOpen<UIWeaponLib>(card.btnWeapon);
        game.Tap(store.btnEquip);

        Assert.Equal(WeaponID.青锋剑.ToString(), card.Data.Weapon?.ID);
        Assert.False(card.btnWeapon.Tips.ActiveInHierarchy);
    }

    [Fact]
    public void New_heroes_are_revealed_one_at_a_time_and_cannot_be_tapped_away_unseen()
    {
        using var game = GameRig.School();
        // Both are unlocked before the first reveal, so the second has to wait its turn.
        GameEntry.GM.UnlockNewStudent("门生");
        GameEntry.GM.UnlockNewStudent("武英");

        foreach (var id in (string[])["门生", "武英"])
        {
            game.RunUntil(() => UI.GetUI<UINewStudent>() is not null);
            var reveal = UI.GetUI<UINewStudent>()!;
            Assert.Equal((id, true), (reveal.PB_Data.ID, reveal.PB_Data.IsUnlock));
            // This tap comes too early and must be dropped, not kept for later: the panel is still
            // there after 1.5 seconds, and only a fresh tap closes it.
            game.Tap(reveal.btnClose);
            game.Run(1.5);
            Assert.False(reveal.IsDestroyed);
            game.Tap(reveal.btnClose);
            Assert.True(reveal.IsDestroyed);
        }

        Assert.True(GameEntry.Guide.EnalbePowerBookGuide);
        Assert.Equal(2, game.Audio.Played.Count(sound => sound == "YX_juese"));
    }

    internal static UIPowerBook OpenRoster(GameRig game) =>
        game.TapToOpen<UIPowerBook>(UI.GetUI<UIMain>()!.btnPowerBook);
}

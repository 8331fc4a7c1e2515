/*
 * Checks the tower, where the player climbs floor by floor against opponents, spends stamina, and
 * earns floor rewards and a prize for rank. Most tests build a game with School, open UITower from
 * the main screen, and pass through Fight, which stops at the verdict so that a test can look at
 * the state before FightComplete is tapped. That gap matters, because a floor counts as cleared at
 * the verdict while its reward comes later. Time is moved by the rig's clock, with Pass also
 * running frames.
 */
namespace Pinewind.Game.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// Both are looked up anew at each use, so they give the current object after a relaunch as
    /// well.
    /// </summary>
    private static TowerManager Tower => GameEntry.Tower;
    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    /// <summary>
    /// Floors are numbered from 1 but stored from 0, so Floor(1) is the first entry.
    /// </summary>
    private static TowerChallengeData Floor(int number) => GameEntry.Data.TowerChallengeDatas[number - 1];

    [Fact]
    public void A_fighter_is_named_clears_the_first_floor_and_is_paid_in_minutes_of_income()
    {
        // An empty name makes the tower button open the naming popup instead of the tower.
        using var game = School(name: "");
        var paid = game.RecordRewards(RewardKind.Money);

        var naming = game.TapToOpen<UIFirstTowerName>(Main.btnTower);
        Assert.NotEmpty(naming.inputName.Text);
        game.Type(naming.inputName, "");
        game.Tap(naming.btnConfirm);
        Assert.Equal("名字不能为空".AsLocalization(), GameEntry.Tips.Message);
        game.Type(naming.inputName, "<color=red>Mo");
        var tower = game.TapToOpen<UITower>(naming.btnConfirm);
        // The name looks like a colour tag, and comparing PlainText shows that it is displayed as
        // typed and not taken for markup.
        Assert.Contains(tower.Root.GetAllInChildren<Label>(), label => label.PlainText == "<color=red>Mo");
        Assert.Equal(("1000+", 3), (tower.txtRank.Text, tower.FloorItems.Count));
        // The second floor is listed, but its button cannot be reached until the first is cleared.
        Assert.Null(InterfaceAudit.Reach(tower.FloorItems[1].btnChallenge));

        var altitude = Fight(game, tower, floor: 1);
        Assert.Equal((true, 4, "950+"), (Floor(1).IsCleared, Tower.Hp, tower.txtRank.Text));
        Assert.Contains("YX_TowerSuccess", game.Audio.Played);
        // At the verdict the floor is cleared, a point is spent and the rank has moved, yet
        // nothing is paid until the tap.
        Assert.Empty(paid);

        game.Tap(tower.FightPanel.FightComplete);
        game.Run(1);
        // One cleared floor lifts the view by 570, the same step as in the height of 9 * 570 + 2
        // expected after nine floors.
        Assert.Equal(altitude + 570, tower.Altitude, 0.1f);
        game.Tap(tower.btnClosePanel);
        Assert.Equal([Floor(1).RewardValue * GameEntry.Data.MinuteGains], paid);
    }

    [Fact]
    public void A_lost_fight_pays_nothing_even_if_the_heroes_have_grown_meanwhile()
    {
        using var game = School(cleared: 9);
        var paid = game.RecordRewards(RewardKind.Diamond);
        var tower = game.TapToOpen<UITower>(Main.btnTower);
        Assert.Equal((11, 9 * 570 + 2), (tower.FloorItems.Count, tower.Altitude));

        Fight(game, tower, floor: 10);
        GameRig.Recruit(PowerBookID.震魂, level: 59);
        // The new hero would win the floor now, while the panel still shows the loss. The tap
        // below has to go by the verdict of the fight and not work it out again; the lost try
        // still costs a point.
        Assert.True(Floor(10).CheckCanWin && tower.FightPanel.Lose.ActiveSelf);
        game.Tap(tower.FightPanel.FightComplete);
        Assert.Equal((0, false, 4), (paid.Count, Floor(10).IsCleared, Tower.Hp));

        Fight(game, tower, floor: 10);
        game.Tap(tower.FightPanel.FightComplete);
        Assert.Equal([Floor(10).RewardValue], paid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_floor_is_paid_once_when_the_tower_or_the_game_is_closed_before_the_tap(bool quits)
    {
        using var game = School(cleared: 1);
        Fight(game, game.TapToOpen<UITower>(Main.btnTower), floor: 2);

        // Either the popups are closed and then the game, or the game alone. Both ways must end
        // with one payment, so a second one on relaunch would double DP.
        if (!quits)
            GameEntry.UI.CloseAllPopUI();
        game.Relaunch();

        Assert.Equal((true, Floor(2).RewardValue), (Floor(2).IsCleared, GameEntry.Data.DP));
    }

    [Fact]
    public void The_last_floor_can_be_won_and_makes_the_player_first_in_the_ranking()
    {
        using var game = School(cleared: 39);
        // The last floor needs the strongest team, so each hero is recruited just below the level
        // of ten times their stars, and armed.
        foreach (var hero in GameEntry.Data.PowerBookDatas)
            GameRig.Own(
                WeaponID.降魔金杵,
                GameRig.Recruit(hero.ID.string2Enum<PowerBookID>(), level: 10 * hero.MaxStarCount - 1)
            );
        var tower = game.TapToOpen<UITower>(Main.btnTower);

        Fight(game, tower, floor: 40);
        game.Tap(tower.FightPanel.FightComplete);
        game.Tap(tower.btnRank);

        Assert.Equal(("1", "Mo"), (tower.txtRank.Text, tower.Ranking.PlayerRankItem!.txtName.Text));
        Assert.Same(tower.Ranking.PlayerRankItem, tower.Root.GetInChildren<UITowerRankItem>());
    }

    /// <summary>
    /// Rows 31 and 30 lie on either side of a change of tier: 180 diamonds against 100, and eight
    /// hours of raised fees against three.
    /// </summary>
    [Theory]
    [InlineData(40, 300, 2f, 24)]
    [InlineData(31, 180, 1.75f, 8)]
    [InlineData(30, 100, 1.5f, 3)]
    [InlineData(19, 50, 1.25f, 3)]
    [InlineData(0, 20, 1f, 0)]
    public void After_three_days_the_rank_pays_diamonds_and_raises_the_fees_for_a_while(
        int cleared,
        double diamonds,
        float buff,
        int hours
    )
    {
        using var game = School(cleared);
        var hall = GameEntry.Data.GetBuildingData(BuildingID.腿法);
        // The fee is read before the prize is claimed, as the yardstick for both the raised and
        // the restored fee.
        var (fee, paid) = (hall.FinalFee, game.RecordRewards(RewardKind.Diamond));
        Pass(game, TimeSpan.FromDays(3));

        game.Tap(game.TapToOpen<UITowerReward>(Main.btnTower).btnGet);
        game.Run(1);
        Assert.Equal([diamonds], paid);
        Assert.False(Tower.CanGetReward);

        // One minute before the end the raise must still hold, and the next minute ends it. In the
        // row with 0 hours this sets the clock back a minute, which the factor of 1 makes harmless
        // to the comparison.
        Pass(game, TimeSpan.FromHours(hours) - TimeSpan.FromMinutes(1));
        Assert.Equal(fee * buff, hall.FinalFee, 1.0);
        Pass(game, TimeSpan.FromMinutes(1));
        Assert.Equal((fee, false), (hall.FinalFee, Main.btnTowerReward.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rank_prize_is_paid_once_when_the_game_is_paused_or_closed_before_the_claim(bool quits)
    {
        using var game = School(cleared: 40);
        Pass(game, TimeSpan.FromDays(3));
        var diamonds = GameEntry.Data.Diamond;
        var popup = game.TapToOpen<UITowerReward>(Main.btnTower);

        if (!quits)
        {
            // The short absence falls while the popup is open, so the prize could be paid by the
            // pause and again by the claim; exactly 300 diamonds rule that out.
            game.StayAway(TimeSpan.FromSeconds(1));
            game.Tap(popup.btnGet);
            game.Run(1);
        }
        game.Relaunch();

        Assert.Equal((diamonds + 300, 2f), (GameEntry.Data.Diamond, Tower.Buff));
    }

    [Fact]
    public void A_floor_pays_no_kind_of_reward_that_it_cannot_show()
    {
        using var game = School();
        // The kind is swapped before the tower opens. The win still clears the floor, but no
        // Honour may be recorded.
        Floor(1).RewardType = (int)RewardKind.Honour;
        var paid = game.RecordRewards(RewardKind.Honour);
        var tower = game.TapToOpen<UITower>(Main.btnTower);

        Fight(game, tower, floor: 1);
        game.Tap(tower.FightPanel.FightComplete);

        Assert.Equal((true, 0), (Floor(1).IsCleared, paid.Count));
    }

    /// <summary>
    /// Points stop at 5, so ten hours from 2 give 5. After 14,500 seconds two points are back and
    /// 21,600 - 14,500 = 7100 remain. At exactly 7200 the countdown is at 0 and the point has not
    /// yet arrived.
    /// </summary>
    [Theory]
    [InlineData(2, 36_000, 5, 0)]
    [InlineData(4, 8000, 5, 6400)]
    [InlineData(0, 7200, 0, 0)]
    [InlineData(0, 14_500, 2, 7100)]
    public void Stamina_returns_a_point_every_two_hours(int before, int seconds, int after, int remaining)
    {
        using var game = GameRig.Managers();
        // Stamina is brought down by challenges rather than set, and the clock stands still
        // meanwhile, so the wait is counted from one moment.
        while (Tower.Hp > before)
            Tower.DoChallenge();

        game.Clock.Now += TimeSpan.FromSeconds(seconds);

        Assert.Equal((remaining, after), (Tower.RemainingRecoverTimes, Tower.Hp));
    }

    [Fact]
    public void Each_bout_shows_the_balcony_that_was_made_while_the_tower_was_open()
    {
        using var game = School();
        var tower = game.TapToOpen<UITower>(Main.btnTower);
        for (var floor = 1; floor <= 2; floor++)
        {
            var ahead = tower.FightPanel.Ahead.Scene;
            // The balcony for the next bout already exists but is hidden. The second round of the
            // loop shows that a new one is made after each fight.
            Assert.False(ahead is null or { ActiveInHierarchy: true });
            var fighters = Fighters(ahead);

            Fight(game, tower, floor);

            // Single also proves that no second balcony was built for the bout; the prepared one
            // was used and is no longer held as the next.
            Assert.Same(ahead, game.Root.Children.ToArray().Single(node => node.Name == TowerFight.BoutTemplate));
            Assert.Equal(fighters, Fighters(ahead));
            Assert.Null(tower.FightPanel.Ahead.Scene);
            game.Tap(tower.FightPanel.FightComplete);
        }
    }

    [Fact]
    public void A_fighter_made_ahead_in_another_portrait_is_replaced_by_one_in_the_portrait_that_is_worn()
    {
        using var game = School();
        var tower = game.TapToOpen<UITower>(Main.btnTower);
        var ahead = tower.FightPanel.Ahead.Scene!;
        var opponents = Fighters(ahead)[1..];

        // The portrait changes after the fighters were made, so the first of them, the player's,
        // is out of date. The opponents at the later marks must remain the very same nodes.
        Tower.PlayerAvatar = "Head_拳宗";
        Fight(game, tower, floor: 1);

        var fighters = Fighters(ahead);
        Assert.Equal(TowerFight.FighterTemplate("Head_拳宗"), fighters[0].Name);
        Assert.Equal(opponents, fighters[1..]);
    }

    [Fact]
    public void Without_stamina_three_refills_a_day_are_offered()
    {
        using var game = School();
        var challenge = game.TapToOpen<UITower>(Main.btnTower).FloorItems[0].btnChallenge;
        for (var refill = 0; refill < 3; refill++)
        {
            Tower.Hp = 0;
            var offer = game.TapToOpen<UIBuyTowerHp>(challenge);
            game.Tap(offer.btnAds);
            // The point is checked only once the offer has gone, as the advertisement takes some
            // time to play.
            game.RunUntil(() => offer.IsDestroyed);
            Assert.Equal(1, Tower.Hp);
        }

        Tower.Hp = 0;
        game.Tap(challenge);
        Assert.Equal("广告次数限制_描述".AsLocalization(), GameEntry.Tips.Message);
        game.Clock.Now += TimeSpan.FromDays(1);
        // The count is of refills left, so a new day brings it back to 3.
        Assert.Equal(3, Tower.DailyAdsTimes);
    }

    [Theory]
    [InlineData(9, 9, "Mo")]
    [InlineData(20, 10, "Lan")]
    public void Renaming_costs_ten_diamonds_once(double before, double after, string name)
    {
        using var game = School();
        GameEntry.Data.Diamond = before;
        var popup = game.TapToOpen<UIChangeTowerName>(game.TapToOpen<UITower>(Main.btnTower).btnName);

        game.Type(popup.inputName, "Lan");
        game.Tap(popup.btnConfirm);
        // With 9 diamonds the first tap may leave the shop open over the popup, and closing it
        // clears the way for the second. With 20 the second tap must not charge again, which
        // leaves 10 and not 0.
        GameEntry.UI.CloseUI<UIShop>();
        game.Tap(popup.btnConfirm);

        Assert.Equal((after, name), (GameEntry.Data.Diamond, Tower.PlayerName));
    }

    [Fact]
    public void Only_an_earned_portrait_can_be_worn()
    {
        using var game = School();
        var popup = game.TapToOpen<UIChangeAvatar>(game.TapToOpen<UITower>(Main.btnTower).btnAvatar);
        Assert.Equal("Head_None", Assert.Single(popup.Items, item => item.tlgSelect.IsOn).Data.IconName);

        // The last portrait is not earned in this game, so confirming it changes nothing. The one
        // at index 1 belongs to the hero whom School recruits.
        game.Tap(popup.Items[^1].tlgSelect);
        game.Tap(popup.btnConfirm);
        Assert.Equal("Head_None", Tower.PlayerAvatar);

        game.Tap(popup.Items[1].tlgSelect);
        game.Tap(popup.btnConfirm);
        Assert.Equal("Head_天罡", Tower.PlayerAvatar);
    }

    [Fact]
    public void Every_portrait_has_a_fighter_and_every_offered_name_fits_the_field()
    {
        using var game = GameRig.Managers();

        Assert.All(
            GameEntry.Data.TowerAvatarDatas,
            avatar => Assert.True(game.Runtime.Assets.Has<Node>(TowerFight.FighterTemplate(avatar.IconName)))
        );
        // Each row is read in every value of SystemLanguage, so a name that is empty or too long
        // in a single language fails the test.
        var names = GameEntry.Data.PlayerNameDatas.SelectMany(row => Enum.GetValues<SystemLanguage>().Select(row.In));
        Assert.All(names, name => Assert.InRange(name.Length, 1, NamePopup.LongestName));
    }

    /// <summary>With heroes who can win the first few floors.</summary>
    private static GameRig School(int cleared = 0, string name = "Mo")
    {
        var game = GameRig.School(prepare: () =>
        {
            GameRig.Recruit(PowerBookID.天罡, level: 9);
            GameRig.ClearFloors(cleared);
            Tower.PlayerName = name;
        });
        var isRevealed = false;
        // The tower button is brought in by a reveal, and waiting for its callback keeps later
        // taps from coming too early.
        Main.ShowTowerSystem(() => isRevealed = true);
        game.RunUntil(() => isRevealed);
        return game;
    }

    /// <summary>Challenges a floor and waits for the verdict; gives the height from which the player did so.</summary>
    private static float Fight(GameRig game, UITower tower, int floor)
    {
        game.Tap(tower.FloorItems[floor - 1].btnChallenge);
        // The height is read before the verdict, so a test can compare it with the height after
        // the climb.
        var altitude = tower.Altitude;
        game.RunUntil(() => tower.FightPanel.FightComplete.ActiveSelf);
        return altitude;
    }

    /// <summary>Who stands on each mark of a bout.</summary>
    private static Node[] Fighters(Node bout) =>
        [
            .. Enumerable
                .Range(0, TowerChallengeData.Opponents + 1)
                .Select(i => bout.Find(TowerFight.MarkOf(i))!.Children[0]),
        ];

    private static void Pass(GameRig game, TimeSpan span)
    {
        game.Clock.Now += span;
        // Moving the clock runs no frame by itself; these seconds give the game time to notice the
        // change.
        game.Run(2.5);
    }
}

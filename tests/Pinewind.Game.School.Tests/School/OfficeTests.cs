/*
 * Covers the office, where trainers are hired, trained, pinned to the top and looked up. School
 * starts a game with the office unlocked and Open taps the building and waits for the panel. Tests
 * set up a trainer's data first and open the panel after that, then tap a row and read the data
 * back.
 */
namespace Pinewind.Game.Tests;

public class OfficeTests
{
    /// <summary>
    /// Until somebody is pinned, an index here and in the panel's Items means the same trainer.
    /// Pins change the order, so tests that pin keep IDs instead.
    /// </summary>
    private static List<OfficeData> Trainers => GameEntry.Data.GetOfficeDatasByMapIndex();

    /// <summary>
    /// The last row has honour and money enough for the second trainer, so the refusal is left to
    /// the hall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 1, 0, false)]
    [InlineData(0, 0, 1, false)]
    [InlineData(1, 0, 0, false)]
    public void Hiring_takes_the_hall_the_honour_and_the_money(int index, int honourShort, int moneyShort, bool isHired)
    {
        using var game = School();
        var trainer = Trainers[index];
        GameEntry.Data.Honour = trainer.NeedHonour - honourShort;
        // Holds the value assigned, so a refused hire can be checked against the exact starting
        // balance.
        var before = game.Money = trainer.UnlockPrice - moneyShort;

        game.Tap(Open(game).Items[index].btnHire);

        Assert.Equal(isHired ? (1, 0) : (0, before), (trainer.CurLevel, game.Money));
    }

    /// <summary>
    /// Level 40 is the edge for the step from 1 to 2: 39 is refused even with all the diamonds.
    /// </summary>
    [Theory]
    [InlineData(40, 0, true)]
    [InlineData(39, 0, false)]
    [InlineData(40, 1, false)]
    public void Training_takes_the_hall_level_and_the_diamonds(int hallLevel, int diamondsShort, bool rises)
    {
        using var game = School();
        var trainer = Trainers[0];
        (trainer.CurLevel, GameEntry.Data.GetBuildingData(trainer.BuildingID).CurLevel) = (1, hallLevel);
        var before = GameEntry.Data.Diamond = trainer.CurPrice - diamondsShort;

        game.Tap(Open(game).Items[0].btnUpgrade);

        Assert.Equal(rises ? (2, 0) : (1, before), (trainer.CurLevel, GameEntry.Data.Diamond));
    }

    [Fact]
    public void The_later_pin_comes_first_and_opening_the_list_pins_nobody()
    {
        using var game = School();
        var (second, third) = (Trainers[1].ID, Trainers[2].ID);
        var office = Open(game);

        // The first pin moves the second trainer to the top, which leaves the third still at index
        // 2. The next tap therefore hits the third and puts it above the second.
        game.Tap(office.Items[1].tlgStar);
        game.Tap(office.Items[2].tlgStar);
        Assert.Equal([third, second], office.Items.Take(2).Select(item => item.Data.ID));

        // The rows come back from their pool in another order, with other trainers' stars.
        var pins = Trainers.ConvertAll(trainer => (trainer.IsStar, trainer.UIIndex));
        game.Tap(office.btnClosePanel);
        Open(game);
        Assert.Equal(pins, Trainers.ConvertAll(trainer => (trainer.IsStar, trainer.UIIndex)));

        // After a restart the data list itself must come sorted by the stored pins.
        game.Relaunch();
        Assert.Equal([third, second], Trainers.Take(2).Select(trainer => trainer.ID));
    }

    [Fact]
    public void A_row_that_showed_a_master_shows_the_condition_again_for_a_lesser_trainer()
    {
        using var game = School();

        // The order matters: the top level hides the condition first, and the second opening must
        // show it again on rows used before.
        foreach (var level in (int[])[TrainerPortrait.Levels, 1])
        {
            Trainers.ForEach(trainer => trainer.CurLevel = level);
            var office = Open(game);
            Assert.All(office.Items, item => Assert.Equal(level == 1, item.UpgradeCondition.ActiveInHierarchy));
            game.Tap(office.btnClosePanel);
        }
    }

    [Fact]
    public void Only_a_hired_trainer_has_details_and_the_weapons_trainer_is_not_for_hire()
    {
        using var game = School();
        Trainers[1].CurLevel = 1;
        var rows = Open(game).Items;

        Assert.False(rows.Single(row => row.Data.BuildingID == nameof(BuildingID.武器)).btnHire.ActiveInHierarchy);
        game.Tap(rows[0].Root);
        Assert.Null(GameEntry.UI.GetUI<UIOfficeInfo>());
        game.Tap(rows[1].Root);
        Assert.NotNull(GameEntry.UI.GetUI<UIOfficeInfo>());
    }

    /// <summary>
    /// The unlock flag is set in prepare, so the school already starts with its office open.
    /// </summary>
    private static GameRig School()
    {
        var game = GameRig.School(prepare: () => GameEntry.GameData.SetBool("办公室IsUnlock", true));
        game.SendEverybodyHome();
        return game;
    }

    private static UIOffice Open(GameRig game)
    {
        game.Tap(game.Map.Office);
        // The panel does not have to follow the tap at once; three seconds is the limit.
        game.RunUntil(() => GameEntry.UI.GetUI<UIOffice>() is not null, seconds: 3);
        return GameEntry.UI.GetUI<UIOffice>()!;
    }
}

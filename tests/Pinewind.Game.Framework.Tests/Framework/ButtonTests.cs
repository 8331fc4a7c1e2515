/*
 * Taps, holds and drags buttons on the main canvas and checks how often they fire, what they
 * charge, how they look and which sound they play. Price buttons are set up with Init for the
 * action and Refresh for the price, and draw on the purse in GameEntry.Data. A dropdown is tested
 * here as well, since it too depends on which widget a tap reaches.
 */
namespace Pinewind.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Frames of 0.01 s are fine enough to tell apart repeats that come 0.05 s after one another.
    /// </summary>
    private readonly GameRig _game = GameRig.Managers(new() { FrameSeconds = 0.01f });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_held_button_repeats_ever_faster_until_it_is_let_go_or_left()
    {
        var button = Canvas.Main.Add(Theme.Button("升级"));
        List<double> times = [];
        button.IsLongPrassButton = true;
        button.OnLongPrass += () => times.Add(Time.Game);

        _game.Hold(button, 0.72);
        _game.Run(0.5);
        // The gaps shrink from 0.3 to 0.2, 0.1 and then 0.05 s. The hold ends at 0.72 s, after the
        // sixth firing, and the half second that follows adds none.
        Assert.Equal([0, 0.3, 0.5, 0.6, 0.65, 0.7], times.Select(time => Math.Round(time - times[0], 2)));
        Assert.Equal(Vector3.One, button.LocalScale);

        times.Clear();
        // The pointer leaves the button before the first repeat falls due, so only the firing at
        // the press remains.
        _game.Drag(button.ScreenRect.Center, Vector2.Zero, frames: 100);
        Assert.Single(times);
    }

    [Fact]
    public void A_repeating_price_button_buys_once_a_tap_and_while_held_until_it_is_refused_once()
    {
        var (button, bought) = (Canvas.Main.Add(new UIBtnUpgrade().Repeating()), 0);
        GameEntry.Data.Money = 55;
        button.Init(() => bought++);
        button.Refresh(false, price: 10);

        _game.Tap(button);
        Assert.Equal(1, bought);

        _game.Run(0.1);
        _game.Hold(button, 2);
        // The tap takes the 55 down to 45 and the hold buys four more, leaving 5. The next try is
        // refused once, which makes five purchase sounds and one refusal, although the hold goes
        // on.
        Assert.Equal((5, 5, 6), (bought, GameEntry.Data.Money, _game.Audio.Played.Count));
    }

    /// <summary>
    /// Each purse holds 100 and honour is 50. A price or honour equal to what is there still buys.
    /// One above it grays the button for Money and DP, but dims it to 0.6 for Spring and for
    /// missing honour.
    /// </summary>
    [Theory]
    [InlineData(ButtonPriceType.Money, 100, 50, true, false, 1)]
    [InlineData(ButtonPriceType.Money, 101, 0, false, true, 1)]
    [InlineData(ButtonPriceType.Money, 100, 51, false, false, 0.6f)]
    [InlineData(ButtonPriceType.Diamond, 100, 0, true, false, 1)]
    [InlineData(ButtonPriceType.Spring, 100, 0, true, false, 1)]
    [InlineData(ButtonPriceType.Spring, 101, 0, false, false, 0.6f)]
    [InlineData(ButtonPriceType.DP, 100, 0, true, false, 1)]
    [InlineData(ButtonPriceType.DP, 101, 0, false, true, 1)]
    public void A_price_button_looks_sounds_and_charges_as_the_purse_allows(
        ButtonPriceType currency,
        double price,
        int honour,
        bool buys,
        bool gray,
        float alpha
    )
    {
        var data = GameEntry.Data;
        (data.Money, data.Diamond, data.Spring, data.DP, data.Honour) = (100, 100, 100, 100, 50);
        var (button, bought) = (Canvas.Main.Add(new UIBtnUpgrade()), 0);
        button.Init(() => bought++);
        button.Refresh(false, price, honour, isInCheck: false, currency);
        _game.Run(0.05);

        _game.Tap(button);

        Assert.Equal((gray, alpha), (button.Button.Gray, button.Button.Color.A));
        Assert.Equal(buys ? "YX_button" : "YX_cuowu", _game.Audio.Played[0]);
        // Four purses of 100 make 400. A purchase empties the one it charges and leaves 300, which
        // shows that no other purse was touched.
        Assert.Equal(
            buys ? (1, 0, 300) : (0, 100, 400),
            (bought, currency.Balance(), data.Money + data.Diamond + data.Spring + data.DP)
        );
        // Honour is a condition and is not spent, so it stays at 50 either way. A tip appears only
        // on a refusal.
        Assert.Equal((50, buys), (data.Honour, GameEntry.Tips.Message == ""));
    }

    [Fact]
    public void A_fake_unlock_takes_nothing_and_a_grayed_one_does_nothing()
    {
        var (button, bought, money) = (Canvas.Main.Add(new UIBtnUnlock()), 0, GameEntry.Data.Money);
        button.Init(() => bought++, isFake: true);
        button.Refresh(ButtonPriceType.Money, 10);

        _game.Tap(button);
        button.SetGray(true);
        _game.Tap(button);

        // The first tap runs the action without taking the price; the second meets a grayed
        // button, so the count stays at 1.
        Assert.Equal((1, money), (bought, GameEntry.Data.Money));
    }

    [Fact]
    public void A_dropdown_unfolds_over_what_follows_it_and_takes_the_option_tapped()
    {
        var dropdown = new Dropdown([.. Enumerable.Range(1, 12).Select(i => $"{i}")]);
        // The mask comes after the dropdown in the column and lies where the options unfold, so
        // the twelfth can be tapped only if the list is above it.
        Canvas.Main.Add(Theme.Column(dropdown, Theme.Mask().Also(it => it.Anchor = null).Sized(height: 600)));

        _game.Tap(dropdown);
        var last = dropdown.GetAllInChildren<Label>().Single(label => label.Text == "12");
        _game.Tap(last);

        Assert.Equal(("12", false), (dropdown.Value, last.ActiveInHierarchy));
    }
}

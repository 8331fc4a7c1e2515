/*
 * Checks how values are stored and read back, and what the player and the log are told when a save
 * is damaged or cannot be written. Values go in through GameDataManager and reach the store as the
 * rig runs frames, so a test steps or runs the rig before it looks there. Failures are produced on
 * the rig's store, by IsBroken, by News or by unreadable text. The quit tests then follow the
 * sequence of pausing, trying once more, resuming and asking.
 */
namespace Pinewind.Game.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly GameRig _game = GameRig.Managers();

    private static GameDataManager Saved => GameEntry.GameData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_survive_a_relaunch_in_their_stored_form()
    {
        // The sum is 0.30000000000000004 as a double. Numbers are stored with 15 significant
        // digits, which turns it into 0.3 and rounds the huge value below to 1.23456789012346e18.
        Saved.SetDouble("sum", 0.1 + 0.2);
        Saved.SetDouble("huge", 1234567890123456789);
        Saved.SetInt("flag", 2);
        Saved.SetObject("list", new Serialization<Stored>([new() { Count = 3 }]));
        GameEntry.Localization.ChangeLanguage(SystemLanguage.Chinese);

        _game.Relaunch();

        Assert.Equal(0.3, Saved.GetDouble("sum"));
        Assert.Equal(1.23456789012346e18, Saved.GetDouble("huge"));
        // A stored 2 reads as false; the default of true is for a key that is absent.
        Assert.False(Saved.GetBool("flag", true));
        Assert.Equal("""{"Data":[{"Count":3}]}""", _game.Store.Values["list"]);
        Assert.Equal(3, Saved.GetObject("list", new Serialization<Stored>()).Data[0].Count);
        Assert.Equal(SystemLanguage.Chinese, GameEntry.Localization.curLanguage);
    }

    [Fact]
    public void An_unreadable_value_counts_as_absent_and_is_logged_by_its_start_and_the_save_kept_once()
    {
        // Starts from what the store already holds, so the two bad values sit in an otherwise
        // readable save. The second is broken JSON with five million trailing spaces, which tests
        // that the log quotes only the start of a value.
        var found = new Dictionary<string, string>(_game.Store.Values)
        {
            ["number"] = "-1e308",
            ["object"] = "[1, 2" + new string(' ', 5_000_000),
        };
        foreach (var (key, value) in found)
            Saved.SetString(key, value);

        Assert.Equal(7, Saved.GetDouble("number", 7));
        Assert.Null(Saved.GetObject<Stored?>("object", null));

        Assert.All(_game.Log.Errors, error => Assert.InRange(error.Length, 0, 200));
        _game.Log.ExpectError("\"number\"");
        _game.Log.ExpectError("\"object\"");
        Assert.Equal(SaveNewsKind.PartUnreadable, Runtime.Current.Save.News?.Kind);
        // Two values are unreadable, but the save is set aside only once.
        Assert.Single(_game.Store.Kept);
    }

    /// <summary>
    /// News of the save as the launch found it, then a write that play should never have made: each reaches the player
    /// once, in the order it came, the second only once the first is closed.
    /// </summary>
    [Fact]
    public void Every_piece_of_save_news_reaches_the_player_once_and_in_order()
    {
        _game.Store.News = new(SaveNewsKind.FromCopy, []);
        // Only whole numbers from 0 to 9 are allowed for this key, so both 12 and 13 below break
        // the rule. They still produce a single log entry and a single piece of news.
        _game.Store.Shapes = new SaveShapes().Number(key => key == "level", SaveShapes.Whole(0, 9));
        _game.Relaunch();

        Saved.SetInt("level", 12);
        _game.Run(1);
        Saved.SetInt("level", 13);
        _game.Run(1);

        Assert.Single(_game.Log.Errors, error => error.Contains("\"level\" what the game could never read back"));
        _game.Log.ExpectError("\"level\"");
        List<string> told = [];
        // Goes round up to three times for two expected messages, so a repeated one would show up
        // in the list, and a panel that kept coming back could not hang the test.
        for (var panel = 0; panel < 3 && GameEntry.UI.GetUI<UISaveNews>() is { } open; panel++)
        {
            told.Add(open.Told);
            open.OnCloseClick();
            _game.Run(2);
        }
        Assert.Equal([Texts.存档_从备份恢复.AsLocalization(""), Texts.存档_备份暂停.AsLocalization()], told);
        Assert.Null(Runtime.Current.Save.News);
        // What play wrote is stored all the same: a frame's changes go whole.
        Assert.Equal("13", _game.Store.Values["level"]);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "the disk is full")]
    [InlineData(SystemLanguage.Chinese, "磁盘已满")]
    public void A_failed_write_is_shown_until_a_write_succeeds_and_logged_once(SystemLanguage language, string shown)
    {
        GameEntry.Localization.ChangeLanguage(language);
        _game.Store.IsBroken = true;
        Saved.SetInt("level", 4);
        // Long enough for the write to be tried and to fail repeatedly, yet the log may hold only
        // one entry. The log stays in English whatever language the player sees.
        _game.Run(12);

        Assert.Contains(shown, SaveWatch.Instance.Shown);
        Assert.Single(_game.Log.Errors, error => error.Contains("could not be written"));
        _game.Log.ExpectError("disk is full");

        _game.Store.IsBroken = false;
        // Nothing is set again, so the value reaches the store only because the failed write is
        // repeated within these six seconds.
        _game.Run(6);

        Assert.Equal("4", _game.Store.Values["level"]);
        Assert.Null(SaveWatch.Instance.Shown);
    }

    [Fact]
    public void A_quit_while_writes_fail_tries_once_more_and_then_asks_the_player()
    {
        _game.Store.IsBroken = true;
        Saved.SetInt("level", 4);
        _game.Step();
        Runtime.Current.Pause();

        // False holds the quit back. The question itself appears only after the game has resumed
        // and drawn a frame.
        Assert.False(Runtime.Current.Save.TryOnceMoreAtQuit());
        Runtime.Current.Resume();
        _game.Step();

        Assert.Contains("the disk is full", GameEntry.UI.GetUI<UISaveNews>()!.Told);
        _game.Log.ExpectError("disk is full");
    }

    /// <summary>
    /// Every close whose last try fails asks again, however often the player plays on; a close while they are being
    /// asked is their answer, and ends the game.
    /// </summary>
    [Fact]
    public void Each_close_whose_last_try_fails_asks_the_player_and_a_close_while_asked_ends_the_game()
    {
        _game.Store.IsBroken = true;
        Saved.SetInt("level", 4);
        _game.Step();
        var save = Runtime.Current.Save;
        // Closing the panel counts as playing on, so the next close has to ask again from the
        // beginning.
        for (var close = 1; close <= 3; close++)
        {
            Runtime.Current.Pause();
            Assert.False(save.TryOnceMoreAtQuit());
            Runtime.Current.Resume();
            _game.Step();

            var asked = GameEntry.UI.GetUI<UISaveNews>();
            Assert.True(asked is not null, $"Close {close} was not asked about.");
            Assert.Contains("the disk is full", asked.Told);
            asked.OnCloseClick();
            _game.Run(0.5);
            Assert.Null(GameEntry.UI.GetUI<UISaveNews>());
        }

        Runtime.Current.Pause();
        Assert.False(save.TryOnceMoreAtQuit());
        // The question from the call above is still unanswered, so this second close is taken as
        // the answer and returns true although the write still fails.
        Assert.True(save.TryOnceMoreAtQuit());
        _game.Log.ExpectError("disk is full");
    }

    public sealed class Stored
    {
        public int Count;

        /// <summary>
        /// Throws if the serializer ever reads it, which shows that only fields are stored.
        /// </summary>
        public int Acts => throw new InvalidOperationException("A property was stored.");
    }
}

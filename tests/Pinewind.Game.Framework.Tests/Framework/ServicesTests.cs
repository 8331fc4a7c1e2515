/*
 * Tests the services beneath the interface: number and time formatting, the event bus, the object
 * pool, texts, sprites and the loading of data files. Tests that need a service start a rig, and
 * those that need damaged data first make a DataFolderCopy, change it and point the rig at it. The
 * copy is declared before the rig, so it is disposed of after it. Missing sprites, texts or
 * switches are logged and play goes on, whereas a missing or malformed table stops the start.
 */
namespace Pinewind.Game.Tests;

public sealed class ServicesTests
{
    /// <summary>
    /// Below 10000 an amount is rounded, halves away from zero, and -0.2 loses its minus sign. The
    /// unit is chosen before rounding, so 9999.6 becomes 10000 and not 10K. From 10000 on the
    /// digits after the second decimal are cut off, so 999999 gives 999.99K. T is the last unit,
    /// which is why 2e15 is written 2000T.
    /// </summary>
    [Theory]
    [InlineData(-2.5, "-3")]
    [InlineData(-0.2, "0")]
    [InlineData(2.5, "3")]
    [InlineData(9999.6, "10000")]
    [InlineData(10000, "10K")]
    [InlineData(10030, "10.02K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1000000, "1M")]
    [InlineData(999999999, "999.99M")]
    [InlineData(1.5e9, "1.5B")]
    [InlineData(2e15, "2000T")]
    public void Amounts_are_cut_short(double amount, string text) => Assert.Equal(text, Util.Num2String(amount));

    /// <summary>
    /// The second form drops the seconds, the third drops the hours, so 3600 reads 00:00, and the
    /// fourth leaves out parts that are zero. Hours do not wrap at a day: 360061 s is 100 hours, 1
    /// minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(309, "00:05:09 00h05m 05:09 5m9s")]
    [InlineData(3600, "01:00:00 01h00m 00:00 1h")]
    [InlineData(360061, "100:01:01 100h01m 01:01 100h1m1s")]
    public void Durations_have_four_forms(int s, string texts) =>
        Assert.Equal(
            texts,
            $"{Util.Second2TimesFull(s)} {Util.Second2TimesByHM(s)} {Util.Second2TimesByMS(s)} {Util.Second2Times(s)}"
        );

    [Fact]
    public void A_send_skips_listeners_that_are_inactive_or_leave_or_join_during_it()
    {
        using var game = GameRig.Managers();
        List<string> heard = [];
        // Declared ahead because the action of the first listener refers to it before it is
        // assigned.
        Node leaver = null!;
        // Adds a node under the root that notes its name on each event and then runs the optional
        // action.
        Node Listen(string name, Action? act = null) =>
            game.Root.Add(
                new Node().With(
                    new Listener(() =>
                    {
                        heard.Add(name);
                        act?.Invoke();
                    })
                )
            );

        // Runs in the middle of a send: it removes a listener whose turn has not come and adds one
        // that joins too late for this event.
        var first = Listen(
            "first",
            () =>
            {
                leaver.Destroy();
                Listen("newcomer");
            }
        );
        leaver = Listen("leaver");
        Listen("hidden").SetActive(false);

        GameEntry.Event.Send(EventID.None);
        // Without this the second send would run the action again, destroying the leaver twice and
        // adding another newcomer.
        first.Destroy();
        GameEntry.Event.Send(EventID.None);

        Assert.Equal(["first", "newcomer"], heard);
    }

    [Fact]
    public void A_listener_that_fails_is_logged_and_keeps_the_event_from_no_one()
    {
        using var game = GameRig.Managers();
        var money = GameEntry.Data.Money;
        var heard = 0;
        // Added ahead of the counting listener, so the failure comes before that one has had its
        // turn.
        game.Root.Add(new Node().With(new Listener(() => throw new InvalidOperationException("torn page"))));
        game.Root.Add(new Node().With(new Listener(() => heard++)));

        GameEntry.Data.AddMoney(5, true);

        // AddMoney sends two events here, and the counting listener hears both although the other
        // throws each time.
        Assert.Equal((money + 5, 2), (GameEntry.Data.Money, heard));
        game.Log.ExpectError("torn page");
    }

    [Fact]
    public void An_object_recycled_twice_is_handed_out_once()
    {
        using var game = GameRig.Managers();
        // The pool finds the asset to build from under the name of the type.
        game.Runtime.Assets.Add(nameof(Pebble), () => new Node().With(new Pebble()));
        var pebble = GameEntry.Pool.CreateObj<Pebble>();

        pebble.RecycleSelf();
        pebble.RecycleSelf();

        Assert.Same(pebble, GameEntry.Pool.CreateObj<Pebble>());
        // Had the second recycling put the object into the pool again, this call would hand out
        // the same one while it is in use.
        Assert.NotSame(pebble, GameEntry.Pool.CreateObj<Pebble>());
    }

    [Fact]
    public void Texts_fall_back_to_English_and_a_missing_key_to_itself()
    {
        using var data = new DataFolderCopy();
        // The same key appears twice and the later row wins, so "Old" must not show up. Neither
        // row has a Portuguese text, which makes the first lookup fall back to English.
        data.Write(
            "JsonData/Localization.json",
            """[{"Key":"茶","English":"Old"},{"Key":"茶","English":"Tea","French":"Thé"}]"""
        );
        using var game = GameRig.Managers(new() { DataFolder = data.Path, Language = SystemLanguage.Portuguese });

        Assert.Equal("Tea", "茶".AsLocalization());
        Assert.Equal("Thé", GameEntry.Localization.GetValue("茶", SystemLanguage.French));
        Assert.Equal("酒", "酒".AsLocalization());
        game.Log.ExpectError("不存在Key为<color=red>酒</color>");
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "Chinese")]
    [InlineData(SystemLanguage.ChineseTraditional, "ChineseTraditional")]
    [InlineData(SystemLanguage.Vietnamese, "Vietnamese")]
    [InlineData(SystemLanguage.Unknown, "English")]
    [InlineData(SystemLanguage.Other, "English")]
    public void A_language_reads_its_own_column_of_a_text_and_of_a_name(SystemLanguage language, string column)
    {
        var (text, name) = (new LocalizationData(), new PlayerNameData());
        // Fills each text field with its own name, so the value returned tells which column was
        // read.
        foreach (var row in (object[])[text, name])
        foreach (var field in row.GetType().GetFields().Where(field => field.FieldType == typeof(string)))
            field.SetValue(row, field.Name);

        Assert.Equal((column, column), (text.Cell(language), name.In(language)));
    }

    [Fact]
    public void Without_the_sprite_folder_a_sprite_asked_for_is_logged_once_by_name()
    {
        using var data = new DataFolderCopy();
        Directory.Delete(Path.Combine(data.Path, "Sprites"), recursive: true);
        using var game = GameRig.Managers(new() { DataFolder = data.Path });

        Assert.Null(GameEntry.Atlas.LoadSprite(AtlasType.UIAtlas, Icons.Close));
        // A second request for the same name, though from another atlas, must not be logged again.
        Assert.Null(GameEntry.Atlas.LoadSprite(AtlasType.IconAtlas, Icons.Close));

        Assert.Single(game.Log.Errors, error => error == $"找不到图片:{Icons.Close}");
        game.Log.ExpectError("找不到图片:");
    }

    [Fact]
    public void Without_their_file_the_test_switches_are_off()
    {
        using var data = new DataFolderCopy();
        // This file is optional: its absence is logged, the start goes on and the switches keep
        // their off state.
        File.Delete(Path.Combine(data.Path, "Configs/TestConfig.json"));

        using var game = GameRig.Managers(new() { DataFolder = data.Path });

        game.Log.ExpectError("配置文件TestConfig加载失败:");
        Assert.False(GameEntry.Config.Test.ShowTestButton);
    }

    /// <summary>
    /// The cases cover broken JSON, a missing file, a null row, a document that is null or an
    /// object where a list belongs, and a table with the wrong rows. A text of null stands for
    /// deleting the file.
    /// </summary>
    [Theory]
    [InlineData("Localization", "[{")]
    [InlineData("Localization", null)]
    [InlineData("Localization", """[{"Key":"茶"},null]""")]
    [InlineData("Building", "[{")]
    [InlineData("Building", "null")]
    [InlineData("Weapon", null)]
    [InlineData("Task", "{}")]
    [InlineData("Office", "null")]
    [InlineData("Monster", "[null]")]
    [InlineData("Building", "[{\"ID\":\"腿法\"},{\"ID\":\"轻功2\"}]")]
    public void A_table_that_is_missing_or_wrong_stops_the_start_and_leaves_the_save_alone(string table, string? text)
    {
        using var data = new DataFolderCopy();
        using var game = GameRig.Launch(options: new() { DataFolder = data.Path });
        // Makes a change and lets a frame store it, so there is a real save that the failed start
        // could damage.
        GameEntry.Data.UseMoney(500);
        game.Step();
        var saved = new Dictionary<string, string>(game.Store.Values);
        if (text is null)
            File.Delete(Path.Combine(data.Path, $"JsonData/{table}.json"));
        else
            data.Write($"JsonData/{table}.json", text);

        // Two hours away would give a normal start something to work out and store, so the tables
        // have to be checked before the save is touched.
        var failure = Assert.Throws<DataFileException>(() => game.KillAndRelaunch(TimeSpan.FromHours(2)));

        Assert.Contains($"{table}.json", failure.Message);
        Assert.Equal(saved, game.Store.Values);
    }

    private sealed class Pebble : PoolObj;

    /// <summary>
    /// Runs its action on any event, whatever the ID, so a test hears all that is sent while its
    /// node is active.
    /// </summary>
    private sealed class Listener(Action act) : BehaviourEx
    {
        protected override void DoEvent(EventID eventID, object[] param) => act();
    }
}

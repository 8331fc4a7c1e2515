/*
 * Turns figures typed into the developer panel into game state and returns a localised line that
 * tells the outcome. Plain whole-number values go through SetCount, which parses, assigns through
 * the delegate it is given, and then sends an event. Money, map level, adventure levels and tasks
 * add handling of their own, because their ranges or side effects differ.
 */
using System.Globalization;

namespace Pinewind.Game;

// Each takes what was typed and gives the result line. None changes anything unless the input is sound.
public sealed partial class UIGM
{
    private static DataManager Data => GameEntry.Data;
    private static string Refusal => Texts.输入无效.AsLocalization();

    private static string SetMoney(string input)
    {
        // Parsing accepts forms such as "1e6" and "1,500", but also "NaN" and "Infinity", which is
        // why IsFinite is checked as well.
        if (
            !double.TryParse(input, CultureInfo.InvariantCulture, out var money)
            || !double.IsFinite(money)
            || money < 0
        )
            return Refusal;
        Data.Money = money;
        GameEntry.Event.Send(EventID.RefreshDataUI);
        return Texts.钞票设置成功.AsLocalization(input);
    }

    private static string SetHonour(string input) =>
        SetCount(input, Texts.荣誉值设置成功, count => Data.Honour = count);

    private static string SetSpring(string input) =>
        SetCount(input, Texts.泉水设置成功, count => Data.Spring = count, EventID.ChangeSpring);

    private static string SetSage(string input) => SetCount(input, Texts.圣果设置成功, count => Data.Sage = count);

    private static string SetDP(string input) => SetCount(input, Texts.龙珠设置成功, count => Data.DP = count);

    private static string SetDiamond(string input) =>
        SetCount(input, Texts.钻石设置成功, count => Data.Diamond = count);

    /// <summary>
    /// Unlike its neighbours this adds to what is there: entering 500 twice gives each unlocked
    /// hero 1000 in two portions.
    /// </summary>
    private static string SetExp(string input) =>
        SetCount(
            input,
            Texts.所有学员经验设置成功,
            exp => UnlockedHeroes.ForEach(hero => hero.AddExp(exp)),
            EventID.RefreshExp
        );

    private static string SetMapLevel(string input)
    {
        // Levels count from 0, so a table of 16 rows allows 0 to 15. Both 16 and -1 get the
        // message naming 15, while text that is no number falls through to SetCount and is refused
        // there.
        var highest = GameEntry.MapLevel.MaxLevel - 1;
        return Whole(input) is { } level && (level < 0 || level > highest)
            ? Texts.最大等级不能超过.AsLocalization(highest)
            : SetCount(input, Texts.场景等级设置完毕, count => GameEntry.MapLevel.MapLevel = count);
    }

    /// <summary>Leaves so many of the map's adventure levels complete.</summary>
    private static string SetLevel(string input)
    {
        // The pattern fails on null as well as on negatives, so unreadable input is refused before
        // anything is reset.
        if (Whole(input) is not (>= 0 and var count))
            return Refusal;

        var adventure = GameEntry.Adventure;
        (adventure.AreaIndex, adventure.LvIndex) = (1, 1);
        // Indexes start at 0: a count of 3 completes entries 0, 1 and 2 and leaves the rest
        // incomplete. A count beyond the list completes them all.
        foreach (var (index, level) in adventure.AdventureDatas.Index())
        {
            // CompleteLv takes no argument, so the level has to be made current first.
            adventure.CurLevel = level;
            level.IsComplete = false;
            if (index < count)
                adventure.CompleteLv();
        }

        // The next start then hands over the weapons of those levels.
        GameEntry.GameData.SetBool(AdventureManager.WeaponsGrantedKey, false);
        return Texts.闯天涯关卡设置成功_重启后生效.AsLocalization();
    }

    /// <summary>Makes a task the current one, counting from 1; one past the last ends the chain.</summary>
    private string SetTaskID(string input)
    {
        var tasks = Data.GetTaskDatasByMapIndex();
        // With 10 tasks, 1 to 11 are accepted; 11 marks all ten completed and leaves none current.
        if (Whole(input) is not (>= 1 and var number) || number > tasks.Count + 1)
            return Refusal;

        // The typed number counts from 1 and the stored one from 0: typing 3 stores 2 and marks
        // the first two tasks completed, the later ones not.
        GameEntry.Task.CurTaskId = number - 1;
        foreach (var (index, task) in tasks.Index())
            task.IsCompleted = index < number - 1;
        GameEntry.Event.Send(EventID.RefreshDataUI);
        GameEntry.Event.Send(EventID.RefreshTask);
        txtTaskID.Text = TaskText;
        return Texts.任务ID设置成功.AsLocalization(input);
    }

    /// <summary>
    /// The value is set before the event goes out, so that listeners read the new figure.
    /// </summary>
    private static string SetCount(string input, string doneKey, Action<int> set, EventID news = EventID.RefreshDataUI)
    {
        if (Whole(input) is not (>= 0 and var count))
            return Refusal;
        set(count);
        GameEntry.Event.Send(news);
        return doneKey.AsLocalization(input);
    }

    /// <summary>
    /// Gives null for text that is no whole number or does not fit an int, such as "1.5" or
    /// "1,000"; a sign and surrounding spaces are accepted.
    /// </summary>
    private static int? Whole(string input) =>
        int.TryParse(input, CultureInfo.InvariantCulture, out var number) ? number : null;
}

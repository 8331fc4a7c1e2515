/*
 * Runs the table validator over the shipped game tables, which must yield no faults, and then over
 * copies with one cell spoiled, which must yield a fault naming the file, row and field. Both go
 * through Check, which takes a function from table name to JSON text, so a test can swap one table
 * and leave the rest as shipped.
 */
using System.Text.Json.Nodes;

namespace Pinewind.Game.Tests;

public sealed class TableCheckTests
{
    [Fact]
    public void The_shipped_tables_pass() => Assert.Empty(Check(TableSet.ShippedText));

    /// <summary>
    /// The fourth argument is parsed as JSON, so text values carry their own escaped quotes and
    /// numbers or objects do not.
    /// </summary>
    [Theory]
    [InlineData("Building", "腿法", "Colour", "1", "Building.json, 腿法, Colour: unknown")]
    [InlineData(
        "Building",
        "腿法",
        "BuildingPropsId",
        "\"鼓\"",
        "Building.json, 腿法, BuildingPropsId: \"鼓\" is not in BuildingProp.json"
    )]
    [InlineData("Building", "腿法", "Hards", "[1]", "Building.json, 腿法, Hards: has 1 entries, not 10")]
    [InlineData("Hostel", "宿舍1", "BaseDuraction", "0", "Hostel.json, 宿舍1, BaseDuraction: must be above 0")]
    [InlineData("Shop", "药铺", "BuildingName", "\"nothing\"", "Shop.json, 药铺, BuildingName: there is no text")]
    [InlineData("Task", "task_1", "Des", "\"task.OpenHall\"", "Task.json, task_1, Des: \"task.OpenHall\" holds [XX]")]
    [InlineData("TowerChallenge", "Floor_3", "MinLv", "99", "TowerChallenge.json, Floor_3, MinLv: no avatar")]
    [InlineData("SchoolLeague", "Map2联赛1", "MinHonour", "100", "SchoolLeague.json, Map2联赛1, MinHonour: asks less")]
    [InlineData("SeekingTrouble", "寻衅滋事9", "MaxPower", "1", "SeekingTrouble.json, 寻衅滋事9, MaxPower: is below")]
    [InlineData("Adventure", "迷踪森林1", "SelfDamage", "50", "Adventure.json, 迷踪森林1, Power: is not enough to win")]
    // Gates that wait on something behind themselves.
    [InlineData("MapLevel", "Level_2", "TargetHonour", "2000", "MapLevel.json, Level_2: out of reach")]
    [InlineData("MapLevel", "Level_1", "TargetPower", "9000", "MapLevel.json, Level_1: out of reach")]
    [InlineData("Building", "练腰", "UnlockCondition", "{\"Honour\":1}", "Building.json, 练腰, Open 1: out of reach")]
    [InlineData("Task", "task_1", "NeedCount", "500", "Task.json, task_1: out of reach")]
    public void A_broken_cell_is_reported_with_its_place(
        string table,
        string id,
        string field,
        string value,
        string fault
    )
    {
        var rows = JsonNode.Parse(TableSet.ShippedText(table))!.AsArray();
        // Assigning to a field the row lacks adds it, which is how the unknown Colour case is
        // made.
        rows.First(row => (string?)row!["ID"] == id)![field] = JsonNode.Parse(value);

        var faults = Check(name => name == table ? rows.ToJsonString() : TableSet.ShippedText(name));

        // Matching the start lets the expected text leave out the tail of a message, and other
        // faults caused by the same cell are allowed.
        Assert.Contains(faults, found => found.StartsWith(fault));
    }

    private static List<string> Check(Func<string, string> textOf)
    {
        List<string> faults = [];
        var tables = TableSet.Read(textOf, faults);
        // Faults found while reading are returned alone, because the deeper checks run only on
        // tables that were read without any.
        return faults.Count > 0 ? faults : TableCheck.Run(tables, TableSet.ShippedEnglish());
    }
}

/*
 * Collects the sprite names from all shipped tables and expects the game's assets to have each of
 * them.
 */
namespace Pinewind.Game.Tests;

public sealed class TableSpriteTests
{
    /// <summary>
    /// Only columns listed here are checked, so a new sprite column has to be added.
    /// </summary>
    private static readonly string[] Columns =
    [
        "IconName",
        "Icon",
        "HeadIconName",
        "BuffIconName",
        "IconNameInMap",
        "PreviewIconName",
        "BgName",
    ];

    [Fact]
    public void Every_sprite_that_a_table_names_exists()
    {
        using var game = GameRig.Managers();
        var tables = TableSet.Shipped();

        // Daily rewards hold their icon one level down, in Reward, so they are added separately.
        var missing = tables
            .AllRows.SelectMany(row => TableCheck.Named(row, Columns), (_, cell) => cell.Value)
            .Concat(tables.Of<DailyRewardData>().Select(day => day.Reward.IconName))
            .Where(sprite => !game.Runtime.Assets.Has<Sprite>(sprite));

        Assert.Empty(missing);
    }
}

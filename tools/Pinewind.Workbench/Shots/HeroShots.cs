/*
 * Makes one shot per sheet of icons, each drawn only when its callback runs. The managers start
 * first, because the sprite names come from GameEntry.Data, and the grid of slots then goes onto
 * the main canvas.
 */
namespace Pinewind.Workbench;

/// <summary>The pictures of the heroes, the weapons and the tower's portraits, a sheet of each.</summary>
internal sealed class HeroShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            Sheet("heroes/cards", 3, data => data.PowerBookDatas.Select(hero => hero.IconName)),
            Sheet("heroes/weapons", 4, data => data.WeaponDatas.Select(weapon => weapon.IconName)),
            Sheet("heroes/avatars", 7, data => data.TowerAvatarDatas.Select(avatar => avatar.IconName)),
        ];

    private static GameShot Sheet(string name, int columns, Func<DataManager, IEnumerable<string>> sprites) =>
        new(
            name,
            options =>
            {
                var game = GameRig.Managers(options);
                // A slot is its column's share of 1880 less the gap, so 4 columns give 470 -
                // Theme.Gap.
                var slots = sprites(GameEntry.Data)
                    .Select(sprite => Theme.Slot(out _, 1880f / columns - Theme.Gap, sprite));
                Canvas.Main.Add(Theme.Plate(Theme.Paper, 0).Filling().With(Theme.Grid(columns, [.. slots]).Hugging()));
                return game;
            }
        )
        {
            Size = new(1100, 1100),
        };
}

/*
 * Shows every fighter alone, as a boss and just after a blow, and then monsters standing on both
 * maps. The portraits are NodeShots made from a template name by Of; the map pictures open a
 * school in OnMap and put a pooled monster at a spot.
 */
namespace Pinewind.Workbench;

/// <summary>
/// The hit pictures reuse Of and override the yaw, start the Behit clip and stop 0.1 seconds into
/// it.
/// </summary>
internal sealed class MonsterShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            .. Bestiary.Fighters.Select(fighter => Of("monsters", fighter)),
            .. Bestiary.Fighters.Select(fighter => Of("monsters-boss", $"{fighter}_Boss")),
            .. Bestiary.Fighters.Select(fighter =>
                Of("monsters-hit", fighter) with
                {
                    Yaw = 130,
                    Then = node => node.GetInChildren<Animator>()!.Play("Behit"),
                    Seconds = 0.1f,
                }
            ),
            .. from lastHall in (BuildingID[])[BuildingID.武器, BuildingID.狮吼功]
            from spot in Enumerable.Range(0, 6)
            select new GameShot($"monsters-map/{lastHall}-{spot}", options => OnMap(lastHall, spot, options))
            {
                Size = new(360, 360),
            },
        ];

    /// <summary>
    /// The spot picks both model and place. Models come from the two name lists joined, which need
    /// six names between them or ElementAt throws.
    /// </summary>
    private static GameRig OnMap(BuildingID openUpTo, int spot, RigOptions options)
    {
        var game = GameRig.School(openUpTo, prepare: () => GameRig.BuildUp(0.4f), options: options);
        GameRig.MusterHeroes();
        GameEntry.UI.CloseUI<UIMain>();
        var monsters = GameEntry.MonsterEvent!;
        var monster = GameEntry.Pool.CreateObj<Monster>(
            monsters.AnModelNames.Concat(monsters.PlModelNames).ElementAt(spot)
        );
        monster.Init(new() { Data = GameEntry.Data.MonsterEventDatas[0] }, _ => { });
        // Places wrap round: with 4 positions, spots 4 and 5 stand at the first and second again.
        monster.Node.Position = monsters.Pos[spot % monsters.Pos.Length].Position;
        game.LookAt(monster.Node.Position, size: 11);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// The template is made only when the shot is taken, because it needs the running assets.
    /// </summary>
    private static NodeShot Of(string group, string template) =>
        new($"{group}/{template}", () => Runtime.Current.Assets.Make<Node>(template))
        {
            Pitch = 16,
            Yaw = 156,
            Ground = Color.Clear,
        };
}

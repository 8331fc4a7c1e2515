namespace Pinewind.Workbench;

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
        ];

    private static NodeShot Of(string group, string template) =>
        new($"{group}/{template}", () => Runtime.Current.Assets.Make<Node>(template))
        {
            Pitch = 16,
            Yaw = 156,
            Ground = Color.Clear,
        };
}

/*
 * Opens each hall's own panel in a school prepared with half of its skills learnt, and lays all
 * the skill icons out in a grid. Panel needs a school, because it shows a live hall; Icons needs
 * only the managers and a screen of its own, Tray.
 */
namespace Pinewind.Workbench;

/// <summary>
/// Each hall's panel with its first two skills learnt and the others still locked, and every skill's icon at the size
/// the panel shows it, a hall to half a row.
/// </summary>
internal sealed class SkillShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [.. Curriculum.All.Select(curriculum => Panel(curriculum.Hall)), Icons("hall-skills/icons", size: 112)];

    private static GameShot Panel(BuildingID hall) =>
        new(
            $"hall-skills/{hall}",
            options =>
            {
                // The skills are marked before the school opens, so that the panel finds them
                // learnt.
                var game = GameRig.School(hall, prepare: () => LearnHalf(hall), options: options);
                GameEntry.UI.OpenUI<UIBuilding>(data: new UIBuildingData { Building = game.Hall(hall) });
                game.Run(1);
                return game;
            }
        );

    private static void LearnHalf(BuildingID hall)
    {
        var skills = GameEntry.Data.GetBuildingData(hall).BuildingSkillIds;
        // The half is rounded down, so 4 skills give 2 learnt and 5 also give 2. Both flags are
        // set, so that a learnt skill also counts as shown.
        foreach (var skill in skills.Take(skills.Count / 2).Select(GameEntry.Data.GetBuildingSkillData))
            (skill.IsUnlock, skill.HasShow) = (true, true);
    }

    private static GameShot Icons(string name, float size) =>
        new(
            name,
            options =>
            {
                var game = GameRig.Managers(options);
                // A skill that several halls list is drawn once.
                var icons = GameEntry.Data.BuildingDatas.SelectMany(hall => hall.BuildingSkillIds).Distinct();
                GameEntry
                    .UI.OpenUI<Tray>()
                    .Slots.With([
                        .. icons.Select(id => Theme.Icon(GameEntry.Data.GetBuildingSkillData(id).IconName, size)),
                    ]);
                game.Step(2);
                return game;
            }
        );

    /// <summary>
    /// A panel of the game's own kind, so that OpenUI can open it like any other.
    /// </summary>
    private sealed class Tray : UIBase
    {
        /// <summary>
        /// Made with the panel, so that Build can place it empty and Icons can fill it after
        /// opening.
        /// </summary>
        public Widget Slots { get; } = Theme.Grid(8).Spaced(12);

        protected override Widget Build() => Theme.Screen(Slots);
    }
}

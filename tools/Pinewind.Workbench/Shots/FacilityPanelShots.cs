/*
 * Pictures panels as they look over a running school. Panel takes each stop of the facility tour
 * in a school of each fortune, opens the stop's panel there and gives it a moment to settle.
 * Preview opens the panel of one hall at one stage, but shows only the live picture out of it, at
 * the peak of that stage's drill.
 */
namespace Pinewind.Workbench;

/// <summary>Every facility's panel in a poor, a thriving and a complete school, and the halls' live pictures.</summary>
internal sealed class FacilityPanelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            .. from fortunes in Enum.GetValues<Fortunes>()
            from stop in FacilityTour.Stops
            from shot in Panel(stop, fortunes).InBothLanguages()
            select shot,
            .. from hall in Curriculum.All.Select(curriculum => curriculum.Hall)
            from stage in Enumerable.Range(0, Looks.StageCount)
            select Preview(hall, stage),
        ];

    private static GameShot Panel(FacilityTour stop, Fortunes fortunes) =>
        new(
            $"panels-{fortunes.ToString().ToLowerInvariant()}/{stop.Name}",
            options =>
            {
                // The stop names its own map, and the school has to stand before Open is called,
                // which takes no game and acts on the current one.
                var game = FacilityTour.School(stop.MapIndex, fortunes, options);
                stop.Open();
                game.Run(1.5);
                return game;
            }
        );

    private static GameShot Preview(BuildingID hall, int stage) =>
        new(
            $"previews-{hall}/{stage + 1}",
            options =>
            {
                var game = GameRig.School(
                    hall,
                    prepare: () => GameEntry.Data.GetBuildingData(hall).CurState = stage,
                    options: options
                );
                var panel = GameEntry.UI.OpenUI<UIBuilding>(data: new UIBuildingData { Building = game.Hall(hall) });
                var picture = (Widget)panel.btnPreview.Parent!;
                // Read before the picture is moved to the panel's root, where it is given this
                // size outright and then scaled until its height fills the design height.
                var size = picture.Size;
                // The picture alone, as large as the window.
                panel.Root.Add(picture.Sized(size.X, size.Y).At(Anchor.Center).Scaled(Canvas.DesignSize.Y / size.Y));
                game.Run(Curriculum.Of(hall).Drills[stage].Peak);
                return game;
            }
        )
        {
            Size = new(480, 360),
        };
}

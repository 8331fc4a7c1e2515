/*
 * Pictures what each hall's panel shows of its drill, one shot for each stage. The stage is
 * written into the hall's data while the school is prepared, then the panel is opened and its
 * picture taken out and enlarged.
 */
namespace Pinewind.Workbench;

/// <summary>The hall panel's live picture at every stage of every hall.</summary>
internal sealed class HallPreviewShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        from curriculum in Curriculum.All
        from stage in Enumerable.Range(0, Looks.StageCount)
        select Preview(curriculum.Hall, stage);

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
                // The picture is reached through the preview button that lies in it, so it has to
                // stay the button's direct parent.
                var picture = (Widget)panel.btnPreview.Parent!;
                var size = picture.Size;
                // The picture alone, as large as the window.
                panel.Root.Add(picture.Sized(size.X, size.Y).At(Anchor.Center).Scaled(Canvas.DesignSize.Y / size.Y));
                // Each drill has its own peak, so the time depends on the stage as well as on the
                // hall.
                game.Run(Curriculum.Of(hall).Drills[stage].Peak);
                return game;
            }
        )
        {
            Size = new(480, 360),
        };
}

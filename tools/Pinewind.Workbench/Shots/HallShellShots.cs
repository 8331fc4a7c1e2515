/*
 * Pictures each hall without the school around it. Alone builds the scene of the hall's map with
 * plain ground and no weather, removes the other buildings and moves the hall to the middle; Dress
 * then sets the hall's data to the stage and has the hall take it up.
 */
namespace Pinewind.Workbench;

/// <summary>Every hall by itself: locked, ready, and at each stage with one more seat and at last its prop.</summary>
internal sealed class HallShellShots : IShotSource
{
    /// <summary>
    /// Numbered just below stage 0, so that one range covers both states and the stages, and a test
    /// for less than 0 finds the halls not yet open.
    /// </summary>
    private const int Locked = -2,
        Ready = -1;

    public IEnumerable<Shot> Shots() =>
        from hall in Curriculum.All.Select(curriculum => curriculum.Hall)
        from stage in Enumerable.Range(Locked, Looks.StageCount - Locked)
        let label = stage switch
        {
            Locked => "locked",
            Ready => "ready",
            _ => $"stage-{stage}",
        }
        select new NodeShot($"hall-{hall}/{label}", () => Alone(hall))
        {
            Size = new(640, 600),
            View = (new(0, 3.5f, 0), 13.5f),
            Ground = Color.Clear,
            Then = scene => Dress(scene, stage),
        };

    private static Node Alone(BuildingID hall)
    {
        GameEntry.GM.MapIndex = GameEntry.Data.GetBuildingData(hall).MapIndex;
        var plan = (GameEntry.GM.MapIndex == 1 ? ValleySchool.Plan : MountainTemple.Plan) with
        {
            Weather = () => [],
            Scenery = plan => Shapes.Flat(600, 600, plan.Style.Ground.Bright).Up(MapStyle.GroundLevel),
        };
        var halls = plan.BuildScene().GetAllInChildren<BuildingBase>();
        var site = halls.Single(building => building.BuildingID == hall).Node;
        var (map, scene) = (site.Parent!, site.Parent!.Parent!);
        // Copied to an array first, as destroying a node changes the list of children.
        foreach (var other in map.Children.ToArray().Where(node => node != site))
            other.Destroy();
        return scene.Placed(-site.Position);
    }

    /// <summary>
    /// Stages below 0 count as stage 0 with one seat; from there stage 3 has 4 seats, up to the
    /// hall's most. The prop comes with the second half of the stages.
    /// </summary>
    private static void Dress(Node scene, int stage)
    {
        var hall = scene.GetInChildren<BuildingBase>()!;
        var data = GameEntry.Data.GetBuildingData(hall.BuildingID);
        (data.IsUnlock, data.CurState, data.CurSeatCount) = (
            stage >= 0,
            Math.Max(stage, 0),
            Math.Clamp(stage + 1, 1, data.MaxSeatCount)
        );
        data.PropData.IsUnlock = stage >= Looks.StageCount / 2;
        GameEntry.Point = PointManager.Instance;
        hall.Init();
        // Set after Init, so that these marks follow the stage whatever Init made of the data.
        hall.objLocked!.SetActive(stage == Locked);
        hall.objReady!.SetActive(stage == Ready);
        scene.GetInChildren<CloudGroup>()?.Node.SetActive(stage < 0);
    }
}

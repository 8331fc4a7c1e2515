/*
 * Photographs two maps, each at three stages of growth from several views, and then from the four
 * corners of its pan bounds. Of crosses the schools with the views and hands every pair to Seen,
 * which opens the school, grows it with Develop, lets it run and places the camera. Develop runs
 * as the prepare step, so the halls have their state before time passes.
 */
namespace Pinewind.Workbench;

/// <summary>Each school as it grows, and the corners of the land that the camera can be dragged to.</summary>
internal sealed class MapShots : IShotSource
{
    private static readonly Vector2 Tall = new(720, 1280),
        Wide = new(1920, 1080);
    /// <summary>
    /// Views that show as much land as a player can reach use the far end of the zoom range; the
    /// whole views go by their own figures.
    /// </summary>
    private static readonly float Farthest = CameraManager.ZoomRange.Max;

    public IEnumerable<Shot> Shots() =>
        [
            .. Of(
                "valley",
                ValleySchool.Plan,
                [("new", BuildingID.腿法, 0), ("half", BuildingID.敏捷, 4), ("full", BuildingID.武器, 9)],
                [
                    ("first-hall", 102, 8, 18, Tall),
                    ("close", 70, -12, CameraManager.ZoomRange.Min, Tall),
                    ("east", 76, -20, Farthest, Wide),
                    ("west", 18, -40, Farthest, Wide),
                    ("whole", 50, -30, 62, Wide),
                ]
            ),
            .. Of(
                "temple",
                MountainTemple.Plan,
                [("new", BuildingID.轻功, 0), ("half", BuildingID.谭腿, 4), ("full", BuildingID.狮吼功, 9)],
                [
                    ("first-hall", 85, 15, 18, Tall),
                    ("close", 38, 30, CameraManager.ZoomRange.Min, Tall),
                    ("east", 80, -10, Farthest, Wide),
                    ("north", 30, -48, Farthest, Wide),
                    ("range", 50, -150, Farthest, Wide),
                    ("west", 5, 25, Farthest, Wide),
                    ("whole", 42, -6, 68, Wide),
                ]
            ),
        ];

    private static IEnumerable<Shot> Of(
        string map,
        MapPlan plan,
        (string Name, BuildingID OpenUpTo, int Stage)[] schools,
        (string Name, float X, float Z, float Zoom, Vector2 Size)[] views
    )
    {
        // The bounds are two-dimensional, so their Y is the world's Z, and the smaller Y is the
        // north edge.
        var pan = plan.PanBounds;
        (string Name, float X, float Z)[] corners =
        [
            ("north-west", pan.Min.X, pan.Min.Y),
            ("north-east", pan.Max.X, pan.Min.Y),
            ("south-west", pan.Min.X, pan.Max.Y),
            ("south-east", pan.Max.X, pan.Max.Y),
        ];
        // The gate view is put before each map's own list, so a map with 3 schools and 5 views
        // gives 3 x 6 = 18 pictures, plus 4 corners. The corners use only the first school at
        // stage 0 and half of the wide size.
        return
        [
            .. from school in schools
            from view in views.Prepend((Name: "gate", X: 50.15f, Z: 11.46f, Zoom: CameraManager.StartSize, Size: Tall))
            select Seen(
                $"{map}-{school.Name}/{view.Name}",
                school.OpenUpTo,
                school.Stage,
                new(view.X, 0, view.Z),
                view.Zoom
            ) with
            {
                Size = view.Size,
            },
            .. corners.Select(corner =>
                Seen($"{map}-edge/{corner.Name}", schools[0].OpenUpTo, 0, new(corner.X, 0, corner.Z), Farthest) with
                {
                    Size = Wide / 2,
                }
            ),
        ];
    }

    private static GameShot Seen(string name, BuildingID openUpTo, int stage, Vector3 target, float zoom) =>
        new(
            name,
            options =>
            {
                var game = GameRig.School(openUpTo, prepare: () => Develop(stage), options: options);
                // Older schools run longer so that they fill up: stage 0 gets 30 seconds, stage 4
                // gets 130 and stage 9 gets 255.
                game.Run(seconds: 30 + 25 * stage);
                game.DismissPopups();
                // The main screen goes only after the popups are dismissed, and the camera is
                // placed last, so that nothing run earlier can move it; one step then draws the
                // view.
                GameEntry.UI.CloseUI<UIMain>();
                game.LookAt(target, zoom);
                game.Step(1);
                return game;
            }
        );

    /// <summary>Each hall lags a stage behind the one before, so that one picture shows several.</summary>
    private static void Develop(int stage)
    {
        foreach (var (index, hall) in GameEntry.Data.GetBuildingDatasByMapIndex().Index())
        {
            // The lag starts again at every fifth hall and stops at 0: stage 4 gives 4, 3, 2, 1,
            // 4, and so on.
            hall.CurState = Math.Max(0, stage - index % 4);
            // The level follows the state, so state 0 is level 1 and state 4 is level 41.
            hall.CurLevel = 10 * hall.CurState + 1;
            hall.CurSeatCount = Math.Min(stage + 1, hall.MaxSeatCount);
            hall.PropData.IsUnlock = hall.CurState > 2;
        }
        // A new school keeps its enrolment level and services as they were set up.
        if (stage == 0)
            return;
        GameEntry.Data.GetEnrollmentDataByMapIndex()!.CurLevel = 2 * stage;
        // The float keeps the share from being cut to a whole number by integer division.
        GameRig.OpenServices((stage + 1f) / Looks.StageCount);
    }
}

/*
 * Pictures the school at three stages of growth from six viewpoints, and the land from the four
 * corners of the camera's range. Seen makes each scene: it starts a school, has Develop set its
 * halls, lets time pass, clears the interface and aims the camera.
 */
namespace Pinewind.Workbench;

/// <summary>The first school as it grows, and the corners of the land that the camera can be dragged to.</summary>
internal sealed class ValleyShots : IShotSource
{
    private static readonly Vector2 Tall = new(720, 1280),
        Wide = new(1920, 1080);
    private static readonly float Farthest = CameraManager.ZoomRange.Max;

    /// <summary>
    /// Each name becomes a group, such as "valley-half", so each school gets its own contact sheet.
    /// </summary>
    private static readonly (string Name, BuildingID OpenUpTo, int Stage)[] Schools =
    [
        ("new", BuildingID.腿法, 0),
        ("half", BuildingID.敏捷, 4),
        ("full", BuildingID.武器, 9),
    ];

    private static readonly (string Name, float X, float Z, float Zoom, Vector2 Size)[] Views =
    [
        ("gate", 50.15f, 11.46f, CameraManager.StartSize, Tall),
        ("first-hall", 102, 8, 18, Tall),
        ("close", 70, -12, CameraManager.ZoomRange.Min, Tall),
        ("east", 76, -20, Farthest, Wide),
        ("west", 18, -40, Farthest, Wide),
        ("whole", 50, -30, 62, Wide),
    ];

    public IEnumerable<Shot> Shots()
    {
        // The bounds are flat: their X and Y are the world's X and Z.
        var pan = ValleySchool.Plan.PanBounds;
        (string Name, float X, float Z)[] corners =
        [
            ("north-west", pan.Min.X, pan.Min.Y),
            ("north-east", pan.Max.X, pan.Min.Y),
            ("south-west", pan.Min.X, pan.Max.Y),
            ("south-east", pan.Max.X, pan.Max.Y),
        ];
        // Three schools by six views, and four corners, make 22 scenes.
        return
        [
            .. from school in Schools
            from view in Views
            select Seen(
                $"valley-{school.Name}/{view.Name}",
                school.OpenUpTo,
                school.Stage,
                new(view.X, 0, view.Z),
                view.Zoom
            ) with
            {
                Size = view.Size,
            },
            .. corners.Select(corner =>
                Seen($"valley-edge/{corner.Name}", BuildingID.腿法, 0, new(corner.X, 0, corner.Z), Farthest) with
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
                // Grown schools run longer: 30 seconds at stage 0, 255 at stage 9.
                game.Run(seconds: 30 + 25 * stage);
                game.DismissPopups();
                GameEntry.UI.CloseUI<UIMain>();
                game.LookAt(target, zoom);
                // One more step lets the closed interface and the moved camera take effect before
                // the picture.
                game.Step(1);
                return game;
            }
        );

    /// <summary>Each hall lags a stage behind the one before, so that one picture shows several.</summary>
    private static void Develop(int stage)
    {
        foreach (var (index, hall) in GameEntry.Data.GetBuildingDatasByMapIndex().Index())
        {
            // The lag starts over at every fourth hall: stage 4 gives 4, 3, 2, 1, 4. At stage 0
            // all stay at 0.
            hall.CurState = Math.Max(0, stage - index % 4);
            hall.CurLevel = 10 * hall.CurState + 1;
            hall.CurSeatCount = Math.Min(stage + 1, hall.MaxSeatCount);
            hall.PropData.IsUnlock = hall.CurState > 2;
        }
        if (stage == 0)
            return;
        GameEntry.Data.GetEnrollmentDataByMapIndex().CurLevel = 2 * stage;
        // The 1f keeps this a fraction; whole numbers would be cut down.
        GameRig.OpenServices((stage + 1f) / Looks.StageCount);
    }
}

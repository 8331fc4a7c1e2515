using Pinewind.Content;
using Pinewind.Game;

namespace Pinewind.Workbench;

/// <summary>The people, their everyday clips, and every hall's stages in mid-exercise.</summary>
internal sealed class PeopleShots : IShotSource
{
    private const int FilmFrames = 8;

    private static readonly Color Paving = Color.Hex(0xBFD3C4);

    public IEnumerable<Shot> Shots() =>
        [
            Parade("ranks", Ranks.Outfits),
            Parade(
                "townsfolk",
                [.. Townsfolk.Applicants, .. Townsfolk.Clerks, .. Townsfolk.Examiners, Townsfolk.SparringPartner]
            ),
            Parade("trainers", Townsfolk.Trainers),
            Parade("masters", Townsfolk.EpicTrainers),
            .. StudentClips.All.All.Where(clip => clip.Layer == 0).Select(Strip),
            .. Curriculum.All.SelectMany(hall => hall.Drills.Select((_, stage) => Lesson(hall, stage))),
            .. Curriculum.All.SelectMany(hall => hall.Drills.SelectMany((_, stage) => Film(hall, stage))),
            Effects,
            .. Curriculum.All.Select(hall => AtWork(hall.Hall, stage: hall.Hall == BuildingID.臂力 ? 9 : hall.Layer)),
        ];

    private static NodeShot Parade(string name, Outfit[] outfits) =>
        new($"people/{name}", () => Lined(5, [.. outfits.Select(outfit => Figure.Of(outfit, StudentClips.All))]))
        {
            Size = new(1200, 900),
            Ground = Paving,
        };

    private static NodeShot Effects
    {
        get
        {
            Emitter[][] effects =
            [
                BodyEffects.Smoke,
                BodyEffects.RankUp,
                BodyEffects.Coins,
                BodyEffects.Gloom,
                BodyEffects.Spill,
                BodyEffects.Pour,
                BodyEffects.Sweat,
                BodyEffects.Puffs,
                BodyEffects.Lime,
                BodyEffects.Stamp,
                BodyEffects.PalmWind,
                BodyEffects.Beam,
                BodyEffects.Exhale,
                BodyEffects.Aura,
            ];
            return new(
                "people/effects",
                () =>
                    Lined(
                        5,
                        [
                            .. effects.Select(effect =>
                                Figure
                                    .Of(Ranks.Outfits[1], StudentClips.All)
                                    .With(new ParticleEffect(effect) { PlaysOnEnable = true })
                            ),
                        ],
                        spacing: 1.7f
                    )
            )
            {
                Size = new(1200, 900),
                Ground = Paving,
                Seconds = 0.3f,
            };
        }
    }

    /// <summary>Six moments of one clip, from left to right.</summary>
    private static NodeShot Strip(Clip clip) =>
        new(
            $"clips/{clip.Name}",
            () =>
                Lined(
                    6,
                    [
                        .. Enumerable
                            .Range(0, 6)
                            .Select(i => Figure.Of(Ranks.Outfits[1], Frozen(clip, clip.Length * (i + 0.5f) / 6))),
                    ]
                )
        )
        {
            Size = new(900, 240),
            Ground = Paving,
        };

    private static ClipSet Frozen(Clip clip, float time) =>
        new(clip with { Bind = node => _ => clip.Bind!(node)(time) });

    private static NodeShot Lesson(Curriculum hall, int stage) =>
        Lesson($"drills-{hall.Layer}/{stage + 1:00} {hall.Drills[stage].Name}", hall, stage, hall.Drills[stage].Peak);

    /// <summary>Evenly spaced moments of one round of a drill.</summary>
    private static IEnumerable<NodeShot> Film(Curriculum hall, int stage) =>
        Enumerable
            .Range(0, FilmFrames)
            .Select(i =>
                Lesson(
                    $"film-{hall.Layer}/{stage + 1:00}-{i}",
                    hall,
                    stage,
                    hall.Drills[stage].Motion.Length * (i + 0.5f) / FilmFrames
                ) with
                {
                    Size = new(230, 290),
                }
            );

    /// <summary>The real seat and the real student, as the hall's panel sets them going.</summary>
    private static NodeShot Lesson(string name, Curriculum hall, int stage, float time) =>
        new(name, () => new Node().With(Seats.Preview(hall.Hall), PeopleTemplates.NewStudent()))
        {
            Size = new(380, 440),
            Ground = Paving,
            View = (new(0, 1.7f, 0), 3.05f),
            // Whole rounds first, for the puff over a new seat to clear.
            Seconds = time + hall.Drills[stage].Motion.Length * MathF.Ceiling(2 / hall.Drills[stage].Motion.Length),
            Then = node =>
            {
                var data = GameEntry.Data.GetBuildingData(hall.Hall);
                data.CurState = stage;
                var student = node.GetInChildren<Student>()!;
                student.objShadow.SetActive(false);
                student.ChangeBody(hall.Pupil, isUI: true);
                student.PlayAnimOnce(data);
                node.GetInChildren<EquipmentBase>()!.PlayEquipmentAnim(new BareHall(hall.Hall), student);
            },
        };

    /// <summary>A hall of the running school, once every seat has had time to fill.</summary>
    private static GameShot AtWork(BuildingID id, int stage) =>
        new(
            $"at-work/{id}",
            options =>
            {
                var game = GameRig.School(
                    BuildingID.武器,
                    prepare: () =>
                    {
                        var data = GameEntry.Data.GetBuildingData(id);
                        (data.CurState, data.CurSeatCount) = (stage, data.MaxSeatCount);
                    },
                    options: options
                );
                var hall = game.Hall(id);
                for (var i = 0; i < hall.Equipments.Count + 2; i++)
                {
                    var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
                    student.Init(hall.EnterPos.Position, hall.Data.Index - 1, true);
                    student.InitID(Curriculum.Of(id).Pupil, false);
                    game.Run(0.6);
                }
                game.Run(stage == 9 ? 32 : 8);
                game.DismissPopups();
                game.LookAt(hall.Node.Position, 10);
                return game;
            }
        )
        {
            Size = new(900, 800),
        };

    /// <summary>In rows across the map camera's view.</summary>
    private static Node Lined(int columns, Node[] people, float spacing = 1)
    {
        var (right, down) = (Gear.Around(228, 2.6f), Gear.Around(-42, 4.6f));
        foreach (var (i, person) in people.Index())
            person.LocalPosition = spacing * (right * (i % columns) + down * (i / columns));
        return new Node().With(people);
    }

    /// <summary>A hall that is only its record.</summary>
    private sealed class BareHall : BuildingBase
    {
        public BareHall(BuildingID id)
            : base(id) => Data = GameEntry.Data.GetBuildingData(id);
    }
}

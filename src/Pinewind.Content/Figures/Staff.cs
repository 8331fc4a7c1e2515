namespace Pinewind.Content;

/// <summary>Makes the people who work at the school. They face their node's +z.</summary>
public sealed class Staff : IAssetSource
{
    /// <summary>A resting trainer turns this way, so that the player sees the face.</summary>
    private const float TowardsPlayer = -25;
    private const float PhantomDistance = 2.1f;

    /// <summary>The halls that have a trainer, in the order of <see cref="Townsfolk.Trainers"/>.</summary>
    public static readonly BuildingID[] Halls =
    [
        .. Enum.GetValues<BuildingID>()
            .Where(hall =>
                hall is >= BuildingID.腿法 and <= BuildingID.武器 or >= BuildingID.轻功 and <= BuildingID.狮吼功
            ),
    ];

    /// <param name="epic">The master who is hired at the office, in place of the hall's own trainer.</param>
    public static Node Trainer(BuildingID hall, bool epic) =>
        new Node(nameof(Trainer))
            .With(Figure.Of(OutfitOf(hall, epic), StaffClips.Trainer))
            .With(
                new Trainer
                {
                    IdleAnimCount = StaffClips.TrainerIdles,
                    IdleEulerAngle = new(0, TowardsPlayer, 0),
                    OfficeID = Enum.Parse<OfficeID>($"{hall}教室员工"),
                    IsEpic = epic,
                }
            );

    /// <summary>Stands at a desk one unit high and half a unit ahead.</summary>
    public static Figure Clerk(int variant) =>
        Figure.Of(Townsfolk.Clerks[variant % Townsfolk.Clerks.Length], StaffClips.Clerk);

    /// <param name="variant">The two arenas' and then the three exam rooms'.</param>
    public static Figure Examiner(int variant) => Figure.Of(Townsfolk.Examiners[variant], StaffClips.Examiner);

    /// <summary>The last exam's three examiners, each under a parent that stands it round a candidate at the origin.</summary>
    public static Figure[] Phantoms() =>
        [
            .. Ordeals.PhantomBearings.Select(
                (bearing, index) =>
                {
                    var figure = Figure.Of(Townsfolk.Examiners[^1], StaffClips.Phantom(index));
                    figure.Animator.EventReached += PlayOn(figure, BodyEffects.Roar);
                    new Node("Phantom")
                    {
                        LocalPosition = Around(bearing, PhantomDistance),
                        LocalEuler = new(0, bearing + 180, 0),
                    }.Add(figure);
                    return figure;
                }
            ),
        ];

    /// <summary>Adds the portraits of the masters for hire.</summary>
    public void Register(AssetLibrary assets)
    {
        foreach (var hall in Halls)
            assets.Add<Sprite>(
                $"Trainer_{hall}",
                () =>
                    new MeshSprite(() => OutfitOf(hall, epic: true).Posed(Poses.Salute).Rounded().Mesh, new(200))
                    {
                        Focus = Bounds.Around(new(0, 2.05f, 0), new(1.9f, 2.1f, 0.6f)),
                        Pitch = 24,
                        Yaw = 165,
                    }
            );
    }

    private static Action<string> PlayOn(Figure figure, Emitter[] emitters)
    {
        var effect = figure.Attach(new ParticleEffect(emitters));
        return _ => effect.Play();
    }

    public static Outfit OutfitOf(BuildingID hall, bool epic) =>
        (epic ? Townsfolk.EpicTrainers : Townsfolk.Trainers)[Halls.IndexOf(hall)];
}

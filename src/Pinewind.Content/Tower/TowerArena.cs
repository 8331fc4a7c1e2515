/*
 * Registers the scene in which a tower bout plays, and a fighter template for each PowerBookID and
 * each hall in Staff.Halls. Build makes the arena with empty marks named by TowerFight.MarkOf; the
 * clips from TowerBouts look those names up when they are bound, so the fighters, each with its
 * shadow, have to stand under their marks before that. While a clip plays, its events come back
 * through the animator and set off the sparks or the confetti.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The balcony on which a floor of the tower is fought for, and a fighter for each person's portrait.</summary>
internal sealed class TowerArena : IAssetSource
{
    private const float Radius = 6.4f;

    /// <summary>
    /// Build mirrors the flames by negating X, and Balcony pairs the models from the same point, so
    /// both follow a change here.
    /// </summary>
    private static readonly Vector3 Brazier = new(4.1f, 0, -3.6f);

    private static readonly Emitter[] Sparks =
    [
        new(ParticleShape.Star, Color.White)
        {
            Life = 0.22f,
            Size = 0.9f,
            Growth = 1.5f,
            Variety = 0,
        },
        new(ParticleShape.Ring, Gold)
        {
            Life = 0.3f,
            Size = 1,
            Growth = 2.6f,
            Variety = 0,
        },
        new(ParticleShape.Star, Gold, Flame, Paper)
        {
            Count = 10,
            Life = 0.5f,
            Speed = 11,
            Drag = 4,
            Size = 0.5f,
            Growth = 0.2f,
            Spin = 300,
        },
    ];

    private static readonly Emitter Confetti = new(ParticleShape.Leaf, Gold, Red, Paper, Blossom)
    {
        Count = 70,
        Life = 1.6f,
        Origin = new(0, 2, 1),
        Speed = 15,
        Spread = 60,
        Drag = 2.5f,
        Gravity = 5,
        Size = 0.4f,
        Spin = 400,
    };

    /// <summary>
    /// A rank's numeric value is its index into Ranks.Outfits, so a new rank needs an outfit at
    /// that position.
    /// </summary>
    public void Register(AssetLibrary assets)
    {
        assets.Add(TowerFight.BoutTemplate, Build);
        foreach (var rank in Enum.GetValues<PowerBookID>())
            Person($"Head_{rank}", Ranks.Outfits[(int)rank]);
        foreach (var hall in Staff.Halls)
            Person($"Trainer_{hall}", Staff.OutfitOf(hall, epic: true));

        void Person(string avatar, Outfit outfit) =>
            assets.Add<Node>(
                TowerFight.FighterTemplate(avatar),
                () =>
                {
                    // TowerBouts.Play needs a node named Shadow under the mark, and hides it while
                    // the fighter's height is not zero.
                    var figure = new Figure().With(Figure.Shadow());
                    figure.Wear(outfit, isCloseUp: true);
                    return figure;
                }
            );
    }

    private static Node Build()
    {
        var (sparks, confetti) = (new ParticleEffect(Sparks), new ParticleEffect(Confetti));
        var animator = new Animator(TowerBouts.Clips);
        animator.EventReached += name =>
        {
            // Any name but Triumph counts as a blow, and any blow but BlowOnLeft sparks on the
            // right, so a new kind of event needs its own branch here.
            if (name == TowerBouts.Triumph)
                confetti.Play();
            else
            {
                // On the left this gives (1.55, 1.9, 2.2), just short of the opponent, who meets
                // the player at x = 1.9.
                sparks.Node.LocalPosition =
                    TowerBouts.Centre + new Vector3(name == TowerBouts.BlowOnLeft ? 1.55f : -1.55f, 1.9f, 0.6f);
                sparks.Play();
            }
        };
        return new Node(TowerFight.BoutTemplate) { LocalPosition = new(700, 0, 800) }
            .With(SideStage.NewCamera(8.8f, new(22, 180, 0), target: new(0, 2.9f, 0)), Look("Balcony", Balcony))
            .With(
                Flames.Create().Placed(Brazier with { Y = Ornaments.BrazierHeight }),
                Flames.Create().Placed(Brazier with { X = -Brazier.X, Y = Ornaments.BrazierHeight })
            )
            .With([
                .. Enumerable.Range(0, TowerChallengeData.Opponents + 1).Select(i => new Node(TowerFight.MarkOf(i))),
            ])
            .With(new Node("Sparks").With(sparks), new Node("Confetti").With(confetti))
            .With(animator);
    }

    /// <summary>
    /// The railings are first moved out to z = 6 and then turned by -45, 0 and 45 degrees, which
    /// swings them round the front of the floor and leaves the side towards the facade open.
    /// </summary>
    private static Model Balcony() =>
        Group(
            Group(
                    TowerPictures.Facade(Red),
                    Roofs.Hipped(14.5f, 6, 2.4f, Teal).At(0, 4.8f, -1.6f),
                    Ornaments.Lantern.Scaled(1.2f).At(2.6f, 4.8f, 1.2f).Paired()
                )
                .Scaled(0.8f)
                .At(0, 0, -5.2f),
            Lathe(Stone, 8, (Radius - 0.6f, -1.4f), (Radius + 0.5f, -0.5f), (Radius + 0.5f, -0.06f), (0, -0.06f))
                .Turned(22.5f),
            Disc(5.3f, Crimson, 40).Up(-0.04f),
            Floors.Medallion(5, Paving, Coral),
            Repeat(
                3,
                i => Joinery.Railing(4.9f, Red, Gold).Scaled(1, 0.7f, 1).At(0, 0, Radius - 0.4f).Turned(45 * (i - 1))
            ),
            Ornaments.Brazier.At(Brazier).Paired(),
            Box(7.6f, 9, 7.6f, Crimson).Up(-10.2f),
            Roofs.Skirt(15, 15, 3.8f, 2.4f, Teal).Up(-3.7f),
            Repeat(
                7,
                i => Cloud(i).Scaled(1.15f).At(4.2f * (i - 3), -1.6f - 0.9f * (i % 2), 13.5f - 1.2f * Math.Abs(i - 3))
            ),
            Repeat(5, i => Cloud(i + 3).Scaled(1.2f).At(6 * (i - 2), -2.4f, 16))
        );

    private static Model Cloud(int seed) => Landforms.Cloud(seed).Gradient(Color.Hex(0x8A78C8), Color.Hex(0xFFE4E0));
}

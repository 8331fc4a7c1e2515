/*
 * Registers seven scenes about the council, the matches and the gang, each made of a set from
 * EventSets, a cast of mimes and, for some, a particle effect. Outfits, motions, crowd and
 * emitters are static fields shared between scenes, so the same champion appears in most of them.
 * Static fields are initialised from top to bottom and Scenes reads the others, so it has to stay
 * below them. Staged defers the set: the season is read from the game when a scene is built, not
 * when it is registered.
 */
using static Pinewind.Content.Gestures;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The pictures of the policy, the league and the troublemakers.</summary>
internal sealed class EventTableaux : IAssetSource
{
    /// <summary>
    /// Given as Y to the people on the stage; the crowd keeps a Y of 0 and stays on the ground
    /// around it.
    /// </summary>
    private const float Ring = EventSets.RingHeight;

    /// <summary>
    /// Kept as fields so that the people stay recognisable from one scene to the next: changing an
    /// index here changes them in the matches, on the podium and at the gate.
    /// </summary>
    private static readonly Outfit Champion = Ranks.Outfits[3],
        Second = Ranks.Outfits[1],
        Rival = Townsfolk.Examiners[2];

    /// <summary>
    /// The three are told apart by build, headgear and weapon. Sneak is unarmed, but Ruffian still
    /// puts a model in the right hand, so he gets Model.Nothing.
    /// </summary>
    private static readonly Outfit Ringleader = Ruffian(
            Palette.Plum.Darker(0.4f),
            Hair.Mane,
            Hat.Headband,
            Beard.Bushy,
            1.55f,
            Armoury.Sabre
        ),
        Bruiser = Ruffian(Palette.Iron, Hair.Bald, Hat.None, Beard.Moustache, 1.35f, Armoury.Staff),
        Sneak = Ruffian(Palette.DeepLeaf.Darker(), Hair.Short, Hat.Kerchief, Beard.Goatee, 0.9f, Model.Nothing);

    private static readonly Motion Squaring = Sway(0.8f, Guard, Guard.With(Lift(0.12f), Torso.Lean(6)));
    /// <summary>
    /// The hands stay on the hips in both poses; only the trunk rocks between -12 and -4 and the
    /// shout comes and goes, which reads as laughter.
    /// </summary>
    private static readonly Motion Jeering = Sway(
        0.6f,
        Stand.With(HandsOnHips, Shout, Torso.Lean(-12)),
        Stand.With(HandsOnHips, Torso.Lean(-4))
    );
    private static readonly Motion Threatening = Sway(
        0.9f,
        Horse.With(RightArm.At(0.85f, 0.6f, 0.2f), RightArm.Aim(5), Shout),
        Horse.With(RightArm.At(0.8f, 0.25f, 0.5f), RightArm.Aim(40))
    );
    private static readonly Motion Pleading = Form(
        1.6f,
        0.9f,
        Stand.With(RightArm.At(1, 0.1f, 0.4f), LeftArm.At(0.6f, 0.4f, 0.4f), Shout),
        Salute.With(Torso.Lean(12), EyesShut)
    );
    /// <summary>
    /// The head swings from 26 to -26 because a clerk pleads on either side, at x = 2.3 and x =
    /// -2.3.
    /// </summary>
    private static readonly Motion Pondering = Form(
        1.6f,
        1.1f,
        Stand.With(RightArm.At(0.1f, 0.1f, 0.55f), Head.Turn(26)),
        Stand.With(ArmsFolded, Head.Turn(-26))
    );
    private static readonly Motion Dazed = Sway(1.3f, Sprawled.With(Head.Tilt(16)), Sprawled.With(Head.Tilt(-16)));

    /// <summary>
    /// Two pairs, mirrored in x and turned inwards, shared by LineUp, Match and Podium. The nearest
    /// stands about 4.2 from the centre, clear of the ring's radius of 3.5. The beats run from 0.7
    /// to 0.9 and are all different, so the cheering doesn't fall into step.
    /// </summary>
    private static readonly Mime[] Crowd =
    [
        new(Townsfolk.Applicants[1], Cheering(0.7f), 4.7f, 0.9f, -35, 0.9f),
        new(Townsfolk.Applicants[0], Cheering(0.83f), 3.6f, -2.2f, -20, 0.9f),
        new(Townsfolk.Applicants[4], Cheering(0.76f), -4.7f, 0.9f, 35, 0.9f),
        new(Townsfolk.Applicants[2], Cheering(0.9f), -3.6f, -2.2f, 20, 0.9f),
    ];

    /// <summary>
    /// A leaf falls 1.7 x 4 = 6.8 in its life, just enough to reach the ground from 6.5. A higher
    /// origin or a lower speed would make the leaves vanish in the air unless Life grows too.
    /// </summary>
    private static readonly Emitter Confetti = new(
        ParticleShape.Leaf,
        Palette.Gold,
        Palette.Red,
        Palette.Water,
        Palette.Blossom
    )
    {
        Count = 60,
        Stream = true,
        Delay = -4,
        Life = 4,
        Origin = new(0, 6.5f, 1),
        Area = new(12, 1, 4),
        Direction = -Vector3.UnitY,
        Spread = 12,
        Speed = 1.7f,
        Sway = 0.3f,
        Spin = 200,
        Size = 0.24f,
    };

    private static readonly Emitter Dust = new(ParticleShape.Puff, Palette.Paper.WithAlpha(0.8f))
    {
        Count = 14,
        Stream = true,
        Delay = -1,
        Life = 0.9f,
        Origin = new(0, 0.2f, 0.6f),
        Area = new(7, 0, 2),
        Spread = 60,
        Speed = 0.8f,
        Size = 0.5f,
        Growth = 1.8f,
    };

    /// <summary>
    /// The origin has the x of the ringleader in Rout, 1.2, and lies a little in front of him; if
    /// he moves, the stars must follow.
    /// </summary>
    private static readonly Emitter SeenStars = new(ParticleShape.Star, Palette.Gold)
    {
        Count = 5,
        Stream = true,
        Delay = -1,
        Life = 1,
        Origin = new(1.2f, 2.8f, 2),
        Area = new(1.8f, 0.4f, 0),
        Speed = 0.4f,
        Spin = 200,
        Size = 0.42f,
    };

    /// <summary>
    /// The position in this list decides where a scene stands in the world, so inserting one shifts
    /// those after it. Effects are added by a with expression, since Staged takes only the name,
    /// the set and the cast.
    /// </summary>
    private static readonly Tableau[] Scenes =
    [
        Staged(
            "Council",
            EventSets.Study,
            new(Townsfolk.Trainers[0], Pondering, 0, -0.9f) { Y = 0.35f },
            new(Townsfolk.Clerks[2], Pleading, 2.3f, 0.6f, -30),
            new(Townsfolk.Clerks[1], Pleading.Answered, -2.3f, 0.6f, 30)
        ),
        Staged(
            "LineUp",
            EventSets.Ring,
            [
                new(Champion, Squaring, 1.7f, 0.6f, -50) { Y = Ring },
                new(Rival, Squaring.Answered, -1.7f, 0.6f, 50) { Y = Ring },
                new(Townsfolk.Examiners[0], Bowing(3), 0, -1.1f) { Y = Ring },
                .. Crowd,
            ]
        ),
        Staged(
            "Match",
            EventSets.Ring,
            [
                new(Champion, Bouts.Kicks, 1.2f, 0.4f, -60, 1.1f) { Y = Ring },
                new(Rival, Bouts.Kicks.Answered, -1.2f, 0.4f, 60, 1.1f) { Y = Ring },
                .. Crowd,
            ]
        ),
        Staged(
            "Podium",
            EventSets.Podium,
            [
                new(Champion, Cheering(0.8f), 0, 0) { Y = 1.2f },
                new(Rival, Bowing(2.6f), 2.1f, 0, -15) { Y = 0.8f },
                new(Second, Waving(0.9f), -2.1f, 0, 15) { Y = 0.5f },
                .. Crowd,
            ]
        ) with
        {
            Effects = [Confetti],
        },
        Staged(
            "StandOff",
            EventSets.Gate,
            new(Ringleader, Threatening, 1.3f, 1, -35, 1.2f),
            new(Bruiser, Threatening.Answered, 3.1f, -0.8f, -30),
            new(Sneak, Jeering, 4.3f, 1.3f, -35),
            new(Champion, Squaring, -2, 1, 50),
            new(Second, Squaring.Answered, -3.8f, 0, 40)
        ),
        Staged(
            "Brawl",
            EventSets.Gate,
            new(Ringleader, Bouts.Swords.Answered, 3.4f, 1.4f, -55, 1.2f),
            new(Champion, Bouts.Kicks, 0.8f, 1.4f, 60),
            new(Sneak, Bouts.Fists.Answered, -1.8f, 0.4f, -60),
            new(Second, Bouts.Fists, -3.9f, 0.4f, 60)
        ) with
        {
            Effects = [Dust],
        },
        Staged(
            "Rout",
            EventSets.Gate,
            new(Ringleader, Dazed, 1.2f, 1.2f, -20, 1.2f),
            new(Bruiser, Sway(1, Slump, Slump.With(Torso.Lean(40))), 2.9f, -1, -40),
            new(Sneak, Dazed.Answered, 4.1f, 1.6f, -35),
            new(Champion, Cheering(0.7f), -1.8f, 1, 12),
            new(Second, Jeering, -3.8f, 0.2f, 25)
        ) with
        {
            Effects = [SeenStars],
        },
    ];

    public void Register(AssetLibrary assets)
    {
        // Scenes stand 60 apart along x, from 600 for the first to 960 for the seventh, which
        // keeps sets 16 wide out of each other's picture. The index and the tableau are fresh
        // variables in each round, so each factory keeps its own pair. Whoever loads a scene needs
        // the prefix as well as the name.
        foreach (var (index, tableau) in Scenes.Index())
            assets.Add(Vignette.Prefix + tableau.Name, () => tableau.Build().Placed(new(600 + 60 * index, 0, -700)));
    }

    /// <summary>A scene in the season of the map that is being played.</summary>
    private static Tableau Staged(string name, Func<MapStyle, Model> set, params Mime[] cast) =>
        new(name, Sky.Day, () => set(GameEntry.GM.MapIndex == 2 ? MapStyle.Winter : MapStyle.Spring), cast)
        {
            Size = 3.1f,
        };

    /// <summary>
    /// What is fixed here makes the gang look alike: skin, trim, bare sleeves, jacket and stern
    /// face. The weapon hangs on the right hand's bone and therefore follows the arm through every
    /// motion.
    /// </summary>
    private static Outfit Ruffian(Color robe, Hair hair, Hat hat, Beard beard, float girth, Model weapon) =>
        new()
        {
            Robe = robe,
            Trim = Palette.Ink,
            Accent = Palette.Amber,
            Skin = Color.Hex(0xE8B184),
            Hair = hair,
            Hat = hat,
            Beard = beard,
            Sleeves = Sleeves.Bare,
            Hem = Hem.Jacket,
            Stern = true,
            Girth = girth,
            Extras = [(Bone.RightHand, weapon)],
        };
}

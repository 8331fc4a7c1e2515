/*
 * Sets figures in rows and photographs their outfits, their clips and the effects that play on
 * them. Parade, Strip and Effects each build a NodeShot whose nodes are made when it is taken, and
 * all of them place their people with Lined. Frozen holds a clip at one time, which lets a strip
 * show six moments of it in a single picture.
 */
using Pinewind.Content;

namespace Pinewind.Workbench;

/// <summary>The people, their everyday clips and their effects.</summary>
internal sealed class PeopleShots : IShotSource
{
    /// <summary>
    /// Public, like Lined, so that other shots can set people out on the same ground.
    /// </summary>
    public static readonly Color Paving = Color.Hex(0xBFD3C4);

    /// <summary>
    /// Clips on other layers are left out, so each strip shows one from layer 0.
    /// </summary>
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
            Effects,
        ];

    /// <summary>
    /// Rows hold five, so the order of the outfits is the order from left to right and then down.
    /// </summary>
    private static NodeShot Parade(string name, Outfit[] outfits) =>
        new($"people/{name}", () => Lined(5, [.. outfits.Select(outfit => Figure.Of(outfit, StudentClips.All))]))
        {
            Size = new(1200, 900),
            Ground = Paving,
        };

    private static NodeShot Effects
    {
        // Each effect plays on a figure of its own in the same outfit, so that only the effect
        // differs. They start when enabled and the picture is taken 0.3 seconds later, while the
        // particles are in the air; the wider spacing keeps neighbours apart.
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
            // Wide and low, for a single row of six. The moments are the middles of six equal
            // parts: a clip of 1.2 seconds is caught at 0.1, 0.3, 0.5, 0.7, 0.9 and 1.1, which
            // avoids showing a looping clip's end beside its equal start.
            Size = new(900, 240),
            Ground = Paving,
        };

    /// <summary>
    /// The copy ignores the time it is given and samples the clip at the fixed one, so the pose
    /// holds however long the shot runs. Bind must not be null.
    /// </summary>
    private static ClipSet Frozen(Clip clip, float time) =>
        new(clip with { Bind = node => _ => clip.Bind!(node)(time) });

    /// <summary>In rows across the map camera's view.</summary>
    public static Node Lined(int columns, Node[] people, float spacing = 1)
    {
        // Steps along the map camera's right and down the view, given as turns about the origin
        // with a length, so the rows look level in the picture though they run aslant on the
        // ground.
        var (right, down) = (Shapes.Around(228, 2.6f), Shapes.Around(-42, 4.6f));
        // Column is the remainder and row the quotient: with 5 columns, person 7 stands two steps
        // right and one down. Their own local positions are overwritten.
        foreach (var (i, person) in people.Index())
            person.LocalPosition = spacing * (right * (i % columns) + down * (i / columns));
        return new Node().With(people);
    }
}

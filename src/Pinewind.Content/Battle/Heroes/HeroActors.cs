/*
 * Registers a factory for each rank, which builds a figure with one shared set of clips and a
 * Props of its own. A clip, once bound to a figure, sets the pose for the given time, moves the
 * shadow, puts all props away and then shows those that it wants at that moment. The clips are
 * static and shared, so what belongs to one figure, such as the renderers made so far, is kept in
 * its Props.
 */
using static Pinewind.Content.Poses;

namespace Pinewind.Content;

/// <summary>The heroes as the panels show them: each rank's outfit, with the clips of every hero and weapon.</summary>
internal sealed class HeroActors : IAssetSource
{
    private const float CriticalTrailScale = 1.3f;

    private static readonly ClipSet Clips = new([
        Clip("Stand", FightingStyles.Unarmed.Standing),
        Clip("Move", FightingStyles.Unarmed.Running),
        Clip("Win", Bouts.Win),
        Clip("Lose", Bouts.Lose),
        Clip(
            "Drill",
            Motion.Form(0.7f, 0.5f, Horse.With(RightPunch), Horse.With(LeftPunch), Cat, FrontKick, Drop, Crane)
        ),
        .. FightingStyles.OfHeroes.SelectMany(row => Strikes(row.Hero.ToString(), row.Style, row.Color, null)),
        .. FightingStyles.OfWeapons.SelectMany(row => Armed(row.Weapon, row.Style, row.Color)),
    ]);

    public void Register(AssetLibrary assets)
    {
        // The outfit is looked up by the rank's number when the factory runs, so Ranks.Outfits has
        // to follow the numbering of the enum. A rank without an outfit fails at that point and
        // not during registration.
        foreach (var rank in Enum.GetValues<PowerBookID>())
            assets.Add<Node>(
                HeroView.TemplateOf(rank.ToString()),
                () => Figure.Of(Ranks.Outfits[(int)rank], Clips, isCloseUp: true).With(new Props())
            );
    }

    private static IEnumerable<Clip> Armed(WeaponID id, FightingStyle style, int color)
    {
        // The weapon's clips share this one Prop, so Props finds the same key each time and a
        // figure makes the weapon only once.
        var weapon = new Prop(Arsenal.Of(id), style.Hand);
        return
        [
            Clip($"{id}_Stand", style.Standing, (props, _) => props.Hold(weapon)),
            Clip($"{id}_Move", style.Running, (props, _) => props.Hold(weapon)),
            .. Strikes(id.ToString(), style, color, weapon),
        ];
    }

    /// <summary>
    /// A null weapon means bare hands: nothing is held, and the trail is drawn from Model.Nothing.
    /// </summary>
    private static IEnumerable<Clip> Strikes(string owner, FightingStyle style, int color, Prop? weapon)
    {
        return
        [
            Strike($"{owner}_Hit", style.Striking, style.Hit.Trail, 1),
            Strike($"{owner}_Critical", style.StrikingHard, style.Critical.Trail, CriticalTrailScale),
        ];

        Clip Strike(string name, Motion motion, Trail trail, float scale)
        {
            var mark = new Prop(
                Later(() => trail.Draw(Color.Hex(color), weapon?.Model ?? Model.Nothing).Scaled(scale)),
                null
            );
            return Clip(
                name,
                motion,
                (props, time) =>
                {
                    // The motion must carry the hit as its first event, since the trail is timed
                    // from it: negative before the blow lands, positive after.
                    var (place, alpha) = trail.At(time - motion.Events[0].Time);
                    // A thrown weapon leaves the hand while its trail is visible. For a normal hit
                    // at 0.5 s that is from 0.38 s, by the flight of 0.12 s, until the trail has
                    // faded out at 0.74 s.
                    if (weapon is not null && !(trail.IsWeapon && alpha > 0))
                        props.Hold(weapon);
                    props.Hold(mark, alpha).Placed(place);
                }
            );
        }
    }

    /// <param name="equip">Shows the props that the clip has at a time; all others are put away.</param>
    private static Clip Clip(string name, Motion motion, Action<Props, float>? equip = null)
    {
        var clip = motion.Named(name);
        // The new Bind wraps the old one. It calls the Bind of the captured clip, not of the copy,
        // and so doesn't call itself.
        return clip with
        {
            Bind = node =>
            {
                var (pose, props, shadow) = (clip.Bind!(node), node.Get<Props>()!, node.Find("Shadow")!);
                return time =>
                {
                    pose(time);
                    // Read after the pose is set, so that the shadow follows the hips of this
                    // moment; Y is zeroed to keep it on the ground during leaps.
                    shadow.LocalPosition = ((Figure)node)[Bone.Hips].LocalPosition with { Y = 0 };
                    // Must come before equip, or a prop shown a moment ago would stay visible
                    // after the clip stopped asking for it.
                    props.PutAway();
                    equip?.Invoke(props, time);
                };
            },
        };
    }

    /// <param name="Hand">None for something that floats free.</param>
    private sealed record Prop(Model Model, Bone? Hand);

    /// <summary>One figure's weapons and trails, each made when a clip first shows it.</summary>
    private sealed class Props : Behaviour
    {
        private readonly Dictionary<Prop, MeshRenderer> _made = [];

        public Node Hold(Prop prop, float alpha = 1)
        {
            // Props stay in the dictionary once made. Later calls change only the tint, which also
            // brings back what PutAway has hidden.
            if (!_made.TryGetValue(prop, out var renderer))
            {
                var node = prop.Hand is { } hand
                    ? ((Figure)Node).Hold(hand, prop.Model)
                    : Node.Add(new Node("Trail").With(new MeshRenderer(() => prop.Model.Mesh) { Moves = true }));
                _made[prop] = renderer = node.OnLayer(Node.Layer).Get<MeshRenderer>()!;
            }
            renderer.Tint = Color.White.WithAlpha(alpha);
            return renderer.Node;
        }

        public void PutAway()
        {
            foreach (var renderer in _made.Values)
                renderer.Tint = Color.Clear;
        }
    }
}

/*
 * Builds the two clips of a bout, one won and one lost, from the timetable in Exchanges. Each
 * fighter's part is an array of beats; Bout gives part i to the mark of the same index, with the
 * player at 0, and takes the blow events from the same timetable, so changing an exchange's time
 * moves both fighters and the event together. When a clip is bound, Play turns each part into a
 * function of time that blends between the two beats around that moment.
 */
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>
/// One against five, in time with the bout's music. Every fighter is carried along its beats, whatever its shape, and one
/// that is a person strikes their poses too. The player watches from +z, so +x is on the left.
/// </summary>
internal static class TowerBouts
{
    public const string BlowOnLeft = "BlowOnLeft",
        BlowOnRight = "BlowOnRight",
        Triumph = "Triumph";

    /// <summary>
    /// Opponents stop 1.9 to the side and the player steps 0.35 towards them, which leaves 1.55
    /// between the two.
    /// </summary>
    private const float Reach = 1.9f;
    /// <summary>
    /// Seconds into the clip. Vanquished starts its fall at LoseGong - 0.2 and its last flinch
    /// comes 0.1 after a blow, so exchanges must start before 3.7 to keep the beats in order.
    /// </summary>
    private const float WinGong = 5,
        LoseGong = 4;

    /// <summary>A fighter tumbles about its waist, so one that lies on its back must be let down to the floor.</summary>
    private const float Waist = 1.2f,
        Floored = 0.45f - Waist;

    /// <summary>Not quite in profile, so that the face stays in sight.</summary>
    private const float Profile = 68;

    /// <summary>In a lost bout the player gets this far.</summary>
    private const int BlowsBeforeDefeat = 2;

    public static readonly Vector3 Centre = new(0, 0, 1.6f);

    private static readonly Pose Felled = Stand.With(ArmsWide, Legs.Raised(14, 70), Head.Lean(30), Strain);

    /// <summary>
    /// The order matters twice: entry i drives mark i + 1, and the first BlowsBeforeDefeat entries
    /// are the ones the player wins in a lost bout. Times must rise by more than 0.34, since
    /// Striking runs from 0.14 before a blow to 0.2 after it, and the first must exceed 0.45, when
    /// Charging leaves its opening beat.
    /// </summary>
    private static readonly Exchange[] Exchanges =
    [
        new(0.5f, 1, new(3.6f, 0, 0), new(3, 0, 4.2f), Lunge.With(RightPunch)),
        new(1.5f, -1, new(-3.6f, 0, 0), new(-3, 0, 4.2f), FrontKick),
        new(2.5f, 1, new(2.1f, 0, -2), new(3.4f, 0, 0), Horse.With(DoublePalm)),
        new(3, -1, new(-2.1f, 0, -2), new(-3.4f, 0, 0), Guard.With(LeftPunch)),
        new(3.5f, 1, new(0, 0, -3), new(1.4f, 0, -2.8f), FlyingKick.With(Lift(0.6f))),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom and this one reads Centre, Felled and Exchanges
    /// at once, so it has to stay below them.
    /// </summary>
    public static ClipSet Clips { get; } =
        new(
            Bout(
                TowerFight.WinClip,
                TowerFight.WinSeconds,
                [Victor(), .. Exchanges.Select(Beaten)],
                new ClipEvent(WinGong, Triumph)
            ),
            Bout(
                TowerFight.LoseClip,
                TowerFight.LoseSeconds,
                [Vanquished(), .. Exchanges.Select((it, i) => i < BlowsBeforeDefeat ? Beaten(it) : Gloating(it))]
            )
        );

    /// <summary>
    /// The backflip ends at -360 and stays there, because a last beat at 0 would spin the player
    /// forwards again.
    /// </summary>
    private static Beat[] Victor() =>
        [
            new(0, Centre, 0, Guard),
            .. Exchanges.SelectMany(Striking),
            new(4.1f, Centre, 0, Crouch),
            new(4.55f, Centre with { Y = 2.6f }, 0, Stand.With(KneesTucked, Covering), Tumble: -180),
            new(WinGong - 0.05f, Centre, 0, Drop, Tumble: -360),
            new(WinGong + 0.3f, Centre, 0, Crane.With(Shout), Tumble: -360),
        ];

    /// <summary>
    /// Blows that the player takes push him half a unit away from the attacker. The fall ends at
    /// -450, which is one whole backward turn and another 90 degrees onto the back, and the beat at
    /// -440 is a small bounce.
    /// </summary>
    private static Beat[] Vanquished() =>
        [
            new(0, Centre, 0, Guard),
            .. Exchanges[..BlowsBeforeDefeat].SelectMany(Striking),
            .. Exchanges[BlowsBeforeDefeat..]
                .SelectMany(it =>
                    new Beat[]
                    {
                        new(it.Time - 0.05f, Centre, it.Side * Profile, Guard.With(Covering)),
                        new(
                            it.Time + 0.1f,
                            Centre with
                            {
                                X = -0.5f * it.Side,
                            },
                            it.Side * Profile,
                            Flinch,
                            Tumble: -18
                        ),
                    }
                ),
            new(LoseGong - 0.2f, Centre + new Vector3(-0.4f, 2.4f, 1), Profile, Felled, Tumble: -250),
            new(LoseGong, new(0, Floored, 4), Profile, Felled, Tumble: -450),
            new(LoseGong + 0.15f, new(-0.1f, Floored + 0.45f, 4), Profile, Felled, Tumble: -440),
            new(LoseGong + 0.3f, new(-0.2f, Floored, 4), Profile, Felled, Tumble: -450),
        ];

    private static Beat[] Striking(Exchange it) =>
        [
            new(it.Time - 0.14f, Centre, it.Side * Profile, Guard),
            new(it.Time, Centre with { X = 0.35f * it.Side }, it.Side * Profile, it.Blow),
            new(it.Time + 0.2f, Centre with { X = 0.35f * it.Side }, it.Side * Profile, it.Blow),
        ];

    /// <summary>Waits its turn, and leaps in.</summary>
    private static Beat[] Charging(Exchange it, Pose blow) =>
        [
            new(0, it.Home, it.Watching, Guard),
            new(it.Time - 0.45f, it.Home, it.Watching, Cat),
            new(
                it.Time - 0.22f,
                Vector3.Lerp(it.Home, it.Contact, 0.5f) with
                {
                    Y = 0.9f,
                },
                it.Facing,
                Crane.With(Shout)
            ),
            new(it.Time, it.Contact, it.Facing, blow),
        ];

    private static Beat[] Beaten(Exchange it) =>
        [
            .. Charging(it, Lunge.With(Shout)),
            new(it.Time + 0.07f, it.Contact + new Vector3(0.4f * it.Side, 0.3f, 0), it.Facing, Flinch, Tumble: -25),
            new(
                it.Time + 0.35f,
                Vector3.Lerp(it.Contact, it.Fall, 0.6f) + Vector3.UnitY * 2.2f,
                it.Facing,
                Felled,
                Tumble: -250
            ),
            new(it.Time + 0.62f, it.Fall with { Y = Floored }, it.Facing, Felled, Tumble: -450),
        ];

    private static Beat[] Gloating(Exchange it) =>
        [
            .. Charging(it, it.Blow),
            new(it.Time + 0.15f, it.Contact, it.Facing, it.Blow),
            new(it.Time + 0.48f, it.Home with { Z = it.Home.Z + 2 }, it.Watching, Guard),
            .. Enumerable
                .Range(0, 5)
                .Select(i => new Beat(
                    LoseGong + 0.2f * (i + 1),
                    it.Home + new Vector3(0, 0.7f * (i % 2), 2),
                    0,
                    Cheer
                )),
        ];

    /// <summary>
    /// Adding the delegates makes one call move the whole cast. The events are the same whoever
    /// lands the blow.
    /// </summary>
    private static Clip Bout(string name, float length, Beat[][] parts, params ClipEvent[] ending) =>
        new(name, length)
        {
            Events =
            [
                .. Exchanges.Select(it => new ClipEvent(it.Time, it.Side > 0 ? BlowOnLeft : BlowOnRight)),
                .. ending,
            ],
            Bind = arena =>
                parts
                    .Select((beats, i) => Play(arena.Find(TowerFight.MarkOf(i))!, beats, length))
                    .Aggregate((all, one) => all + one),
        };

    /// <summary>
    /// Needs at least two beats with strictly rising times, because neighbouring times are
    /// subtracted to make a divisor.
    /// </summary>
    private static Action<float> Play(Node mark, Beat[] beats, float length)
    {
        var motion = Motion.Once(length, [.. beats.Select(beat => (beat.Time, beat.Pose))]);
        var (person, shadow) = (mark.GetInChildren<Figure>(), mark.FindDeep("Shadow")!);
        // Read once at binding, because the function below overwrites the scale with zero and
        // needs this to restore it.
        var shadowSize = shadow.LocalScale;
        return time =>
        {
            // The search starts afresh on each call, so time may jump or run backwards. It stops
            // at the last beat, and clamping t then holds the fighter there until the clip ends.
            var next = 1;
            while (next < beats.Length - 1 && beats[next].Time < time)
                next++;
            var (from, to) = (beats[next - 1], beats[next]);
            var t = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);

            // A leap slows towards its top and gathers speed on the way down.
            var rise = to.At.Y > from.At.Y ? t * (2 - t) : t * t;
            // Halfway up the victor's leap to 2.6, rise is 0.75 and the height 1.95; halfway down,
            // rise is 0.25 and the height is 1.95 again, while x and z move evenly.
            var at = Vector3.Lerp(from.At, to.At, t) with { Y = float.Lerp(from.At.Y, to.At.Y, rise) };
            var waist = Vector3.UnitY * Waist;
            mark.LocalEuler = new(float.Lerp(from.Tumble, to.Tumble, t), float.Lerp(from.Yaw, to.Yaw, t), 0);
            // Keeps the waist at 1.2 above the beat's position however the body is turned, so the
            // rotation must be set first. With yaw alone this is just the position; lying down at
            // Floored, the waist is at -0.75 + 1.2 = 0.45.
            mark.LocalPosition = at + waist - Vector3.Transform(waist, mark.LocalRotation);
            // The exact comparison works because blending two heights of zero gives zero. Fighters
            // lying at Floored lose their shadow too.
            shadow.LocalScale = at.Y == 0 ? shadowSize : Vector3.Zero;
            person?.Show(motion.At(time), null);
        };
    }

    /// <param name="Tumble">Head over heels; negative is backwards.</param>
    private sealed record Beat(float Time, Vector3 At, float Yaw, Pose Pose, float Tumble = 0);

    /// <summary>One opponent's turn: it leaves <paramref name="Home"/> to meet the player on one side, and somebody lands the blow.</summary>
    private sealed record Exchange(float Time, int Side, Vector3 Home, Vector3 Fall, Pose Blow)
    {
        public Vector3 Contact => Centre with { X = Reach * Side };
        public float Facing => -Side * Profile;
        /// <summary>
        /// Turns a waiting fighter inwards: a home at x = 3.6 gives -39.6 degrees, and one at x = 0
        /// looks straight ahead.
        /// </summary>
        public float Watching => -11 * Home.X;
    }
}

namespace Pinewind.Content;

// Things thrown, knocked over and conjured up.
public sealed partial record Mover
{
    /// <summary>Seconds that a thing takes to shrink away, or to get back into its place.</summary>
    private const float Recovery = 0.3f;

    /// <summary>Goes wherever a formula of the moment puts it.</summary>
    public static Mover Free(Model model, Vector3 pivot, Func<Moment, Shift> shift) =>
        new(model, new Shift().From(pivot), moment => shift(moment).From(pivot));

    /// <summary>Gives way to a blow, stays so until a later second, and goes back.</summary>
    public static Mover Knocked(Model model, Vector3 pivot, float blow, float until, Shift down, float fall = 0.25f) =>
        Keyed(model, pivot, (0, new()), (blow, new()), (blow + fall, down), (until, down), (until + Recovery, new()));

    /// <summary>Is there only from one second to another.</summary>
    public static Mover Appearing(Model model, Vector3 pivot, float from, float until) =>
        Keyed(
            model,
            pivot,
            (0, Shift.Gone),
            (from, Shift.Gone),
            (from + 0.1f, new()),
            (until, new()),
            (until + Recovery, Shift.Gone)
        );

    /// <summary>Flies with its top foremost, and sticks where it lands until a later second.</summary>
    /// <param name="arc">How far it rises above the straight line.</param>
    /// <param name="turns">How often it tumbles on the way.</param>
    public static Mover Thrown(
        Model model,
        Vector3 from,
        Vector3 to,
        float thrown,
        float lands,
        float until,
        float arc = 0,
        int turns = 0
    )
    {
        var aim = Limb.Arc(Vector3.UnitY, Vector3.Normalize(to - from));
        return new(
            model,
            new(to, aim),
            moment =>
            {
                var way = moment.Between(thrown, lands);
                var size = moment.Time < thrown ? 0 : 1 - moment.Between(until, until + Recovery / 2);
                return new(
                    Vector3.Lerp(from, to, way) + Vector3.UnitY * 4 * arc * way * (1 - way),
                    aim * new Bearing(360 * turns * way).Rotation,
                    Shift.Sized(size)
                );
            }
        );
    }

    /// <summary>Rings that run from one point to another and widen to a radius, for as long as each spell lasts.</summary>
    public static Mover[] Waves(
        Color color,
        Vector3 from,
        Vector3 to,
        float radius,
        params (float From, float Until)[] spells
    )
    {
        const int Count = 4;
        const float Life = 0.56f;
        var (ring, aim) = (
            Torus(1, 0.055f, color, 18).Glowing(0.8f),
            Limb.Arc(Vector3.UnitY, Vector3.Normalize(to - from))
        );
        return
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i => new Mover(ring, default, moment => At(moment.Time, Life * i / Count)).Fleeting),
        ];

        Placement At(float time, float lag)
        {
            foreach (var spell in spells)
            {
                var since = time - spell.From - lag;
                var age = since % Life;
                if (since >= 0 && time - age <= spell.Until)
                    return new(Vector3.Lerp(from, to, age / Life), aim, new(float.Lerp(0.2f, radius, age / Life)));
            }
            return Shift.Gone.From(from);
        }
    }
}

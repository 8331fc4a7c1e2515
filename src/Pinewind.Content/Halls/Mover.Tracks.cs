namespace Pinewind.Content;

/// <summary>How far a part is from its pivot at one key.</summary>
public readonly record struct Shift(
    float X = 0,
    float Y = 0,
    float Z = 0,
    Bearing Turn = default,
    Vector3? Scale = null
)
{
    /// <summary>Shrunk out of sight.</summary>
    public static Shift Gone => new(Scale: Sized(0));

    /// <summary>A scale that never quite reaches nothing.</summary>
    public static Vector3 Sized(float share) => new(Math.Max(share, 0.001f));

    public Placement From(Vector3 pivot) => new(pivot + new Vector3(X, Y, Z), Turn.Rotation, Scale ?? Vector3.One);

    public static Shift Lerp(Shift a, Shift b, float t) =>
        new(
            float.Lerp(a.X, b.X, t),
            float.Lerp(a.Y, b.Y, t),
            float.Lerp(a.Z, b.Z, t),
            Bearing.Lerp(a.Turn, b.Turn, t),
            Vector3.Lerp(a.Scale ?? Vector3.One, b.Scale ?? Vector3.One, t)
        );
}

public sealed partial record Mover
{
    /// <summary>How fast a struck thing swings, in radians a second, and how fast that dies away.</summary>
    private const float SwingRate = 11,
        SwingDamping = 4;

    /// <summary>Eases from key to key and back to the first, which is also its rest.</summary>
    public static Mover Keyed(Model model, Vector3 pivot, params (float Time, Shift Shift)[] keys) =>
        new(
            model,
            keys[0].Shift.From(pivot),
            moment =>
            {
                var last = keys.Length - 1;
                while (last > 0 && keys[last].Time > moment.Time)
                    last--;
                var (from, to) = (
                    keys[last],
                    last + 1 < keys.Length ? keys[last + 1] : keys[0] with { Time = moment.Length }
                );
                var t = Math.Clamp((moment.Time - from.Time) / (to.Time - from.Time), 0, 1);
                return Shift.Lerp(from.Shift, to.Shift, t * t * (3 - 2 * t)).From(pivot);
            }
        );

    /// <summary>Turns steadily by <paramref name="turn"/>, which should be whole turns, in each round of the drill.</summary>
    public static Mover Spinning(Model model, Vector3 pivot, Bearing turn) =>
        new(
            model,
            new Shift().From(pivot),
            moment => new(pivot, Bearing.Lerp(default, turn, moment.Time / moment.Length).Rotation)
        );

    /// <summary>Swings about its pivot after each blow, by about <paramref name="swing"/>, and settles.</summary>
    public static Mover Struck(Model model, Vector3 pivot, Bearing swing, params float[] blows) =>
        new(
            model,
            new Shift().From(pivot),
            moment =>
            {
                var amount = 0f;
                foreach (var blow in blows)
                {
                    var since = (moment.Time - blow + moment.Length) % moment.Length;
                    amount += 1.7f * MathF.Sin(since * SwingRate) * MathF.Exp(-since * SwingDamping);
                }
                return new(pivot, Bearing.Lerp(default, swing, amount).Rotation);
            }
        );

    /// <summary>Goes and turns with one of the student's bones.</summary>
    public static Mover Held(Model model, Bone bone, Vector3 rest) =>
        new(model, new Shift().From(rest), moment => moment.Student[bone]);

    /// <summary>Goes with one of the student's bones but stays upright.</summary>
    public static Mover Hanging(Model model, Bone bone, Vector3 rest) =>
        new(model, new Shift().From(rest), moment => new Shift().From(moment.Student[bone].Position));

    /// <summary>A line from a fixed point to one of the student's bones; at rest it hangs down.</summary>
    public static Mover Cord(Color color, float radius, Vector3 anchor, Bone bone) =>
        new(
            Cylinder(radius, 1, color, 5),
            Between(anchor, anchor - new Vector3(0, 0.7f, 0.15f)),
            moment => Between(anchor, moment.Student[bone].Position)
        );

    /// <summary>Stays put; the rules show and hide it by name.</summary>
    public static Mover Fixed(Model model, Vector3 place) =>
        new(model, new Shift().From(place), _ => new Shift().From(place));

    /// <summary>Lays a model one unit high from one point to another.</summary>
    public static Placement Between(Vector3 from, Vector3 to) =>
        new(from, Limb.Arc(Vector3.UnitY, Vector3.Normalize(to - from)), new(1, Vector3.Distance(from, to), 1));
}

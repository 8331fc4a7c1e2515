/*
 * Puts a well on each given cell of the arm-strength hall, under its "Unlock" node, and a machine
 * on the same cell under a hidden node that the building holds as objMaxLv. Install is the way in:
 * it calls Machine for each cell, which sets the turning wheel, the head tips and the spout on the
 * still Works model. Track is shared by the flume, the spout and the named points, so moving a
 * corner moves them together.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The arm-strength hall's two wells. At its top stage each gains a water wheel and a flume round which buckets float.</summary>
public static class BucketRelay
{
    private const float FlumeHeight = 0.45f;
    /// <summary>
    /// One turn of the wheel under "Play" takes this long against 8 seconds under "Idle", so it
    /// then runs nearly six times as fast.
    /// </summary>
    private const float FillingSeconds = 1.4f;

    /// <summary>
    /// The paddles reach 1.1 + 0.19 = 1.29 from here, so the lowest comes down to 0.46 and just
    /// dips into the trough's water at 0.51.
    /// </summary>
    private static readonly Vector3 Hub = new(-0.25f, 1.75f, -1.5f);

    /// <summary>Buckets appear at the last corner, under the spout, and are taken at the one before.</summary>
    private static readonly Vector3[] Track =
    [
        .. ((float[])[-90, -10, 55, 105, 185]).Select(yaw =>
            Around(yaw, 1.1f) + new Vector3(-0.25f, FlumeHeight, 0.15f)
        ),
    ];

    private static readonly Model Well = Later(() =>
        Group(Gear.Vat(0.5f, Slate), Gear.Frame(1.1f, 1.3f, Wood), Gear.Bucket.Scaled(0.7f).Up(1.25f))
            .At(-0.25f, 0, 0.15f)
    );

    /// <summary>
    /// The modulo joins the last corner to the first, which closes the flume into a ring round the
    /// well.
    /// </summary>
    private static readonly Model Works = Later(() =>
        Group(
            Repeat(Track.Length, i => Trough(Track[i], Track[(i + 1) % Track.Length])),
            Gear.Post(Hub.Y + 0.1f, Red).Row(2, z: 0.7f).At(Hub with { Y = 0 }),
            Bevelled(2.5f, 0.5f, 0.6f, Stone).At(Hub with { Y = 0 }),
            Flat(2.3f, 0.42f, Water).At(Hub with { Y = 0.51f }),
            Rod(Hub + new Vector3(0, 0.35f, 0.2f), Track[^1] + new Vector3(0, 1.15f, 0), 0.1f, Bamboo)
        )
    );

    /// <summary>
    /// The pitch is part of the mesh because the clips overwrite the node's whole LocalEuler, and
    /// would wipe out a pitch set there.
    /// </summary>
    private static readonly Model Wheel = Later(() =>
        Group(
                Torus(1.05f, 0.06f, Red, 16).Row(2, y: 0.3f),
                Group(Rod(default, new(0, 0, 1.05f), 0.045f, Timber), Box(0.08f, 0.4f, 0.38f, Straw).At(0, -0.2f, 1.1f))
                    .Ring(10),
                Cylinder(0.2f, 0.9f, Gold).Up(-0.45f)
            )
            .Turned(pitch: 90)
    );

    private static readonly ClipSet WheelClips = new(Turning("Idle", 8), Turning("Play", FillingSeconds));

    /// <summary>The ground, in x and z, that one machine stands on.</summary>
    public static Rect Footprint => Rect.Around(new(-0.3f, -0.15f), new(2.8f, 3.4f));

    /// <summary>Adds both machines to the hall, each in the four-by-four cell about a point.</summary>
    public static void Install(Node hall, params Vector3[] cells)
    {
        // The hall must already have its "Unlock" node and its Building_臂力.
        var open = hall.Find("Unlock")!;
        var topStage = hall.Get<Building_臂力>()!.objMaxLv = open.Add(new Node("MaxLv").Hidden());
        var points = hall.Add(new Node("Points"));
        foreach (var (i, cell) in cells.Index())
        {
            // Names and BucketMachine.Index count from 1: the second cell gets 木桶2路径1 to 木桶2路径4,
            // then 木桶2出现点 for the last corner.
            var number = i + 1;
            open.Add(Look("Well", () => Well).Placed(cell));
            topStage.Add(Machine(number)).LocalPosition = cell;
            foreach (var (corner, at) in Track.Index())
                points.Add(
                    new Node(corner < Track.Length - 1 ? $"木桶{number}路径{corner + 1}" : $"木桶{number}出现点")
                    {
                        LocalPosition = cell + at,
                    }
                );
            points.Add(
                new Node($"提桶交互点{number}") { LocalPosition = cell + new Vector3(1.7f, 0, 0) }.With(new PointNode())
            );
        }
    }

    private static Node Machine(int number)
    {
        var machine = Look($"Machine{number}", () => Works);
        machine.Add(
            new Node("Wheel") { LocalPosition = Hub }.With(
                new Animator(WheelClips) { PlaysOnEnable = true },
                new MeshRenderer(() => Wheel.Mesh) { Moves = true }
            )
        );
        machine.Add(HeadTips.Create()).LocalPosition = Hub + new Vector3(0, 1.7f, 0);
        var spout = machine.Add(new Node("Spout") { LocalPosition = Track[^1] + new Vector3(0, 1.1f, 0) });
        return machine.With(
            new BucketMachine { Index = number, VFX = spout.Attach(new ParticleEffect(BodyEffects.Spout)) }
        );
    }

    /// <summary>
    /// The angle grows evenly and ends on a full 360, which looks the same as 0, so the loop has no
    /// jump.
    /// </summary>
    private static Clip Turning(string name, float secondsATurn) =>
        new(name, secondsATurn)
        {
            Loops = true,
            Bind = wheel => time => wheel.LocalEuler = new(0, 0, 360 * time / secondsATurn),
        };

    private static Model Trough(Vector3 from, Vector3 to)
    {
        // A yaw of 0 points along +z, the way the box's length runs, hence X before Z in Atan2.
        var (length, yaw) = (
            Vector3.Distance(from, to),
            float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z))
        );
        // Only the "from" corner gets a round joint, since the next trough brings its own. Its
        // radius of 0.37 is half the trough's width.
        return Group(
            Group(Box(0.74f, FlumeHeight + 0.05f, length, Red), Flat(0.56f, length, Water).Up(FlumeHeight + 0.07f))
                .Turned(yaw)
                .At(((from + to) / 2) with { Y = 0 }),
            Group(Cylinder(0.37f, FlumeHeight + 0.05f, Red), Disc(0.28f, Water).Up(FlumeHeight + 0.07f))
                .At(from.X, 0, from.Z)
        );
    }
}

/*
 * Sets up the three exam rooms. LegKing calls LayOut itself and adds one line for the whole room,
 * while SkyGuardian and SoulShaker go through WithLines, which adds a rug and a line of points for
 * each circle. LayOut gives the site its rules object, builds the yard and hangs the places under
 * it. Place makes one circle, with its examiners and the examinee's spot. XOf gives the x for
 * circles and lines alike, so the two stay aligned.
 */
using static Pinewind.Content.Fittings;

namespace Pinewind.Content;

/// <summary>The temple's exam rooms: three circles in a row, with one line along the front or one before each.</summary>
public static class ExamRoomSite
{
    private const int Places = 3;
    /// <summary>
    /// CircleZ is the z of all three circles. LineX is measured from a circle's middle, not from
    /// the plot's, and holds for the rug and for everyone in the line but its head.
    /// </summary>
    private const float Pitch = 5.6f,
        CircleZ = -1.9f,
        LineX = -1;

    /// <summary>From the middle of a circle to either of a pair.</summary>
    private const float Stance = 1;

    public static void LegKing(Site site)
    {
        var room = new TestRoom_腿王();
        // The furniture is built once here and used for all three levels.
        LayOut(
            site,
            room,
            new(Color.Hex(0xE8862E), Color.Hex(0xF0A878), Devices.Crown, FirstFinish: 6),
            Group(
                ExamRoomModels.Dueling,
                Furnishings.Rug(7.4f, 1.6f, Palette.Crimson, Palette.Gold).At(1.7f, 0, site.Plot.Depth / 2 - 3)
            ),
            index =>
            {
                // The examiner is placed first, and the animator is then looked up on the node
                // that comes back. The exclamation mark only quiets the compiler; it doesn't check
                // that an animator was found.
                var examiner = Staff.Examiner(2).At(Stance, 0, 0, yaw: -90);
                return Place(
                    new Equipment_腿王考场 { Index = index, Anim = examiner.Get<Animator>()! },
                    () => ExamRoomModels.KickingRing,
                    examiner,
                    -Stance,
                    turn: 0
                );
            }
        );
        // The line shares its z with the rug above, 3 from the front edge, so the two have to move
        // together.
        site.Queue(room.B_ID, new(-1, 0, site.Plot.Depth / 2 - 3), Vector3.UnitX);
    }

    /// <summary>
    /// The spot given to WithLines and the one given to Place must be the same, here -Stance, or
    /// the head of the line would wait somewhere other than the examinee's place.
    /// </summary>
    public static void SkyGuardian(Site site) =>
        WithLines(
            site,
            new TestRoom_天罡(),
            new(Color.Hex(0x3A4CB0), Color.Hex(0xC4D0F6), Devices.Star, FirstFinish: 6),
            ExamRoomModels.Observatory,
            -Stance,
            index =>
            {
                var examiner = Staff.Examiner(3).At(Stance, 0, 0, yaw: -90);
                return Place(
                    new Equipment_天罡考场 { Index = index, Anim = examiner.Get<Animator>()! },
                    () => ExamRoomModels.StarChart,
                    examiner,
                    -Stance,
                    turn: -90
                );
            }
        );

    /// <summary>
    /// The examinee stands in the very middle, so the spot is 0 in both calls, and phantoms take
    /// the place of a single examiner.
    /// </summary>
    public static void SoulShaker(Site site) =>
        WithLines(
            site,
            new TestRoom_震魂(),
            new(Color.Hex(0x8A3C9E), Color.Hex(0xE0C0E8), Devices.Bell, FirstFinish: 7),
            ExamRoomModels.Belfry,
            0,
            index =>
            {
                var phantoms = Staff.Phantoms();
                // It is each phantom's parent that goes under the ring, so the phantom keeps its
                // own place below that parent. The ring turns them all together.
                var ring = new Node("Phantoms")
                    .With([.. phantoms.Select(phantom => phantom.Parent!)])
                    .At(0, 0, 0, yaw: -90);
                // Anims follows the order of the phantoms, as the children of the ring do. The
                // turn reaches only the Facing node under ActionPos and turns neither the ring nor
                // the phantoms.
                return Place(
                    new Equipment_震魂考场 { Index = index, Anims = [.. phantoms.Select(phantom => phantom.Animator)] },
                    () => ExamRoomModels.SpiritCircle,
                    ring,
                    0,
                    turn: 90
                );
            }
        );

    /// <summary>The first to open is the middle one.</summary>
    private static float XOf(int index) => Pitch * (index == 1 ? 0 : 2 * index - 5);

    /// <param name="spot">The x of the examinee, who is the head of the line, in a circle.</param>
    private static void WithLines(
        Site site,
        TestRoomBase room,
        ArenaTheme theme,
        Model furniture,
        float spot,
        Func<int, Node> place
    )
    {
        // The rug reaches from z = 0.8 to 5.8, in front of the circle, and Row repeats it at the
        // pitch of the circles.
        var runner = Furnishings.Rug(1.5f, 5, theme.Tiles.Lighter(), Palette.Gold).At(LineX, 0, 3.3f);
        LayOut(site, room, theme, Group(furniture, runner.Row(Places, x: Pitch)), place);
        // Slot 1 is the examinee's own spot in the circle, and the rest wait on the rug. Slot 2
        // comes to -1.9 + 1.1 + 2.4 = 1.6, slot 3 to 2.8, and so on by 1.2. The first circle's
        // slot 1 is at x = -1 for SkyGuardian and 0 for SoulShaker. Circles and slots both count
        // from 1 in the names.
        for (var index = 1; index <= Places; index++)
        for (var slot = 1; slot <= Site.QueueLength; slot++)
            site.Point(
                $"{room.B_ID}{index}_排队点{slot}",
                XOf(index) + (slot == 1 ? spot : LineX),
                slot == 1 ? CircleZ : CircleZ + 1.1f + 1.2f * slot
            );
    }

    private static void LayOut(Site site, TestRoomBase room, ArenaTheme theme, Model furniture, Func<int, Node> place)
    {
        var plot = site.Plot;
        site.Become(room.B_ID, BuildingType.TestRoom, room);
        // Levels are tied to the number of places, so the hall has one look for each count of open
        // circles. The circles go under this node and not under the site's own.
        var open = Unlocked(Levels(Places, level => ExamRoomModels.Grounds(plot, theme, furniture, level)));
        site.Node.With(plot.Wasteland(theme.Tiles, theme.Device), open);
        for (var index = 1; index <= Places; index++)
            open.Add(place(index).At(XOf(index), 0, CircleZ));
        // Keeps the 2 along the back wall clear, where the furniture stands.
        site.Block(0, 1 - plot.Depth / 2, plot.Width, 2);
    }

    /// <param name="turn">The yaw from which the rules reckon the way the student faces.</param>
    private static Node Place(ExamPlace rules, Func<Model> circle, Node examiners, float spot, float turn) =>
        Seat(rules, () => ArenaModels.Unbuilt, Unlocked(circle, examiners))
            .With(new Node("ActionPos").At(spot, 0, 0).With(new Node("Facing").At(0, 0, 0, turn)), EnterPos(spot, 0));
}

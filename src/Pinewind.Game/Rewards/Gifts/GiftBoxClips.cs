/*
 * Describes the gift box animations as functions of time. Looping and Opening each turn the share
 * of a clip that has passed into a Pose, and Of binds that function to the box and lid nodes and
 * writes the pose onto them. The opening clips also raise an "open" event as the lid leaves, which
 * the box item uses to reveal its content.
 */
namespace Pinewind.Game;

/// <summary>How a gift box moves: the picked one plays "open" and "stop", the others their quieter twins.</summary>
internal static class GiftBoxClips
{
    public const string Box = "Box",
        Lid = "Lid";

    /// <summary>
    /// "wait" moves only in the first 0.3 of its 1.8 seconds: three swings of at most 7 degrees
    /// within 0.54 seconds, then rest.
    /// </summary>
    public static readonly ClipSet All = new(
        Looping("wait", 1.8f, t => new(Tilt: t < 0.3f ? 7 * float.SinPi(t / 0.3f) * float.SinPi(t / 0.05f) : 0)),
        Opening("open", 0.8f, vigour: 1),
        Opening("open2", 0.5f, vigour: 0.5f),
        Looping("stop", 1.2f, t => new(Squash: 0.025f * float.SinPi(2 * t), LidGone: 1)),
        Looping("stop2", 1, _ => new(LidGone: 1))
    );

    /// <summary>The box crouches, and springs up as its lid flies off.</summary>
    private static Clip Opening(string name, float length, float vigour)
    {
        // A share of the clip, not seconds: the lid pops after 0.24 seconds in "open" and 0.15 in
        // "open2".
        const float Pop = 0.3f;
        return Of(name, length, t => t < Pop ? Crouched(t / Pop) : Sprung((t - Pop) / (1 - Pop))) with
        {
            Events = [new(Pop * length, "open")],
        };

        Pose Crouched(float t) => new(Squash: 0.2f * vigour * t);
        // Starts at the squash where Crouched ends, 0.2 * vigour, so there is no jump, and dies
        // down to 0 with the lid gone, where the "stop" clips begin.
        Pose Sprung(float t) => new(Squash: 0.2f * vigour * (1 - t) * float.CosPi(4 * t), LidGone: t);
    }

    private static Clip Looping(string name, float length, Func<float, Pose> poseAt) =>
        Of(name, length, poseAt) with
        {
            Loops = true,
        };

    /// <param name="poseAt">Is given the share of the clip that has passed.</param>
    private static Clip Of(string name, float length, Func<float, Pose> poseAt) =>
        new(name, length)
        {
            Bind = node =>
            {
                // Both nodes must carry these names, the lid as a child of the box.
                var (box, lid) = ((Widget)node.Find(Box)!, (Widget)node.Find($"{Box}/{Lid}")!);
                return time =>
                {
                    var (tilt, squash, gone) = poseAt(time / length);
                    (box.Angle, box.LocalScale) = (tilt, new(1 + squash, 1 - squash, 1));
                    // Scaling works about the centre, so the box is lowered to keep its base on
                    // the ground: 250 high with a squash of 0.2, it goes down 25.
                    box.LocalPosition = new(0, -squash * box.Size.Y / 2, 0);
                    // Halfway gone, the lid is 35 to the side, 225 up, turned by -35 degrees and
                    // at 0.75 alpha.
                    lid.LocalPosition = new(70 * gone, 300 * Ease.OutQuad(gone), 0);
                    (lid.Angle, lid.Alpha) = (-70 * gone, 1 - gone * gone);
                };
            },
        };

    private readonly record struct Pose(float Tilt = 0, float Squash = 0, float LidGone = 0);
}

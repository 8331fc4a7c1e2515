/*
 * Pairs each prop's model with the bone that carries it. PeopleTemplates.NewStudent hangs them on
 * a figure, hidden, and chooses its helper by the number of pairs: One for a single prop, Each for
 * an array. Moving a prop from one hand to two therefore means changing that call as well. The
 * fields are static, so students share the models.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What a student carries hidden until a lesson or a meal calls for it.</summary>
public static class StudentProps
{
    public static readonly (Bone, Model)[] Spoon = InRightHand(Later(() => Dipper(Teal, Paper).Scaled(0.75f)));
    public static readonly (Bone, Model)[] Ladles = InBothHands(Later(() => Dipper(Amber, Water)));
    public static readonly (Bone, Model)[] Buckets = InBothHands(Later(() => Gear.Bucket));
    public static readonly (Bone, Model)[] Weights = InBothHands(Later(() => Gear.StoneLock(Slate)));
    public static readonly (Bone, Model)[] RopeHandles = InBothHands(Armoury.Shaft(-0.16f, 0.22f, Red));
    public static readonly (Bone, Model)[] Barbell = InRightHand(Later(() => Gear.Barbell));
    /// <summary>
    /// Carried on the Load bone instead of a hand, so it follows that bone's own movement in a
    /// pose.
    /// </summary>
    public static readonly (Bone, Model)[] Rock = [(Bone.Load, Later(() => Gear.Boulder))];
    public static readonly (Bone, Model)[] Staff = InRightHand(Armoury.Staff);
    public static readonly (Bone, Model)[] Sabre = InRightHand(Armoury.Sabre);
    public static readonly (Bone, Model)[] Sword = InRightHand(Armoury.Sword);
    public static readonly (Bone, Model)[] Spear = InRightHand(Armoury.Spear);
    public static readonly (Bone, Model)[] Halberd = InRightHand(Armoury.Halberd);
    public static readonly (Bone, Model)[] SectionStaff = InRightHand(Armoury.SectionStaff);
    public static readonly (Bone, Model)[] TwinSabres = InBothHands(Armoury.Sabre);
    public static readonly (Bone, Model)[] Crutches = InBothHands(Armoury.Crutch);
    public static readonly (Bone, Model)[] MeteorHammer = InRightHand(Armoury.MeteorHammer);
    /// <summary>
    /// The profile never reaches radius 0, so the shape stays an open band around the head.
    /// </summary>
    public static readonly (Bone, Model)[] Blindfold =
    [
        (Bone.Head, Lathe(Crimson, 12, (0.5f, -0.14f), (0.55f, -0.02f), (0.53f, 0.1f))),
    ];

    /// <summary>Open between the hands, tipped towards the reader.</summary>
    public static readonly (Bone, Model)[] Book = InRightHand(
        Later(() =>
            Group(Box(0.38f, 0.03f, 0.52f, Indigo), Box(0.34f, 0.05f, 0.46f, Paper).Up(0.02f))
                .At(0.19f, 0, 0)
                .Turned(roll: 14)
                .Paired()
                .Turned(pitch: -35)
                .At(-0.3f, 0.08f, 0.12f)
        )
    );

    private static (Bone, Model)[] InRightHand(Model model) => [(Bone.RightHand, model)];

    /// <summary>
    /// Both hands refer to the same model. The left comes first, and that order carries through to
    /// the student's arrays.
    /// </summary>
    private static (Bone, Model)[] InBothHands(Model model) => [(Bone.LeftHand, model), (Bone.RightHand, model)];

    /// <summary>
    /// The disc is turned over to face out of the dome's open side. The whole bowl is then tipped
    /// by 90 degrees and raised to 0.55, beyond the shaft's end at 0.4, so that it opens sideways
    /// from the handle.
    /// </summary>
    private static Model Dipper(Color color, Color filling) =>
        Group(
            Armoury.Shaft(-0.1f, 0.4f, color, 0.045f),
            Group(Dome(0.2f, color, 7), Disc(0.2f, filling, 7).Turned(pitch: 180)).Turned(pitch: 90).Up(0.55f)
        );
}

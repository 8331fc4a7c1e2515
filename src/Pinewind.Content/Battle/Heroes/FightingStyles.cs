/*
 * Composes poses into fighting styles, then pairs the styles with heroes and weapons and gives
 * each pairing a trail colour. FightingStyle works out its motions from the poses, carry and dash
 * set here, and HeroActors turns the table rows into clips named after the row's id. Static fields
 * are initialised from top to bottom, so the poses must stand above the styles that use them, and
 * the styles above the tables. A field moved above one that it reads would find null there.
 */
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The styles, and who or what fights in which.</summary>
internal static class FightingStyles
{
    /// <summary>
    /// An empty change, for styles that carry nothing: the arms keep the swing that the running
    /// poses give them.
    /// </summary>
    private static readonly Change Swinging = All();
    private static readonly Pose Stepping = Lunge.Mirrored;
    private static readonly Pose Coiled = Cat.With(RightArm.At(0.6f, -0.1f, -0.35f), Torso.Turn(35), Head.Turn(-30));
    private static readonly Pose Overhead = Cat.With(
        RightArm.At(0.75f, 0.7f, -0.25f),
        RightArm.Aim(-48),
        Torso.Lean(-14)
    );
    /// <summary>
    /// Shared by Sword, Heavy and Spear, and through them by Staff, so an edit here shows in the
    /// swings of them all.
    /// </summary>
    private static readonly Pose Cleaving = Stepping.With(
        RightArm.At(0.4f, -0.05f, 0.85f),
        RightArm.Aim(88),
        LeftArm.At(0.8f, 0.1f, -0.4f),
        Torso.Lean(22),
        Head.Lean(-8),
        Shout
    );
    private static readonly Pose Piercing = Stepping.With(
        RightPunch,
        RightArm.Aim(88),
        LeftArm.At(0.8f, 0.25f, -0.45f),
        Torso.Lean(12)
    );
    private static readonly Pose Drawing = Lunge.With(
        LeftArm.At(0.1f, 0.05f, 0.9f),
        RightArm.At(0.5f, 0.05f, 0.05f),
        Torso.Lean(-6)
    );
    /// <summary>
    /// Built on Drawing so that the left arm, which holds the bow, keeps its place while the right
    /// arm lets go.
    /// </summary>
    private static readonly Pose Loosed = Drawing.With(RightArm.At(0.8f, 0.2f, -0.45f), Shout);
    private static readonly Pose Roaring = Lunge.With(
        Arms.At(0.8f, -0.3f, -0.4f),
        Torso.Lean(22),
        Head.Lean(-12),
        Shout
    );

    /// <summary>
    /// Dash scales the steps and some of the lifts in FightingStyle.Striking. With 2, the fighter
    /// first steps back 0.25, is 1.2 ahead at 0.38 s, 2 ahead when the blow lands at 0.5 s, and 1
    /// ahead while hopping back.
    /// </summary>
    private static readonly FightingStyle Fists = new(
        Guard,
        Swinging,
        Dash: 2,
        new(Coiled, Stepping.With(RightPunch, Torso.Lean(12)), Trail.Thrust),
        new(Coiled, FlyingKick.With(Lift(0.7f)), Trail.Thrust)
    );

    /// <summary>
    /// StrikingHard adds only a step to the landed pose, so the lift given to FlyingKick here holds
    /// from 0.95 s to 1.3 s.
    /// </summary>
    private static readonly FightingStyle Kicks = new(
        Cat,
        Swinging,
        Dash: 1.9f,
        new(Crane.Mirrored, FrontKick, Trail.Arc),
        new(Crane.Mirrored, FlyingKick.With(Lift(0.7f)), Trail.Thrust)
    );

    /// <summary>
    /// The short dash leaves a gap for the Orb trail, which covers z 1.9 to 3.2 in the 0.12 s
    /// before the blow lands.
    /// </summary>
    private static readonly FightingStyle Palms = new(
        Cat,
        Swinging,
        Dash: 0.4f,
        new(Coiled.With(LeftArm.At(-0.2f, -0.2f, 0.3f)), Lunge.With(DoublePalm), Trail.Orb),
        new(Crane.With(ArmsUp), Lunge.With(DoublePalm, Torso.Lean(14)), Trail.Orb)
    );

    /// <summary>
    /// Both blows land in the same pose with the same trail. They differ in the wind-up, in the
    /// longer timing of StrikingHard and in the larger trail that HeroActors gives a critical.
    /// </summary>
    private static readonly FightingStyle Roar = new(
        Horse,
        Swinging,
        Dash: 0.6f,
        new(Horse.With(ArmsWide, Torso.Lean(-18), EyesShut), Roaring, Trail.Rings),
        new(Cheer, Roaring, Trail.Rings)
    );

    private static readonly FightingStyle Sword = new(
        Cat.With(RightArm.At(0.55f, -0.25f, 0.5f), RightArm.Aim(58), LeftArm.At(0.85f, 0.25f, -0.2f)),
        All(RightArm.At(0.65f, -0.35f, 0.3f), RightArm.Aim(68)),
        Dash: 1.3f,
        new(Coiled.With(RightArm.Aim(82)), Piercing, Trail.Thrust),
        new(Overhead, Cleaving, Trail.Arc)
    );

    private static readonly FightingStyle Heavy = new(
        Guard.With(RightArm.At(0.5f, -0.4f, 0.6f), RightArm.Aim(62)),
        All(RightArm.At(0.75f, -0.35f, -0.1f), RightArm.Aim(-55)),
        Dash: 1.4f,
        new(Overhead, Cleaving, Trail.Arc),
        new(Overhead, Cleaving.With(RightArm.Aim(94), Torso.Lean(32)), Trail.Arc)
    );

    private static readonly FightingStyle Spear = new(
        Guard.With(RightArm.At(0.42f, -0.42f, 0.1f), RightArm.Aim(58, -8), TwoHanded(0.5f)),
        All(RightArm.At(0.7f, -0.35f, 0.1f), RightArm.Aim(68)),
        Dash: 0.8f,
        new(Coiled.With(RightArm.At(0.5f, -0.35f, -0.2f), RightArm.Aim(84), TwoHanded(0.7f)), Piercing, Trail.Thrust),
        new(Overhead, Cleaving, Trail.Arc)
    );

    /// <summary>
    /// Keeps Spear's guard, carry and critical. The motions are worked out on each read, so they
    /// follow the new Dash and Hit, but Ready was computed when Spear was constructed and is copied
    /// as it is. A different Guarding set through "with" would therefore not reach Ready.
    /// </summary>
    private static readonly FightingStyle Staff = Spear with { Dash = 1.3f, Hit = Heavy.Hit };

    private static readonly FightingStyle Dart = new(
        Cat.With(RightArm.At(0.5f, -0.35f, 0.6f), RightArm.Aim(68)),
        RightArm.Aim(95),
        Dash: 0.2f,
        new(Overhead, Piercing, Trail.Thrown),
        new(Overhead, Piercing.With(Lift(0.3f)), Trail.Thrown)
    );

    /// <summary>
    /// With a Dash of 0 the scaled steps and lifts vanish and the archer shoots from the spot. The
    /// fixed step back of 0.25 and the leap of the critical remain, as they don't depend on Dash.
    /// </summary>
    private static readonly FightingStyle Bow = new(
        Guard.With(LeftArm.At(0.45f, -0.5f, 0.5f), LeftArm.Aim(72, -20)),
        All(LeftArm.At(0.4f, -0.2f, 0.65f), LeftArm.Aim(20)),
        Dash: 0,
        new(Drawing, Loosed, Trail.Arrow),
        new(Drawing, Loosed.With(Lift(0.3f)), Trail.Arrow)
    )
    {
        Hand = Bone.LeftHand,
    };

    /// <summary>
    /// Supplies the Stand and Move clips for a hero without a weapon, whichever style OfHeroes
    /// gives that hero for striking.
    /// </summary>
    public static FightingStyle Unarmed => Fists;

    /// <summary>With the colour of the trail.</summary>
    public static readonly (PowerBookID Hero, FightingStyle Style, int Color)[] OfHeroes =
    [
        (PowerBookID.门生, Fists, 0xFFE9A8),
        (PowerBookID.武师, Palms, 0xFFC845),
        (PowerBookID.武英, Kicks, 0x8DF0B8),
        (PowerBookID.战士, Fists, 0xFF9A6A),
        (PowerBookID.拳宗, Fists, 0xFFB02E),
        (PowerBookID.器宗, Palms, 0xC9A0FF),
        (PowerBookID.腿王, Kicks, 0xFFD93F),
        (PowerBookID.天罡, Palms, 0x7FE0FF),
        (PowerBookID.震魂, Roar, 0xFFB13A),
    ];

    /// <summary>
    /// The row with its own Dash takes Staff's swing at Spear's distance of 0.8.
    /// </summary>
    public static readonly (WeaponID Weapon, FightingStyle Style, int Color)[] OfWeapons =
    [
        (WeaponID.普通棍棒, Staff, 0xFFE9A8),
        (WeaponID.飞云镖, Dart, 0xBFEFFF),
        (WeaponID.龙影镖, Dart, 0xC9A0FF),
        (WeaponID.青锋剑, Sword, 0x8DF0B8),
        (WeaponID.龙吟剑, Sword, 0xFFD93F),
        (WeaponID.寒霜剑, Sword, 0x7FE0FF),
        (WeaponID.烈焰剑, Sword, 0xFF7A2A),
        (WeaponID.灭魂刀, Heavy, 0xB070FF),
        (WeaponID.血饮刀, Heavy, 0xFF4A4A),
        (WeaponID.雷霆枪, Spear, 0xFFF06A),
        (WeaponID.破天弓, Bow, 0x7FE0FF),
        (WeaponID.降魔金杵, Heavy, 0xFFC845),
        (WeaponID.方天戟, Staff with { Dash = 0.8f }, 0x9FC6FF),
        (WeaponID.红缨枪, Spear, 0xFF6A5A),
        (WeaponID.金瓜锤, Heavy, 0xFFB02E),
    ];
}

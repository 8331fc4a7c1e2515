namespace Pinewind.Content;

/// <summary>Every clip a student plays: everyday life on layer 0, and each hall's drills on the layer of its index.</summary>
public static class StudentClips
{
    /// <summary>Some halls turn their students' backs on the player, who should still see how a lesson ends.</summary>
    private static readonly Placement TowardsPlayer = new(default, Quaternion.Identity);

    public static ClipSet All { get; } =
        new([
            DailyMotions.Idle.Named("idle"),
            DailyMotions.Walk.Named("walk"),
            DailyMotions.Trudge.Named("垂头丧气的走"),
            DailyMotions.WarmUp.Named("Ready"),
            DailyMotions.Celebrate.Named("成功庆祝动画", frame: TowardsPlayer),
            DailyMotions.Collapse.Named("失败动画", frame: TowardsPlayer),
            DailyMotions.Dizzy.Named("头晕"),
            DailyMotions.Sleep.Named("睡觉"),
            DailyMotions.Eat.Named("eat"),
            DailyMotions.Read.Named("book"),
            DailyMotions.Bow.Named("行礼动作"),
            Bouts.Novice.Named("对打"),
            Bouts.Win.Named("对打成功"),
            Bouts.Lose.Named("对打失败"),
            Bouts.BareHanded.Named("空手对打"),
            Bouts.Fists.Named("拳法对打"),
            Bouts.Swords.Named("剑法对打"),
            Bouts.Kicks.Named("腿王对打"),
            Ordeals.IronBody.Named("天罡考试"),
            Ordeals.SteadySoul.Named("震魂考试"),
            .. Curriculum.All.SelectMany(hall => hall.Drills.Select(drill => drill.ClipOn(hall.Layer))),
            .. ArmDrills.Endings.Select(ending =>
                ending.Motion.Named(ending.Name, Curriculum.Of(BuildingID.臂力).Layer)
            ),
            AgilityDrills.RunningSkip.ClipOn(Curriculum.Of(BuildingID.敏捷).Layer),
        ]);
}

namespace Pinewind.Game;

/// <summary>The scripture library. Each seat level opens two places; no bonus touches its fee.</summary>
public sealed class BookRoomData : ClassroomData
{
    protected override string KeyPrefix => "BR_";

    public override double FinalFee => LessonFee;
}

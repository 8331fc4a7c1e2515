namespace Pinewind.Game;

// On an apparatus the body is far from the student's own node, so the ring and the faces go along with it.
public sealed partial class Student
{
    /// <summary>How far over the middle of the head the tips float, and over the hips of someone upside down.</summary>
    private const float OverHead = 1.2f,
        OverHips = 1.7f;

    /// <summary>They drift after the body, so that a quick exercise does not shake them.</summary>
    private const float TipsPace = 5;

    private Vector3? _tipsHome;

    protected override void LateUpdate()
    {
        if (_tipsHome is null)
            return;

        var head = Head.Position;
        var above = head with { Y = Math.Max(head.Y + OverHead, Hips.Position.Y + OverHips) };
        Tips.Node.Position = Vector3.Lerp(Tips.Node.Position, above, Math.Min(1, TipsPace * Time.Delta));
    }

    internal void SendTipsWithBody()
    {
        _tipsHome ??= Tips.Node.LocalPosition;
        // Bones move only while they are drawn; out of sight, the tips wait over the exercise's first pose.
        Anim.Pose();
    }

    private void BringTipsHome()
    {
        if (_tipsHome is { } home)
            Tips.Node.LocalPosition = home;
        _tipsHome = null;
    }
}

/*
 * Shows the seconds left until a pick-up is ready, on a pill hung in the world. Subclasses supply
 * only the readiness, the seconds and the icon, while LateUpdate here reads them every frame and
 * does the rest.
 */
namespace Pinewind.Game;

/// <summary>Counts down to a pick-up, and is gone while that is waiting; it never hides under the screen's buttons.</summary>
public abstract class CountdownTips : Behaviour
{
    private Widget _pill = null!;
    private Label txtCd = null!;
    /// <summary>
    /// No countdown from zero up equals -1, so the first LateUpdate writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    protected abstract bool IsReady { get; }
    protected abstract int SecondsLeft { get; }

    protected Node Build(string icon) =>
        new Node(GetType().Name)
            .With(new WorldCanvas().With(_pill = Theme.Pill(icon, out _, out txtCd, 200)))
            .With(this);

    protected override void LateUpdate()
    {
        _pill.SetActive(!IsReady);
        // Want of room changes only the alpha, and readiness only the active state, so neither
        // undoes the other.
        if (!IsReady)
            _pill.Alpha = ClearOfScreen.Keep(_pill) ? 1 : 0;
        if (_shownSeconds != SecondsLeft)
            txtCd.Text = Util.Second2TimesByMS(_shownSeconds = SecondsLeft);
    }
}

public sealed class GiftCdTips : CountdownTips
{
    protected override bool IsReady => GameEntry.GM.IsReady2GetGift;
    protected override int SecondsLeft => GameEntry.GM.GiftCd;

    public static Node Create() => new GiftCdTips().Build(Icons.Gift);
}

public sealed class SageTreeCdTips : CountdownTips
{
    protected override bool IsReady => GameEntry.GM.IsReady2GetSage;
    protected override int SecondsLeft => GameEntry.GM.SageTreeCd;

    public static Node Create() => new SageTreeCdTips().Build(Icons.Sage);
}

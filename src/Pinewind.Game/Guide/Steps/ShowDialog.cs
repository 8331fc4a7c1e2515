namespace Pinewind.Game;

/// <summary>Has each message read in turn.</summary>
/// <param name="messages">The portrait's number and the text's key.</param>
public sealed class ShowDialog(params (int AiIndex, string Key)[] messages) : TreeTask
{
    /// <summary>The longest wait for a panel that is still popping up to come to rest.</summary>
    private const float MostSettling = 1;

    private UIDialog? _dialog;
    private float _timeScale;
    private int _current;
    private Node[] _about = [];
    private Rect[] _aboutWas = [];
    private double _settledBy;
    private bool _isFirst,
        _wasOverPanel,
        _wasLettingThrough,
        _wasPressedThrough;

    public bool needPauseGame { get; init; }

    /// <summary>Finds what the messages name, which the dialog leaves in sight. What is not found is left out.</summary>
    public Func<IEnumerable<Node?>>? about { get; init; }

    protected override void OnStart()
    {
        (_timeScale, _current) = (Time.Scale, 0);
        if (needPauseGame)
            Time.Scale = 0;
        (_about, _aboutWas, _settledBy, _dialog) = (Found(), [], Time.Real + MostSettling, null);
        if (_about.Length == 0 && GuideManager.MayPrompt)
            Open();
    }

    private Node[] Found() => about is null ? [] : [.. about().OfType<Node>()];

    // The dialog takes its place from where its subjects stand, so a subject still popping up is waited for.
    private bool HasSettled()
    {
        if (_about.Length == 0)
            return true;
        Rect[] now = [.. _about.Where(thing => !thing.IsDestroyed).Select(UIFinger.SightOf)];
        var (was, _) = (_aboutWas, _aboutWas = now);
        return now.SequenceEqual(was) || Time.Real >= _settledBy;
    }

    private void Open()
    {
        if (needPauseGame)
            Time.Scale = 0;
        (_isFirst, _wasOverPanel) = (UIGuideMask.IsFirstPrompt, GameEntry.UI.HasPopUIBelow(UILevel.Topmost));
        _dialog = GameEntry.UI.OpenUI<UIDialog>(
            UILevel.Topmost,
            new UIDialogData
            {
                Key = messages[0].Key,
                AiIndex = messages[0].AiIndex,
                About = _about,
            }
        );
        (_wasLettingThrough, _wasPressedThrough) = (PressThrough.IsOn(_dialog.Root), false);
    }

    // A tap that the first line let through, as one aimed at what lay beneath, opened a panel: the line makes way for
    // it, and comes back once the panel has closed, with the school going on meanwhile.
    private bool MadeWay()
    {
        var (wasLettingThrough, dialog) = (_wasLettingThrough, _dialog!);
        _wasLettingThrough = PressThrough.IsOn(dialog.Root);
        _wasPressedThrough |= Pointer.Pressed && _wasLettingThrough;
        // Only the player's own tap: a panel that the game opens meanwhile is talked over, as ever.
        if (!_isFirst || _current > 0 || _wasOverPanel || !wasLettingThrough || !_wasPressedThrough)
            return false;
        if (!GameEntry.UI.HasPopUIBelow(UILevel.Topmost))
            return false;

        GameEntry.UI.CloseUI(dialog);
        GameEntry.UI.GetUI<UIGuideMask>()?.GiveWay();
        if (needPauseGame)
            Time.Scale = _timeScale;
        (_dialog, _aboutWas, _settledBy) = (null, [], Time.Real + MostSettling);
        return true;
    }

    protected override Status OnUpdate()
    {
        if (_dialog is null)
        {
            if (HasSettled() && GuideManager.MayPrompt)
                Open();
            return Status.Running;
        }

        if (MadeWay())
            return Status.Running;
        if (!_dialog.CanNext && !_dialog.IsDestroyed)
            return Status.Running;

        if (++_current < messages.Length && !_dialog.IsDestroyed)
        {
            _dialog.ShowMsg(messages[_current].Key, messages[_current].AiIndex);
            return Status.Running;
        }

        if (needPauseGame)
            Time.Scale = _timeScale;
        GameEntry.UI.CloseUI(_dialog);
        return Status.Success;
    }
}

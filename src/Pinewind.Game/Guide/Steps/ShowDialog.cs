namespace Pinewind.Game;

/// <summary>Has each message read in turn.</summary>
/// <param name="messages">The portrait's number and the text's key.</param>
public sealed class ShowDialog(params (int AiIndex, string Key)[] messages) : TreeTask
{
    private UIDialog _dialog = null!;
    private float _timeScale;
    private int _current;

    public bool needPauseGame { get; init; }

    protected override void OnStart()
    {
        (_timeScale, _current) = (Time.Scale, 0);
        if (needPauseGame)
            Time.Scale = 0;
        _dialog = GameEntry.UI.OpenUI<UIDialog>(
            UILevel.Topmost,
            new UIDialogData { Key = messages[0].Key, AiIndex = messages[0].AiIndex }
        );
    }

    protected override Status OnUpdate()
    {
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

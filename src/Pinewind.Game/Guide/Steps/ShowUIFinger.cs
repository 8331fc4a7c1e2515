/*
 * A guide step that puts a pointing finger on a named target and succeeds once that finger has
 * been destroyed. OnStart finds the target, binds the operation and stops time if asked. The
 * finger then opens at once or, while GuideManager.MayPrompt is false, from a later OnUpdate;
 * _open holds that pending opening.
 */
namespace Pinewind.Game;

/// <summary>Points at a target until it has been tapped. Each tap runs one of the <see cref="GuideHandlers"/> on it.</summary>
public sealed class ShowUIFinger(string targetName, string className, string apiName) : TargetStep(targetName)
{
    private UIFinger? _finger;
    private Action? _open;
    private float _timeScale;

    public UIFingerType maskType { get; init; } = UIFingerType.Mask;
    public Vector2 offset { get; init; }
    public bool isWorldPoint { get; init; }
    public int clickTimes { get; init; } = 1;
    public int animIndex { get; init; } = 1;
    public bool needPauseGame { get; init; }

    protected override void OnStart()
    {
        (_finger, _open) = (null, null);
        if (Require() is not { } target)
            return;
        if (GuideHandlers.Bind(className, apiName, target, out var error) is not { } onClick)
        {
            // Both fields stay null after a failure, so OnUpdate goes on returning Running and
            // this step never reports success.
            GameEntry.Guide.Fail(error);
            return;
        }

        // Saved before the pause, which begins even if the finger must wait; OnUpdate puts this
        // value back.
        _timeScale = Time.Scale;
        if (needPauseGame)
            Time.Scale = 0;
        _open = () => Open(target, onClick);
        if (GuideManager.MayPrompt)
            _open();
    }

    private void Open(Node target, Action onClick)
    {
        // Cleared first, so that OnUpdate opens no second finger.
        _open = null;
        _finger = GameEntry.UI.OpenUI<UIFinger>(
            UILevel.Topmost,
            new UIFingerData
            {
                Target = target,
                Offset = new(offset, 0),
                ClickTimes = clickTimes,
                IsWorldPoint = isWorldPoint,
                MaskType = maskType,
                AnimIndex = animIndex,
                OnClick = onClick,
                AudioClipName = target.GetInChildren<MyButton>()?.ClipName ?? MyButton.ClickSound,
            }
        );
    }

    protected override Status OnUpdate()
    {
        if (_open is not null && GuideManager.MayPrompt)
            _open();
        if (_finger is null or { IsDestroyed: false })
            return Status.Running;

        if (needPauseGame)
            Time.Scale = _timeScale;
        return Status.Success;
    }
}

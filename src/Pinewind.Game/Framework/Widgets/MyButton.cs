namespace Pinewind.Game;

public enum AnimType
{
    None,
    缩小,
    放大,
}

/// <summary>The game's button: it sounds, gives under the finger, and can repeat while it is held.</summary>
public class MyButton : Button
{
    public const string ClickSound = "YX_button";

    private const string ErrorSound = "YX_cuowu";
    private const float PressSeconds = 0.1f;
    private const double ClockTolerance = 1e-4;

    /// <summary>The waits between repeats; the last one goes on.</summary>
    private static readonly float[] RepeatIntervals = [0.3f, 0.2f, 0.1f, 0.05f];

    private Vector3? _defaultScale;
    private Tween? _spring;
    private bool _isClick;
    private double _clickTime;
    private int _repeats;

    /// <summary>Raised at the press and then ever faster, when <see cref="IsLongPrassButton"/>.</summary>
    public event Action? OnLongPrass;

    public string ClipName { get; set; } = ClickSound;
    public AnimType AnimType { get; set; } = AnimType.缩小;
    public bool IsLongPrassButton { get; set; }

    /// <summary>A tap sounds like an error; it still runs the button's actions.</summary>
    public bool IsGray { get; set; }

    /// <summary>The words on a button of the theme.</summary>
    public LocalizationText Caption => GetInChildren<LocalizationText>(includeInactive: true)!;

    /// <summary>The scale it first appeared at; one that appears from nothing is meant to be full size.</summary>
    private Vector3 DefaultScale => _defaultScale is { X: not 0 } scale ? scale : Vector3.One;

    /// <summary>Ends the repeats until the next press.</summary>
    public void StopRepeating() => _isClick = false;

    protected override void OnActiveChanged()
    {
        _isClick = false;
        _spring?.Kill();
        if (!ActiveInHierarchy)
            return;

        if (_defaultScale is null)
            _defaultScale = LocalScale;
        else
            LocalScale = DefaultScale;
    }

    protected override void OnPress()
    {
        Spring(AnimType == AnimType.放大 ? 1.1f : 0.9f);
        if (!IsLongPrassButton)
            return;

        (_isClick, _repeats) = (true, 0);
        Repeat();
    }

    protected override void OnHold(bool isOver)
    {
        _isClick &= isOver;
        if (!_isClick || Time.Game - _clickTime + ClockTolerance < RepeatIntervals[_repeats])
            return;

        _repeats = Math.Min(_repeats + 1, RepeatIntervals.Length - 1);
        Repeat();
    }

    protected override void OnRelease()
    {
        _isClick = false;
        Spring(1);
    }

    protected override void OnTap()
    {
        if (!IsLongPrassButton)
            PlaySound();
        base.OnTap();
    }

    private void Repeat()
    {
        _clickTime = Time.Game;
        PlaySound();
        OnLongPrass?.Invoke();
    }

    private void PlaySound() => GameEntry.Audio.PlaySound(IsGray ? ErrorSound : ClipName);

    private void Spring(float scale)
    {
        if (AnimType == AnimType.None || !ActiveInHierarchy)
            return;
        _spring?.Kill();
        _spring = ScaleTo(DefaultScale * scale, PressSeconds).Unscaled();
    }
}

namespace Pinewind.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _gameTime,
        _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (_gameTime, _realTime, _condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(gameTime: Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    internal bool IsOver(Clocks clocks) =>
        clocks.Game + Clocks.Tolerance >= _gameTime
        && clocks.Real + Clocks.Tolerance >= _realTime
        && (_condition?.Invoke() ?? true);
}

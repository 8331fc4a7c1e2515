namespace Pinewind.Game;

public sealed partial class AdventureManager
{
    public const int BoughtSpeed = 5;
    public const int CatchUpSpeed = 60;

    private static readonly MapKey SPEEDUP = MapKey.Suffixed("IsBattleSpeedUp");

    private int _gameSpeed = 1;
    private Routine? _catchUp;

    /// <summary>The battle's own time scale. Whoever sets it ends a catch-up, which would otherwise overwrite it later.</summary>
    public int GameSpeed
    {
        get => _gameSpeed;
        set
        {
            _catchUp?.Stop();
            ChangeSpeed(value);
        }
    }

    /// <summary>The speed that the player has chosen for all battles, 1 or 2.</summary>
    public int NormalSpeed
    {
        get => Save.GetInt("AdventureSpeed", 1);
        set => Save.SetInt("AdventureSpeed", value);
    }

    /// <summary><see cref="BoughtSpeed"/> was bought for the running battle.</summary>
    public bool IsBattleSpeedUp
    {
        get => Save.GetBool(SPEEDUP);
        set => Save.SetBool(SPEEDUP, value);
    }

    /// <summary>Races a running battle through the time that the player was away.</summary>
    public void SpeedUpByOffline(double seconds)
    {
        if (!IsInBattle)
            return;
        Log.Info($"The battle races through {seconds:0} s.");
        GameSpeed = IsBattleSpeedUp ? BoughtSpeed : NormalSpeed;
        _catchUp = StartRoutine(DoSpeedUp(seconds));
    }

    private IEnumerable<Wait> DoSpeedUp(double seconds)
    {
        while (GameEntry.UI.GetUI<UIAdventure>() is null)
            yield return Wait.Frame;
        yield return Wait.Frame;

        var ownSpeed = GameSpeed;
        var end = Time.Real + seconds * ownSpeed / CatchUpSpeed;
        ChangeSpeed(CatchUpSpeed);
        while (Time.Real < end)
            yield return Wait.Frame;
        ChangeSpeed(ownSpeed);
    }

    private void ChangeSpeed(int speed)
    {
        _gameSpeed = speed;
        GameEntry.Event.Send(EventID.ChangeAdventureSpeed);
    }
}

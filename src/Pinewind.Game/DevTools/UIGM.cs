namespace Pinewind.Game;

/// <summary>
/// The developer's panel, and the cheats that the rules read from it. Taps on the title picture or on the settings'
/// switches open it, and from then on so does an unseen button in the bottom left corner.
/// </summary>
public sealed partial class UIGM : Singleton<UIGM>
{
    private bool _needLockCameraTouch;

    public bool isCritical { get; set; }
    public bool isOneHitKill { get; set; }

    /// <summary>Battles and bouts take no stamina.</summary>
    public bool isFreeHp { get; set; }

    /// <summary>Every exercise and exam succeeds.</summary>
    public bool isEquipmentSuccess { get; set; }

    /// <summary>Seconds of game time, over all runs.</summary>
    public int GamePlayTimes
    {
        get => GameEntry.GameData.GetInt(nameof(GamePlayTimes));
        set => GameEntry.GameData.SetInt(nameof(GamePlayTimes), value);
    }

    private static TestConfig Config => GameEntry.Config.Test;

    public void ShowGMPanel()
    {
        btnGM.SetActive(true);
        if (objGMPanel is not null)
            return;

        objGMPanel = _overlay.Add(BuildPanel());
        if (GameEntry.Camera.IsEnableCameraTouch)
        {
            _needLockCameraTouch = true;
            GameEntry.Camera.EnableCameraTouch(false);
        }
    }

    public void HideGMPanel()
    {
        objGMPanel?.Destroy();
        objGMPanel = null;
        if (_needLockCameraTouch)
            GameEntry.Camera.EnableCameraTouch(true);
        _needLockCameraTouch = false;
    }

    protected override void OnSingletonInit()
    {
        Canvas.Main.Add(BuildOverlay());
        btnGM.SetActive(Config.ShowTestButton);
        FrameCounter.IsShown = Config is { ShowTestButton: true, ShowFPS: true };
        objLogTool.IsShown = Config is { ShowTestButton: true, ShowConsole: true };
        StartRoutine(CountPlayTime());
    }

    private IEnumerable<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            GamePlayTimes++;
            if (objGMPanel is not null)
                txtGamePlayTimes.Text = PlayTimeText;
        }
    }
}

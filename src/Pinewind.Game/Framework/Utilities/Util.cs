namespace Pinewind.Game;

public enum DevicePerformanceLevel
{
    Low,
    Mid,
    High,
}

/// <summary>What every screen shares: formatting, animations, files and the device.</summary>
public sealed partial class Util
{
    private Util() { }

    public static Util Instance { get; } = new();

    /// <summary>The device is never measured; the game is tuned for the lowest level.</summary>
    public static DevicePerformanceLevel Level => DevicePerformanceLevel.Low;

    /// <summary>Kept for the settings panel; a desktop has nothing to vibrate.</summary>
    public static bool IsEnableVibrate
    {
        get => GameEntry.GameData.GetBool(UserData.Vibrate, true);
        set => GameEntry.GameData.SetBool(UserData.Vibrate, value);
    }

    public static bool IsNetworkReachability()
    {
        var reachability = Runtime.Current.Machine.Device.Reachability;
        Log.Info(
            reachability switch
            {
                Reachability.MobileData => "当前网络环境:移动数据",
                Reachability.LocalNetwork => "当前网络环境:WIFI",
                _ => "当前网络环境:无网络",
            }
        );
        return reachability != Reachability.None;
    }
}

namespace Pinewind.Game;

public sealed class CameraManager : Singleton<CameraManager>;

namespace Pinewind.Game;

public sealed class UIManager : Singleton<UIManager>;

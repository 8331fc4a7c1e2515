namespace Pinewind.Game;

/// <summary>The divine spring, as something a guide can point at and open.</summary>
public sealed class SpringSystem : Behaviour
{
    public void OpenUI() => GameEntry.UI.OpenUI<UIDivineSpring>(UILevel.Popup);
}

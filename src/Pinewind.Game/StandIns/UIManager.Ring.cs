/*
 * Answers a switch in either direction by closing the given panel, ignoring the id.
 */
namespace Pinewind.Game;

public sealed partial class UIManager
{
    public void SetSwitchUI() { }

    public void Switch2NextUI(UIBase ui, string id) => CloseUI(ui);

    public void Switch2LastUI(UIBase ui, string id) => CloseUI(ui);
}

namespace Pinewind.Game;

/// <summary>A switch made of two buttons, of which the one that tells the setting's state is shown.</summary>
public sealed class OnOffButtons : Widget
{
    public OnOffButtons(string setting)
        : base(setting) =>
        this.With(
            btnOn = Theme.Tappable(Theme.SwitchLook(isOn: true)).Named($"btn{setting}On"),
            btnOff = Theme.Tappable(Theme.SwitchLook(isOn: false)).Named($"btn{setting}Off").Hidden()
        );

    public MyButton btnOn { get; }
    public MyButton btnOff { get; }

    public OnOffButtons OnClick(Action flip)
    {
        btnOn.OnClick(flip);
        btnOff.OnClick(flip);
        return this;
    }

    public void Show(bool isOn)
    {
        btnOn.SetActive(isOn);
        btnOff.SetActive(!isOn);
    }
}

namespace Pinewind.Game;

/// <summary>The pieces that the panels of events and monsters share.</summary>
internal static class EventTheme
{
    private const float Unaffordable = 0.6f;

    /// <summary>What is asked for, beside what the school has.</summary>
    public static Widget Requirement(string icon, string askedKey, out Label asked, string ownKey, out Label own) =>
        Theme.Row(
            Theme.StatTile(icon, askedKey, out asked).Sized(width: 400),
            Theme.StatTile(icon, ownKey, out own).Sized(width: 400)
        );

    /// <summary>What there is to win; money unless the icon is changed.</summary>
    public static Widget Prize(string key, out Image icon, out Label amount) =>
        Theme
            .CardRow(
                Theme.Heading(key, 38).Colored(Theme.SoftInk),
                Theme.Stack(Theme.Glow(150), icon = Theme.Icon(Icons.Money, 92)),
                amount = Theme.Outlined(size: 64).Colored(Theme.Gold, Theme.Ink)
            )
            .Padded(new Insets(26, 14, 26, 22));

    /// <summary>A green figure and a bright button when a requirement is met, else a red and a faded one.</summary>
    public static void ShowMet(bool isMet, Label figure, MyButton button)
    {
        figure.Color = isMet ? Theme.Gain : Theme.Loss;
        button.SetFade(isMet ? 1 : Unaffordable);
    }
}

namespace Pinewind.Game;

/// <summary>The pieces and the wording that the facilities' panels share.</summary>
public static class Showroom
{
    /// <summary>Says what a purchase adds, in green.</summary>
    public static string Gain(string amount) => $"+{amount}".InGreen();

    /// <summary>A terrace above the hills, on which something is shown off. It is cut to whatever size it is given.</summary>
    public static Widget Terrace(params ReadOnlySpan<Widget> exhibits) =>
        Scene(GameEntry.GM.MapIndex == 2 ? Sprites.Terrace_snow : Sprites.Terrace, exhibits);

    /// <summary>A picture cut to size from its foot upwards, framed, with things in front of it.</summary>
    public static Widget Scene(string picture, params ReadOnlySpan<Widget> exhibits) =>
        Theme.Stack([
            Theme.Stack(Theme.Picture(picture).At(Anchor.Bottom)).Filling(8).Clipped(),
            Theme.PictureFrame(),
            .. exhibits,
        ]);

    /// <summary>Something large that stands on a terrace's dais.</summary>
    public static Image Exhibit(float size) => Theme.Icon(size: size).At(Anchor.Bottom, y: 36);

    /// <summary>Something small that floats in the light over a terrace's dais.</summary>
    public static Widget Floating(out Image icon, float size) =>
        Theme
            .Stack(
                Theme.Plate(Theme.Ink.WithAlpha(0.16f), 12).Sized(size * 0.6f, 24).At(Anchor.Bottom, y: -22),
                Theme.Rays(size * 1.35f).Also(it => it.Color = Color.White),
                icon = Theme.Icon(size: size).Bobbing(10)
            )
            .Sized(size, size)
            .At(Anchor.Bottom, y: 86);

    /// <summary>A named figure to lay over a picture.</summary>
    public static Image Tag(string icon, string key, out Label value) =>
        Theme
            .Framed(Sprites.Frame_card, Flow.Column, Theme.Caption(key), Theme.IconAmount(icon, out value, 38))
            .Spaced(0)
            .Padded(new Insets(22, 10, 22, 18))
            .Also(it => it.MinWidth = 200);

    /// <summary>A name over its description.</summary>
    public static Widget Blurb(
        out LocalizationText name,
        out LocalizationText description,
        int lines = 2,
        float size = 38
    ) => Theme.Column(name = Theme.Heading(size: size).Left(), description = Description(lines)).Spaced(2).Growing();

    public static LocalizationText Description(int lines) =>
        Theme.Body(size: 30).Lines(lines).Colored(Theme.SoftInk).Left();

    /// <summary>A card for one thing on sale. Its top leaves room for the honour tag of a price button.</summary>
    public static Image Offer(params ReadOnlySpan<Widget> content) =>
        Theme.CardRow(content).Padded(new Insets(24, 20, 20, 22));
}

namespace Pinewind.Game;

// The pieces that show a number or a share.
public static partial class Theme
{
    /// <summary>A bar whose <paramref name="fill"/> takes a FillAmount.</summary>
    public static Image ProgressBar(out Image fill, Tone tone = Tone.Go, float height = 44)
    {
        fill = new Image(Sprite($"Bar_{EnamelOf(tone).Name}")) { Fill = FillMode.LeftToRight, FillAmount = 0 };
        return new Image(Sprite(Sprites.Bar_track)) { Height = height, MinWidth = 2 * height }.With(
            fill.Filling(Math.Min(6, height / 6))
        );
    }

    public static Image ProgressBar(out Image fill, out Label text, Tone tone = Tone.Go) =>
        ProgressBar(out fill, tone, 52).With(text = Outlined(size: 30).Filling(new(16, 0)));

    /// <summary>A ring that fills clockwise around its content.</summary>
    public static Image Ring(out Image fill, float size = 140, params ReadOnlySpan<Widget> content)
    {
        fill = new Image(Sprite(Sprites.Img_zy_jdtyuan1)) { Fill = FillMode.Clockwise, FillAmount = 0 };
        return Icon(Sprites.Ring_track, size).With([fill.Filling(), .. content]);
    }

    /// <summary>An icon and a figure side by side.</summary>
    public static Widget IconAmount(string icon, out Label amount, float size = 40) =>
        Row(Icon(icon, size * 1.4f), amount = Amount(size)).Spaced(8).Hugging();

    /// <summary>A counter for use over the map, with the icon on its left end.</summary>
    public static Image Pill(string iconName, out Image icon, out Label amount, float width = 260) =>
        Framed(
                Sprites.Frame_pill,
                Flow.Stack,
                amount = Outlined(size: 36),
                icon = Icon(iconName, 84).At(Anchor.Left, x: -22)
            )
            .Padded(new Insets(64, 0, 22, 0))
            .Sized(width, 68);

    /// <summary>A counter with a plus button on its right end.</summary>
    public static Image Pill(string iconName, out Image icon, out Label amount, out MyButton add, float width = 310) =>
        Pill(iconName, out icon, out amount, width)
            .Padded(new Insets(64, 0, 68, 0))
            .With(add = RoundButton(Icons.Plus, Tone.Go, 76).At(Anchor.Right, 10, -2));

    /// <summary>A name on the left and its value on the right.</summary>
    public static Widget Stat(string icon, string key, out Label value) =>
        Row(Icon(icon, 56), Body(key).Lines(1).Left().Growing(), value = Amount(36)).Spaced(14);

    /// <summary>A value under its name, for a row of a few.</summary>
    public static Image StatTile(string icon, string key, out Label value) =>
        Well(Caption(key), IconAmount(icon, out value, 38)).Spaced(2).Padded(12, 14).Growing();

    /// <summary>A short word or figure on a coloured tag, such as a level.</summary>
    public static Image Badge(out Label text, Tone tone = Tone.Hot, string key = "") =>
        Plate(EnamelOf(tone).Face, 22, EnamelOf(tone).Edge)
            .With(text = ButtonText(key, tone, 28))
            .Padded(18, 0)
            .Sized(height: 46)
            .Hugging();

    public static Image Badge(string key, Tone tone = Tone.Hot) => Badge(out _, tone, key);

    /// <summary>Stars that the panel lights; the player cannot.</summary>
    public static Widget Stars(out Toggle[] stars, int count = 5, float size = 52) =>
        Row(
                stars = Many(
                    count,
                    _ => new Toggle
                    {
                        OnLook = Icon(Icons.Star, size),
                        OffLook = Icon(Sprites.Icon_star_empty, size),
                        Interactable = false,
                        BlocksPointer = false,
                    }
                )
            )
            .Spaced(2);

    /// <summary>Seat markers in lines of <paramref name="columns"/>.</summary>
    public static Widget Seats(out UISeatItem[] seats, int count, int columns = 6, float size = 72) =>
        Grid(Math.Min(columns, count), seats = Many(count, _ => new UISeatItem(size))).Spaced(4).Hugging();
}

namespace Pinewind.Game;

public static partial class Theme
{
    public static MyButton Button(string key, Tone tone = Tone.Go, string? icon = null) =>
        (
            icon is null ? Button(tone, ButtonText(key, tone)) : Button(tone, Icon(icon, 60), ButtonText(key, tone))
        ).Named(key);

    /// <summary>A button around a row of anything.</summary>
    public static MyButton Button(Tone tone, params ReadOnlySpan<Widget> content) =>
        Enamelled<MyButton>(tone).With(content);

    /// <summary>
    /// A button's look on something that is tapped as a whole, such as a card: it lets the tap through to what it is on.
    /// </summary>
    public static Image ButtonFace(Tone tone, params ReadOnlySpan<Widget> content) =>
        Enamelled<Face>(tone).With(content);

    private sealed class Face : Image;

    private static T Enamelled<T>(Tone tone)
        where T : Image, new() =>
        new()
        {
            Sprite = Sprite($"Button_{EnamelOf(tone).Name}"),
            Flow = Flow.Row,
            Gap = 12,
            Padding = new(36, 4, 36, 20),
            MinWidth = 280,
            Height = 120,
            Hugs = true,
        };

    /// <summary>For the rows of a list.</summary>
    public static MyButton SmallButton(string key, Tone tone = Tone.Go) =>
        Button(tone, ButtonText(key, tone, 32))
            .Named(key)
            .Sized(height: 92)
            .Padded(new Insets(26, 2, 26, 18))
            .Also(it => it.MinWidth = 180);

    /// <summary>Offers something for watching an advertisement.</summary>
    public static MyButton AdButton(string key) => Button(key, Tone.Gold, Icons.Video);

    /// <summary>Shows a cost that the panel itself checks and takes; <see cref="PriceButton"/> does both for it.</summary>
    public static MyButton CostButton(string currencyIcon, out Label cost, Tone tone = Tone.Calm) =>
        Button(tone, Icon(currencyIcon, 60), cost = ButtonText("", tone));

    public static MyButton RoundButton(string icon, Tone tone = Tone.Calm, float size = 104) =>
        new MyButton { Name = icon, Sprite = Sprite($"Round_{EnamelOf(tone).Name}") }
            .Sized(size, size)
            .With(Icon(icon, size * 0.56f).At(Anchor.Center, y: size * 0.04f));

    /// <summary>A bare icon that can be tapped.</summary>
    public static MyButton IconButton(string icon, float size = 72) =>
        new MyButton { Name = icon, Sprite = Sprite(icon) }.Sized(size, size);

    /// <summary>An icon on a gold-rimmed disc with its name across the bottom, for the main screen.</summary>
    public static MyButton Medallion(string icon, string key = "", float size = 150) =>
        IconButton(Sprites.Medallion, size)
            .Named(key == "" ? icon : key)
            .With(
                Icon(icon, size * 0.68f).At(Anchor.Center, y: size * 0.04f),
                Outlined(key, 30).Sized(width: size * 1.2f).At(Anchor.Bottom, y: -12)
            );

    /// <summary>A medallion that stands out from the map: a larger icon on tinted silk, over a nameplate.</summary>
    public static MyButton Medallion(string icon, string key, Tone tone, float size = 150)
    {
        var face = EnamelOf(tone).Face;
        return IconButton(Sprites.Medallion, size)
            .With(
                new Image
                {
                    Shape = new(Color.Lerp(face, Color.White, 0.92f), Color.Lerp(face, Color.White, 0.45f), size),
                }
                    .Sized(size * 0.76f, size * 0.76f)
                    .At(Anchor.Center, y: size / 80),
                Icon(icon, size * 0.76f).At(Anchor.Center, y: size * 0.07f),
                Plate(Ink, 20, Gold)
                    .Padded(new Insets(14, 0, 14, 2))
                    .Sized(height: 42)
                    .With(Heading(key, 28).Colored(Paper))
                    .At(Anchor.Bottom, y: -16)
                    .Also(it => it.MinWidth = size * 0.76f)
            );
    }

    /// <summary>Makes anything a button.</summary>
    public static MyButton Tappable(params ReadOnlySpan<Widget> children) => new MyButton().With(children);

    /// <summary>Tabs of equal width, the first one on, standing on a gold line.</summary>
    public static Widget Tabs(out Toggle[] tabs, params string[] keys)
    {
        tabs = Array.ConvertAll(keys, Tab);
        tabs[0].IsOn = true;
        return Row([.. tabs, Plate(Color.Hex(0xB5402A), 4).Sized(height: 8).At(Anchor.Bottom, y: -4).Filling()])
            .Spaced(8)
            .Padded(14, 0)
            .AsToggleGroup();
    }

    /// <summary>A card that wears a jade frame while it is the chosen one; group them with AsToggleGroup.</summary>
    public static Toggle Choice(params ReadOnlySpan<Widget> children) =>
        new Toggle
        {
            Sprite = Sprite(Sprites.Frame_card),
            Flow = Flow.Column,
            Gap = 4,
            Padding = new(12, 12, 12, 16),
            OnLook = new Image(Sprite(Sprites.Frame_selected)).Filling(-4),
        }
            .With(children)
            .OnClick(UIBase.PlayButtonSound);

    /// <summary>One side of a switch, for a setting that is made of an "on" and an "off" button.</summary>
    public static Widget SwitchLook(bool isOn) =>
        Plate(isOn ? EnamelOf(Tone.Go).Face : Color.Hex(0xBFA27C), 36, Ink)
            .Sized(148, 72)
            .With(Icon(Sprites.Round_plain, 88).At(isOn ? Anchor.Right : Anchor.Left, isOn ? 6 : -6, -1));

    public static Slider Slider(int min, int max) =>
        new Slider(min, max) { Height = 80, Knob = Icon(Sprites.Round_gold, 80) }.Also(it =>
            it.Add(new Image(Sprite(Sprites.Bar_track)).Sized(height: 44)).SetSiblingIndex(0)
        );

    public static TextField Input(string hintKey = "", int maxLength = 16, bool numbersOnly = false) =>
        new(Amount().Literal(), Caption(hintKey))
        {
            Shape = new(Color.Hex(0xFFF9EA), Color.White, 24, 4, Trim),
            Height = 96,
            MinWidth = 240,
            Padding = new(24, 0),
            MaxLength = maxLength,
            Accepts = character => !numbersOnly || char.IsAsciiDigit(character) || character is '.' or '-',
        };

    private static Toggle Tab(string key)
    {
        Image Look(string frame, Label caption) => new Image(Sprite(frame)).With(caption).Filling();

        return new Toggle
        {
            Name = key,
            Height = 96,
            Grow = 1,
            OnLook = Look("Tab_on", ButtonText(key, Tone.Hot, 36)).Padded(new Insets(14, 0, 14, 6)),
            OffLook = Look("Tab_off", Heading(key, 34).Colored(SoftInk)).Padded(new Insets(14, 10, 14, 0)),
        }.OnClick(UIBase.PlayButtonSound);
    }
}

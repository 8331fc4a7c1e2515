namespace Pinewind.Game;

// Leave the key out for a text that the panel writes. Texts are centred, and one line unless they say otherwise.
public static partial class Theme
{
    public static LocalizationText Heading(string key = "", float size = 42) => Text(key, size, bold: true);

    /// <summary>Running text. With <paramref name="lines"/> it keeps that much room and shrinks to fit it.</summary>
    public static LocalizationText Body(string key = "", int? lines = null, float size = 34) =>
        Text(key, size, bold: false).Lines(int.MaxValue).Sized(height: lines * size * TextLayout.LineHeight);

    /// <summary>Small print.</summary>
    public static LocalizationText Caption(string key = "") => Text(key, 30, bold: false).Colored(SoftInk);

    /// <summary>A figure.</summary>
    public static LocalizationText Amount(float size = 40) => Text("", size, bold: true);

    /// <summary>White with an ink outline, for use over the map and over pictures.</summary>
    public static LocalizationText Outlined(string key = "", float size = 34) =>
        Text(key, size, bold: true).Colored(Color.White, Ink);

    public static LocalizationText ButtonText(string key, Tone tone, float size = 40) =>
        EnamelOf(tone).Letters is { } letters
            ? Heading(key, size).Colored(letters)
            : Heading(key, size).Colored(Color.White, EnamelOf(tone).Edge);

    /// <summary>A heading between two flourishes.</summary>
    public static Widget Section(string key) =>
        Row(Picture(Sprites.Flourish), Heading(key, 38), Picture(Sprites.Flourish).Also(it => it.Angle = 180));

    private static LocalizationText Text(string key, float size, bool bold) =>
        new LocalizationText
        {
            FontSize = size,
            Bold = bold,
            MaxLines = 1,
        }.Also(it => it.ChangeKey(key));

    extension<T>(T label)
        where T : Label
    {
        public T Left() => label.Aligned(x: Align.Start);

        public T Right() => label.Aligned(x: Align.End);

        /// <summary>The most lines that the text may wrap to before it shrinks.</summary>
        public T Lines(int count) => label.Also(it => it.MaxLines = count);

        /// <summary>A text that is the same in every language.</summary>
        public T Showing(string text) => label.Also(it => it.Text = text);

        /// <summary>For what a player has typed, in which a tag is just text.</summary>
        public T Literal() => label.Also(it => it.IsLiteral = true);

        public T Colored(Color color) => label.Also(it => it.Color = color);

        public T Colored(Color color, Color outline) =>
            label.Colored(color).Also(it => (it.Outline, it.OutlineWidth) = (outline, Math.Max(3, it.FontSize / 11)));
    }
}

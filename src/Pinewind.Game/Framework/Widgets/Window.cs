namespace Pinewind.Game;

/// <summary>A column of content on paper, in a lacquered frame, under a plaque with a little tiled roof.</summary>
public sealed class Window : Image
{
    /// <summary>How far the plaque's roof rises above the frame.</summary>
    public const float PlaqueRise = 104;

    public Window(string titleKey, ReadOnlySpan<Widget> content)
    {
        (Sprite, BlocksPointer) = (Theme.Sprite(Sprites.Frame_popup), true);
        (Flow, Gap, Padding, AlignY) = (Flow.Column, Theme.Gap, new(52, 100, 52, 60), Align.Start);

        Title = Theme
            .Outlined(titleKey, 54)
            .Colored(Color.Hex(0xFFF0B8), Color.Hex(0x722011))
            .Filling(new(156, 82, 156, 22));
        CloseButton = Theme.RoundButton(Icons.Close, Tone.Hot).At(Engine.Anchor.TopRight, 14, 22);
        this.With([
            .. content,
            Theme.Picture(Sprites.Frame_plaque).With(Title).At(Engine.Anchor.Top, y: PlaqueRise).Blocking(),
            CloseButton,
        ]);
    }

    public LocalizationText Title { get; }
    public MyButton CloseButton { get; }
}

namespace Pinewind.Game;

// Leave the sprite's name out for a picture that the panel sets.
public static partial class Theme
{
    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(string? sprite = null) =>
        new(sprite is null ? null : Sprite(sprite)) { Name = sprite ?? "", Hugs = true };

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(string? sprite = null, float size = 72) => Picture(sprite).Sized(size, size);

    /// <summary>The gold frame over a picture that fills its parent.</summary>
    public static Image PictureFrame() => new Image(Sprite(Sprites.Frame_picture)).Filling(-4);

    /// <summary>A plain gilt line round a picture that fills its parent.</summary>
    public static Image GiltEdge() => new Image { Shape = new(Color.Clear, Color.Clear, 22, 9, Trim) }.Filling(-6);

    /// <summary>What a side stage shows, with its corners cut to lie under a <see cref="PictureFrame"/>.</summary>
    public static CameraView LivePicture(SideStage stage) => new CameraView { CornerRadius = 30 }.With(stage);

    /// <summary>An icon in a gold frame, as of an item or a skill.</summary>
    public static Image Slot(out Image icon, float size = 160, string? sprite = null) =>
        Icon(Sprites.Frame_slot, size).With(icon = Icon(sprite, size * 0.78f));

    /// <summary>Shades its parent and puts a padlock on it.</summary>
    public static Image LockCover(float iconSize = 72) =>
        Plate(Ink.WithAlpha(0.55f), 26).Filling(2).With(Icon(Icons.Lock, iconSize));

    /// <summary>Sits on its parent's corner to say that something can be done there.</summary>
    public static Image RedDot(float size = 48) => Icon(Icons.Alert, size).At(Anchor.TopRight, size / 6, size / 6);

    /// <summary>Says that a thing is complete.</summary>
    public static Image Seal(string key) =>
        Plate(Color.Hex(0xFFE9DC), 16, Loss)
            .Padded(7)
            .With(Plate(Color.Clear, 10, Loss).Padded(26, 6).With(Heading(key, 38).Colored(Loss)))
            .Hugging()
            .Also(it => it.Angle = 7);

    /// <summary>Great news, on a silk banner.</summary>
    public static Image Ribbon(string key) =>
        Picture(Sprites.Ribbon)
            .With(Outlined(key, 76).Colored(Color.Hex(0xFFF0B8), Ink).Filling(new(170, 20, 170, 76)));

    /// <summary>A soft light to put behind something.</summary>
    public static Image Glow(float size) => Icon(Sprites.Glow, size).At(Anchor.Center).Also(it => it.Color = Gold);

    /// <summary>Slowly turning light to put behind a prize.</summary>
    public static Image Rays(float size) =>
        Icon(Sprites.Rays, size)
            .At(Anchor.Center)
            .Also(it => it.Color = Gold)
            .Also(it => it.TurnTo(-360, 18).Linear().Loops(Tween.Forever).Unscaled());

    /// <summary>A reward or a discovery, shown off.</summary>
    public static Widget Prize(out Image icon, float size = 220, string? sprite = null) =>
        Stack(Rays(size * 2.1f), icon = Icon(sprite, size)).Sized(height: size * 1.35f);

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Swells and shrinks for ever.</summary>
        public T Pulsing(float scale = 1.1f) => widget.Also(it => Sway(it.ScaleTo(scale, 0.5f)));

        /// <summary>Floats up and down for ever.</summary>
        public T Bobbing(float height = 14) => widget.Also(it => Sway(it.MoveLocalYTo(height, 0.6f)));
    }

    private static void Sway(Tween tween) => tween.Eased(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true).Unscaled();
}

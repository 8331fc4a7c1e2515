namespace Pinewind.Game;

/// <summary>An avatar in its frame.</summary>
public sealed class Portrait : Image
{
    private readonly Image _face;
    private readonly float _size;

    public Portrait(float size)
    {
        _size = size;
        this.Sized(size, size).Hugging().With(_face = Theme.Icon(size: size * 0.86f));
        IsEarned = true;
    }

    public bool IsEarned
    {
        set =>
            (Sprite, _face.Gray, _face.Alpha) = (
                Theme.Sprite(value ? Sprites.Img_plt_txd1 : Sprites.Img_plt_txd2),
                !value,
                value ? 1 : 0.7f
            );
    }

    /// <summary>The same faces are soon shown in portraits of another size, whose pictures are made ahead.</summary>
    public Portrait AlsoShownAs(float size) => this.Also(_ => _face.AlsoShownAt = size / _size);

    public Portrait Showing(string avatar) => this.Also(_ => _face.SetIcon(avatar));

    public static void ShowAll(IEnumerable<Portrait> portraits, IEnumerable<string> avatars)
    {
        foreach (var (portrait, avatar) in portraits.Zip(avatars))
            portrait.Showing(avatar);
    }
}

namespace Pinewind.Content;

public enum Hair
{
    Bald,
    Short,
    Topknot,
    Ponytail,
    TwinBuns,
    Braid,
    Long,
    Spiky,
    Mane,
}

public enum Hat
{
    None,
    Headband,
    Kerchief,
    Conical,
    Skullcap,
    Scholar,
    Official,
    Coronet,
    Helmet,
    Plumes,
}

public enum Beard
{
    None,
    Moustache,
    Goatee,
    Bushy,
    Flowing,
}

public enum Sleeves
{
    Bare,
    Short,
    Bound,
    Wide,
}

public enum Hem
{
    Jacket,
    Tunic,
    Gown,
}

/// <summary>How one person looks. Its mesh is made when first drawn, so keep outfits in static fields.</summary>
public sealed class Outfit
{
    public required Color Robe { get; init; }

    /// <summary>Collar, cuffs and hem.</summary>
    public Color Trim { get; init; } = Palette.Paper;

    /// <summary>Sash, ribbons and hat.</summary>
    public Color Accent { get; init; } = Palette.Red;
    public Color Trousers { get; init; } = Color.Hex(0x55465F);
    public Color Skin { get; init; } = Palette.Skin;
    public Color HairColor { get; init; } = HairColors.Black;

    public Hair Hair { get; init; } = Hair.Topknot;
    public Hat Hat { get; init; }
    public Beard Beard { get; init; }
    public Sleeves Sleeves { get; init; } = Sleeves.Bound;
    public Hem Hem { get; init; } = Hem.Tunic;
    public Color? Cape { get; init; }
    public Color? Scarf { get; init; }
    public Color? Pauldrons { get; init; }

    /// <summary>Slanted brows, for those who mean business.</summary>
    public bool Stern { get; init; }

    /// <summary>Widens the trunk.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Whatever else is worn or carried, each in the space of its bone.</summary>
    public (Bone Bone, Model Model)[] Extras { get; init; } = [];

    /// <summary>Every bone's share of the figure, in that bone's space.</summary>
    public ILookup<Bone, Model> Parts =>
        field ??= Heads
            .Of(this)
            .Concat(Tailor.Dress(this))
            .Concat(Extras)
            .ToLookup(part => part.Item1, part => part.Item2);

    /// <summary>The whole figure, to be drawn with the bones of a <see cref="Figure"/>.</summary>
    public Model Skinned => field ??= Later(() => Group(Parts.Select(part => Group(part).OnBone((int)part.Key))));

    /// <summary><see cref="Skinned"/>, for a figure that is seen from close by.</summary>
    public Model CloseUp => field ??= Skinned.Rounded();

    /// <summary>The figure frozen in a pose as a plain model, for a statue or a sprite.</summary>
    public Model Posed(Pose pose, params (Bone Bone, Model Model)[] held) => Posed(new Skeleton(pose), held);

    public Model Posed(Skeleton skeleton, params (Bone Bone, Model Model)[] held) =>
        Later(() =>
            Group(
                Parts
                    .Select(part => (Bone: part.Key, Model: Group(part)))
                    .Concat(held)
                    .Select(part => part.Model.Transformed(skeleton[part.Bone].Matrix))
            )
        );
}

public static class HairColors
{
    public static readonly Color Black = Color.Hex(0x40303C);
    public static readonly Color Brown = Color.Hex(0x7A4530);
    public static readonly Color Auburn = Color.Hex(0xC2512E);
    public static readonly Color Grey = Color.Hex(0xA9A6B4);
    public static readonly Color White = Color.Hex(0xF6F3F0);
}

namespace Pinewind.Content;

/// <summary>The heroes' weapons, and their pictures.</summary>
public sealed partial class Arsenal : IAssetSource
{
    /// <summary>How much of a long shaft is left in a picture, so that the head is large enough to admire.</summary>
    private const float ShaftShown = 0.42f;

    private static readonly Dictionary<WeaponID, Design> Designs = new()
    {
        [WeaponID.普通棍棒] = new(PlainStaff, Neck: 1),
        [WeaponID.飞云镖] = new(CloudDart),
        [WeaponID.龙影镖] = new(DragonDart),
        [WeaponID.青锋剑] = new(Greenedge),
        [WeaponID.龙吟剑] = new(Dragonsong),
        [WeaponID.寒霜剑] = new(FrostSword),
        [WeaponID.烈焰剑] = new(BlazingSword),
        [WeaponID.灭魂刀] = new(Soulbane),
        [WeaponID.血饮刀] = new(CrimsonSabre),
        [WeaponID.雷霆枪] = new(ThunderSpear, Neck: 1.1f),
        [WeaponID.破天弓] = new(Skybreaker),
        [WeaponID.降魔金杵] = new(GoldenPestle),
        [WeaponID.方天戟] = new(SkyHalberd, Neck: 1.1f),
        [WeaponID.红缨枪] = new(TasselSpear, Neck: 1.1f),
        [WeaponID.金瓜锤] = new(MelonMace),
    };

    /// <summary>As in the <see cref="Armoury"/>: the grip is at the origin, the business end up and the edge towards +z.</summary>
    public static Model Of(WeaponID id) => Designs[id].Held;

    public void Register(AssetLibrary assets)
    {
        foreach (var (id, design) in Designs)
            assets.Add<Sprite>(
                $"Weapon_{id}",
                () => new MeshSprite(() => design.Pictured.Mesh, new(200)) { Pitch = 8, Yaw = 166 }
            );
    }

    /// <param name="Draw">The weapon lying flat across z, its edge towards +x.</param>
    /// <param name="Neck">Where the shaft of a long weapon ends.</param>
    private sealed record Design(Func<Model> Draw, float Neck = float.MinValue)
    {
        public Model Held { get; } = Later(() => Draw().Turned(-90));

        public Model Pictured => Draw().Edited(Shorten).Scaled(-1.2f, 1, 1.2f).Turned(roll: 45);

        private Vertex Shorten(Vertex vertex) =>
            vertex.Position.Y < Neck
                ? vertex with
                {
                    Position = vertex.Position with { Y = float.Lerp(Neck, vertex.Position.Y, ShaftShown) },
                }
                : vertex;
    }
}

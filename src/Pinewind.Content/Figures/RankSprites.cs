namespace Pinewind.Content;

/// <summary>The pictures of each rank's hero: the whole figure, and the head alone.</summary>
internal sealed class RankSprites : IAssetSource
{
    private static readonly Bounds Head = Bounds.Around(new(0, 2.05f, 0), new(1.35f, 1.5f, 0.6f));

    public void Register(AssetLibrary assets)
    {
        foreach (var rank in Enum.GetValues<PowerBookID>())
        {
            var outfit = Ranks.Outfits[(int)rank];
            assets.Add<Sprite>(
                $"Hero_{rank}",
                () => new MeshSprite(() => outfit.Posed(Poses.Guard).Mesh, new(300)) { Pitch = 10, Yaw = 160 }
            );
            assets.Add<Sprite>(
                $"Head_{rank}",
                () =>
                    new MeshSprite(() => outfit.Posed(Poses.Stand).Mesh, new(160))
                    {
                        Pitch = 8,
                        Yaw = 168,
                        Focus = Head,
                    }
            );
        }
    }
}

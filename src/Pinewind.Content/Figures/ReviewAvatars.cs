/*
 * Registers eight portraits by fixed names, which all share one pose, angle and crop, so that the
 * faces match in size.
 */
namespace Pinewind.Content;

/// <summary>The faces beside the reviews: an applicant's, and those of the first seven ranks.</summary>
public sealed class ReviewAvatars : IAssetSource
{
    private static readonly Bounds HeadAndShoulders = new(new(-0.75f, 1.25f, 0), new(0.75f, 2.75f, 0));

    public void Register(AssetLibrary assets)
    {
        Add("Img_ty_txptr", Townsfolk.Applicants[0]);
        Add("Img_ty_txxt", Ranks.Outfits[0]);
        // Rank 0 has its own name above, so the numbered names start at 1 and need Ranks.Outfits
        // to hold at least seven entries.
        for (var rank = 1; rank <= 6; rank++)
            Add($"Img_ty_txxy{rank}", Ranks.Outfits[rank]);

        void Add(string name, Outfit outfit) =>
            assets.Add<Sprite>(
                name,
                () =>
                    new MeshSprite(() => outfit.Posed(Poses.Salute).Mesh, new(128))
                    {
                        Pitch = 14,
                        Yaw = 168,
                        Focus = HeadAndShoulders,
                    }
            );
    }
}

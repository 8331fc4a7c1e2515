/*
 * Registers two mesh sprites for each hall in Staff.Halls, Hall_ for a small shrine in the hall's
 * colours and Prop_ for its treasure.
 */
namespace Pinewind.Content;

/// <summary>The pictures of the halls and of their treasures.</summary>
internal sealed class HallSprites : IAssetSource
{
    private static readonly Vector2 Size = new(200, 200);

    public void Register(AssetLibrary assets)
    {
        foreach (var hall in Staff.Halls)
        {
            // Only factories are stored here, so no model is built during the loop, and each
            // lambda keeps its own hall.
            assets.Add<Sprite>(
                $"Hall_{hall}",
                () =>
                    new MeshSprite(() => Shrine(HallTheme.Of(hall), MapStyle.Of(hall)).Mesh, Size)
                    {
                        // The shrine's front is at +z, so 168 shows it 12 degrees off a straight
                        // half turn.
                        Pitch = 14,
                        Yaw = 168,
                    }
            );
            assets.Add<Sprite>($"Prop_{hall}", () => new MeshSprite(() => HallTheme.Of(hall).Prop.Mesh, Size));
        }
    }

    private static Model Shrine(HallTheme theme, MapStyle style) =>
        Group(
            Bevelled(4.2f, 0.35f, 2, Palette.Stone),
            Box(3.2f, 3.6f, 1, Palette.Plaster),
            Joinery.Pillar(3.3f, Palette.Red).Row(2, x: 3.3f).At(0, 0.3f, 0.5f),
            theme.Crest.Scaled(1.25f).At(0, 1.8f, 0.55f),
            Roofs.Hipped(4.8f, 2.4f, 1.1f, theme.Tiles, snow: style.IsSnowy).Up(3.5f)
        );
}

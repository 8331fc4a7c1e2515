/*
 * Models gold pieces, chests, a bowl and a money tree, and registers pictures of the chests, shut
 * and open. Ingot and Coin are made once and reused: Hoard heaps ingots over a dome, Bowl combines
 * coins with a hoard, and MoneyTree hangs coins from its boughs. The other models are made anew at
 * each call or read. All variation comes from arithmetic on an index, so a model looks the same
 * every time.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Gold, and the things that hold it.</summary>
internal sealed class Treasures : IAssetSource
{
    /// <summary>
    /// The order gives the asset numbers: wood with bronze is Chest_1. Add new pairs at the end, or
    /// the existing keys change their pictures.
    /// </summary>
    private static readonly (Color Body, Color Bands)[] Chests = [(Wood, Bronze), (Teal, Steel), (Red, Gold)];

    /// <summary>A boat of gold, 0.7 long.</summary>
    public static Model Ingot { get; } =
        Group(
                Lathe(Gold, 14, (0, 0), (0.15f, 0), (0.22f, 0.13f), (0.25f, 0.17f), (0, 0.12f))
                    .Edited(it =>
                        it with
                        {
                            Position = it.Position + Vector3.UnitY * 1.7f * it.Position.X * it.Position.X,
                        }
                    )
                    .Scaled(1.4f, 1, 0.85f),
                Ball(0.14f, Gold.Lighter(0.3f), 12).Up(0.18f)
            )
            .Glowing(0.35f);

    /// <summary>Faces along z, 0.5 across.</summary>
    public static Model Coin { get; } =
        Group(Cylinder(0.24f, 0.05f, Gold, 14), Torus(0.23f, 0.035f, Amber).Up(0.04f), Box(0.13f, 0.06f, 0.13f, Wood))
            .Turned(pitch: 90)
            .Glowing(0.4f);

    public void Register(AssetLibrary assets)
    {
        foreach (var (index, (body, bands)) in Chests.Index())
        {
            assets.Add($"Chest_{index + 1}", () => Picture(Chest(body, bands, lidDegrees: 0)));
            assets.Add($"Chest_{index + 1}_open", () => Picture(Chest(body, bands, lidDegrees: 95)));
        }

        // Both states share one size and angle, so the chest keeps its pose when the open picture
        // replaces the shut one.
        static Sprite Picture(Model chest) => new MeshSprite(() => chest.Mesh, new(220)) { Pitch = 20, Yaw = 158 };
    }

    /// <summary>
    /// The flattened dome fills the gaps under the ingots. The remainders scatter the turns between
    /// -35 and 34 degrees: ingot 1 gets 47 - 35 = 12, and ingot 2 gets 94 % 70 - 35 = -11.
    /// </summary>
    public static Model Hoard(float radius, int ingots) =>
        Group(
            Dome(radius * 0.9f, Amber, 12).Scaled(1, 0.55f, 1),
            Crockery.Heap(ingots, radius, radius * 0.6f, i => Ingot.Turned(i * 47 % 70 - 35, 15, i * 31 % 40 - 20))
        );

    /// <summary>1.8 wide, with its rim 0.8 high.</summary>
    public static Model Chest(Color body, Color bands, float lidDegrees)
    {
        // Modelled with its underside at y = 0 and centred on z, which the hinge below relies on.
        // The lining hangs slightly lower, so it shows when the lid is up.
        var lid = Group(
            Vault(0.58f, 1.8f, body),
            Vault(0.62f, 0.2f, bands).At(0.62f, 0, 0).Paired(),
            Bevelled(1.86f, 0.12f, 1.24f, bands, 0.03f),
            Box(1.6f, 0.02f, 0.98f, body.Darker(0.3f)).Up(-0.015f)
        );
        // The body is solid, and the ink sheet at 0.81 passes for its hollow, so it must stay
        // above the rim at 0.8. The lid is moved forward 0.6 to bring its back edge to the axis,
        // turned, then set on the rim at the back. At 0 degrees the shifts in z cancel; at 95 the
        // front edge ends near y = 2, just behind the hinge.
        return Group(
            Bevelled(1.8f, 0.76f, 1.16f, body),
            Flat(1.6f, 0.96f, Ink).Up(0.81f),
            Bevelled(1.88f, 0.14f, 1.24f, bands, 0.03f),
            Bevelled(1.86f, 0.1f, 1.22f, bands, 0.03f).Up(0.7f),
            Bevelled(0.2f, 0.78f, 1.23f, bands, 0.03f).At(0.62f, 0, 0).Paired(),
            Group(Cylinder(0.24f, 0.08f, Gold, 14), Cylinder(0.08f, 0.1f, Ink)).Turned(pitch: 90).At(0, 0.62f, 0.6f),
            lid.At(0, 0, 0.6f).Turned(pitch: -lidDegrees).At(0, 0.8f, -0.6f)
        );

        // Half a circle gives the flat underside, and the quarter turn lays the length along the
        // chest's width.
        static Model Vault(float radius, float length, Color color) =>
            Extruded(length, color, [.. Outline.Arc(radius, 0, 180)]).Turned(90);
    }

    /// <summary>The bowl that multiplies what is put in it.</summary>
    public static Model Bowl =>
        Group(
            Lathe(Red, 24, (0.75f, 0), (0.55f, 0.25f), (1.05f, 0.5f), (1.35f, 0.95f), (1.3f, 1.3f), (0, 1.3f)),
            Torus(1.33f, 0.11f, Gold, 24).Up(1.3f),
            Torus(0.74f, 0.09f, Gold, 24).Up(0.06f),
            Coin.Scaled(1.2f).Turned(pitch: 14).Up(0.85f).Ring(9, 1.32f),
            Hoard(1.1f, 22).Up(1.3f),
            Ingot.Scaled(2).Up(2)
        );

    /// <summary>A tree that bears coins on red threads.</summary>
    public static Model MoneyTree =>
        Group(
            Tube(8, t => new(0.25f * float.SinPi(2 * t), 2.8f * t, 0), t => 0.36f - 0.2f * t, Wood, 8),
            Repeat(
                6,
                i =>
                {
                    // Six boughs fan over half a turn, from x = 1.9 to -1.9, with the middle ones
                    // highest: bough 2 ends near (0.59, 3.55, 0). The 5 is the count less one, and
                    // must be a float, or the division would give 0 for all but the last.
                    var bough = new Vector3(
                        1.9f * float.CosPi(i / 5f),
                        2.5f + 1.1f * float.SinPi(i / 5f),
                        i % 2 * 0.3f
                    );
                    // The foliage reaches 0.76 forward and 0.68 down, so coins at 0.85 in front
                    // and 1 below stay clear of it.
                    return Group(
                        Rod(new(0, 1.5f, 0), bough, 0.09f, Wood),
                        Ball(0.95f, Leaf, 14).Scaled(1, 0.72f, 0.8f).Gradient(DeepLeaf, Leaf).At(bough),
                        Coin.Turned(i * 37 % 50 - 25).At(bough + new Vector3(0.4f, 0.1f, 0.85f)),
                        Coin.Turned(i * 23 % 50 - 25).At(bough + new Vector3(-0.35f, -0.15f, 0.85f)),
                        Group(Rod(default, new(0, -0.95f, 0), 0.025f, Red), Coin.Up(-1))
                            .At(bough + Vector3.UnitZ * 0.4f)
                    );
                }
            ),
            Ball(1.2f, Leaf, 14).Scaled(1.2f, 0.7f, 0.5f).Gradient(DeepLeaf, Leaf).At(0, 2.9f, -0.3f)
        );
}

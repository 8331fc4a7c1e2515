/*
 * Builds small node trees, rooted at "VFX", whose named children each carry one particle effect.
 * Seat has only an "Opening", while Building has an "Upgrade" and an "Opening" scaled to the plot.
 * The child names and their order are what tell the effects apart, so keep both.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The "VFX" nodes of buildings and of what stands in them.</summary>
public static class BuildEffects
{
    public static Node Seat() =>
        new Node("VFX").With(new Node("Opening").With(new ParticleEffect(BodyEffects.NewSeat)));

    /// <summary>Its first effect greets an upgrade, its second the opening.</summary>
    public static Node Building(Vector2 size)
    {
        // The plot's depth arrives as size.Y but lies along z: 8 by 6 becomes (8, 3, 6). Halving
        // it for the leaves also halves the height, giving (4, 1.5, 3).
        var over = new Vector3(size.X, 3, size.Y);
        var sparkles = new Emitter(ParticleShape.Sparkle, Gold, Paper)
        {
            Count = 40,
            Area = over,
            Origin = new(0, 2, 0),
            Speed = 2.5f,
            Spread = 15,
            Life = 1.4f,
            Size = 1.1f,
            Growth = 0.2f,
        };
        // The opening reuses the upgrade's sparkles as a copy with a delay of 0.5, so they show
        // once the dust has begun to thin. Changing sparkles changes both effects.
        return new Node("VFX").With(
            new Node("Upgrade").With(new ParticleEffect(sparkles)),
            new Node("Opening").With(
                new ParticleEffect(
                    new Emitter(ParticleShape.Puff, Paper, Plaster)
                    {
                        Count = 46,
                        Area = over,
                        Origin = new(0, 2, 0),
                        Speed = 5,
                        Drag = 2.5f,
                        Life = 1.1f,
                        Size = 5,
                        Growth = 1.3f,
                        Spin = 50,
                    },
                    new Emitter(ParticleShape.Leaf, Red, Gold, Teal, Blossom)
                    {
                        Count = 90,
                        Area = over / 2,
                        Origin = new(0, 3, 0),
                        Speed = 20,
                        Spread = 45,
                        Drag = 2.4f,
                        Gravity = 3,
                        Sway = 0.4f,
                        Spin = 300,
                        Life = 2.4f,
                        Size = 0.55f,
                    },
                    sparkles with
                    {
                        Delay = 0.5f,
                    }
                )
            )
        );
    }
}

/*
 * Builds one-shot particle effects, each a named node holding a ParticleEffect whose emitters play
 * together. Upgrade has a fixed size, while Unlock stretches its dust and confetti to the plot it
 * is given.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The effects that greet something newly bought.</summary>
public static class Fanfares
{
    /// <summary>
    /// The ring lies flat 0.1 above the floor so that it doesn't sink into it, while the stars
    /// start a full unit up and gravity pulls them back.
    /// </summary>
    public static Node Upgrade() =>
        new Node("Upgrade").With(
            new ParticleEffect(
                new Emitter(ParticleShape.Ring, Gold) { Flat = true, Origin = new(0, 0.1f, 0), Size = 1.5f, Growth = 3, Life = 0.6f },
                new Emitter(ParticleShape.Star, Gold, Paper) { Count = 12, Origin = Vector3.UnitY, Spread = 70, Speed = 7, Drag = 2.5f, Gravity = 3, Size = 0.6f, Spin = 180 }
            )
        );

    /// <summary>Dust over a whole plot, and confetti out of it.</summary>
    public static Node Unlock(Vector2 plot) =>
        new Node("Unlock").With(
            new ParticleEffect(
                new Emitter(ParticleShape.Puff, Paper, Plaster) { Count = 46, Area = new(plot.X, 2, plot.Y), Origin = Vector3.UnitY, Speed = 3, Drag = 2, Size = 4.5f, Growth = 1.5f, Life = 1.1f, Spin = 30 },
                new Emitter(ParticleShape.Leaf, Red, Gold, Teal, Blossom) { Count = 70, Area = new(plot.X / 2, 0, plot.Y / 2), Spread = 45, Speed = 20, Drag = 2, Gravity = 4, Sway = 0.4f, Size = 0.6f, Life = 2, Spin = 360 }
            )
        );
}

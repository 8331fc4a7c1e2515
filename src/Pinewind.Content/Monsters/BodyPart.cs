namespace Pinewind.Content;

/// <summary>A piece of a creature that moves as one. Its model and its joint are both given in the whole creature's space.</summary>
/// <param name="Parts">The pieces that it carries.</param>
internal sealed record BodyPart(Vector3 Joint, Wobble Wobble, Model Model, params BodyPart[] Parts)
{
    private const byte LeastGlow = 70;

    /// <summary>The model with a light of its own, so that snow and ivory stay white on the shaded side.</summary>
    public Model Lit => Model.Edited(vertex => vertex with { Glow = Math.Max(vertex.Glow, LeastGlow) });

    /// <summary>The creature with nothing moving.</summary>
    public Model Still => Group([Lit, .. Parts.Select(part => part.Still)]);

    /// <summary>The part and its mirror image, which may trail it by a share of a beat.</summary>
    public BodyPart Paired(float lag = 0) => new(Joint with { X = 0 }, default, Model.Nothing, this, Mirrored(lag));

    /// <summary>The part as it would be on a bigger or smaller creature standing somewhere else.</summary>
    public BodyPart Copied(float scale, Vector3 offset, float lag) =>
        new(
            Joint * scale + offset,
            Wobble with
            {
                Lag = Wobble.Lag + lag,
            },
            Model.Scaled(scale).At(offset),
            [.. Parts.Select(part => part.Copied(scale, offset, lag))]
        );

    public BodyPart When(bool condition) => condition ? this : new(Joint, default, Model.Nothing);

    private BodyPart Mirrored(float lag) =>
        new(
            Joint with
            {
                X = -Joint.X,
            },
            Wobble with
            {
                Yaw = -Wobble.Yaw,
                Roll = -Wobble.Roll,
                Lag = Wobble.Lag + lag,
            },
            Model.Mirrored(),
            [.. Parts.Select(part => part.Mirrored(lag))]
        );
}

/// <summary>How a part moves to and fro about its joint while the creature stands. Angles are degrees.</summary>
/// <param name="Breath">The share by which it stretches upwards while it narrows.</param>
/// <param name="Beats">How often it swings in one round of the clip.</param>
/// <param name="Lag">The share of a beat by which it trails.</param>
/// <param name="Blinks">It is a pair of eyes.</param>
internal readonly record struct Wobble(
    float Pitch = 0,
    float Yaw = 0,
    float Roll = 0,
    float Bob = 0,
    float Breath = 0,
    int Beats = 2,
    float Lag = 0,
    bool Blinks = false
);

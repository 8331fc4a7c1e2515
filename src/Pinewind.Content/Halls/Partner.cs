namespace Pinewind.Content;

/// <summary>Somebody who belongs to a seat and works with its student.</summary>
/// <param name="clip">The name under which the rules ask for <paramref name="motion"/>.</param>
/// <param name="restClip">The name under which they ask the partner to wait.</param>
public sealed class Partner(Vector3 place, float yaw, Motion motion, string clip, string restClip)
{
    public Outfit Outfit { get; init; } = Townsfolk.SparringPartner;
    public (Bone Bone, Model Model)[] Props { get; init; } = [];

    public float Size { get; init; } = 1;

    /// <summary>Played as "Ready" in place of the start of the first round.</summary>
    public Motion? Greeting { get; init; }

    /// <summary>Those of the partner's clip, at which the seat's cues go off.</summary>
    public ClipEvent[] Events { get; init; } = [];

    private ClipSet Clips =>
        field ??= Greeting is null
            ? new(DailyMotions.Idle.Named(restClip), motion.Named(clip) with { Events = Events })
            : new(
                DailyMotions.Idle.Named(restClip),
                Greeting.Named("Ready"),
                motion.BegunAt(Greeting.Length).Named(clip) with
                {
                    Events = Events,
                }
            );

    public Model Still(float time) => Outfit.Posed(motion.At(time), Props).Scaled(Size).Turned(yaw).At(place);

    public Node Build()
    {
        var figure = Figure.Of(Outfit, Clips);
        foreach (var (bone, model) in Props)
            figure.Hold(bone, model);
        // The rules put the figure back on its parent's origin, so the parent marks the place.
        return new Node("Partner")
        {
            LocalPosition = place,
            LocalEuler = new(0, yaw, 0),
            LocalScale = new(Size),
        }.With(figure);
    }
}

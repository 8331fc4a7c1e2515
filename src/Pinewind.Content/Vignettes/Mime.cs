namespace Pinewind.Content;

/// <summary>Somebody in a tableau or a diorama, who repeats one motion.</summary>
/// <param name="Yaw">Turns them towards the viewer's left.</param>
internal sealed record Mime(Outfit Outfit, Motion Motion, float X, float Z, float Yaw = 0, float Scale = 1)
{
    public Model? InHand { get; init; }

    /// <summary>The height of what they stand on.</summary>
    public float Y { get; init; }

    public Node Enter()
    {
        var figure = Figure.Of(Outfit, new(Motion.Named("Act")));
        (figure.LocalPosition, figure.LocalEuler, figure.LocalScale) = (new(X, Y, Z), new(0, Yaw, 0), new(Scale));
        figure.Animator.IsUnscaled = true;
        if (InHand is { } thing)
            figure.Hold(Bone.RightHand, thing);
        return figure;
    }
}

namespace Pinewind.Content;

/// <summary>A clerk behind a counter that stands on the origin, with his brush and the sign that tells why nobody is served.</summary>
internal static class ClerkDesk
{
    public static Node Build(int variant, out Animator animator)
    {
        var clerk = Staff.Clerk(variant);
        var brush = new Node("Brush")
            .With(new MeshRenderer(() => Armoury.Brush.Mesh) { Moves = true })
            .At(-0.65f, Furnishings.TableHeight + 0.2f, 0);
        animator = clerk.Animator;
        return new Node("Clerk")
            .With(clerk.At(0, 0, -1), brush, HeadTips.Create().At(0, 3.2f, -1))
            .With(
                new RegistrarAnimationEventHandler
                {
                    Anim = animator,
                    objBi = brush,
                    BoneRoot = clerk[Bone.RightHand],
                    // Gripped low on the shaft, its tip on the page and its end leaning back past the knuckles.
                    HeldAt = new(0.02f, 0.17f, 0.05f),
                    HeldTurn = Angles.FromEuler(new(-14, 0, -12)),
                }
            );
    }
}

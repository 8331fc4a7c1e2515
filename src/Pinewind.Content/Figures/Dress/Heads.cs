/*
 * Builds the head as pairs of bone and model, which Outfit.Parts joins with what Tailor makes. The
 * skull, hair, hat and beard share the head bone, while eyes, lids, wince and mouth have bones of
 * their own and can move apart from it. Features of the face are flat ovals that Mark lays on the
 * skull's sphere, and pointed locks come from Tuft, which the hair uses too.
 */
using static Pinewind.Content.Physique;

namespace Pinewind.Content;

/// <summary>Makes a figure's head, in a space whose origin is the middle of the skull.</summary>
internal static partial class Heads
{
    private static readonly Color Blush = Color.Hex(0xFFA796);
    private static readonly Color Lip = Color.Hex(0xC9483F);
    private static readonly Color Pupil = Color.Hex(0x35202A);

    /// <summary>
    /// The mouth is drawn in place on the skull and then shifted by -Lips, so that its bone has the
    /// lips at its origin. The lids are two strokes forming a shallow V at each eye, and the wince
    /// two strokes that meet towards the nose, as in &gt; &lt;.
    /// </summary>
    public static IEnumerable<(Bone, Model)> Of(Outfit outfit) =>
        [
            (Bone.Head, Group(Face(outfit), HairOf(outfit), HatOf(outfit), BeardOf(outfit))),
            (Bone.Eyes, Eyes()),
            (Bone.Lids, Group(Stroke(0.12f, -0.03f, -22), Stroke(0.21f, -0.03f, 22)).Paired()),
            (Bone.Wince, Group(Stroke(0.16f, 0.03f, 26, 0.1f), Stroke(0.16f, -0.035f, -22, 0.1f)).Paired()),
            (Bone.Mouth, Smile().At(-Lips)),
        ];

    /// <summary>A skull that is lit a little from within, so that a face in shadow keeps its colour.</summary>
    private static Model Face(Outfit outfit) =>
        Group(
            Group(Ball(HeadRadius, outfit.Skin, 14), Mark(0.27f, -0.13f, 0.075f, 0.05f, Blush, sides: 6).Paired())
                .Glowing(0.35f),
            Mark(0.17f, 0.145f, 0.095f, 0.028f, outfit.HairColor, slant: 22, sides: 4).Paired().When(outfit.Stern)
        );

    /// <summary>
    /// The glints are not mirrored: they sit at x = -0.18 and 0.14, each 0.02 to the same side of
    /// its pupil, as if from one light. They are raised to 0.014 to lie over the pupils at 0.006.
    /// </summary>
    private static Model Eyes() =>
        Group(
            Mark(0.16f, -0.01f, 0.066f, 0.1f, Pupil).Paired(),
            Repeat(2, i => Mark(0.32f * i - 0.18f, 0.03f, 0.026f, 0.03f, Color.White, raised: 0.014f, sides: 5))
                .Glowing()
        );

    /// <summary>
    /// The sizes passed on are half-widths, so a stroke spans twice its length. Callers give the
    /// side with positive x and pair it.
    /// </summary>
    private static Model Stroke(float x, float y, float slant, float length = 0.07f) =>
        Mark(x, y, length, 0.022f, Pupil, slant, sides: 6);

    /// <summary>The lower half of an oval.</summary>
    private static Model Smile() =>
        Mark(0, Lips.Y, 0.062f, 0.05f, Lip, raised: 0.012f)
            .Edited(vertex =>
                vertex with
                {
                    Position = vertex.Position with { Y = MathF.Min(vertex.Position.Y, Lips.Y) },
                }
            );

    /// <summary>An oval drawn on the face.</summary>
    private static Model Mark(
        float x,
        float y,
        float width,
        float height,
        Color color,
        float slant = 0,
        float raised = 0.006f,
        int sides = 8
    ) =>
        MeshBuilder.Build(mesh =>
        {
            // The raise keeps a mark off the skin, and decides which one shows where two overlap.
            var radius = HeadRadius + raised;
            // Applied from left to right: stretched first, then slanted, then moved. Slanting
            // before the stretch would skew the oval, and moving first would swing it about the
            // middle of the face.
            var place =
                Matrix3x2.CreateScale(width, height)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(slant))
                * Matrix3x2.CreateTranslation(x, y);
            var centre = mesh.Add(OnSkull(0, 0), OnSkull(0, 0), color);
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / sides);
                mesh.Add(OnSkull(cos, sin), OnSkull(cos, sin), color);
            }
            // The rim follows the centre in the mesh, at centre + 1 onwards. The remainder closes
            // the fan: with 8 sides, the last triangle joins rim points 7 and 0.
            for (var i = 0; i < sides; i++)
                mesh.Triangle(centre, centre + 1 + i, centre + 1 + (i + 1) % sides);

            Vector3 OnSkull(float u, float v)
            {
                var point = Vector2.Transform(new(u, v), place);
                // Pushes the flat point straight forward on to the sphere, so marks can only be on
                // the front. A point further out than the radius would give the root of a negative
                // number, NaN.
                return new(point, MathF.Sqrt(radius * radius - point.LengthSquared()));
            }
        });

    private static Model BeardOf(Outfit outfit)
    {
        var color = outfit.HairColor;
        // Shared by three of the styles. Bushy covers the mouth area with a single ball and leaves
        // it out.
        var moustache = Tuft(new(0.02f, -0.13f, 0.45f), new(0.26f, -0.25f, 0.42f), 0.05f, color).Paired();
        return outfit.Beard switch
        {
            Beard.Moustache => moustache,
            Beard.Goatee => Group(moustache, Tuft(new(0, -0.3f, 0.34f), new(0, -0.62f, 0.48f), 0.09f, color)),
            Beard.Bushy => Ball(0.36f, color, 8).Scaled(1.12f, 0.62f, 0.85f).At(0, -0.34f, 0.17f),
            Beard.Flowing => Group(
                moustache,
                Lathe(color, 7, (0, -0.62f), (0.2f, -0.3f), (0.28f, 0), (0, 0.1f))
                    .Scaled(1, 1, 0.6f)
                    .Turned(pitch: 8)
                    .At(0, -0.33f, 0.27f)
            ),
            _ => Model.Nothing,
        };
    }

    /// <summary>A lock of hair: it swells from its root and runs out to a point.</summary>
    private static Model Tuft(Vector3 root, Vector3 tip, float radius, Color color)
    {
        // Root and tip must differ, as the direction below is divided by this length.
        var length = Vector3.Distance(root, tip);
        // The lock is made upright and then turned from +y towards the tip and moved to the root.
        // It is widest a quarter of the way along, and starts half a radius behind the root so
        // that its base is buried.
        return Lathe(color, 5, (0, -radius / 2), (radius, length * 0.25f), (0, length))
            .Transformed(new Placement(root, Limb.Arc(Vector3.UnitY, (tip - root) / length)).Matrix);
    }
}

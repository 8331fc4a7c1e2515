/*
 * Draws small made-up scenes that exercise the renderer: a still life under the light, a ring of
 * particle bursts and an interface card. The first two are plain nodes. Interface starts the
 * managers and reuses the still life, seen by a second camera, beside mesh sprites, a gray image
 * and a partly filled one. The meshes are built from the shapes of Pinewind.Content.
 */
using static Pinewind.Content.Shapes;

namespace Pinewind.Workbench;

/// <summary>Test cards for the light, the outline, the particles, second cameras and sprites of meshes.</summary>
internal sealed class RendererShots : IShotSource
{
    private static readonly Color Gold = Color.Hex(0xFFC845);
    private static readonly Color Red = Color.Hex(0xD9452F);

    public IEnumerable<Shot> Shots() =>
        [
            new NodeShot("renderer/light", StillLife) { Size = new(720, 720) },
            new NodeShot("renderer/particles", Bursts)
            {
                Size = new(720, 720),
                View = (default, 9),
                Seconds = 0.4f,
            },
            new GameShot("renderer/interface", Interface) { Size = new(720, 720) },
        ];

    private static EngineRig Interface(RigOptions options)
    {
        // The still life is put on this layer and the second camera's mask holds only its bit, 1
        // << 9 = 512, so that camera draws nothing else of the scene.
        const int layer = 9;
        var game = GameRig.Managers(options);
        // One posed outfit, taken from the last rank, supplies the mesh for both sprites below.
        var hero = Ranks.Outfits[^1].Posed(Poses.Guard);
        var camera = new Camera
        {
            Size = 7,
            LayerMask = 1 << layer,
            Background = Color.Hex(0xBFE3F0),
        };
        // The camera has to hang on a node in the scene to have a place and a direction; the view
        // further down only refers to it.
        game.Root.Add(StillLife().OnLayer(layer)).Add(new Node { LocalEuler = new(30, 138, 0) }.With(camera));
        var figure = new MeshSprite(() => hero.Mesh, new(128));
        // The same mesh as the figure, framed closer: the focus is a box around a point 2 above
        // the origin, where the figure's box is left to the sprite.
        var portrait = new MeshSprite(() => hero.Mesh, new(128))
        {
            Pitch = 10,
            Focus = Bounds.Around(new(0, 2, 0), new(1.7f)),
        };
        // Speed and size are in the canvas's units, hence hundreds here where Bursts, out in the
        // world, uses a speed of 6.
        var confetti = new Emitter(ParticleShape.Star, Gold, Red)
        {
            Count = 14,
            Speed = 900,
            Drag = 3,
            Size = 90,
            Spin = 90,
        };
        // A copy that keeps the confetti's colours, count, drag and spin and changes only shape,
        // speed and size.
        var rays = confetti with { Shape = ParticleShape.Streak, Speed = 1200, Size = 140 };
        // The backdrop comes first and the rest follow it. The two sprites are shared by several
        // images at different sizes, from 560 down to 120, to compare one picture drawn large and
        // small.
        Canvas.Main.With(
            Put(new Image { Shape = new(Color.Hex(0xFFF3D9), Color.Hex(0xFFE2A6), 60, 8, Gold) }, 0, 0, 1860),
            Put(new CameraView { Camera = camera, CornerRadius = 60 }, -430, 430, 840),
            Put(new Widget().With(new ParticleEffect(confetti, rays) { PlaysOnEnable = true }), 450, 430, 0),
            Put(new Image(figure), -620, -430, 560),
            Put(new Image(portrait), -100, -430, 380),
            Put(new Image(figure) { Gray = true }, 260, -430, 240),
            Put(new Image(portrait) { Fill = FillMode.Clockwise, FillAmount = 0.7f }, 530, -430, 240),
            Put(new Image(figure), 780, -430, 120)
        );
        // Stops while the confetti, which starts when enabled, is still flying.
        game.Run(0.4);
        return game;

        // Sets a square widget at a place and returns the same widget, so that the calls can be
        // nested in With.
        static Widget Put(Widget widget, float x, float y, float side)
        {
            (widget.LocalPosition, widget.Width, widget.Height) = (new(x, y, 0), side, side);
            return widget;
        }
    }

    private static Node StillLife()
    {
        // Opaque shapes, a glowing ball and a see-through disc share one mesh. The disc lies 0.05
        // above the floor, since at the same height the two would flicker through each other.
        var still = Group(
            Flat(14, 14, Color.Hex(0xF3DDB0)),
            Box(4, 3, 3, Color.Hex(0xFFF1D6)).At(3, 0, 2),
            Cone(3.2f, 2, Color.Hex(0x2FA3A0)).At(3, 3, 2),
            Cylinder(0.3f, 4, Red).Row(3, z: 2).At(-1, 0, -3),
            Ball(1.4f, Color.Hex(0xFFC4D2)).At(-4, 3, 4),
            Cylinder(0.25f, 2, Color.Hex(0x8A4B2A)).At(-4, 0, 4),
            Ball(0.5f, Gold).Glowing().At(-1, 4.5f, -3),
            Disc(2, Color.Hex(0x4CC3D4).WithAlpha(0.7f)).At(-5, 0.05f, -5)
        );
        // Built apart from the still life, as it needs a renderer of its own: only this one is
        // marked as moving and outlined. Its eye is made once and doubled by Paired.
        var doll = Group(
            Cone(0.5f, 1.4f, Red),
            Ball(0.55f, Color.Hex(0xFFD9B5)).Up(1.7f),
            Ball(0.07f, Color.Black).At(0.2f, 1.8f, 0.5f).Paired()
        );
        return new Node()
            .With(new MeshRenderer(() => still.Mesh))
            .With(
                new Node { LocalPosition = new(-4, 0, -1) }.With(
                    new MeshRenderer(() => doll.Mesh) { Moves = true, Outline = true }
                )
            );
    }

    private static Node Bursts()
    {
        // One burst for each shape; adding a shape here needs no other change, as the spacing is
        // worked out from the length.
        ParticleShape[] shapes =
        [
            ParticleShape.Dot,
            ParticleShape.Glow,
            ParticleShape.Star,
            ParticleShape.Sparkle,
            ParticleShape.Puff,
            ParticleShape.Ring,
            ParticleShape.Streak,
            ParticleShape.Leaf,
        ];
        // The node in the middle carries a flat ring and is also the parent of all the bursts.
        var ring = new Node().With(
            new ParticleEffect(
                new Emitter(ParticleShape.Ring, Color.White)
                {
                    Flat = true,
                    Growth = 6,
                    Origin = new(0, 0.1f, 0),
                }
            )
            {
                PlaysOnEnable = true,
            }
        );
        foreach (var (index, shape) in shapes.Index())
        {
            // SinCos gives the sine first, so x is the sine and z the cosine. Of 8 shapes, the
            // first stands at (0, 2, 7) and the third, a quarter turn on, at (7, 2, 0).
            var (x, z) = MathF.SinCos(MathF.Tau * index / shapes.Length);
            // Everything but the shape is the same, so that the bursts can be compared.
            var burst = new Emitter(shape, Gold, Red, Color.White)
            {
                Count = 12,
                Speed = 6,
                Drag = 3,
                Spin = 90,
            };
            ring.Add(
                new Node { LocalPosition = new(7 * x, 2, 7 * z) }.With(
                    new ParticleEffect(burst) { PlaysOnEnable = true }
                )
            );
        }
        return ring;
    }
}

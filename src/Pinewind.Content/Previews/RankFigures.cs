using static Pinewind.Content.Poses;

namespace Pinewind.Content;

/// <summary>The hero of each rank with a camera on it, for the exams' panels.</summary>
internal sealed class RankFigures : IAssetSource
{
    private const float Spacing = 30;

    private static readonly ClipSet Forms = new(
        Motion
            .Form(1.1f, 0.6f, Guard, Horse, Lunge.With(RightPunch), Guard, Crane, Horse.With(DoublePalm))
            .Named("Forms")
    );

    public void Register(AssetLibrary assets)
    {
        foreach (var rank in Enum.GetValues<PowerBookID>())
            assets.Add(RankFigure.TemplateOf(rank.ToString()), () => Build(rank));
    }

    private static Node Build(PowerBookID rank)
    {
        var camera = new Node("Camera") { LocalPosition = new(0, 1.5f, 0), LocalEuler = new(10, 160, 0) };
        var figure = Figure.Of(Ranks.Outfits[(int)rank], Forms, isCloseUp: true);
        // Heroes that stand side by side must not move as one.
        figure.Animator.Speed = 0.85f + 0.12f * ((int)rank % 3);
        figure.Animator.IsUnscaled = true;
        return new Node(rank.ToString()) { LocalPosition = new(700 + Spacing * (int)rank, 0, 600) }.With(
            camera.With(new Camera { Size = 1.95f, LayerMask = 1 << SideStage.Layer }),
            figure
        );
    }
}

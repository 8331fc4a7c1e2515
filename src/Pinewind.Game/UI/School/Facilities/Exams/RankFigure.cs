namespace Pinewind.Game;

/// <summary>The hero of a rank, going through its forms.</summary>
public sealed class RankFigure : Widget
{
    private readonly SideStage _stage = new();

    public RankFigure(float size) => this.Sized(size, size).With(new CameraView().Filling().With(_stage));

    public static string TemplateOf(string skinName) => $"RankFigure_{skinName}";

    public void Show(PowerBookData hero) => _stage.Show(TemplateOf(hero.SkinName));
}

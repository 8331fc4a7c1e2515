namespace Pinewind.Game;

/// <summary>A small living scene in a picture frame.</summary>
public sealed class Vignette : Widget
{
    /// <summary>Starts the name of a scene's template.</summary>
    public const string Prefix = "Vignette_";

    private const float Radius = 28;

    public Vignette(string scene, float height = 500)
    {
        Height = height;
        Add(new CameraView { CornerRadius = Radius }.Filling(2)).Attach(new SideStage()).Show(Prefix + scene);
        Add(new Image { Shape = new(Color.Clear, Color.Clear, Radius, 6, Theme.Ink) }.Filling());
    }
}

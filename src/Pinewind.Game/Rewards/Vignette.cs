namespace Pinewind.Game;

/// <summary>A small living scene in a picture frame.</summary>
public sealed class Vignette : Widget
{
    /// <summary>Starts the name of a scene's template.</summary>
    public const string Prefix = "Vignette_";

    private readonly SideStage _stage = new();

    /// <param name="veils">Lie over the scene and under its frame.</param>
    public Vignette(string scene, float height = 500, params ReadOnlySpan<Widget> veils)
    {
        Height = height;
        Add(new CameraView { CornerRadius = Showroom.CornerRadius }.Filling(4)).Attach(_stage);
        this.With([.. veils, Showroom.PictureFrame()]);
        Show(scene);
    }

    public void Show(string scene) => _stage.Show(Prefix + scene);
}

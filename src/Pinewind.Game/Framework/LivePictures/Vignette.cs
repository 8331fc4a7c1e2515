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
        this.With([Theme.LivePicture(_stage).Filling(4), .. veils, Theme.PictureFrame()]);
        Show(scene);
    }

    public void Show(string scene) => _stage.Show(Prefix + scene);
}

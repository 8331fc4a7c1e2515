namespace Pinewind.Game;

/// <summary>Covers the window while a map loads. Its bar creeps until the map is ready, and then hurries to the end.</summary>
public abstract class LoadingPanel : UIBase
{
    private const float SlowShare = 0.85f,
        SlowSeconds = 20,
        HurryFactor = 10,
        FinishSeconds = 0.3f;

    public Image Progress { get; private set; } = null!;

    protected override bool NeedBlockMainCamera => true;

    private static string Music => GameEntry.GM.MapIndex == 1 ? "YX_BGM" : "YX_bgm5";

    /// <summary>The map's picture over the whole window, with a heading above it and the bar below.</summary>
    protected Widget Cover(string captionKey, params ReadOnlySpan<Widget> heading)
    {
        var mapIndex = GameEntry.GM.MapIndex;
        var bar = Theme.ProgressBar(out var fill, Tone.Gold, 48);
        Progress = fill;
        return Theme
            .Screen(
                MapPictures.Landscape(mapIndex),
                Theme.Picture(Sprites.Crane).At(Anchor.Center, -400, 330).Bobbing(8),
                Theme.Picture(Sprites.Crane).Scaled(0.7f).At(Anchor.Center, 420, 290).Bobbing(-8),
                MapPictures.School(mapIndex, 1240).At(Anchor.Center, y: -210),
                Theme.Picture(Sprites.PineBough).At(Anchor.TopLeft),
                Theme.Picture(Sprites.PineBough).At(Anchor.TopRight, 170, 50).Also(it => it.LocalScale = new(-1, 1, 1)),
                Theme.Column(heading).Spaced(0).At(Anchor.Center, y: 560),
                Theme.Column(Theme.Outlined(captionKey, 38), bar).Spaced(14).Sized(width: 760).At(Anchor.Bottom, y: 110)
            )
            .Blocking();
    }

    protected static Label Title(string key, float size) =>
        Theme.Outlined(key, size).Colored(Color.Hex(0xFFF6D2), Theme.Ink);

    protected override void OnInit()
    {
        base.OnInit();
        GameEntry.Audio.Prepare(Music);
        StartRoutine(Fill());
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Camera.ResetPos();
        GameEntry.Audio.PlayMusic(Music);
        HandOver();
    }

    protected virtual void OnMapReady() { }

    /// <summary>Starts play, or the guide that will.</summary>
    protected abstract void HandOver();

    private IEnumerable<Wait> Fill()
    {
        var creep = Progress.FillTo(SlowShare, SlowSeconds).Linear();
        yield return Wait.Until(() => GameEntry.GM.IsReady);
        creep.TimeScale = HurryFactor;
        OnMapReady();

        // The map is modelled now, behind the moving bar, so that the wait does not come after it is full.
        GameEntry.Camera.ResetPos();
        var camera = Camera.Main!;
        camera.LayersToPreload = CameraManager.MapLayers;
        do yield return Wait.Frame;
        while (camera.IsPreloading);
        camera.LayersToPreload = 0;

        yield return Wait.For(creep);
        yield return Wait.For(Progress.FillTo(1, FinishSeconds));
        GameEntry.UI.CloseUI(this);
    }
}

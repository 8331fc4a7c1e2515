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

    /// <summary>The map's picture over the whole window, with a heading above it and the bar below.</summary>
    protected Widget Cover(string captionKey, params ReadOnlySpan<Widget> heading)
    {
        var mapIndex = GameEntry.GM.MapIndex;
        var bar = Theme.ProgressBar(out var fill, Tone.Gold, 48);
        Progress = fill;
        return Theme
            .Screen(
                MapPictures.Landscape(mapIndex).Filling(),
                MapPictures.School(mapIndex, 1040).At(Anchor.Center, y: -170).Bobbing(10),
                Theme.Column(heading).Spaced(0).At(Anchor.Center, y: 600),
                Theme.Column(Theme.Outlined(captionKey, 38), bar).Spaced(14).Sized(width: 760).At(Anchor.Bottom, y: 110)
            )
            .Blocking();
    }

    protected override void OnInit()
    {
        base.OnInit();
        StartRoutine(Fill());
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Camera.ResetPos();
        GameEntry.Audio.PlayMusic(GameEntry.GM.MapIndex == 1 ? "YX_BGM" : "YX_bgm5");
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
        yield return Wait.For(creep);
        yield return Wait.For(Progress.FillTo(1, FinishSeconds));
        GameEntry.UI.CloseUI(this);
    }
}

using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The school's level: its emblem and number, the bar to the next level, and the badge and finger once that bar is full.</summary>
public sealed class LevelBadge
{
    public MyButton btnMapLevel { get; }
    public Label txtMapLevel { get; }
    public Widget MapLevelTips { get; }
    public Widget MapLevelFingerTips { get; }

    private readonly LevelEmblem LvBadgeAnim;
    private readonly Image imgMapProgress;
    private readonly Burst HonourVFX = new();

    /// <summary>The finger may point at the full bar: not once the level panel has been opened from it.</summary>
    private bool _showMapTips;

    public LevelBadge() =>
        btnMapLevel = Tappable(
                LvBadgeAnim = new LevelEmblem(200).With(txtMapLevel = LevelEmblem.Number(200)).At(Anchor.Top),
                ProgressBar(out imgMapProgress, Tone.Gold, 34).Sized(width: 176).At(Anchor.Bottom),
                MapLevelTips = Icon(Icons.Up, 64).At(Anchor.BottomRight, 18, 0).Bobbing(10).Hidden(),
                HonourVFX,
                MapLevelFingerTips = UIMain.Finger(UIMain.FromUnderTheBadge).Hidden()
            )
            .Named(nameof(btnMapLevel))
            .Sized(200, 222);

    public void BindButtons() => btnMapLevel.OnClick(OnMapLevelClick);

    public void Refresh()
    {
        var level = GameEntry.MapLevel.MapLevel;
        LvBadgeAnim.Show(level);
        txtMapLevel.Text = $"{level}";
        RefreshProgress();
    }

    public void RefreshProgress()
    {
        var levels = GameEntry.MapLevel;
        imgMapProgress.FillAmount = levels.GetLvProgress(levels.MapLevel);
        var isFull = imgMapProgress.FillAmount == 1;
        MapLevelTips.SetActive(isFull && !levels.IsMaxLevel);
        _showMapTips = isFull && GameEntry.UI.GetUI<UIMapLevel>() is null;
    }

    /// <summary>On opening the finger shows at a full bar; from the next frame on, <see cref="StepFinger"/> decides.</summary>
    public void PointAtFullBar() => MapLevelFingerTips.SetActive(imgMapProgress.FillAmount == 1);

    public void StepFinger() =>
        MapLevelFingerTips.SetActive(_showMapTips && !GameEntry.Guide.IsInGuide && !GameEntry.MapLevel.IsMaxLevel);

    public void PlayHonour() => HonourVFX.Play();

    private void OnMapLevelClick()
    {
        UIMain.Open<UIMapLevel>();
        _showMapTips = false;
        MapLevelFingerTips.SetActive(false);
    }
}

/*
 * Shows one classroom's level, fee bonus and progress through its stage, and sells the next level.
 * The constructor builds the widgets once and Build hands them over; Show fills them from the data
 * and keeps it for OnUpgradeClick, so Show has to come before the first click. A purchase ends in
 * one of two bursts: the panel's own when a stage is completed, or the one at the tip of the bar.
 */
namespace Pinewind.Game;

/// <summary>The way of a hall or the library to its next lesson, and the button that buys a level.</summary>
/// <param name="stateUpVFX">Greets a new lesson; the panel lays it over its picture.</param>
public sealed class LevelBar : UICell
{
    private ClassroomData _data = null!;
    private Widget _nextFee;

    public Label txtLv { get; } = Theme.Heading(size: 46).Left().Growing();
    public Label txtNextFee { get; } = Theme.Amount(32).Colored(Theme.Gain);
    public Image LvProgress { get; private set; }
    public Burst LvUpVFX { get; } = new(90);
    public Widget objLevelHonourTips { get; } = Theme.Icon(Icons.Honour, 64).At(Anchor.Right, x: 10);
    public UIBtnUpgrade LvUpgrade { get; } = new UIBtnUpgrade().Repeating().Named(nameof(LvUpgrade));

    public void Show(ClassroomData data)
    {
        _data = data;
        LvUpgrade.Refresh(data.IsMaxLevel, data.CurUpgradePrice, data.CurNeedHonour, data.IsInCheck);
        txtLv.Text = $"Lv.{data.CurLevel}";
        txtNextFee.Text = "+" + data.Fee[data.CurState].double2String();
        _nextFee.SetActive(!data.IsMaxLevel);
        // Honour comes with a new lesson, and none follows the last.
        objLevelHonourTips.SetActive(data.CurState < data.Fee.Count - 1);
        // The fill is the share of the current stage: with ten levels to a stage, level 27 would
        // give 0.7 and level 30 would give 0. The last level shows a full bar instead of that
        // remainder.
        LvProgress.FillAmount = data.IsMaxLevel ? 1 : (float)(data.CurLevel % Stages.Levels) / Stages.Levels;
    }

    public void OnUpgradeClick()
    {
        // Measured before DoLevelUp, so that the burst marks where the fill ended before the
        // purchase even if the bar is refreshed by it.
        var endOfFill = LvProgress.Size.X * LvProgress.FillAmount;
        _data.DoLevelUp();
        if (_data.CurLevel % Stages.Levels == 0)
        {
            GameEntry.Audio.PlaySound("YX_Up");
            stateUpVFX.Play();
            return;
        }
        LvUpVFX.Parent!.LocalPosition = new(endOfFill, 0, 0);
        LvUpVFX.Play();
    }

    private readonly Widget _built;
    private readonly Burst stateUpVFX;

    public LevelBar(Burst stateUpVFX)
    {
        this.stateUpVFX = stateUpVFX;

        LvUpgrade.Init(OnUpgradeClick);
        var bar = Theme.ProgressBar(out var fill, height: 48).With(objLevelHonourTips);
        LvProgress = fill.With(Theme.Stack(LvUpVFX).At(Anchor.Left));
        _nextFee = Theme.Row(Theme.Caption(Texts.课程加成), Theme.Icon(Icons.Money, 42), txtNextFee).Spaced(6);
        _built = Showroom.Offer(Theme.Column(Theme.Row(txtLv, _nextFee), bar).Spaced(10).Growing(), LvUpgrade);
    }

    protected internal override Widget Build() => _built;
}

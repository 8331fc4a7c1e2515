/*
 * One sector of the wheel with its prize, its tick and its highlight. The constructor builds and
 * places it, and Init must supply a slot before Select or GetReward is called. The panel lights it
 * as the arrow passes and calls GetReward on the one where it stops.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>One sector of the wheel.</summary>
/// <param name="index">Counts clockwise from the top.</param>
public sealed class UIWheelRewardItem : UICell
{
    private const float FromHub = 264;

    private readonly Image CheckArea = Icon(Sprites.Wheel_sector, UILuckyWheel.Diameter),
        imgIcon = Icon(size: 132).At(Anchor.Center, y: 18),
        imgWon = Icon(Icons.Check, 104);
    private readonly Burst VFX = new(200);
    private Widget Bg;

    public LuckyWheelRewardData Data { get; private set; } = null!;
    public Label txtReward { get; } = Outlined(size: 36).At(Anchor.Center, y: -62);

    public void Init(LuckyWheelRewardData data)
    {
        Data = data;
        Select(false);
        imgIcon.SetIcon(AtlasType.UIAtlas, data.IconName);
        // The amount as of now; for money, the win is worked out afresh when it is paid.
        txtReward.Text = data.Amount.double2String();
        ShowWhetherWon();
    }

    /// <summary>
    /// A slot already won stays dark when the arrow passes over it.
    /// </summary>
    public void Select(bool isSelected)
    {
        var isLit = isSelected && !Data.HasGet;
        CheckArea.SetActive(isLit);
        Bg.Scaled(isLit ? 1.2f : 1);
    }

    public void GetReward()
    {
        VFX.Play();
        Bg.Scaled(1);
        GameEntry.LuckyWheel.CompleteRewardDatas(Data);
        // Comes after the manager has set HasGet, which decides between prize and tick.
        ShowWhetherWon();
    }

    private readonly Widget _built;

    public UIWheelRewardItem(int index)
    {
        // The sector is turned into its place, and its prize is turned back upright.
        var angle = UILuckyWheel.SectorDegrees * index;
        // Cell 2 is turned by -90 degrees as a whole and its prize by +90, which leaves the prize
        // upright.
        Bg = Stack(imgIcon, imgWon, txtReward, VFX).At(Anchor.Center, y: FromHub).Also(it => it.Angle = angle);
        _built = Stack(CheckArea, Bg).At(Anchor.Center).Also(it => it.Angle = -angle);
    }

    protected internal override Widget Build() => _built;

    private void ShowWhetherWon()
    {
        imgIcon.SetActive(!Data.HasGet);
        imgWon.SetActive(Data.HasGet);
        txtReward.SetActive(!Data.HasGet);
    }
}

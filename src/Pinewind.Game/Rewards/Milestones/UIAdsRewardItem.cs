/*
 * Shows one advertisement milestone as a row and lets the player claim it. The constructor builds
 * the widgets, and Init fills them from the saved state behind AdsMilestone, so Init must run
 * before the row means anything. A click goes to AdsMilestone.Claim, which pays and sends
 * NextAdsRewardTurn; DoEvent answers by running Init again. The row keeps no progress of its own.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The row of one milestone.</summary>
public sealed class UIAdsRewardItem : UICell
{
    private const string Unknown = "???";

    private static readonly Color Short = Color.Hex(0xD11F21);

    private readonly AdsMilestone _milestone;
    private Image imgChest,
        imgProgress;
    private Widget objLock,
        objUnlock,
        objGet,
        objDue;
    private Label txtRank;

    public Label txtDianomd { get; } = Amount(38);
    public Label txtOther { get; } = Amount(38);
    public Label txtAdTimes { get; } = Amount(34);
    public MyButton btnClaim { get; private set; }

    /// <summary>
    /// Sets each changing part on every call, so it can be repeated at will.
    /// </summary>
    public void Init()
    {
        var (isOpen, hasGet) = (_milestone.IsOpen, _milestone.HasGet);
        // The same three conditions that Claim checks, so the button is available just when a
        // click would pay.
        var isDue = isOpen && _milestone.IsReached && !hasGet;
        txtRank.Text = $"{Texts.排名.AsLocalization()} {index}";
        txtDianomd.Text = "X" + (isOpen ? AdsMilestone.Diamond.Plain() : Unknown);
        txtOther.Text = "X" + (isOpen ? AdsMilestone.OtherReward.Plain() : Unknown);

        // Progress goes on past a tier: after 23 advertisements the tiers stand at 23, 13 and 3,
        // so a claimed one is shown as a plain 10. It is negative for tiers not yet begun, but a
        // locked row hides the count.
        var progress = hasGet ? AdsMilestone.AdsPerTier : _milestone.Progress;
        txtAdTimes.Text = $"({progress}/{AdsMilestone.AdsPerTier})";
        txtAdTimes.Color = _milestone.IsReached ? Gain : Short;
        // The cast comes before the division; with whole numbers 7 / 10 would be 0 and not 0.7.
        imgProgress.FillAmount = (float)progress / AdsMilestone.AdsPerTier;

        imgChest.SetIcon(hasGet ? $"Chest_{index}_open" : $"Chest_{index}");
        objLock.SetActive(!isOpen);
        objUnlock.SetActive(isOpen);
        objDue.SetActive(isDue);
        objGet.SetActive(hasGet);
        // Once claimed, the button gives way to the seal; before the prize is due it stays in
        // sight but unavailable.
        btnClaim.SetActive(!hasGet);
        btnClaim.SetAvailable(isDue);
    }

    public void OnClaimClick() => _milestone.Claim(otherRewardType);

    private readonly Widget _built;
    private readonly int index;
    private readonly RewardKind otherRewardType;

    /// <summary>
    /// The labels are created by field initialisers, so they exist before the tree that holds them
    /// is built here.
    /// </summary>
    public UIAdsRewardItem(int index, RewardKind otherRewardType)
    {
        this.index = index;
        _milestone = new(index);
        this.otherRewardType = otherRewardType;
        _built = CardRow(
            Stack(objDue = Rays(330), imgChest = Icon(size: 220), Badge(out txtRank).At(Anchor.Bottom, y: -6)),
            Column(
                    Row(Gift(Icons.Diamond, txtDianomd), Gift(RewardIcon.Of((int)otherRewardType), txtOther))
                        .Spaced(14),
                    Row(
                            objUnlock = Row(
                                    Icon(Icons.Video, 56),
                                    Column(txtAdTimes, ProgressBar(out imgProgress, Tone.Gold, 30)).Spaced(0).Growing()
                                )
                                .Spaced(12)
                                .Growing(),
                            objLock = Row(Icon(Icons.Lock, 56), Caption(Texts.先开上一个宝箱).Lines(2).Left().Growing())
                                .Spaced(12)
                                .Growing(),
                            btnClaim = SmallButton(Texts.领取).OnClick(OnClaimClick),
                            objGet = Seal(Texts.已领取)
                        )
                        .Sized(height: 100)
                )
                .Growing()
        );
    }

    protected internal override Widget Build() => _built;

    /// <summary>
    /// Sent after each paid claim, not just the last tier's, because a claim unlocks the next row.
    /// After the third, 30 advertisements are taken off and the keys change with the turn: from 34,
    /// the first row starts again at 4/10.
    /// </summary>
    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.NextAdsRewardTurn)
            Init();
    }

    private static Widget Gift(string icon, Label amount) =>
        Well(Row(Icon(icon, 76), amount).Spaced(8)).Padded(12, 14).Growing();
}

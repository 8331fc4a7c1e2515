namespace Pinewind.Game;

/// <summary>Pays the prize for the player's rank at the end of a ranking period.</summary>
public sealed class UITowerReward : UIPopup
{
    private readonly Label txtRank = Theme.Outlined(size: 88).Colored(Theme.Gold, Theme.Ink);
    private readonly Label txtBuff = Theme.Body(size: 30).Left();
    private Label txtDiamond;
    private Widget objBuff;

    /// <summary>Null once it is paid.</summary>
    private RankPrize? _prize;

    public MyButton btnGet { get; } = Theme.Button(Texts.领取);

    private readonly Widget _built;

    public UITowerReward()
    {
        _built = Popup(
            Texts.排名奖励,
            Theme.Prize(out _, 240, Sprites.Icon_ranking),
            Theme.Column(Theme.Body(Texts.排名奖励_本期), txtRank).Spaced(0),
            Theme.Well(
                Theme.IconAmount(Icons.Diamond, out txtDiamond, 60),
                objBuff = Theme.CardRow(Theme.Icon(Icons.Money, 88), txtBuff.Growing())
            ),
            btnGet.OnClick(OnGetClick)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        btnClosePanel.SetActive(false);
        var rank = GameEntry.Tower.PlayerRank;
        _prize = RankPrize.Of(rank);
        txtRank.Text = $"No.{rank}";
        txtDiamond.Text = $"+{_prize.Diamonds}";
        txtBuff.Text = _prize.BuffDescription;
        objBuff.SetActive(_prize.HasBuff);
    }

    // The next period began when this opened, and the game may be killed while the popup shrinks away: the prize flies
    // from the tap.
    private void OnGetClick()
    {
        if (!m_HandleAble)
            return;
        Pay();
        OnCloseClick();
    }

    // However else the popup goes, the prize is paid.
    protected override void OnClose()
    {
        base.OnClose();
        Pay();
    }

    protected override void OnPause(bool paused) => Pay();

    private void Pay()
    {
        if (_prize is not { } prize)
            return;
        _prize = null;
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Diamond, (double)prize.Diamonds);
        if (prize.HasBuff)
            GameEntry.Tower.SetBuff(prize.Buff);
    }
}

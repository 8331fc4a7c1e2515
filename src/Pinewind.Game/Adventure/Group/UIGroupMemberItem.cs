using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>A hero who may join the group or leave it.</summary>
public sealed class UIGroupMemberItem(PowerBookData hero, Action<bool, UIGroupMemberItem> onClick) : UICell
{
    private Widget objLeader = null!,
        objSelect = null!;
    private Label txtLv = null!;

    public PowerBookData Data => hero;
    public bool IsSelect => objSelect.ActiveSelf;

    /// <summary>
    /// Marks the hero by the group as it stands. The leader's place is known by its hero, so a leader who stepped down
    /// and has no successor yet still shows as the leader, as the group's power still counts them.
    /// </summary>
    public void Init()
    {
        CheckIsUnlock();
        txtLv.Text = hero.LevelText();
        var isLeader = GameEntry.Adventure.CheckIsLeader(hero.ID);
        objLeader.SetActive(isLeader);
        objSelect.SetActive(isLeader || GameEntry.Adventure.CheckIsMember(hero.ID));
    }

    /// <summary>After a tap on this cell: the leader's mark stays only on the leader's hero while chosen.</summary>
    public void Refresh(bool isSelect)
    {
        objSelect.SetActive(isSelect);
        objLeader.SetActive(isSelect && GameEntry.Adventure.CheckIsLeader(hero.ID));
    }

    public void CheckIsUnlock() => Root.SetActive(hero.IsUnlock);

    protected internal override Widget Build() =>
        Tappable(
                Card(Icon(hero.HeadIconName, 116), txtLv = Amount(30))
                    .Spaced(2)
                    .Padded(new Insets(8, 12, 8, 16))
                    .Sized(width: 152),
                objSelect = new Image(Sprite(Sprites.Frame_selected)).Filling(-4).Named($"Group_{hero.ID}_Chosen"),
                objLeader = Icon(Sprites.Icon_flag, 70).At(Anchor.TopRight, 22, 18).Named($"Group_{hero.ID}_Leader")
            )
            .Named($"Group_{hero.ID}")
            .OnClick(() => onClick(IsSelect, this));
}

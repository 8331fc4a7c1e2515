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

    public void Refresh(AdventureGroupData group)
    {
        var slot = group.Slots.FirstOrDefault(slot => slot.HasMember && slot.Id == hero.ID);
        Root.SetActive(hero.IsUnlock);
        txtLv.Text = hero.LevelText();
        objSelect.SetActive(slot is not null);
        objLeader.SetActive(slot == group.Leader);
    }

    protected internal override Widget Build() =>
        Tappable(
                Card(Icon(hero.HeadIconName, 116), txtLv = Amount(30))
                    .Spaced(2)
                    .Padded(new Insets(8, 12, 8, 16))
                    .Sized(width: 152),
                objSelect = new Image(Sprite(Sprites.Frame_selected)).Filling(-4),
                objLeader = Icon(Sprites.Icon_flag, 70).At(Anchor.TopRight, 22, 18)
            )
            .Named($"Group_{hero.ID}")
            .OnClick(() => onClick(IsSelect, this));
}

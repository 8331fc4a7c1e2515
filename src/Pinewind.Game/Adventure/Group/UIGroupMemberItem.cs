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
        txtLv.Text = HeroExpCard.LevelOf(hero);
        objSelect.SetActive(slot is not null);
        objLeader.SetActive(slot == group.Leader);
    }

    protected internal override Widget Build() =>
        Tappable(
                Card(Icon(hero.HeadIconName, 116), txtLv = Amount(30)).Spaced(2).Padded(new Insets(8, 12, 8, 16)),
                objSelect = new Image(Sprite("Frame_selected"))
                    .Filling(-4)
                    .With(Icon(Icons.Check, 52).At(Anchor.TopRight, 6, 6)),
                objLeader = Icon("Icon_flag", 64).At(Anchor.TopLeft, -2, 8)
            )
            .Named($"Group_{hero.ID}")
            .Sized(width: 152)
            .OnClick(() => onClick(IsSelect, this));
}

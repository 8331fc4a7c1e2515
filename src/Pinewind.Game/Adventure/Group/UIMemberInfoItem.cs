using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>One of the group's three places, and who holds it.</summary>
public sealed class UIMemberInfoItem(bool isLeader) : UICell
{
    private Widget objNull = null!,
        objInfo = null!;
    private Image HeadIcon = null!;
    private LocalizationText txtName = null!;
    private Label txtLv = null!,
        txtPower = null!;
    private Toggle[] tlgStars = null!;

    public void Refresh(AdventureMemberData member)
    {
        objNull.SetActive(!member.HasMember);
        objInfo.SetActive(member.HasMember);
        if (!member.HasMember)
            return;

        var hero = member.Data!;
        HeadIcon.SetIcon(hero.HeadIconName);
        txtName.ChangeKey(hero.Name);
        (txtLv.Text, txtPower.Text) = (hero.LevelText(), hero.TotalPower.ToString());
        tlgStars.ShowStarsOf(hero);
    }

    protected internal override Widget Build() =>
        Card(
                isLeader ? Badge(Texts.队长) : Badge(Texts.队友, Tone.Calm),
                objNull = Column(Icon(Sprites.Img_cty_jia, 110), Caption(Texts.空位).Lines(2).Padded(14, 0)).Growing(),
                objInfo = Column(
                        Slot(out HeadIcon, 190).With(Badge(out txtLv, Tone.Gold).At(Anchor.Bottom, y: -10)),
                        txtName = Heading(size: 34),
                        Stars(out tlgStars, PowerBookData.MostStars, 38),
                        IconAmount(Icons.Power, out txtPower, 36)
                    )
                    .Spaced(10)
            )
            .Padded(new Insets(14, 18, 14, 22))
            .Sized(276, 450)
            .Aligned(y: Align.Start);
}

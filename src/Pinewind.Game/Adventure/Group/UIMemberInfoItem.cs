/*
 * Draws one place of the group as a card with two faces, an empty one and one with the hero's
 * portrait, name, level, stars and power. The constructor builds both faces once, and Refresh
 * switches between them and fills in the hero. The editor owns the cards and calls Refresh
 * whenever the group changes.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>One of the group's three places, the leader's first, and who holds it.</summary>
public sealed class UIMemberInfoItem : UICell
{
    /// <summary>A long row of stars is drawn smaller, to leave the card its margins.</summary>
    private const int ManyStars = 4;
    /// <summary>
    /// Applies from four possible stars up: three are drawn at 44 each, four at 44 × 0.8 = 35.2.
    /// </summary>
    private const float ManyStarsScale = 0.8f;
    private const float StarSize = 44;

    private Widget _starRow;
    private Widget objNull,
        objInfo;
    private Image HeadIcon;
    private LocalizationText txtName;
    private Label txtLv,
        txtPower;
    /// <summary>
    /// Holds a toggle for each of the MostStars a hero could have; ShowStarsOf hides those beyond
    /// the hero's own maximum.
    /// </summary>
    private Toggle[] tlgStars;

    public void Refresh(AdventureMemberData member)
    {
        // Both faces are set from the same test, so exactly one of them shows.
        objNull.SetActive(!member.HasMember);
        objInfo.SetActive(member.HasMember);
        // An empty place has no hero to read. Stopping here is what lets the next line take Data
        // as present; the old texts stay behind on the hidden face.
        if (!member.HasMember)
            return;

        var hero = member.Data!;
        HeadIcon.SetIcon(hero.HeadIconName);
        txtName.ChangeKey(hero.Name);
        (txtLv.Text, txtPower.Text) = (hero.LevelText(), hero.TotalPower.ToString());
        tlgStars.ShowStarsOf(hero);
        // Goes by the stars the hero can earn, not those earned, since unlit stars take up room
        // too. Scale 1 is set again for a short row because the card may have held a hero with a
        // long one.
        _starRow.LocalScale = new(hero.MaxStarCount < ManyStars ? 1 : ManyStarsScale);
    }

    private readonly Widget _built;

    public UIMemberInfoItem(int place)
    {
        // Place 0 is the leader's, which fits the order of the group's slots.
        _built = Card(
                place == 0 ? Badge(Texts.队长) : Badge(Texts.队友, Tone.Calm),
                objNull = Column(Icon(Sprites.Img_cty_jia, 110), Caption(Texts.空位).Lines(2).Padded(14, 0)).Growing(),
                objInfo = Column(
                        Slot(out HeadIcon, 190).With(Badge(out txtLv, Tone.Gold).At(Anchor.Bottom, y: -10)),
                        txtName = Heading(size: 34),
                        // The row takes the room that a long one needs once it is drawn smaller.
                        Stack(
                                _starRow = Stars(out tlgStars, PowerBookData.MostStars, StarSize)
                                    .At(Anchor.Center)
                                    .Named($"Group_Place{place}_Stars")
                            )
                            .Sized(PowerBookData.MostStars * StarSize * ManyStarsScale, StarSize * ManyStarsScale),
                        IconAmount(Icons.Power, out txtPower, 36)
                    )
                    .Spaced(10)
            )
            .Padded(new Insets(14, 18, 14, 22))
            .Sized(276, 450)
            .Aligned(y: Align.Start);
    }

    protected internal override Widget Build() => _built;
}

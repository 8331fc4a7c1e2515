/*
 * Draws one day's reward in the weekly panel, as a wide silk card for the trainer and a plain card
 * for other rewards. The reward's data is looked up once, at construction, whereas the amount,
 * veil and highlight are set by Init, which UIRewardPanel calls for each card whenever it opens.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The card of one day.</summary>
public sealed class DailyRewardItem(DailyRewardID id) : UICell
{
    private const float CardHeight = 300,
        CardPadding = 12,
        VeilInset = 2,
        TickSize = 140,
        TrainerSize = 270,
        TrainerInset = 20;

    private readonly DailyRewardData Data = GameEntry.Data.GetDailyRewardData(id);
    /// <summary>
    /// The veil also carries the tick, so switching it on or off in Init shows or hides both.
    /// </summary>
    private readonly Widget objComplete = Plate(Sand.WithAlpha(0.62f), 26).Filling(VeilInset);

    /// <summary>Marks a day that has been claimed, over its picture and clear of its words.</summary>
    public Image Tick { get; } = Icon(Icons.Check, TickSize);

    public Label txtReward { get; } = Amount(42);

    /// <summary>Lights the card of the reward that can be claimed.</summary>
    public Widget Highlight { get; } =
        Stack(Plate(Color.Hex(0xFFE27A), 26).Filling(), new Image(Sprite(Sprites.Frame_selected)).Filling(-4))
            .Filling();

    /// <summary>
    /// Reads the saved state afresh. The highlight needs both the current step and an unclaimed
    /// reward: with step 3 claimed, card 3 is veiled and no card is lit until RewardManager moves
    /// on to step 4.
    /// </summary>
    public void Init()
    {
        txtReward.Text = "x" + Data.Amount.double2String();
        objComplete.SetActive(GameEntry.Reward.CheckHasGetDailyReward(id));
        Highlight.SetActive((int)id == GameEntry.Reward.CurDayID && !GameEntry.Reward.HasGetDailyReward);
    }

    protected internal override Widget Build() => RewardManager.IsTrainer(Data.Reward) ? TrainerCard() : CurrencyCard();

    private Widget CurrencyCard() =>
        Card(
                Highlight,
                Badge(Data.Des, Tone.Calm),
                Stack(Glow(230), Icon(Data.Reward.IconName, 132)),
                txtReward,
                objComplete.With(Tick.At(Anchor.Center))
            )
            .Spaced(10)
            .Sized(height: CardHeight);

    /// <summary>
    /// The tick is centred on the trainer's picture, but measured from the veil, which starts 2
    /// inside the card. The picture starts at 12 + 20 = 32 from the card's edge, so 30 from the
    /// veil's; half the difference in size, (270 - 140) / 2 = 65, puts the tick at 95.
    /// </summary>
    private Widget TrainerCard() =>
        Card(
                Highlight,
                Silk(Vermilion, Crimson, 18)
                    .Growing()
                    .With(
                        Stack(Rays(620), Icon(Data.Reward.IconName, TrainerSize)).At(Anchor.Left, TrainerInset),
                        Column(
                                Badge(Data.Des, Tone.Gold),
                                Row(Outlined(Texts.兵器教头, 46), txtReward.Colored(Gold, Ink)).Spaced(12),
                                Body(Texts.兵器教头_描述, size: 30).Colored(Paper)
                            )
                            .Spaced(8)
                            .Filling(new(300, 0, 20, 0))
                    ),
                objComplete.With(
                    Tick.At(Anchor.Left, CardPadding - VeilInset + TrainerInset + (TrainerSize - TickSize) / 2)
                )
            )
            .Padded(new Insets(CardPadding, CardPadding, CardPadding, 18))
            .Sized(height: CardHeight);
}

/*
 * Builds the cards that lie over a battle: leave, bag, win and fail. Overlays makes all four in
 * one pass and keeps each in a field, and ShowOverlay later turns one on by comparing it with
 * those fields, so Overlays has to run first. Two shapes are shared: Notice is a plain card, while
 * Verdict places a banner, a card and a row of answers. Loot is called for both the bag and the
 * win card, and both sets of grids end up in RewardGrids.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIAdventure
{
    /// <summary>
    /// Negated where it is used, since a card hung from the top moves down with a negative y.
    /// </summary>
    private const float NoticeTop = 290;

    /// <summary>
    /// Loot appends here and nothing in it clears the list. One run of Overlays therefore leaves
    /// two grids for each LootKind, one in the bag and one on the win card; a second run would add
    /// to them.
    /// </summary>
    private readonly List<UIAdvantureRewardGrid> RewardGrids = [];
    private Widget ExitPanel = null!,
        BagPanel = null!,
        WinPanel = null!,
        FailPanel = null!,
        _shade = null!,
        _emptyBag = null!;
    /// <summary>
    /// ShowFailPanel shows this while FailTimes is still 0, so a battle offers its revival at the
    /// first defeat.
    /// </summary>
    private MyButton btnRevive = null!;
    private Image imgFailProgress = null!;
    private Label txtFailProgress = null!;

    private Widget Overlays() =>
        Stack(
                ExitPanel = Notice(
                        Heading(Texts.撤退_标题, 48),
                        Body(Texts.撤退_说明),
                        Row(
                            Button(Texts.撤退, Tone.Plain).Named("Battle_Leave").OnClick(OnExitClick),
                            Button(Texts.继续战斗).Named("Battle_Continue").OnClick(OnContinueClick)
                        )
                    )
                    .At(Anchor.Top, y: -NoticeTop),
                BagPanel = Notice(
                        Heading(Texts.战利品, 48),
                        Loot(_emptyBag = Caption(Texts.战利品_空)),
                        Button(Texts.继续战斗).Named("Battle_CloseBag").OnClick(OnContinueClick)
                    )
                    .At(Anchor.Top, y: -NoticeTop),
                WinPanel = Verdict(
                    Banner(Texts.闯荡胜利, Tone.Gold).Also(it => it.Add(Rays(360)).SetSiblingIndex(0)),
                    Notice(Loot()).Padded(new Insets(20, 20, 20, 26)),
                    Button(Texts.直接领取, Tone.Plain).Named("Battle_Claim").OnClick(OnClaimMonsterRewardClick),
                    AdButton(Texts.双倍领取).Named("Battle_ClaimDouble").OnClick(OnClaimMonsterRewardByAdsClick)
                ),
                FailPanel = Verdict(
                    Banner(Texts.闯荡失败, Tone.Calm),
                    Notice(ProgressBar(out imgFailProgress, out txtFailProgress, Tone.Hot), Body(Texts.闯荡失败_说明)),
                    Button(Texts.撤退, Tone.Plain).Named("Battle_GiveUp").OnClick(OnExitClick),
                    btnRevive = AdButton(Texts.复活).Named("Battle_Revive").OnClick(OnReviveClick)
                )
            )
            .Filling();

    private static Image Notice(params ReadOnlySpan<Widget> content) =>
        Card(content).Spaced(Gap).Padded(30, 30).Sized(width: 820);

    /// <summary>Its buttons take the place of the speed controls, which leaves the fighters in view.</summary>
    private static Widget Verdict(Widget banner, Widget card, params MyButton[] answers) =>
        Stack(
                banner.At(Anchor.Top, y: -170),
                card.At(Anchor.Top, y: -380),
                Row(Array.ConvertAll(answers, button => button.Sized(420, 136))).At(Anchor.Bottom, y: 14)
            )
            .Filling();

    /// <summary>
    /// The widgets for an empty bag stand in the same row, after the grids. The win card passes
    /// none.
    /// </summary>
    private Image Loot(params ReadOnlySpan<Widget> whileEmpty)
    {
        // Enum.GetValues gives the kinds in order of their numeric value, which sets the order of
        // the grids from first to last.
        var grids = Array.ConvertAll(Enum.GetValues<LootKind>(), kind => new UIAdvantureRewardGrid(kind));
        RewardGrids.AddRange(grids);
        return Well(Row([.. grids.Select(Cell), .. whileEmpty]).Spaced(10).Sized(height: 136)).Padded(14);
    }
}

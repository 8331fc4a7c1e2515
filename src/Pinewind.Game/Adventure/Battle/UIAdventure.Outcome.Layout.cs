using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIAdventure
{
    private readonly List<UIAdvantureRewardGrid> RewardGrids = [];
    private Widget ExitPanel = null!,
        BagPanel = null!,
        WinPanel = null!,
        FailPanel = null!,
        _shade = null!,
        _emptyBag = null!;
    private MyButton btnRevive = null!;
    private Image imgFailProgress = null!;
    private Label txtFailProgress = null!;

    private Widget Overlays() =>
        Stack(
                _shade = new Image { Shape = new(Night.WithAlpha(0.6f), Night.WithAlpha(0.1f)) }.Filling(),
                ExitPanel = Notice(
                        Heading("撤退_标题", 48),
                        Body("撤退_说明"),
                        Row(
                            Button("撤退", Tone.Plain).Named("Battle_Leave").OnClick(OnExitClick),
                            Button("继续战斗").Named("Battle_Continue").OnClick(OnContinueClick)
                        )
                    )
                    .At(Anchor.Top, y: -180),
                BagPanel = Notice(
                        Heading("战利品", 48),
                        Loot(_emptyBag = Caption("战利品_空")),
                        Button("继续战斗").Named("Battle_CloseBag").OnClick(OnContinueClick)
                    )
                    .At(Anchor.Top, y: -180),
                WinPanel = Verdict(
                    Banner("闯荡胜利", Color.Hex(0xF59E1B)).Also(it => it.Add(Rays(620)).SetSiblingIndex(0)),
                    Loot(),
                    Row(
                        Button("直接领取", Tone.Plain).Named("Battle_Claim").OnClick(OnClaimMonsterRewardClick),
                        AdButton("双倍领取").Named("Battle_ClaimDouble").OnClick(OnClaimMonsterRewardByAdsClick)
                    )
                ),
                FailPanel = Verdict(
                    Banner("闯荡失败", Color.Hex(0x5B6A9C)),
                    ProgressBar(out imgFailProgress, out txtFailProgress, Tone.Hot),
                    Body("闯荡失败_说明"),
                    Row(
                        Button("撤退", Tone.Plain).Named("Battle_GiveUp").OnClick(OnExitClick),
                        btnRevive = AdButton("复活").Named("Battle_Revive").OnClick(OnReviveClick)
                    )
                )
            )
            .Filling();

    private static Image Notice(params ReadOnlySpan<Widget> content) =>
        Card(content).Spaced(Gap).Padded(30, 30).Sized(width: 820);

    private static Widget Verdict(Widget banner, params ReadOnlySpan<Widget> content) =>
        Stack(banner.At(Anchor.Top, y: 172), Notice(content)).At(Anchor.Top, y: -206);

    private Image Loot(params ReadOnlySpan<Widget> whileEmpty)
    {
        var grids = Array.ConvertAll(Enum.GetValues<LootKind>(), kind => new UIAdvantureRewardGrid(kind));
        RewardGrids.AddRange(grids);
        return Well(Row([.. grids.Select(Cell), .. whileEmpty]).Spaced(10).Sized(height: 136)).Padded(14);
    }
}

/*
 * Shows a window with one row for each entry of RankPrize.All, built once in the constructor. Show
 * activates the root and then animates the window with its mask; Hide, reached from the mask or
 * the close button, plays the reverse and deactivates the root at its end. _isOpen keeps the two
 * in step.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>What each band of ranks earns. A tap on a buff explains it.</summary>
public sealed class TowerPrizeList : UICell
{
    private readonly MyButton _mask = Mask();
    private Window _window;
    private bool _isOpen;

    public void Show()
    {
        _isOpen = true;
        Root.SetActive(true);
        Util.DoScaleWithMask(_mask, _window);
    }

    private readonly Widget _built;

    public TowerPrizeList()
    {
        _window = new(
            "排名奖励",
            [Body(Texts.排名奖励_说明, size: 32), Column([.. RankPrize.All.Select(Tier)]).Spaced(12)]
        );
        _window.CloseButton.OnClick(Hide);
        _built = Screen(_mask.OnClick(Hide), _window.Sized(width: PopupWidth).At(Anchor.Center, y: -30)).Hidden();
    }

    protected internal override Widget Build() => _built;

    private static Widget Tier(RankPrize prize)
    {
        // The open-ended last band reads "501+", a band of one rank "1", and the others a span
        // such as "2–10".
        var ranks =
            prize.LastRank == int.MaxValue ? $"{prize.FirstRank}+"
            : prize.LastRank == prize.FirstRank ? $"{prize.FirstRank}"
            : $"{prize.FirstRank}–{prize.LastRank}";
        var diamonds = IconAmount(Icons.Diamond, out var amount).Sized(width: 170).Aligned(x: Align.Start);
        amount.Text = $"{prize.Diamonds}";
        // Added to the row even when it stays empty, so that bands without a buff keep the same
        // 290 wide column and the diamonds line up.
        var buff = Stack().Sized(290, 96);
        if (prize.HasBuff)
            buff.Add(
                Button(
                        Tone.Gold,
                        Icon(Icons.Money, 52),
                        ButtonText("", Tone.Gold, 32).Showing($"{prize.Percent} · {prize.Hours}h")
                    )
                    .Padded(new Insets(16, 2, 16, 18))
                    .Sized(290, 96)
                    .OnClick(prize.ShowBuffTip)
            );
        return CardRow(
                Icon(Sprites.Icon_ranking, 72).Also(it => it.Gray = !prize.HasBuff),
                Heading().Showing(ranks).Left().Growing(),
                diamonds,
                buff
            )
            .Padded(new Insets(26, 14, 20, 18));
    }

    private void Hide()
    {
        // A second tap while the window is still closing stops here and does not start the
        // animation again.
        if (!_isOpen)
            return;
        _isOpen = false;
        // The root is deactivated only on completion, as doing it at once would cut the animation
        // off.
        Util.DoHideWithMask(_mask, _window).OnComplete(() => Root.SetActive(false));
    }
}

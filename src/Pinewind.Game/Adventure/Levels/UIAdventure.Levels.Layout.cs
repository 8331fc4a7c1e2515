/*
 * Builds the level select of the adventure screen and keeps hold of its changing widgets.
 * BuildLvSelect makes the column, with AreaMap as the clipped window onto the area pages, and
 * together they fill the fields declared null here, apart from LvSelect. The code that refreshes,
 * pages and jumps works on these fields, so the layout has to be built before BuildAreas adds its
 * pages to LvContect.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIAdventure
{
    /// <summary>
    /// Placed inside LvContect, so the leader slides along with the area pages instead of staying
    /// fixed in the window.
    /// </summary>
    private readonly HeroView _mapLeader = new(unit: 80);
    private Widget LvSelect = null!,
        LvContect = null!,
        LvMask = null!;
    private MyButton btnLastArea = null!,
        btnNextArea = null!;
    private Label txtLvName = null!,
        txtLvCount = null!,
        txtOwnPower = null!,
        txtAdvisedPower = null!;

    /// <summary>
    /// The mask starts hidden, and BlockDuring shows it while something moves, to hold back taps on
    /// the panel.
    /// </summary>
    private Widget BuildLvSelect() =>
        Column(
            txtLvName = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(AreaMap()),
            Row(
                    StatTile(Icons.Power, Texts.队伍战力, out txtOwnPower),
                    StatTile(Icons.Target, Texts.推荐战力, out txtAdvisedPower),
                    Stack(
                            Button(Texts.出发, Tone.Hot, Icons.Stamina)
                                .Named("Adventure_Go")
                                .Sized(290, 136)
                                .OnClick(OnGoClick)
                        )
                        .Also(it =>
                            it.ScaleTo(1.1f, 1).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Unscaled()
                        )
                )
                .Spaced(24)
                .Growing(),
            LvMask = new Widget().Filling().Blocking().Hidden()
        );

    // Only the arrows turn the pages, so no area can be skipped.
    private Widget AreaMap() =>
        Stack(
                LvContect = Stack(_mapLeader.At(Anchor.Center)).Filling(),
                Theme
                    .Framed(Sprites.Frame_pill, Flow.Row, txtLvCount = Outlined(size: 38))
                    .Padded(40, 0)
                    .Sized(height: 76)
                    .At(Anchor.Top, y: -34),
                btnLastArea = RoundButton(Icons.Previous)
                    .Named("Adventure_LastArea")
                    .At(Anchor.TopLeft, 22, -22)
                    .OnClick(OnLastAreaClick),
                btnNextArea = RoundButton(Icons.Next)
                    .Named("Adventure_NextArea")
                    .At(Anchor.TopRight, -22, -22)
                    .OnClick(OnNextAreaClick)
            )
            .Sized(Backdrop.FullSize.X, Backdrop.FullSize.Y)
            .Clipped();
}

using static Pinewind.Game.Theme;

namespace Pinewind.Game;

// Everything keeps to an edge, so the middle of the window is the school's. A button's node is named after its property.
public sealed partial class UIMain
{
    internal const float Edge = 22;

    /// <summary>How long what slides in from an edge takes to come or go.</summary>
    internal const float SlideSeconds = 0.25f;

    /// <summary>
    /// The angles at which a hand points. Under the level badge it comes steeply from below, between the counters to
    /// its right and the tasks below.
    /// </summary>
    private const float FromTheRight = 52,
        FromAbove = 180;

    internal const float FromUnderTheBadge = 30;

    public MyButton btnSetting { get; private set; } = null!;
    public Widget HideInGuide { get; private set; } = null!;
    public Widget TipsFinger { get; private set; } = null!;

    protected override Widget Build() =>
        Theme.Screen(
            // Keeps the counters readable over snow and blossom.
            new Image { Shape = new(Night.WithAlpha(0.42f), Night.WithAlpha(0)), Height = 240 }
                .At(Anchor.Top)
                .Filling(),
            HideInGuide = Theme.Screen(_boosts.Rings, LeftEdge(), RightEdge(), Dock()).Named(nameof(HideInGuide)),
            _counters.Pills.At(Anchor.TopLeft, 256, -36),
            _level.btnMapLevel.At(Anchor.TopLeft, Edge, -8),
            Overlay()
        );

    /// <summary>What passes over the screen, and over any popup on it.</summary>
    private Widget Overlay() =>
        Theme
            .Screen(
                _pop.GetRewardVFX,
                _pop.txtAddReward,
                _boosts.DailyBuff,
                _flight.ImgTemp,
                TipsFinger = Finger().Hidden()
            )
            .Also(it => it.SortingOrder = UILevel.Rewards);

    /// <summary>A hand that points at the middle of its parent, from the right unless told otherwise.</summary>
    internal static Widget Finger(float angle = FromTheRight) =>
        Stack(Icon(Icons.Hand, 124).At(Anchor.Center, 12, -136).Bobbing(22))
            .At(Anchor.Center)
            .Also(it => it.Angle = angle);
}

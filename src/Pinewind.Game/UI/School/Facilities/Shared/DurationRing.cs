/*
 * Shows a facility's length of stay as a ring that fills with each level, beside a button that
 * buys the next. Show keeps the data and redraws the ring, the texts and the price. A click plays
 * the burst at the ring's edge and raises the level of the data kept, so Show must have run before
 * it.
 */
namespace Pinewind.Game;

/// <summary>How long a visit to a facility takes, and the button that shortens it.</summary>
public sealed class DurationRing : UICell
{
    private const float RingSize = 132;

    /// <summary>The end of each quarter of the ring, clockwise.</summary>
    private static readonly Vector2[] Quarters = [Anchor.Right, Anchor.Bottom, Anchor.Left, Anchor.Top];

    private SeatedFacilityData _data = null!;
    private Label _txtNext;

    public Image Duration { get; private set; }
    public Label txtDuration { get; } = Theme.Amount(36);
    public Burst DurationUpVFX { get; } = new Burst(90).At(Anchor.Top, y: -14);
    public UIBtnUpgrade DurationUpgrade { get; } = new UIBtnUpgrade(Texts.加速).Named(nameof(DurationUpgrade));

    /// <summary>Only the one that ends the quarter being filled is shown.</summary>
    public Widget[] objDurationHonourTips { get; } =
        Array.ConvertAll(Quarters, Widget (side) => Theme.Icon(Icons.Honour, 48).At(side, side.X * 10, side.Y * 10));

    public void Show(SeatedFacilityData data)
    {
        _data = data;
        txtDuration.Text = $"{data.CurDuration}";
        // Without the cast, whole-number division would give 0 at each level below the top.
        Duration.FillAmount = (float)data.CurDurationLv / data.Duraction.Count;
        // Picks the icon by quarter: level 3 of 8 fills 0.375, which times 4 is 1.5, cut to 1, the
        // bottom one. A full ring gives 4, past the last icon.
        objDurationHonourTips.ShowOnly((int)(Duration.FillAmount * Quarters.Length));
        _txtNext.Text = data.IsMaxDuration
            ? Texts.只需XX秒.AsLocalization(data.CurDuration)
            : Texts.XX秒缩短到YY秒.AsLocalization(data.CurDuration, data.CurDurationData.Duration);
        DurationUpgrade.Refresh(data.IsMaxDuration, data.CurDurationData.Price);
    }

    /// <summary>
    /// The burst is turned before the level rises, and so aims one step ahead: at 3 of 8, 225 less
    /// 45 gives 180, the bottom, where level 4 will end.
    /// </summary>
    public void OnDuractionClick()
    {
        ((Widget)DurationUpVFX.Parent!).Angle = (1 - Duration.FillAmount) * 360 - 360 / _data.Duraction.Count;
        DurationUpVFX.Play();
        _data.DoDurationLevelUp();
    }

    private readonly Widget _built;

    public DurationRing(string captionKey)
    {
        DurationUpgrade.Init(OnDuractionClick);
        var ring = Theme.Ring(
            out var fill,
            RingSize,
            [txtDuration, .. objDurationHonourTips, Theme.Stack(DurationUpVFX).Filling()]
        );
        Duration = fill;
        var words = Theme.Column(Theme.Heading(captionKey, 36).Left(), _txtNext = Theme.Caption().Left());
        _built = Showroom.Offer(ring, words.Spaced(4).Padded(8, 0).Growing(), DurationUpgrade);
    }

    protected internal override Widget Build() => _built;
}

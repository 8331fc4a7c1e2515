/*
 * Draws a facility's seats as bought or still locked, states how many places they give, and sells
 * the next one. Show keeps the data and must run before OnNewSeatClick, which reads it. The grid
 * of seat items is built by LayOutSeats and reused until a facility with another maximum is shown.
 */
namespace Pinewind.Game;

/// <summary>A facility's seats, and the button that buys the next.</summary>
/// <param name="placesPerSeat">How many places each purchase is said to open.</param>
public sealed class SeatRow : UICell
{
    private const int MostInOneLine = 8;

    private SeatedFacilityData _data = null!;
    private Widget _content;

    public UISeatItem[] Seats { get; private set; } = [];
    public Label txtSeats { get; private set; }
    public UIBtnUpgrade SeatUpgrade { get; } = new UIBtnUpgrade(Texts.增加).Named(nameof(SeatUpgrade));

    public void Show(SeatedFacilityData data)
    {
        _data = data;
        if (Seats.Length != data.MaxSeatCount)
            LayOutSeats(data.MaxSeatCount);
        for (var i = 0; i < Seats.Length; i++)
        {
            Seats[i].Init(i < data.CurSeatCount);
            // CurSeatCount is also the index of the next seat to buy, so just that seat carries
            // the honour tip; once every seat is bought no index matches.
            Seats[i].ShowOrHideHonourTips(i == data.CurSeatCount);
        }
        var places = data.CurSeatCount * placesPerSeat;
        txtSeats.Text = $"{places} {(places == 1 ? Texts.座位_单数 : Texts.座位).AsLocalization()}";
        SeatUpgrade.Refresh(data.IsMaxSeat, data.CurSeatPrice);
    }

    public void OnNewSeatClick()
    {
        // Played before the purchase, while CurSeatCount still points at the seat being bought. It
        // needs a seat left to buy, or the index runs past the array.
        Seats[_data.CurSeatCount].Add(new Burst(80)).Play();
        _data.UnlockNewSeat();
    }

    private readonly Widget _built;
    private readonly int placesPerSeat;

    public SeatRow(string captionKey, int placesPerSeat = 1)
    {
        this.placesPerSeat = placesPerSeat;

        SeatUpgrade.Init(OnNewSeatClick);
        var heading = Theme.Row(Theme.Heading(captionKey, 36).Left().Growing(), txtSeats = Theme.Caption());
        _built = Showroom.Offer(
            Theme.Column(heading, _content = Theme.Stack().Aligned(x: Align.Start)).Spaced(2).Growing(),
            SeatUpgrade
        );
    }

    protected internal override Widget Build() => _built;

    private void LayOutSeats(int count)
    {
        // The first layout finds no seat here and destroys nothing; later ones remove the old grid
        // before adding the new.
        _content.GetInChildren<UISeatItem>()?.Parent!.Destroy();
        // For example, 10 seats make 5 columns at size 44, 8 make one line at 68, and 6 make one
        // line at 82.
        var (columns, size) = count > MostInOneLine ? (count / 2, 44) : (count, count == MostInOneLine ? 68 : 82);
        _content.Add(Theme.Seats(out var seats, count, columns, size));
        Seats = seats;
    }
}

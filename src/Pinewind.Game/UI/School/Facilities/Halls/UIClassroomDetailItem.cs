/*
 * Draws one lesson as a pooled row, with its icon, level, name and up to four changes. A reused
 * row still carries another lesson's state, so Init sets each part anew, even those that it hides.
 * The nested Increase holds one change as a name and a value, and hides its row when the amount is
 * zero.
 */
namespace Pinewind.Game;

/// <summary>One lesson in a hall's list.</summary>
public sealed class UIClassroomDetailItem : PooledCell
{
    private readonly Widget objNextTips = Theme
        .Icon(Icons.Arrow, 52)
        .At(Anchor.TopLeft, 86, 34)
        .Also(it => it.Angle = -90);
    private readonly Widget objLock = Theme.Icon(Icons.Lock, 56).At(Anchor.BottomRight, 4, -2);
    private readonly Label txtName = Theme.Heading(size: 38).Left().Growing();
    private readonly Increase _fee = new(Texts.学费),
        _advanced = new("进阶率"),
        _hard = new("难度"),
        _honour = new("声望");
    private Label txtLv;

    public Image imgIcon { get; } = Theme.Icon(size: 176);

    /// <param name="state">The stage that the hall has reached.</param>
    public void Init(int index, int state, string lessonName, double fee, int hard, int advanced, int honour)
    {
        objNextTips.SetActive(index > 0);
        // A lesson is open once the hall's stage has reached its index: at stage 2, rows 0 to 2
        // are open, and row 3 onward shows the lock and a faded icon.
        objLock.SetActive(state < index);
        imgIcon.Alpha = state < index ? 0.6f : 1;
        // The first lesson reads Lv.0, and each later one stands Stages.Levels higher.
        txtLv.Text = $"Lv.{index * Stages.Levels}";
        txtName.Text = lessonName;
        _fee.Show(fee);
        _advanced.Show(advanced, unit: "%");
        _hard.Show(hard);
        _honour.Show(honour);
    }

    private readonly Widget _built;

    public UIClassroomDetailItem()
    {
        _built = Theme
            .CardRow(
                Theme.Stack(imgIcon, objLock),
                Theme
                    .Column(
                        Theme.Row(Theme.Badge(out txtLv), txtName).Spaced(14),
                        Theme.Grid(2, _fee.Row, _honour.Row, _advanced.Row, _hard.Row).Spaced(2)
                    )
                    .Spaced(10)
                    .Growing(),
                objNextTips
            )
            .Padded(new Insets(24, 12, 20, 18));
    }

    protected override Widget Build() => _built;

    /// <summary>One thing that a lesson changes; it is left out when the lesson leaves it as it was.</summary>
    private sealed class Increase(string key)
    {
        private readonly Label _name = Theme.Caption();
        private readonly Label _value = Theme.Amount(30);

        /// <summary>
        /// Made on first use and then kept, so that Show hides the same row that the constructor
        /// placed in the grid.
        /// </summary>
        public Widget Row => field ??= Theme.Row(_name, _value).Spaced(10).Aligned(x: Align.Start);

        // The bucket relay takes difficulty away.
        public void Show(double amount, string unit = "")
        {
            Row.SetActive(amount != 0);
            _name.Text = key.AsLocalization() + ":";
            // The sign is written apart from the size, so -3 becomes a minus and the text of 3,
            // and zero never shows.
            _value.Text = $"{(amount < 0 ? "-" : "+")}{Math.Abs(amount).double2String()}{unit}";
        }
    }
}

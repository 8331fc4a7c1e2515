/*
 * Shows the novice arena with the one hero it trains, his level and stars, and the success rate.
 * ExamPanel adds the occupancy and the three upgrades, read from the payload's building through
 * Ground. OnOpen fills in everything; after that, RefreshExp brings only the level and the stars
 * up to date through RefreshUI.
 */
namespace Pinewind.Game;

public sealed class UINoviceFieldData
{
    public NoviceFieldBuilding Building = null!;
}

/// <summary>The arena where students earn the second rank.</summary>
public sealed class UINoviceField() : ExamPanel(Theme.Many(3, _ => new UINoviceFieldItem()))
{
    /// <summary>
    /// The index that GetAdvancedRate takes for this arena's exam, the same one that
    /// UIAdvancedInstruction pairs with this hero.
    /// </summary>
    private const int AdvancedType = 2;

    private readonly HeroView _figure = new(unit: 170);
    private LocalizationText txtName = null!;
    private Label txtLv = null!,
        txtRate = null!;
    private Toggle[] tlgStars = [];

    public MyButton btnRate { get; } = Theme.IconButton(Icons.Info).Named(nameof(btnRate)).OnClick(OnInfoClick);

    protected override ExamGround Ground => Payload<UINoviceFieldData>().Building;
    protected override EventID RedrawsOn => EventID.RefreshExp;

    private static PowerBookData Hero => GameEntry.Data.GetPowerBookData(PowerBookID.武师);

    public override void RefreshUI()
    {
        txtLv.Text = Hero.LevelText();
        tlgStars.ShowStarsOf(Hero);
    }

    /// <summary>
    /// Reads Hero.MaxStarCount to make the stars, so the hero's data must be loaded before the
    /// sheet is built.
    /// </summary>
    protected override Widget Build() =>
        ExamSheet(
            Texts.青云场,
            Showroom.Scene(
                Sprites.Arena,
                _figure.At(Anchor.Bottom, y: 90),
                Theme
                    .CardRow(
                        Theme.Badge(out txtLv),
                        txtName = Theme.Heading(),
                        Theme.Stars(out tlgStars, Hero.MaxStarCount)
                    )
                    .Padded(new Insets(28, 14, 28, 22))
                    .At(Anchor.Top, y: -28)
            ),
            txtRate = Theme.Amount(34).Growing(),
            btnRate
        );

    protected override void OnOpen()
    {
        // Only the percentage is coloured; the words before it keep the label's own colour.
        txtRate.Text =
            $"{Texts.训练成功率.AsLocalization()}: " + $"{GameEntry.Data.GetAdvancedRate(AdvancedType)}%".InOrange();
        txtName.ChangeKey(Hero.Name);
        _figure.Show(Hero);
        RefreshItem();
        RefreshUI();
    }
}

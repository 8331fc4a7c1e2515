/*
 * Lays out the enrolment page: a banner, the admission level with its upgrade button, the campaign
 * cards and a panel for the chosen campaign. Building the tree also assigns the labels, buttons
 * and progress images that the page's logic writes to, so Build has to run before Init or Refresh.
 * A card reports its choice through the callback given to its own Init, and the page then fills
 * the panel. The panel stacks the paid button, the advertisement button and the running display in
 * one place, and the logic decides which is active.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class EnrollmentPage
{
    /// <summary>
    /// These stay null until Build and ChosenCampaign assign them as they create the widgets; null!
    /// only quiets the compiler.
    /// </summary>
    private Label txtAdmission = null!,
        txtAdmissionLv = null!,
        SkillName = null!,
        txtRateUp = null!,
        txtPropagandaTime = null!,
        txtPropagandaPrice = null!,
        txtPropaganda = null!;
    private Image AdmissionProgress = null!,
        ProgressPropaganda = null!;
    private Widget PropagandaTips = null!;

    /// <summary>
    /// The order here is the order of the cards, and the page chooses the first one whenever it is
    /// opened. The length also sets the number of columns in the grid.
    /// </summary>
    public UIPropagandaItem[] Campaigns { get; } =
    [
        new(EnrollmentItemID.报刊杂志),
        new(EnrollmentItemID.无线广播),
        new(EnrollmentItemID.电视媒体),
        new(EnrollmentItemID.社交平台),
    ];

    public UIBtnUpgrade btnAdmissionUp { get; } = new() { Name = nameof(btnAdmissionUp) };
    public MyButton btnAdmissionInfo { get; private set; } = null!;
    public MyButton btnPropaganda { get; private set; } = null!;
    public MyButton btnPropagandaByAds { get; private set; } = null!;
    public Widget InPropaganda { get; private set; } = null!;

    /// <summary>The picture of the campaign that runs, whichever card is chosen meanwhile.</summary>
    public Image RunningCampaign { get; } = Icon(size: 96).Pulsing();

    /// <summary>
    /// Unlike the sibling pages, which keep a finished tree, this makes a new one at each call and
    /// points the fields at it. After a second call the first tree would no longer receive updates.
    /// </summary>
    protected internal override Widget Build() =>
        Column(
                Picture(Sprites.Enrollment_banner).Growing(),
                CardRow(
                    Column(
                            Row(
                                    Icon(Icons.People, 64),
                                    Heading(size: 36).Showing(Texts.入取.AsLocalization() + ": "),
                                    txtAdmission = Amount(38)
                                )
                                .Spaced(8)
                                .Aligned(x: Align.Start),
                            ProgressBar(out AdmissionProgress, out txtAdmissionLv)
                        )
                        .Spaced(12)
                        .Growing(),
                    btnAdmissionUp.Sized(width: 250)
                ),
                Section(Texts.招生宣传)
                    .With(
                        btnAdmissionInfo = IconButton(Icons.Help, 68)
                            .Named(nameof(btnAdmissionInfo))
                            .At(Anchor.Right, x: -10)
                            .OnClick(() => GameEntry.UI.OpenUI<UIPropagandaInstruction>())
                    ),
                Grid(Campaigns.Length, Array.ConvertAll(Campaigns, Cell)).Spaced(12).AsToggleGroup(),
                ChosenCampaign()
            )
            .Spaced(18);

    /// <summary>
    /// The buttons and the running row share one stack of fixed height, so switching between them
    /// does not move the rest of the page.
    /// </summary>
    private Widget ChosenCampaign()
    {
        var card = Well(
            SkillName = Heading(),
            Row(
                Row(Caption(Texts.入学速度), IconAmount(Icons.Up, out txtRateUp)).Spaced(12),
                Icon(Icons.Clock, 56),
                ProgressBar(out ProgressPropaganda, out txtPropagandaTime, Tone.Gold).Sized(width: 340)
            ),
            Stack(
                    btnPropaganda = Button(
                            Tone.Go,
                            ButtonText(Texts.开始宣传, Tone.Go),
                            Icon(Icons.Money, 60),
                            txtPropagandaPrice = ButtonText("", Tone.Go)
                        )
                        .Named(nameof(btnPropaganda))
                        .Sized(width: 480)
                        .OnClick(OnPropagandaClick),
                    btnPropagandaByAds = AdButton(Texts.免费宣传)
                        .Named(nameof(btnPropagandaByAds))
                        .OnClick(OnPropagandaByAdsClick),
                    InPropaganda = Row(
                            RunningCampaign,
                            txtPropaganda = Heading().Colored(Gain).Left().Sized(width: 330)
                        )
                        .Hidden(),
                    PropagandaTips = Icon(Icons.Hand, 110).At(Anchor.Center, 260, -44).Bobbing()
                )
                .Sized(height: 124)
        );
        // The bar exists only once the expression above has run, as its out argument assigns the
        // field. Full is its state at rest; it shrinks only while a campaign runs.
        ProgressPropaganda.FillAmount = 1;
        return card;
    }
}

/// <summary>The card by which a campaign is chosen.</summary>
public sealed class UIPropagandaItem : UICell
{
    private Image Icon;
    private Label _txtRateUp;
    /// <summary>
    /// Null until Init, and a change of the toggle before then is dropped without error.
    /// </summary>
    private Action<EnrollmentItemData>? _onSelect;

    public EnrollmentItemID ID => id;
    public EnrollmentItemData Data { get; private set; } = null!;
    /// <summary>
    /// The cast needs a Toggle at the root, so the widget made by Choice must remain the outermost
    /// one.
    /// </summary>
    public Toggle Toggle => (Toggle)Root;

    /// <summary>
    /// Runs again each time the window opens. It replaces the callback instead of adding one, and
    /// the toggle's event is hooked once in the constructor, so a choice is still reported a single
    /// time.
    /// </summary>
    public void Init(Action<EnrollmentItemData> onSelect)
    {
        (Data, _onSelect) = (GameEntry.Data.GetEnrollmentItemData(id), onSelect);
        Icon.SetIcon(AtlasType.UIAtlas, Data.IconName);
        _txtRateUp.Text = $"+{Data.RateUp}%";
    }

    private readonly Widget _built;
    private readonly EnrollmentItemID id;

    public UIPropagandaItem(EnrollmentItemID id)
    {
        this.id = id;
        _built = Choice(Icon = Theme.Icon(size: 168), _txtRateUp = Amount(34).Colored(Gain))
            .Named($"Campaign_{id}")
            .Also(it => it.Changed += OnSelect);
    }

    protected internal override Widget Build() => _built;

    /// <summary>
    /// Choosing one card switches another off, and that change arrives here too; passing on only
    /// the card that went on keeps the page from taking the old one.
    /// </summary>
    private void OnSelect(bool isOn)
    {
        if (isOn)
            _onSelect?.Invoke(Data);
    }
}

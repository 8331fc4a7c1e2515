/*
 * Opens the management window on a requested page and switches pages by tab. OnOpen prepares the
 * enrolment page and calls Show, which activates one page, hides the others and refreshes the one
 * shown. Page numbers count from 1 but the arrays from 0. TabNames, the tabs and Pages are matched
 * by position, so their order must agree.
 */
namespace Pinewind.Game;

public sealed class UIManagementData
{
    /// <summary>
    /// Each number is the page's place in Pages plus one; a change of order there has to be
    /// followed here.
    /// </summary>
    public const int Buildings = 1,
        Figures = 2,
        Enrollment = 3,
        Reviews = 4;

    /// <summary>The page to open on; with any other value none is shown until a tab is chosen.</summary>
    public int PageIndex { get; init; }
}

/// <summary>The head's desk: four pages behind four tabs.</summary>
public sealed class UIManagement : UIWindow
{
    private static readonly string[] TabNames = ["tlgBuilding", "tlgData", "tlgEnrollment", "tlgEvaluation"];

    private Toggle[] _tabs = [];

    public BuildingPage BuildingPanel { get; } = new();
    public DataPage DataPanel { get; } = new();
    public EnrollmentPage EnrollmentPanel { get; } = new();
    public EvaluationPage EvaluationPanel { get; } = new();

    protected override bool NeedBlockMainCamera => true;

    private ManagementPage[] Pages => [BuildingPanel, DataPanel, EnrollmentPanel, EvaluationPanel];

    /// <summary>
    /// Usable only after Build has filled _tabs. Figures, which is 2, gives _tabs[1]; a number
    /// outside 1 to 4 throws.
    /// </summary>
    public Toggle Tab(int pageIndex) => _tabs[pageIndex - 1];

    protected override Widget Build() =>
        Sheet(
            Texts.学院经营,
            [
                Theme.Cell(new WalletBar(ButtonPriceType.Money)),
                Theme.Tabs(out _tabs, Texts.建设, Texts.数据, Texts.招生, Texts.口碑),
                .. Pages.Select(page => Theme.Cell(page).Growing().Hidden()),
            ]
        );

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var (index, tab) in _tabs.Index())
            tab.Named(TabNames[index]).OnClick(() => Show(index + 1));
    }

    protected override void OnOpen()
    {
        // Comes before Show, because showing the enrolment page refreshes its prices, and those
        // need a chosen campaign.
        EnrollmentPanel.Init();
        Show(Payload<UIManagementData>().PageIndex);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Inactive rows are included because those on the hidden pages would otherwise be left
        // out.
        foreach (var row in Root.GetAllInChildren<PooledCell>(includeInactive: true))
            row.RecycleSelf();
    }

    private void Show(int pageIndex)
    {
        foreach (var (index, page) in Pages.Index())
        {
            var isShown = index + 1 == pageIndex;
            _tabs[index].SetQuietly(isShown);
            page.Root.SetActive(isShown);
            if (isShown)
                page.Refresh();
        }
    }
}

/// <summary>A page hears events only while it is shown, and is refreshed at every visit.</summary>
public abstract class ManagementPage : UICell
{
    protected static string PerMinute(string amount) => $"{amount}/{Texts.分钟.AsLocalization()}";

    protected internal abstract void Refresh();
}

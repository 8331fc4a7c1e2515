/*
 * Shows one rank of the master arena as a plate with name, stars and chance, above either a grey
 * picture with a lock or the live hero. The constructor builds both states, and Refresh switches
 * between them by Data.IsUnlock, on Init and on RefreshExp.
 */
namespace Pinewind.Game;

/// <summary>A rank that the master arena grants: its hero, and the chance of earning it.</summary>
public sealed class UIStudentInfo : LiveCell
{
    private readonly HeroView _figure = new(unit: 112);
    private readonly Image imgIcon = Theme.Icon(size: 310);
    private readonly LocalizationText txtName = Theme.Heading(size: 34);
    private Label txtLv,
        txtRate;
    private Toggle[] tlgStar = [];

    public PowerBookID ID => id;
    public PowerBookData Data => GameEntry.Data.GetPowerBookData(id);
    public MyButton objLock { get; private set; }
    public Widget objUnlock { get; private set; }

    protected override EventID RedrawsOn => EventID.RefreshExp;

    public void Init()
    {
        imgIcon.SetIcon(Data.IconName);
        txtName.ChangeKey(Data.Name);
        _figure.Show(Data);
        Refresh();
    }

    public override void Refresh()
    {
        // The two fill the same space, so they take opposite conditions and just one is seen.
        objLock.SetActive(!Data.IsUnlock);
        objUnlock.SetActive(Data.IsUnlock);
        txtLv.Text = Data.LevelText();
        tlgStar.ShowStarsOf(Data);
        // The rate's index is one below the rank's number: a rank numbered 5 would ask for rate 4.
        txtRate.Text = $"{GameEntry.Data.GetAdvancedRate((int)id - 1)}%";
    }

    public void OnLockClick() => GameEntry.Tips.ShowTips(Data.AdvancedDes);

    private readonly Widget _built;
    private readonly PowerBookID id;

    public UIStudentInfo(PowerBookID id)
    {
        // Has to come first: Data looks the rank up by this field, and the stars below need its
        // MaxStarCount. The rank data must therefore be loaded before the cell is created.
        this.id = id;

        // Set once for good, as this picture is only seen while the rank is locked.
        imgIcon.Gray = true;
        objLock = Theme
            .Tappable(imgIcon.At(Anchor.Bottom, y: 48), Theme.Icon(Icons.Lock, 76).At(Anchor.Bottom))
            .OnClick(OnLockClick);
        objUnlock = Theme.Stack(_figure.At(Anchor.Bottom, y: 58), Theme.Badge(out txtLv).At(Anchor.Bottom, y: 4));
        var plate = Theme.Card(
            txtName,
            Theme.Stars(out tlgStar, Data.MaxStarCount, size: 38),
            Theme.IconAmount(Icons.Target, out txtRate, 32)
        );
        _built = Theme.Column(
            plate.Spaced(4).Padded(new Insets(12, 12, 12, 20)),
            Theme.Stack(objLock.Filling(), objUnlock.Filling()).Growing()
        );
    }

    protected internal override Widget Build() => _built;
}

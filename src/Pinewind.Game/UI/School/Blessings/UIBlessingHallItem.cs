/*
 * Shows one blessing as a row with its level, bonus and a button to unlock or upgrade it. The
 * constructor builds the row once, and Init binds it to a blessing, so a pooled row can be used
 * again for another. Refresh picks one of three states, locked, unlockable or upgradable, and runs
 * on Init and on RefreshDataUI events. Both buttons end in the same level-up call.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed class UIBlessingHallItem : PooledCell
{
    private readonly Burst LvUpVfx = new(),
        ProgressVfx = new(70);
    private Image imgIcon,
        imgProgress;
    private Label txtName,
        txtLv,
        txtValue,
        txtDes,
        txtLock;

    /// <summary>
    /// Null until Init, which must run before Refresh or a click.
    /// </summary>
    public BlessingHallData Data { get; private set; } = null!;
    public UIBtnUnlock btnUnlock { get; } = new();
    public UIBtnUpgrade btnUpgrade { get; } = new();
    public Widget btnLock { get; private set; }

    /// <summary>
    /// Sets Data first because Refresh reads it, and returns the row so that the caller can create
    /// and store it in one expression.
    /// </summary>
    public UIBlessingHallItem Init(BlessingHallData data)
    {
        Data = data;
        Root.Name = $"Blessing_{data.ID}";
        txtName.Text = data.Name.AsLocalization();
        imgIcon.SetIcon(data.IconName);
        btnUnlock.Init(OnUnlockClick);
        btnUpgrade.Init(OnUpgradeClick);
        Refresh();
        return this;
    }

    private readonly Widget _built;

    public UIBlessingHallItem()
    {
        _built = CardRow(
            Stack(imgIcon = Icon(size: 164), Badge(out txtLv).At(Anchor.Bottom, y: -10), LvUpVfx),
            Column(
                    txtName = Heading(size: 36).Left(),
                    txtDes = Body(size: 28).Colored(SoftInk).Left(),
                    ProgressBar(out imgProgress, out txtValue, Tone.Calm).Sized(height: 46).With(ProgressVfx)
                )
                .Spaced(6)
                .Growing(),
            btnUnlock.Sized(width: 230),
            btnUpgrade.Sized(width: 230),
            btnLock = Column(Icon(Icons.Lock, 60), txtLock = Body(size: 26).Colored(SoftInk))
                .Spaced(0)
                .Sized(width: 230)
        );
    }

    protected override Widget Build() => _built;

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Refresh();
    }

    private void Refresh()
    {
        imgIcon.Gray = !Data.IsUnlock;
        txtLv.Text = $"Lv. {Data.CurLevel}";
        txtValue.Text = $"+{Data.CurValue.Plain()}%";
        // The cast comes before the division to keep the fraction: level 3 of 10 fills 0.3, where
        // whole numbers would give 0.
        imgProgress.FillAmount = (float)Data.CurLevel / Data.MaxLevel;
        txtDes.Text = Data.Des.AsLocalization($"{((float)Data.NextAddValue).Plain()}%");

        // Exactly one of the three controls is active: the lock if not offered, else unlock or
        // upgrade according to IsUnlock.
        var isOffered = Data.IsReady2Unlock;
        btnLock.SetActive(!isOffered);
        btnUnlock.SetActive(isOffered && !Data.IsUnlock);
        btnUpgrade.SetActive(isOffered && Data.IsUnlock);
        // SkillID is the ID of another blessing, whose name is put into the requirement text.
        if (!isOffered)
            txtLock.Text = Texts.需要XX.AsLocalization(
                GameEntry.Data.GetBlessingHallData(Data.SkillID).Name.AsLocalization()
            );
        else if (Data.IsUnlock)
            btnUpgrade.Refresh(Data.IsMaxLevel, Data.CurPrice, priceType: ButtonPriceType.Spring, needCheckColor: true);
        else
            btnUnlock.Refresh(ButtonPriceType.Spring, Data.CurPrice, needCheckColor: true);
    }

    private void OnUnlockClick()
    {
        GameEntry.Audio.PlaySound("YX_jiesuo1");
        // Unlocking is a level-up as well, so only the sound differs.
        OnUpgradeClick();
    }

    private void OnUpgradeClick()
    {
        Data.DoLevelUp();
        LvUpVfx.Play();
        ProgressVfx.Play();
        // Moves the burst to the end of the filled part, measured from the bar's centre: a fill of
        // 0.75 on a width of 400 gives 100 to the right, and a fill of 0 gives -200.
        ProgressVfx.LocalPosition = new((imgProgress.FillAmount - 0.5f) * imgProgress.Size.X, 0, 0);
    }
}

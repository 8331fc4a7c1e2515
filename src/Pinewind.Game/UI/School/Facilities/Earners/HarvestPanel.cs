/*
 * Provides a popup that compares the yield at the current level with the next and sells the
 * upgrade for diamonds. Subclasses supply the data, speeds and note, while the base builds the
 * layout and refreshes it on opening and on RefreshDataUI events. Build must run before Refresh,
 * since it creates the labels and groups that Refresh writes to. UIDivineSpring and UISageTree are
 * the two concrete panels.
 */
namespace Pinewind.Game;

/// <summary>Something that yields by itself and is raised with diamonds: its yield now and at the next level.</summary>
/// <param name="yieldIcon">The sprite of what it yields.</param>
public abstract class HarvestPanel(string titleKey, string noteKey, string yieldIcon) : UIPopup
{
    private readonly Burst VFX = new(340);
    /// <summary>
    /// One card for the highest level, and a pair for the current level and the one after it.
    /// </summary>
    private readonly Yield _max = new(Tone.Hot),
        _last = new(Tone.Calm),
        _next = new(Tone.Go);
    private Label _txtNote = null!;

    public Widget Max { get; private set; } = null!;
    public Widget Normal { get; private set; } = null!;
    public UIBtnUpgrade btnUpgrade { get; } = new UIBtnUpgrade().Named(nameof(btnUpgrade));

    /// <summary>
    /// Subclasses narrow the return type, which lets them read their own members, such as
    /// CurCapacity, without a cast.
    /// </summary>
    protected abstract LevelledData Data { get; }
    protected abstract (int Now, int Next) Speeds { get; }

    /// <summary>The small print under the description.</summary>
    protected abstract string Note { get; }
    /// <summary>
    /// Zero unless overridden; UISageTree takes its value from the data.
    /// </summary>
    protected virtual int NeedHonour => 0;

    public void Refresh()
    {
        _txtNote.Text = Note;
        btnUpgrade.Refresh(Data.IsMaxLevel, Data.CurPrice, NeedHonour, isInCheck: true, ButtonPriceType.Diamond);
        // Max and Normal are opposites, so either the single card or the comparison is visible.
        Max.SetActive(Data.IsMaxLevel);
        Normal.SetActive(!Data.IsMaxLevel);
        _max.Show(Data.MaxLevel, Speeds.Now);
        _last.Show(Data.CurLevel, Speeds.Now);
        // At the highest level this card is filled with a level past the last, but its group is
        // hidden then.
        _next.Show(Data.CurLevel + 1, Speeds.Next);
    }

    /// <summary>
    /// Does not refresh the figures itself; they change when a RefreshDataUI event arrives.
    /// </summary>
    public void OnUpgradeClick()
    {
        Data.DoLevelUp();
        VFX.Play();
    }

    protected override Widget Build()
    {
        // Binds the click here, before the button is placed in the layout.
        btnUpgrade.Init(OnUpgradeClick);
        // The sprite is chosen by the data's ID, so Data must be available when the panel is
        // built.
        var picture = Theme.Picture($"Facility_{Data.ID}").Sized(width: 500).At(Anchor.Bottom, y: 24);
        return Popup(
            titleKey,
            Theme.Cell(new FacilityWalletBar()),
            Showroom.Terrace(picture, VFX).Sized(height: 560),
            Theme.Column(Theme.Body(noteKey, size: 32), _txtNote = Theme.Caption()).Spaced(4),
            Max = _max.Build(yieldIcon),
            Normal = Theme.Row(
                _last.Build(yieldIcon).Growing(),
                Theme.Icon(Icons.Arrow, 80),
                _next.Build(yieldIcon).Growing()
            ),
            Theme.Stack(btnUpgrade).Padded(new Insets(0, 24, 0, 0))
        );
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Refresh();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Refresh();
    }

    /// <summary>A level and what it yields.</summary>
    private sealed class Yield(Tone tone)
    {
        private Label _level = null!,
            _speed = null!;

        /// <summary>
        /// Creates both labels through out arguments, so Show may only be called after this.
        /// </summary>
        public Image Build(string icon) =>
            Theme.Card(Theme.Badge(out _level, tone), Theme.IconAmount(icon, out _speed, 42));

        /// <summary>
        /// The number is joined to the localized unit, so a speed of 5 reads as 5 followed by that
        /// unit.
        /// </summary>
        public void Show(int level, int speed) =>
            (_level.Text, _speed.Text) = ($"Lv.{level}", speed + Texts.频次.AsLocalization());
    }
}

/// <summary>
/// Takes its data from the game manager and notes the current capacity under the description.
/// </summary>
public sealed class UIDivineSpring() : HarvestPanel(Texts.圣泉, Texts.圣泉说明, Icons.Spring)
{
    protected override DivineSpringData Data => GameEntry.GM.DS_Data;
    protected override (int, int) Speeds => (Data.CurSpeed, Data.NextSpeed);
    protected override string Note => $"({Texts.最大容量.AsLocalization()} {Data.CurCapacity})";
}

/// <summary>
/// Differs from the spring panel in needing honour for an upgrade and in noting a time interval.
/// </summary>
public sealed class UISageTree() : HarvestPanel(Texts.武圣树, Texts.武圣树说明, Icons.Sage)
{
    protected override SageTreeData Data => GameEntry.GM.ST_Data;
    protected override (int, int) Speeds => (Data.CurSpeed, Data.NextSpeed);
    /// <summary>
    /// Converts seconds to minutes for display: 600 would read as 10.
    /// </summary>
    protected override string Note =>
        $"({Texts.时间间隔.AsLocalization()} {GameManager.RipeningSeconds / 60}{Texts.分钟.AsLocalization()})";
    protected override int NeedHonour => Data.CurNeedHonour;
}

/*
 * Lists the blessings for sale under a counter of the player's spring water. The sheet is built
 * once in the constructor; OnOpen then fills the scroll area with one pooled row per blessing, and
 * OnClose gives the rows back. ChangeSpring events update only the counter, as the rows refresh
 * themselves.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Sells school-wide bonuses for spring water.</summary>
public sealed class UIBlessingHall : UIWindow
{
    private Widget Content;
    private Label txtSpring;

    public List<UIBlessingHallItem> Items { get; } = [];

    /// <summary>The water the player holds, which the blessings are bought with.</summary>
    public Label SpringCount => txtSpring;

    protected override bool NeedBlockMainCamera => true;

    private readonly Widget _built;

    public UIBlessingHall()
    {
        _built = Sheet(
            Texts.祝福殿,
            Row(
                    Body(Texts.祝福说明, size: 32).Colored(SoftInk).Left().Growing(),
                    Pill(Icons.Spring, out _, out txtSpring, 280)
                )
                .Spaced(40)
                .Padded(16, 0),
            Scroll(out Content)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        RefreshSpring();
        // Clears leftover rows before adding new ones, so opening again cannot list a blessing
        // twice.
        Content.RecycleRows();
        Items.Clear();
        // Rows appear in the order of the data list, and Items keeps that same order.
        foreach (var blessing in GameEntry.Data.BlessingHallDatas)
            Items.Add(GameEntry.Pool.CreateObj<UIBlessingHallItem>(Content).Init(blessing));
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Returns the rows to the pool; Items still refers to them until the next OnOpen clears
        // it.
        Content.RecycleRows();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.ChangeSpring)
            RefreshSpring();
    }

    private void RefreshSpring() => txtSpring.Text = GameEntry.Data.Spring.Plain();
}

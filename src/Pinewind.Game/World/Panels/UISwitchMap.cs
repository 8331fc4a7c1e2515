/*
 * Lists the maps as two cards under the player's total honour. The constructor lays out the cards,
 * and OnInit then fills in the total and has each card initialise itself.
 */
namespace Pinewind.Game;

/// <summary>The map chooser.</summary>
public sealed class UISwitchMap : UIWindow
{
    private Label txtTotalHonour;

    /// <summary>
    /// Index counts from 1, as MapPictures expects, and must be set before a card is built.
    /// </summary>
    public UISwitchMapItem[] Items { get; } =
    [new() { Index = 1, NeedHonour = 2500 }, new() { Index = 2, NeedHonour = 2300 }];

    private readonly Widget _built;

    public UISwitchMap()
    {
        _built = Popup(
            Texts.切换地图,
            Theme.Row(Theme.Heading(Texts.总声望, 36), Theme.IconAmount(Icons.Honour, out txtTotalHonour)),
            Theme.Cell(Items[0]),
            Theme.Cell(Items[1])
        );
    }

    protected override Widget Build() => _built;

    protected override void OnInit()
    {
        base.OnInit();
        txtTotalHonour.Text = $"{GameEntry.Data.TotalHonour}";
        foreach (var item in Items)
            item.Init();
    }
}

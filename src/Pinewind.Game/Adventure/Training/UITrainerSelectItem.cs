/*
 * Offers one hero as a choice of trainer: the constructor builds the toggle, and Init, called
 * afterwards, supplies the callback and fills in the hero's current state.
 */
namespace Pinewind.Game;

/// <summary>A hero who may be chosen for training.</summary>
public sealed class UITrainerSelectItem : UICell
{
    private Toggle _toggle;
    private Label txtLv;
    private Action<PowerBookData>? _onSelect;

    public void Init(Action<PowerBookData> onSelect)
    {
        _onSelect = onSelect;
        Root.SetActive(hero.IsUnlock);
        txtLv.Text = hero.LevelText();
        // Marks the present trainer quietly, so that filling the cell does not count as the
        // player's choice.
        _toggle.SetQuietly(hero == GameEntry.Adventure.TrainData.Trainer);
    }

    private readonly Widget _built;
    private readonly PowerBookData hero;

    public UITrainerSelectItem(PowerBookData hero)
    {
        this.hero = hero;

        _toggle = Theme.Choice(Theme.Icon(hero.HeadIconName, 108), txtLv = Theme.Amount(30));
        _toggle.Changed += OnSelect;
        _built = _toggle.Named($"Train_{hero.ID}").Sized(width: 158);
    }

    protected internal override Widget Build() => _built;

    private void OnSelect(bool isOn)
    {
        if (isOn)
            _onSelect?.Invoke(hero);
    }
}

namespace Pinewind.Game;

/// <summary>A hero who may be chosen for training.</summary>
public sealed class UITrainerSelectItem(PowerBookData hero) : UICell
{
    private Toggle _toggle = null!;
    private Label txtLv = null!;
    private Action<PowerBookData>? _onSelect;

    public void Init(Action<PowerBookData> onSelect)
    {
        _onSelect = onSelect;
        Root.SetActive(hero.IsUnlock);
        txtLv.Text = hero.LevelText();
        _toggle.SetQuietly(hero == GameEntry.Adventure.TrainData.Trainer);
    }

    protected internal override Widget Build()
    {
        _toggle = Theme.Choice(Theme.Icon(hero.HeadIconName, 108), txtLv = Theme.Amount(30));
        _toggle.Changed += OnSelect;
        return _toggle.Named($"Train_{hero.ID}").Sized(width: 158);
    }

    private void OnSelect(bool isOn)
    {
        if (isOn)
            _onSelect?.Invoke(hero);
    }
}

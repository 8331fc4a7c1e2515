/*
 * Shows a hero's level and experience bar, either set at once by Show or run up by CountUp, which
 * also returns its tween. Both draw the numbers through ShowExp. The stored tween decides between
 * them: while it is active Show does nothing, so a refresh can't overwrite the running count.
 */
namespace Pinewind.Game;

/// <summary>A hero's name, level and way to the next level.</summary>
public sealed class HeroExpCard : UICell
{
    private const float FillSeconds = 0.5f,
        ToLevelUpSeconds = 0.3f;

    private LocalizationText txtName;
    private Label txtLv,
        txtExp;
    private Image imgExp;
    private Tween? _count;

    public bool IsCounting => _count is { IsActive: true };

    /// <summary>Leaves a count that is under way to finish.</summary>
    public void Show(PowerBookData hero)
    {
        if (IsCounting)
            return;

        txtName.ChangeKey(hero.Name);
        txtLv.Text = hero.LevelText();
        ShowExp(hero.CurExp, hero.CurNeedExp);
        // Replaces what ShowExp has just drawn: a capped hero gets a full bar and a text instead
        // of numbers.
        if (hero.IsCapped)
            (txtExp.Text, imgExp.FillAmount) = (Texts.满级.AsLocalization(), 1);
    }

    /// <summary>Lets the bar catch up with what the hero has gained since it stood at that level and experience.</summary>
    public Tween CountUp(PowerBookData hero, (int Level, int Exp, int Need) before)
    {
        // Two counts must not write to the same bar.
        _count?.Kill();
        var count = Root.Sequence();
        // On the same level one run takes 0.5 s. Otherwise the bar fills to the old need in 0.3 s,
        // the level text changes, and the bar runs from 0 in the remaining 0.2 s, however many
        // levels were gained.
        if (hero.CurLevel == before.Level)
            count.Then(CountTo(before.Exp, hero.CurExp, before.Need, FillSeconds));
        else
            count
                .Then(CountTo(before.Exp, before.Need, before.Need, ToLevelUpSeconds))
                .Call(() => txtLv.Text = hero.LevelText())
                .Then(CountTo(0, hero.CurExp, hero.CurNeedExp, FillSeconds - ToLevelUpSeconds));
        return _count = count.Unscaled();
    }

    private readonly Widget _built;

    public HeroExpCard()
    {
        _built = Theme
            .Card(
                Theme.Row(txtName = Theme.Heading().Left().Growing(), Theme.Badge(out txtLv)),
                Theme.Row(Theme.Icon(Icons.Exp, 60), Theme.ProgressBar(out imgExp, out txtExp).Growing()).Spaced(12)
            )
            .Spaced(4);
    }

    protected internal override Widget Build() => _built;

    private Tween CountTo(int from, int to, int need, float seconds) =>
        Tween.Value(Root, from, to, seconds, exp => ShowExp(exp, need)).Linear();

    /// <summary>
    /// The text drops the fraction that the bar keeps: 37.5 of 150 reads 37/150 at a fill of 0.25.
    /// </summary>
    private void ShowExp(float exp, int need) => (txtExp.Text, imgExp.FillAmount) = ($"{(int)exp}/{need}", exp / need);
}

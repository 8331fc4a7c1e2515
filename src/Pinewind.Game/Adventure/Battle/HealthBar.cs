/*
 * Shows hit points as a bar and a number, both redrawn by the Points setter so that they always
 * agree.
 */
namespace Pinewind.Game;

/// <summary>A fighter's hit points.</summary>
public sealed class HealthBar : Widget
{
    private readonly Image _fill;
    private readonly Label _text;

    public HealthBar(Tone tone, string icon) =>
        this.Sized(width: 250)
            .With(Theme.ProgressBar(out _fill, out _text, tone), Theme.Icon(icon, 70).At(Engine.Anchor.Left, x: -36));

    public int Max { get; private set; }

    /// <summary>Never below 0.</summary>
    public int Points
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            (_text.Text, _fill.FillAmount) = (field.ToString(), (float)field / Max);
        }
    }

    /// <summary>
    /// Max is assigned first, because the Points setter divides by it; Fill must therefore run
    /// before Points is set.
    /// </summary>
    public void Fill(int max) => Points = Max = max;
}

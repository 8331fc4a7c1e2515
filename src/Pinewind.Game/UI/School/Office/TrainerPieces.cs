/*
 * Provides the pieces that present a trainer: a portrait with stars, a bar for a condition, and
 * the wording of the bonuses. Both widgets create their children once in the constructor, and Show
 * only rewrites them, so it can be called again with other data. TrainerTexts keeps no state;
 * Current and Next differ just in the figures and the colour they pass to Describe.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>A trainer's picture over the stars of their level; grey until they are hired.</summary>
public sealed class TrainerPortrait : Widget
{
    public const int Levels = 5;

    private readonly Image _frame,
        _icon;
    private readonly Toggle[] _stars;
    private readonly Burst _sparks = new();

    public TrainerPortrait(float size)
    {
        (Flow, Gap, Width) = (Flow.Column, 6, size);
        // The stars divide the width among them, less 2 each: at a size of 200 every star gets 38.
        this.With(_frame = Slot(out _icon, size).With(_sparks), Stars(out _stars, Levels, size / Levels - 2));
        _icon.Sized(size * 0.86f, size * 0.86f);
    }

    public void Show(OfficeData trainer)
    {
        _icon.SetIcon(trainer.IconName);
        _frame.Gray = _icon.Gray = trainer.CurLevel == 0;
        // Level 3 lights the stars at 0, 1 and 2; a level above Levels simply lights them all.
        foreach (var (index, star) in _stars.Index())
            star.IsOn = index < trainer.CurLevel;
    }

    public void Sparkle() => _sparks.Play();
}

/// <summary>Something that must be reached first, how far it has come, and a tick or a padlock.</summary>
public sealed class ConditionBar : Widget
{
    private readonly Label _text = Body(size: 27).Left(),
        _count = Amount(26);
    private readonly Widget _met = Icon(Icons.Check, 40),
        _unmet = Icon(Icons.Lock, 40);
    private readonly Image _progress;

    public ConditionBar()
    {
        Flow = Flow.Column;
        this.With(_text, Row(_met, _unmet, ProgressBar(out _progress, Tone.Gold, 26).Growing(), _count).Spaced(8));
    }

    public void Show(string text, int value, int target)
    {
        _text.Text = text;
        _count.Text = $"({$"{value}".InGreen()}/{target})";
        // A value past the target stops at a full bar, and a target of zero met by zero never
        // reaches the division. Otherwise 3 of 4 fills 0.75.
        _progress.FillAmount = value >= target ? 1 : (float)value / target;
        _met.SetActive(value >= target);
        _unmet.SetActive(value < target);
    }
}

/// <summary>What a trainer adds to their hall, in words.</summary>
internal static class TrainerTexts
{
    public static (string Success, string Fee) Current(OfficeData trainer, BuildingData hall) =>
        Describe(hall, trainer.CurSuccessUp, trainer.CurFeeUp, TextColors.InGreen);

    public static (string Success, string Fee) Next(OfficeData trainer, BuildingData hall) =>
        Describe(hall, trainer.NextSuccessUp, trainer.NextFeeUp, TextColors.InOrange);

    /// <summary>
    /// The colour is put on the name and the figure before they enter the localised sentence, so
    /// the sentence itself stays plain.
    /// </summary>
    private static (string, string) Describe(BuildingData hall, int success, int fee, Func<string, string> colored)
    {
        var name = colored(hall.BuildingName.AsLocalization());
        return (
            "学习成功率加成".AsLocalization(name, colored($"+{success}%")),
            "课程费用加成".AsLocalization(name, colored($"+{fee}%"))
        );
    }
}

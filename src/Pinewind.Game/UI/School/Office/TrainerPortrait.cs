/*
 * Draws a trainer's portrait above a row of stars. The constructor creates the parts once, Show
 * repaints them for the given trainer and may be called repeatedly, and Sparkle plays the burst on
 * the frame without changing what is shown.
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
        this.With(_frame = Slot(out _icon, size).With(_sparks), Stars(out _stars, Levels, size / Levels - 2));
        _icon.Sized(size * 0.86f, size * 0.86f);
    }

    public void Show(OfficeData trainer)
    {
        _icon.SetIcon(trainer.IconName);
        _frame.Gray = _icon.Gray = trainer.CurLevel == 0;
        // Level 2 lights the first two stars and turns the rest off, which clears what an earlier
        // trainer left.
        foreach (var (index, star) in _stars.Index())
            star.IsOn = index < trainer.CurLevel;
    }

    public void Sparkle() => _sparks.Play();
}

/*
 * A card with a weapon's icon, name and four bonuses, which waits out of sight to the left of its
 * parent. Show fills it in, slides it in, and queues the slide back out, so callers never have to
 * hide it.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>What a weapon is good for. It slides in from its parent's left edge for a moment.</summary>
public sealed class WeaponCard : Image
{
    /// <summary>
    /// Further than the card's width and offset together, 640 + 20 = 660, so that no edge of it
    /// peeks in.
    /// </summary>
    private const float Away = -676;
    /// <summary>
    /// The exit's delay counts from the start of the entry, so the card rests for 1.5 - 0.25 = 1.25
    /// seconds.
    /// </summary>
    private const float SlideSeconds = 0.25f,
        LeavesAfterSeconds = 1.5f;

    private readonly Image WeaponIcon;
    private readonly Label txtATK,
        txtDEF,
        txtHp,
        txtEP;

    public WeaponCard()
    {
        (Sprite, Flow, Gap, Padding) = (Sprite(Sprites.Frame_bubble), Flow.Row, 20, new(28, 24, 28, 30));
        this.Sized(width: 640)
            .At(Engine.Anchor.Left, 20)
            .With(
                Slot(out WeaponIcon, 190),
                Column(
                        WeaponName,
                        Grid(
                                2,
                                IconAmount(Icons.Attack, out txtATK, 36),
                                IconAmount(Icons.Defence, out txtDEF, 36),
                                IconAmount(Icons.Health, out txtHp, 36),
                                IconAmount(Icons.Tactics, out txtEP, 36)
                            )
                            .Spaced(8)
                    )
                    .Spaced(10)
                    .Growing()
            );
        LocalPosition = new(Away, 0, 0);
    }

    public LocalizationText WeaponName { get; } = Heading(size: 40);

    public void Show(WeaponData weapon)
    {
        WeaponIcon.SetIcon(weapon.IconName);
        WeaponName.ChangeKey(weapon.Name);
        (txtATK.Text, txtDEF.Text) = ($"+{weapon.CurATK}", $"+{weapon.CurDef}");
        (txtHp.Text, txtEP.Text) = ($"+{weapon.CurHp}", $"+{weapon.CurEp}");

        // Without this, the delayed exit of an earlier Show would pull the new card away too soon.
        KillTweens();
        LocalPosition = new(Away, 0, 0);
        MoveLocalXTo(0, SlideSeconds).Eased(Ease.InSine);
        MoveLocalXTo(Away, SlideSeconds).Eased(Ease.OutSine).Delayed(LeavesAfterSeconds);
    }
}

/*
 * Builds the widgets of one trainer's row: the portrait, then a column with the name, the star and
 * three alternative panels. Build creates the labels and panels that Init and Refresh write to, so
 * it has to run before either. The handlers wired here live in the other half of the class.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIOfficeItem
{
    private const float ButtonWidth = 230;

    private readonly TrainerPortrait _portrait = new(176);
    private readonly ConditionBar _honourCondition = new(),
        _hallCondition = new();
    /// <summary>
    /// Refresh shows exactly one of these three: the unlock panel for a hired trainer, the daily
    /// one for a trainer who comes with the sign-in reward, and the lock panel for the rest.
    /// </summary>
    private Widget objUnlockPanel = null!,
        objLockPanel = null!,
        objUnlockByDaily = null!;
    private Label txtName = null!,
        txtSuccessUp = null!,
        txtFeeUp = null!;

    public UIBtnUnlock btnHire { get; } = new(Texts.聘请);
    public UIBtnUpgrade btnUpgrade { get; } = new();
    public ConditionBar UpgradeCondition { get; } = new();
    public Toggle tlgStar { get; } =
        new()
        {
            Name = nameof(tlgStar),
            OnLook = Icon(Sprites.Icon_pin, 60),
            OffLook = Icon(Sprites.Icon_pin_empty, 60),
        };

    protected override Widget Build()
    {
        // Subscribed here and not in Init, which runs again for each trainer that a pooled row is
        // given and would add the handler once more.
        tlgStar.Changed += OnStarClick;
        // The whole row is a button, but OnClick answers only for a hired trainer.
        return new MyButton
        {
            Sprite = Theme.Sprite(Sprites.Frame_card),
            Flow = Flow.Row,
            Gap = Theme.Gap,
            Padding = new(24, 16, 22, 26),
            AnimType = AnimType.None,
        }
            .OnClick(OnClick)
            .With(
                _portrait,
                Column(
                        Row(txtName = Heading(size: 36).Left().Growing(), tlgStar),
                        objLockPanel = Row(
                            Column(_honourCondition, _hallCondition).Spaced(8).Growing(),
                            btnHire.Sized(width: ButtonWidth)
                        ),
                        objUnlockPanel = Row(
                            Column(
                                    txtSuccessUp = Body(size: 28).Left(),
                                    txtFeeUp = Body(size: 28).Left(),
                                    UpgradeCondition.Padded(new Insets(0, 6, 0, 0))
                                )
                                .Spaced(0)
                                .Growing(),
                            btnUpgrade.Sized(width: ButtonWidth)
                        ),
                        objUnlockByDaily = Well(
                            Row(Icon(Sprites.Main_daily, 88), Body(Texts.签到获得教头, size: 30).Left().Growing())
                        )
                    )
                    .Spaced(4)
                    .Growing()
            );
    }
}

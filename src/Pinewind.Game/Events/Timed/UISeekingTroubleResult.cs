/*
 * Rolls a grade for the fight, shows it as a medal with a verdict, and pays the matching share of
 * the event's reward. The widgets are built once in the constructor, and OnOpen fills them from
 * the payload and the current event. The amount worked out there stays in _reward until the claim
 * button closes the panel, when Claim pays it and completes the event.
 */
namespace Pinewind.Game;

public sealed class UISeekingTroubleResultData
{
    /// <summary>The fight was won by an advertisement.</summary>
    public bool IsAds;
}

/// <summary>Grades the fight with the troublemakers, and pays what the grade is worth.</summary>
public sealed class UISeekingTroubleResult : RewardPopup
{
    private const float StampDelay = 0.35f,
        StampSeconds = 0.22f;

    /// <summary>Only the map's event opens this panel, so the map's events are there.</summary>
    private static MapEventManager Events => GameEntry.MapEvent!;

    /// <summary>
    /// Searched from the top for the first row whose UpTo reaches the roll, so the rows must stay
    /// in rising order and the last must cover the highest roll, or First throws. A roll of 30
    /// passes over A and B and gets C.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new("A", Texts.战斗评级_A, UpTo: 9, Minutes: 4.3f, Color.Hex(0xFFC845)),
        new("B", Texts.战斗评级_B, UpTo: 29, Minutes: 3, Color.Hex(0xC08CFF)),
        new("C", Texts.战斗评级_C, UpTo: 69, Minutes: 2, Color.Hex(0x6CC0FF)),
        new("D", Texts.战斗评级_D, UpTo: 89, Minutes: 1.5f, Color.Hex(0x7CDC7C)),
        new("E", Texts.战斗评级_E, UpTo: 99, Minutes: 0.86f, Color.Hex(0xD8925A)),
    ];

    private Widget _medal;
    private LocalizationText _verdict;
    private Label txtReward;
    private double _reward;

    public Label txtRank { get; private set; }
    public MyButton btnClaim { get; private set; }

    private readonly Widget _built;

    public UISeekingTroubleResult()
    {
        _built = Popup(
            Texts.击退闹事者,
            new Vignette("Rout"),
            Theme
                .Row(
                    _medal = Theme.Stack(
                        Theme.Rays(340),
                        Theme.Icon(Sprites.Medallion, 210),
                        txtRank = Theme.Outlined(size: 124).At(Anchor.Center, y: 8)
                    ),
                    Theme
                        .Column(Theme.Caption(Texts.战斗评级).Left(), _verdict = Theme.Body(size: 38).Left())
                        .Spaced(4)
                        .Growing()
                )
                .Spaced(40)
                .Padded(30, 6),
            EventTheme.Prize(Texts.获得赔款, out _, out txtReward),
            btnClaim = Theme.Button(Texts.领取).OnClick(() => CloseWith(Claim))
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        btnClosePanel.SetActive(false);
        GameEntry.Audio.PlaySound("YX_huode");

        // An advertisement counts as a roll of 1, which falls in the first row, A.
        var roll = Payload<UISeekingTroubleResultData>().IsAds ? 1 : Dice.Rules.Range(1, 100);
        var grade = Grades.First(grade => roll <= grade.UpTo);
        // The event's reward stands for TopMinutes, so a grade pays its share of that: C gives 2 /
        // 4.3, about 465 of 1000. Casting TopMinutes to float makes A's ratio exactly 1.
        _reward = Events.CurEvent.Reward * (grade.Minutes / (float)UISeekingTrouble.TopMinutes);
        (txtRank.Text, txtRank.Color) = (grade.Letter, grade.Color);
        txtReward.Text = _reward.double2String();
        _verdict.ChangeKey(grade.VerdictKey);

        // The medal is built once, so a pop still running must end before its scale is reset.
        _medal.KillTweens();
        _medal.LocalScale = Vector3.Zero;
        _medal.ScaleTo(1, StampSeconds).Eased(Ease.OutBack).Delayed(StampDelay).Unscaled();
    }

    private void Claim()
    {
        Pay(RewardKind.Money, _reward);
        Events.CompleteEvent(true);
    }

    /// <param name="UpTo">The highest roll, of 1 to 99, that gives it.</param>
    /// <param name="Minutes">Of income, that it pays.</param>
    private sealed record Grade(string Letter, string VerdictKey, int UpTo, float Minutes, Color Color);
}

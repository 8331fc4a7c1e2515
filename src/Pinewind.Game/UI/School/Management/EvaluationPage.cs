/*
 * Lists the students' reviews beneath the approval rate and a switch for speech bubbles. Refresh,
 * which also runs on RefreshAdmission, returns the old rows to the pool, takes one for each
 * current review, and shows a notice when there are none. The switch holds no setting of its own:
 * it is read and written through ShowsSpeech, which keeps it in the game data.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>What the students say about the school, and whether they say it aloud on the map.</summary>
public sealed class EvaluationPage : ManagementPage
{
    private Widget EvaluationItemContent,
        _noReviews;
    private Label txtPositive;
    private Image PositiveProgress;

    public OnOffButtons Dialog { get; } = new(nameof(Dialog));

    /// <summary>
    /// The true passed to GetBool is the default, so the bubbles count as switched on until a
    /// choice has been stored.
    /// </summary>
    private static bool ShowsSpeech
    {
        get => GameEntry.GameData.GetBool(UserData.DialogueDisplay, true);
        set => GameEntry.GameData.SetBool(UserData.DialogueDisplay, value);
    }

    private readonly Widget _built;

    public EvaluationPage()
    {
        // The switch's handler stores and shows the new setting in one expression, because an
        // assignment yields the value assigned: if true is stored, false is saved and handed to
        // Show.
        _built = Column(
                Well(
                        Row(
                            Icon(Sprites.Review_good, 72),
                            Heading(Texts.好评率, 36),
                            ProgressBar(out PositiveProgress, out txtPositive).Growing()
                        ),
                        Row(
                            Icon(Sprites.Icon_speech, 72),
                            Body(Texts.显示对话气泡).Left().Growing(),
                            Dialog.OnClick(() => Dialog.Show(ShowsSpeech = !ShowsSpeech))
                        )
                    )
                    .Padded(28, Gap),
                _noReviews = Column(Icon(Sprites.Icon_speech, 220), Body(Texts.暂无评价).Colored(SoftInk))
                    .Padded(0, 300),
                Scroll(out EvaluationItemContent)
            )
            .Spaced(12);
    }

    protected internal override Widget Build() => _built;

    protected internal override void Refresh()
    {
        var reviews = GameEntry.Evaluation;
        EvaluationItemContent.RecycleRows();
        foreach (var review in reviews.CurEvaluations)
            GameEntry.Pool.CreateObj<UIEvaluationItem>(EvaluationItemContent).Init(review);
        _noReviews.SetActive(reviews.CurEvaluations.Count == 0);
        txtPositive.Text = $"{reviews.Rate}%";
        // Rate is a percentage and the bar takes a fraction, so 85 fills 0.85 of it.
        PositiveProgress.FillAmount = reviews.Rate / 100f;
        Dialog.Show(ShowsSpeech);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshAdmission)
            Refresh();
    }
}

/// <summary>One review, beside the face of the kind of student who would have written it.</summary>
public sealed class UIEvaluationItem : PooledCell
{
    private Image imgHeadIcon;
    private Label txtMsg;
    private Widget objGood,
        objBad;

    /// <summary>
    /// Both icons are set each time because the row may have served another review. IsGood is
    /// compared with 1 and 0, so any other value shows neither icon.
    /// </summary>
    public void Init(EvaluationData review)
    {
        txtMsg.Text = review.Des.AsLocalization();
        objGood.SetActive(review.IsGood == 1);
        objBad.SetActive(review.IsGood == 0);
        // The cases are compared with BuildingID as text and must match it exactly; a hall not
        // named here gets the last face. One hall draws its face at random, so the same review may
        // show a different one after a refresh.
        imgHeadIcon.SetIcon(
            review.BuildingID switch
            {
                "换衣间" => "Img_ty_txptr",
                "食堂" or "宿舍" or "腕力" => "Img_ty_txxy2",
                "武器" or "拳法" or "抗击打" => "Img_ty_txxy3",
                "腿法" or "练腰" => "Img_ty_txxt",
                "战神场" => $"Img_ty_txxy{Dice.Looks.Range(4, 7)}",
                _ => "Img_ty_txxy1",
            }
        );
    }

    private readonly Widget _built;

    public UIEvaluationItem()
    {
        _built = CardRow(
                Slot(out imgHeadIcon, 132),
                txtMsg = Body(size: 32).Left().Growing(),
                objGood = Icon(Sprites.Review_good, 80),
                objBad = Icon(Sprites.Review_bad, 80)
            )
            .Padded(new Insets(20, 14, 26, 20));
    }

    protected override Widget Build() => _built;
}

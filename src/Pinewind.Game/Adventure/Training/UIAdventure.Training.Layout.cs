/*
 * Builds the training page of the adventure screen and holds the widgets that its handlers and
 * refresh methods work on. BuildTrain sets the heading, the yard with the hero, and two lower
 * panels, one for the order and one for the list of heroes. TrainingYard, OrderViews and
 * TrainerList supply the parts and assign the fields on the way, so those fields are null until
 * BuildTrain has run. The buttons are wired to their handlers here too.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIAdventure
{
    private readonly HeroView _trainerFigure = new(unit: 155);
    private readonly HeroExpCard _trainerExp = new();
    private readonly StageEffect GetExpVFX = new();
    /// <summary>
    /// Train is the page as a whole, and its ActiveSelf tells the refresh methods whether there is
    /// anything to draw. The four views from Training to MaxLevel share one place.
    /// </summary>
    private Widget Train = null!,
        TrainerPanel = null!,
        SelectPanel = null!,
        Training = null!,
        Trained = null!,
        StarUp = null!,
        MaxLevel = null!,
        LvMaxTips = null!;
    /// <summary>
    /// Kept as an array, so that OnChangeTrainerClick can run through the cells each time the list
    /// is opened.
    /// </summary>
    private UITrainerSelectItem[] Trainers = null!;
    private MyButton btnChangeTrainer = null!,
        btnTrainStart = null!,
        btnTrainByDiamod = null!,
        btnGetTrainExp = null!,
        btnGetSage = null!,
        btnStarUp = null!;
    private Label txtTrainRole = null!,
        txtTrainCd = null!,
        txtSage = null!,
        txtOwnSage = null!;
    private Image TrainCdProgress = null!;
    /// <summary>
    /// Both turn a number into text through the formatter given in OrderViews, one for seconds and
    /// one for diamonds.
    /// </summary>
    private Countdown _trainCountdown = null!,
        _trainPrice = null!;

    /// <summary>
    /// Both lower panels are made growing because they fill the same space in turn; ShowTrainerList
    /// switches between them.
    /// </summary>
    private Widget BuildTrain() =>
        Column(
            txtTrainRole = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(TrainingYard()),
            TrainerPanel = Column(Cell(_trainerExp), Well(OrderViews()).Growing()).Growing(),
            SelectPanel = Well(TrainerList()).Growing()
        );

    /// <summary>
    /// The hero and the effect are both placed relative to RoadHeight, so they move together if the
    /// road in the backdrop does. Two parts made here change later: the level cap badge and the
    /// button for changing heroes.
    /// </summary>
    private Backdrop TrainingYard() =>
        new Backdrop(
            _trainerFigure.At(Anchor.Bottom, y: Backdrop.RoadHeight - 60),
            GetExpVFX.At(Anchor.Bottom, y: Backdrop.RoadHeight + 100),
            Cell(new WalletBar(ButtonPriceType.Diamond)).At(Anchor.TopLeft, 46, -30),
            LvMaxTips = Badge(Texts.等级上限_提示, Tone.Magic).At(Anchor.TopRight, -24, -40),
            btnChangeTrainer = SmallButton(Texts.更换侠客, Tone.Calm)
                .Named("Train_Change")
                .At(Anchor.BottomRight, -22, 20)
                .OnClick(OnChangeTrainerClick)
        )
            .Sized(height: 750)
            .Also(it => it.Show("Backdrop_Yard"));

    /// <summary>
    /// All four views exist from the start, and StepTraining just switches them on and off. A new
    /// view must be added to its list as well, or it would not be switched.
    /// </summary>
    private Widget[] OrderViews()
    {
        // The bar hands out its fill image and its label separately: the image is set as a
        // fraction, the label through the countdown.
        var bar = ProgressBar(out TrainCdProgress, out var countdown, Tone.Calm);
        var price = ButtonText("", Tone.Calm);
        (_trainCountdown, _trainPrice) = (
            new(countdown, Util.Second2TimesFull),
            new(price, diamonds => diamonds.ToString())
        );
        // In the first view the start button and the diamond button are both present, and
        // StepTraining shows one of them. In the second, RefreshTariner chooses between the two
        // collect buttons, which share a handler.
        return
        [
            Training = Column(
                txtTrainCd = Heading(size: 36),
                Row(Icon(Icons.Clock, 60), bar.Growing()).Spaced(12),
                btnTrainStart = Button(Texts.开始训练, Tone.Go, Sprites.Icon_train)
                    .Named("Train_Start")
                    .OnClick(OnTrainStartClick),
                btnTrainByDiamod = Button(
                        Tone.Calm,
                        ButtonText(Texts.立即练成, Tone.Calm),
                        Icon(Icons.Diamond, 60),
                        price
                    )
                    .Named("Train_Finish")
                    .OnClick(OnTrainByDiamondClick)
            ),
            Trained = Column(
                    Seal(Texts.训练完成),
                    btnGetTrainExp = Button(Texts.领取经验, Tone.Go, Icons.Exp)
                        .Named("Train_Collect")
                        .OnClick(OnGetExpClick),
                    btnGetSage = Button(Texts.领取圣果, Tone.Gold, Icons.Sage)
                        .Named("Train_CollectSage")
                        .OnClick(OnGetExpClick)
                )
                .Spaced(44),
            StarUp = Column(
                Body(Texts.特训_升星说明),
                Row(Caption(Texts.现有), IconAmount(Icons.Sage, out txtOwnSage, 34)),
                btnStarUp = Button(
                        Tone.Gold,
                        ButtonText(Texts.突破升星, Tone.Gold),
                        Icon(Icons.Sage, 60),
                        txtSage = ButtonText("", Tone.Gold)
                    )
                    .Named("Train_StarUp")
                    .OnClick(OnStarUpClick)
            ),
            MaxLevel = Column(Seal(Texts.满级), Body(Texts.满级_说明)).Spaced(44),
        ];
    }

    private Widget[] TrainerList()
    {
        // The cells follow the order of PowerBookDatas and are made once, so heroes added to it
        // later would get no cell.
        Trainers = [.. GameEntry.Data.PowerBookDatas.Select(hero => new UITrainerSelectItem(hero))];
        // The button below the grid only goes back, as the tap on a hero has already made the
        // choice.
        return
        [
            Grid(5, [.. Trainers.Select(Cell)]).Spaced(12).Hugging().AsToggleGroup(),
            Button(Texts.选好了).Named("Train_Chosen").OnClick(OnBackClick),
        ];
    }
}

/*
 * Lays out the developer tools in two pieces: an overlay with the opening button, the frame
 * counter and the log, and the panel of readings, switches, inputs and orders. BuildPanel calls
 * one method per section, and these share small factories for cells, captions and buttons.
 * Controls read and write the live state through delegates, while labels that must change later
 * are kept in fields. The frame counter and log belong to the overlay, so they can stay on screen
 * once the panel is closed.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

// The panel is built anew at each opening, and so always starts with empty inputs and the present state.
public sealed partial class UIGM
{
    private const int TopSpeed = 10;
    private const float CellWidth = 440,
        ButtonHeight = 80;

    /// <summary>
    /// Null until BuildOverlay has run; the labels below are likewise null until the first
    /// BuildPanel, and each further one replaces them with new labels.
    /// </summary>
    private Widget _overlay = null!;
    private Label txtSpeed = null!,
        txtTaskID = null!,
        txtGamePlayTimes = null!;

    public Button btnGM { get; private set; } = null!;
    public FrameCounter FrameCounter { get; } = new();
    public LogConsole objLogTool { get; } = new();

    /// <summary>Null while the panel is closed.</summary>
    public Widget? objGMPanel { get; private set; }

    /// <summary>Says how the last order went.</summary>
    public Label txtTips { get; private set; } = null!;

    private string PlayTimeText => Texts.游戏时长.AsLocalization(Util.Second2TimesFull(GamePlayTimes));
    private static string SpeedText => Texts.游戏速度.AsLocalization($"<color=green>{Time.Scale}</color>");
    /// <summary>
    /// The index counts from 0 and the display from 1, so index 0 reads as task 1.
    /// </summary>
    private static string TaskText =>
        Texts.当前任务ID.AsLocalization($"<color=green>{GameEntry.Task.CurTaskId + 1}</color>");

    private Widget BuildOverlay()
    {
        btnGM = new Button { Name = nameof(btnGM) }
            .Sized(64, 64)
            .At(Anchor.BottomLeft)
            .OnClick(ShowGMPanel);
        _overlay = Screen(Cell(objLogTool), Cell(FrameCounter), btnGM).Named(nameof(UIGM));
        _overlay.SortingOrder = UILevel.DeveloperTools;
        return _overlay;
    }

    /// <summary>
    /// Building the sections also fills the label fields, so code that writes to those labels needs
    /// this to have run. The result line sits outside the scrolling part and stays in view wherever
    /// the list is scrolled.
    /// </summary>
    private Widget BuildPanel()
    {
        var window = new Window(
            Texts.开发者面板,
            [
                Scroll(out _, Readings(), Switches(), Inputs(), Heroes(), Speed(), Orders()),
                Well(txtTips = Amount(32)).Sized(height: 84),
            ]
        );
        window.CloseButton.OnClick(HideGMPanel);
        return Screen(Mask(), window.Sized(width: SheetWidth).Filling(new(0, Window.PlaqueRise + 16, 0, 24)));
    }

    /// <summary>
    /// The play time and task labels are kept in fields so that they can be rewritten; the
    /// advertisement count is not, and stands as it was when the panel was built.
    /// </summary>
    private Widget Readings() =>
        Well(
                Row(txtGamePlayTimes = Reading(PlayTimeText), txtTaskID = Reading(TaskText)).Spaced(50),
                Reading(Texts.激励广告观看总次数.AsLocalization(GameEntry.SDK.TotalRewardAdsCount))
            )
            .Spaced(2)
            .Padded(12);

    private Widget Switches() =>
        Cells(
            Switch(Texts.FPS, () => FrameCounter.IsShown, on => FrameCounter.IsShown = on),
            Switch(Texts.Log, () => objLogTool.IsShown, on => objLogTool.IsShown = on),
            Switch(Texts.广告, () => Config.AdOpen, on => Config.AdOpen = on),
            Switch(Texts._100_暴击, () => isCritical, on => isCritical = on),
            Switch(Texts.一击必杀, () => isOneHitKill, on => isOneHitKill = on),
            Switch(Texts.免费体力, () => isFreeHp, on => isFreeHp = on),
            Switch(Texts.设施100_成功_n, () => isEquipmentSuccess, on => isEquipmentSuccess = on),
            InterfaceSwitch()
        );

    private Widget Inputs() =>
        Cells(
            Setter(Icons.Money, Texts.gm.Money, SetMoney),
            Setter(Icons.Diamond, Texts.gm.Diamond, SetDiamond),
            Setter(Icons.Honour, Texts.gm.Honour, SetHonour),
            Setter(Icons.Spring, Texts.gm.Spring, SetSpring),
            Setter(Icons.Sage, Texts.gm.Sage, SetSage),
            Setter(Icons.DP, Texts.gm.DP, SetDP),
            Setter(Icons.Exp, Texts.gm.Exp, SetExp),
            Setter(Sprites.Main_task, Texts.gm.TaskID, SetTaskID),
            Setter(Icons.Power, Texts.gm.Level, SetLevel),
            Setter(Sprites.Emblem_0, Texts.gm.MapLevel, SetMapLevel)
        );

    /// <summary>
    /// The chosen ID is read at the click, not at building, so the order applies to whichever hero
    /// is selected by then.
    /// </summary>
    private Widget Heroes()
    {
        var choice = new Dropdown(GameEntry.Data.PowerBookDatas.ConvertAll(hero => hero.ID)).Named("PowerBookId");
        return Cells(choice.Sized(width: CellWidth), Order(Texts.解锁学员, Tone.Go, () => UnlockStudent(choice.Value)));
    }

    private Widget Speed()
    {
        var speed = Slider(0, TopSpeed).Named("speed");
        // Set before the handler is attached, so that placing the slider cannot itself trigger
        // OnSpeedChange. The cast drops a fraction: a speed of 1.5 puts the slider at 1.
        speed.Value = (int)Time.Scale;
        speed.Changed += OnSpeedChange;
        return Row(txtSpeed = Reading(SpeedText).Left().Sized(width: 280), speed.Growing()).Padded(16, 0);
    }

    private Widget Orders() =>
        Cells(
            Order(Texts.自由镜头, Tone.Calm, GameEntry.Camera.BigSize),
            Order(Texts.还原镜头, Tone.Calm, GameEntry.Camera.ResetSize),
            Order(Texts.跳过新手引导, Tone.Calm, OnSkipGuideClick),
            Order(Texts.完成所有引导, Tone.Calm, OnCompleteAllGuide),
            Order(Texts.重置学员等级, Tone.Gold, ResetAllStudentsLv),
            Order(Texts.全部满级并退出, Tone.Gold, OnLvMaxClick),
            Order(Texts.清除存档并退出, Tone.Hot, ClearData)
        );

    private static Widget Cells(params ReadOnlySpan<Widget> cells) => Grid(2, cells).Spaced(8);

    private static Label Reading(string text) => Amount(30).Showing(text);

    private static MyButton Order(string key, Tone tone, Action order) =>
        SmallButton(key, tone).Sized(CellWidth, ButtonHeight).OnClick(order);

    /// <summary>
    /// The state is asked for afresh at each click and then inverted, so a value changed elsewhere
    /// since the last click is still flipped correctly. The caption does not follow such a change
    /// until the next click.
    /// </summary>
    private static MyButton Switch(string key, Func<bool> isOn, Action<bool> set) =>
        Captioned(
            key,
            () => set(!isOn()),
            () => key.AsLocalization() + (isOn() ? "(<color=green>ON</color>)" : "(<color=red>OFF</color>)")
        );

    /// <summary>
    /// Flips the opacity of the whole interface root between 1 and 0, as 1 - 1 = 0 and 1 - 0 = 1.
    /// Unlike the ON/OFF switches, the caption names what the next click will do, not the present
    /// state.
    /// </summary>
    private static MyButton InterfaceSwitch()
    {
        var root = GameEntry.UI.GetUIRoot();
        return Captioned(
            "隐藏UI",
            () => root.Alpha = 1 - root.Alpha,
            () => root.Alpha == 0 ? Texts.显示UI.AsLocalization() : Texts.隐藏UI.AsLocalization()
        );
    }

    /// <summary>
    /// The combined delegate runs its parts in order, toggle first and caption second; the other
    /// way round the label would show the state before the click. The name stays fixed while the
    /// caption changes, so the button can be found by it in either state.
    /// </summary>
    private static MyButton Captioned(string name, Action toggle, Func<string> caption)
    {
        var label = Reading(caption());
        return Button(Tone.Plain, label)
            .Named(name)
            .Sized(CellWidth, ButtonHeight)
            .Padded(new Insets(16, 2, 16, 18))
            .OnClick(toggle + (() => label.Text = caption()));
    }

    /// <param name="hintKey">Also names the input, as the key ends.</param>
    /// <param name="set">Takes what was typed and gives the result line.</param>
    private Widget Setter(string icon, string hintKey, Func<string, string> set)
    {
        // A key ending in .Money gives Money. Without a dot LastIndexOf returns -1, the slice
        // starts at 0 and the whole key becomes the name.
        var name = hintKey[(hintKey.LastIndexOf('.') + 1)..];
        var input = Input(hintKey, maxLength: 12, numbersOnly: true).Named(name).Sized(height: 80).Growing();
        // The text is taken at the click and handed over as typed, at most 12 characters and
        // possibly none, so set has to do the parsing and cope with an empty string. Its answer
        // replaces the previous result line.
        var confirm = RoundButton(Icons.Check, Tone.Plain, 80)
            .Named($"Set{name}")
            .OnClick(() => txtTips.Text = set(input.Text));
        return Row(Icon(icon, 60), input, confirm).Spaced(8).Sized(width: CellWidth);
    }
}

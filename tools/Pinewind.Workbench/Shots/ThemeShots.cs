/*
 * Builds sample panels from the theme's widgets, filled with fixed figures and words, and offers
 * them as scenes. Each nested panel class is opened through the game's own UI manager, so its
 * Build runs as for a real panel. Builders are given empty strings where words belong, and Say
 * then fills those labels in the language of the running game. Values must therefore be written
 * before Say is called on the same piece, which is why With is nested inside it.
 */
namespace Pinewind.Workbench;

/// <summary>The theme's pieces, put together as the game's panels use them.</summary>
internal sealed class ThemeShots : IShotSource
{
    /// <summary>
    /// Three panels in two languages and one scene in flight make seven scenes, all in the group
    /// "theme".
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [.. Of<Facility>("sheet"), .. Of<Reward>("popup"), .. Of<Controls>("controls"), RewardsInFlight];

    /// <summary>
    /// Catches the reward animations halfway. It skips InBothLanguages, so it is staged once, in
    /// the default English.
    /// </summary>
    private static GameShot RewardsInFlight =>
        new(
            "theme/rewards-wide",
            options =>
            {
                var game = GameRig.Managers(options);
                // Opened first because the animations below take its close button, and the button
                // effect takes its unlock button.
                var panel = GameEntry.UI.OpenUI<Facility>();
                GameEntry.Tips.ShowTips("钻石不足");
                Util.DoRewardAnim("TX_AddDiamond", panel.btnClosePanel, null);
                Util.DoHonourAnim(10, panel.btnClosePanel, null);
                // The run is split so that the effects differ in age: at the picture the tip and
                // the flying rewards have had 0.5 seconds, the button effect only 0.2.
                game.Run(0.3);
                GameEntry.Pool.CreateObj<ButtonVFX>(panel.Root.GetInChildren<UIBtnUnlock>());
                game.Run(0.2);
                return game;
            }
        )
        {
            Size = new(1920, 1080),
        };

    /// <summary>
    /// Makes the English and Chinese scenes of one panel, such as "theme/sheet-en" and
    /// "theme/sheet-zh". The size is set before InBothLanguages, whose copies keep it along with
    /// the delegate.
    /// </summary>
    private static IEnumerable<Shot> Of<T>(string name)
        where T : UIBase, new() =>
        new GameShot(
            $"theme/{name}",
            options =>
            {
                var game = GameRig.Managers(options);
                GameEntry.Data.AddMoney(5000, false);
                var panel = GameEntry.UI.OpenUI<T>();
                // Gives the panel a second of game time, so that it is checked and pictured after
                // its opening frames.
                game.Run(1);
                // If this throws, staging ends here: the scene is reported as failed and gets no
                // picture.
                InterfaceAudit.Check(panel);
                return game;
            }
        )
        {
            Size = new(720, 1280),
        }.InBothLanguages();

    /// <summary>Words a piece without the text table, which holds only the game's own texts.</summary>
    private static T Say<T>(T widget, string english, string chinese)
        where T : Widget
    {
        // Fills each label that is still empty, hidden ones too, with the same words. A label that
        // already has text is left alone, so a second call changes nothing, and a piece with
        // several captions needs one call for each part.
        foreach (var label in widget.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Text == ""))
            label.Text = Pick(english, chinese);
        return widget;
    }

    /// <summary>
    /// Chosen once, while the panel is built; a later change of language would not reach the text.
    /// Any language but English gets the Chinese words.
    /// </summary>
    private static string Pick(string english, string chinese) =>
        GameEntry.Localization.curLanguage == SystemLanguage.English ? english : chinese;

    /// <summary>
    /// The label usually comes from an out variable of the call that makes the piece. This works
    /// because C# evaluates arguments from left to right, so the variable is set before it is
    /// passed on.
    /// </summary>
    private static Widget With(Widget piece, Label label, string text) => piece.Also(_ => label.Text = text);

    /// <summary>
    /// A tall window that mixes theme pieces with the game's own buttons. RewardsInFlight relies on
    /// its holding a UIBtnUnlock.
    /// </summary>
    private sealed class Facility : UIWindow
    {
        protected override Widget Build()
        {
            // With writes the figure first, which leaves the caption as the label for Say to fill.
            // The other way round, an empty figure would be given the caption's words too.
            var stats = Theme.Row(
                Say(With(Theme.StatTile(Icons.Money, "", out var fee), fee, "12.5K"), "Fee", "学费"),
                Say(With(Theme.StatTile(Icons.Target, "", out var rate), rate, "85%"), "Success", "成功率"),
                Say(With(Theme.StatTile(Icons.Clock, "", out var time), time, "4.5s"), "Duration", "时长")
            );
            // The text "9/10" does not drive the bar; its fill is set to 0.9 separately below and
            // has to be kept in step by hand.
            var level = Theme.Column(
                Theme.Row(
                    With(Theme.Badge(out var badge), badge, "Lv.19"),
                    Say(Theme.Heading(size: 38).Left().Growing(), "Whirlwind Kick", "旋风腿")
                ),
                With(Theme.ProgressBar(out var bar, out var count), count, "9/10")
            );
            var seats = Theme.Seats(out var cushions, 6, size: 88);
            var ring = Theme.Ring(out var arc, 132, Theme.Amount(30).Showing("4.5"));
            // Left blank here because one Say over the whole row would give the three tabs the
            // same words. Each toggle gets its own further down.
            var tabs = Theme.Tabs(out var toggles, "", "", "");
            // Twenty cells in five columns make four rows, enough to show how the grid scrolls.
            // One toggle of the group is then switched on, to show the chosen look.
            var goods = Theme.Grid(5, Theme.Many(20, Goods)).Spaced(14).AsToggleGroup();

            (bar.FillAmount, arc.FillAmount, goods.GetInChildren<Toggle>()!.IsOn) = (0.9f, 0.65f, true);
            // Shows three states in one row of six: seats 0 to 2 are initialised with true, seat 3
            // with false plus the honour tip, and seats 4 and 5 with false alone.
            for (var i = 0; i < cushions.Length; i++)
            {
                cushions[i].Init(i < 3);
                cushions[i].ShowOrHideHonourTips(i == 3);
            }
            Say(toggles[0], "Goods", "商品");
            Say(toggles[1], "Trainers", "教练");
            Say(toggles[2], "Reviews", "评价");

            var sheet = Sheet(
                "",
                new UISwitchTool(
                    Say(
                        Theme.Body(lines: 3, size: 32),
                        "Students who master it pay <color=#e06c1d>25%</color> more, and knock the leaves off every tree.",
                        "练成此招的学员多付<color=#e06c1d>25%</color>的学费。一腿扫过，满院落叶纷飞。"
                    )
                ),
                stats,
                Theme.CardRow(level.Growing(), new UIBtnUpgrade().Also(it => it.Refresh(false, 1250, 120, true))),
                Theme.CardRow(
                    seats,
                    Theme.Spacer(),
                    new UIBtnUnlock().Also(it => it.Refresh(ButtonPriceType.Money, 4800))
                ),
                Theme.CardRow(
                    ring,
                    Say(
                        Theme.Body().Left().Growing(),
                        "Shorter lessons <color=green>-0.5s</color>",
                        "缩短时长 <color=green>-0.5s</color>"
                    ),
                    new UIBtnUpgrade().Also(it => it.Refresh(false, 2.4e6))
                ),
                tabs,
                Theme.Well(Theme.Scroll(goods)).Padded(6, 10).Growing()
            );
            // Sheet was given an empty title, so the words go straight to the title label, in the
            // scene's language.
            Say(Bg.Title, "Hall of Kicks", "腿法馆");
            return sheet;
        }

        /// <summary>
        /// Makes one cell from its index. The ten icons repeat and the level counts down: index 0
        /// is Sage at Lv.20, and index 13 is icon 3, Exp, at Lv.7.
        /// </summary>
        private static Widget Goods(int index)
        {
            string[] icons =
            [
                Icons.Sage,
                Icons.Spring,
                Icons.DP,
                Icons.Exp,
                Icons.Power,
                Icons.Stamina,
                Icons.Gift,
                Icons.Diamond,
                Icons.People,
                Icons.Music,
            ];
            var cell = Theme.Choice(
                Theme.Icon(icons[index % icons.Length], 116),
                Theme.Caption().Showing($"Lv.{20 - index}")
            );
            // Cells 12 to 19 are locked and cell 2 has a red dot, so plain, marked and locked
            // cells can be compared. The two ranges do not meet, so no cell needs both.
            return index > 11 ? cell.With(Theme.LockCover())
                : index == 2 ? cell.With(Theme.RedDot())
                : cell;
        }
    }

    private sealed class Reward : UIPopup
    {
        protected override Widget Build()
        {
            var stars = Theme.Stars(out var lit, size: 64);
            // Lights the first three and leaves any others unlit, to show both looks. The slice
            // throws if there are fewer than three.
            foreach (var star in lit[..3])
                star.IsOn = true;
            // Title, section and button texts go in empty. The two figures are written by With
            // before Say adds their captions, as in the window above.
            var popup = Popup(
                "",
                Theme.Prize(out _, sprite: Icons.DP),
                stars,
                Say(
                    Theme.Body(),
                    "The school kept training while you were away. Your students left you something at the gate.",
                    "你离开的时候，武院照常开课。学员们在山门留下了一份心意。"
                ),
                Say(Theme.Section(""), "Earnings", "收益"),
                Theme
                    .Well(
                        Say(With(Theme.Stat(Icons.Money, "", out var money), money, "+48.2K"), "Fees", "学费"),
                        Theme.Divider(),
                        Say(With(Theme.Stat(Icons.Honour, "", out var honour), honour, "+30"), "Honour", "荣誉")
                    )
                    .Spaced(12),
                Theme.Row(Say(Theme.Button(""), "Claim", "领取"), Say(Theme.AdButton(""), "Claim double", "双倍领取"))
            );
            Say(Bg.Title, "Welcome Back", "欢迎回来");
            return popup;
        }
    }

    /// <summary>
    /// A full screen of single controls. The rows built from Enum.GetValues and from the fields of
    /// Icons grow by themselves when a tone or an icon is added.
    /// </summary>
    private sealed class Controls : UIBase
    {
        /// <summary>
        /// Some steps here depend on order or range. Say also writes into the input's own empty
        /// text, so that is cleared afterwards to let the hint show. Only four tones get a progress
        /// bar, since the fill drops by 0.28 a tone: values 0 to 3 give 0.9, 0.62, 0.34 and 0.06,
        /// and a fifth would be negative. The icon grid reads the public fields of Icons by
        /// reflection, so each must be a static string. Dropdown takes plain strings, hence Pick in
        /// place of Say.
        /// </summary>
        protected override Widget Build() =>
            Theme.Screen(
                Theme.Scenery(),
                Theme
                    .Column(
                        Theme
                            .Row(
                                With(Theme.Pill(Icons.Money, out _, out var money, out _), money, "128.4K"),
                                With(Theme.Pill(Icons.Diamond, out _, out var diamonds, out _), diamonds, "350"),
                                With(Theme.Pill(Icons.Stamina, out _, out var stamina, 220), stamina, "18/20")
                            )
                            .Spaced(50),
                        Theme
                            .Row(
                                Say(Theme.Medallion(Icons.Gift), "Daily", "每日奖励").With(Theme.RedDot()),
                                Say(Theme.Medallion(Icons.Power), "Adventure", "历练"),
                                Say(Theme.Medallion(Icons.Settings), "Settings", "设置"),
                                Theme.Bubble(
                                    Theme.Icon("Img_zy_kaixin0", 56),
                                    Say(Theme.Body(size: 30), "What a master!", "名师出高徒")
                                )
                            )
                            .Spaced(36),
                        Theme
                            .Card(
                                Theme.Grid(
                                    3,
                                    [
                                        .. Enum.GetValues<Tone>()
                                            .Select(tone => Say(Theme.Button("", tone), $"{tone}", "确定")),
                                    ]
                                ),
                                Theme.Row(
                                    Say(Theme.SmallButton("", Tone.Calm), "Go", "前往"),
                                    With(Theme.CostButton(Icons.Diamond, out var cost), cost, "20"),
                                    new UIBtnUpgrade().Also(it => it.Refresh(true, 0))
                                ),
                                Theme.Row([
                                    .. Enum.GetValues<Tone>().Select(tone => Theme.RoundButton(Icons.Next, tone)),
                                ])
                            )
                            .Spaced(24),
                        Theme
                            .Card(
                                Theme.Row(
                                    Theme.Icon(Icons.Music),
                                    Theme.SwitchLook(isOn: true),
                                    Theme.Icon(Icons.Sound),
                                    Theme.SwitchLook(isOn: false),
                                    Theme.Slider(1, 10).Growing().Also(it => it.Value = 4)
                                ),
                                Theme.Row(
                                    Say(Theme.Input(), "Your name", "请输入名字").Also(it => it.Text = "").Growing(),
                                    new Dropdown([Pick("Master", "武师"), Pick("Grandmaster", "宗师")]).Growing()
                                ),
                                Theme.Row([
                                    .. Enum.GetValues<Tone>()[..4]
                                        .Select(tone =>
                                            Theme
                                                .ProgressBar(out var fill, tone)
                                                .Growing()
                                                .Also(_ => fill.FillAmount = 0.9f - 0.28f * (int)tone)
                                        ),
                                ]),
                                Theme.Row(
                                    Theme.Slot(out _, sprite: Icons.Sage),
                                    Theme.Slot(out _, sprite: Icons.Exp).With(Theme.LockCover()),
                                    Say(Theme.Badge("", Tone.Magic), "Epic", "史诗"),
                                    Say(Theme.Seal(""), "Done", "完成")
                                )
                            )
                            .Spaced(24),
                        Theme.Well(
                            Theme
                                .Grid(
                                    11,
                                    [
                                        .. typeof(Icons)
                                            .GetFields()
                                            .Select(field => Theme.Icon((string)field.GetValue(null)!)),
                                    ]
                                )
                                .Spaced(10)
                        )
                    )
                    .Sized(width: 1000)
                    .Spaced(36)
            );
    }
}

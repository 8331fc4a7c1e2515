/*
 * Checks how UIManager opens, reuses, hides and closes panels, and how reward effects, tips and
 * the interface audit behave on the canvas. Three small panels at the end serve as subjects: Bare
 * records the events it hears, Notice is an ordinary popup, and Faulty is built to break the
 * audit's rules. Timed behaviour is checked by running the rig for a stretch and looking at the
 * state in between, so the durations in a test depend on one another.
 */
namespace Pinewind.Game.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly GameRig _game = GameRig.Managers();

    private static UIManager UI => GameEntry.UI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_map_ignores_touches_from_the_first_popup_until_the_last_is_closed()
    {
        // A panel at the Common level does not count as a popup, so the map stays touchable and
        // CloseAllPopUI leaves it open.
        UI.OpenUI<Bare>(UILevel.Common);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);

        var notice = UI.OpenUI<Notice>();
        // Opening a panel that is already open returns the same one. The count below is therefore
        // 2, for Notice and Faulty.
        Assert.Same(notice, UI.OpenUI<Notice>());
        UI.OpenUI<Faulty>(UILevel.Background);
        Assert.Equal(2, UI.GetAllPopUICount());

        // Faulty is still open, so closing the notice must not give the map its touches back.
        UI.CloseUI(notice);
        Assert.False(GameEntry.Camera.IsEnableCameraTouch);

        UI.CloseAllPopUI();
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
        Assert.NotNull(UI.GetUI<Bare>());
        Assert.Null(UI.GetUI<Faulty>());
    }

    [Fact]
    public void A_hidden_panel_misses_events_and_is_opened_again_with_its_new_payload()
    {
        // A payload of another type reads as an empty list instead of failing.
        var panel = UI.OpenUI<Bare>(data: "of another class");
        Assert.Empty(panel.Heard);
        UI.HideUI(panel);
        GameEntry.Event.Send(EventID.RefreshTask);
        Assert.Equal((0, 0), (panel.Heard.Count, UI.GetAllPopUICount()));

        List<EventID> heard = [];
        // The hidden panel is reused, but with the new list as its payload, so the list holds only
        // what is sent from here on.
        Assert.Same(panel, UI.OpenUI<Bare>(data: heard));
        GameEntry.Event.Send(EventID.RefreshDataUI);

        Assert.Equal([EventID.RefreshDataUI], heard);
    }

    [Fact]
    public void The_backdrop_closes_a_popup_only_once_its_latest_opening_is_over()
    {
        var listeners = GameEntry.Event.ListenerCount;
        UI.OpenUI<Notice>();
        _game.Run(0.5);
        // Opening again restarts the opening from scale zero. The tap half a second later comes a
        // full second after the first opening, so it would close the popup if that one were still
        // the measure.
        var notice = UI.OpenUI<Notice>();
        Assert.Equal(Vector3.Zero, notice.Bg.LocalScale);
        _game.Run(0.5);
        _game.Tap(notice.Mask);
        _game.Run(0.5);
        Assert.False(notice.IsDestroyed);

        _game.Tap(notice.Mask);
        // The tap has already begun to close the popup; asking a second time must do no harm. The
        // listener count below shows that everything the popup registered is gone.
        notice.OnCloseClick();
        _game.Run(0.2);

        Assert.True(notice.IsDestroyed);
        Assert.Equal(listeners, GameEntry.Event.ListenerCount);
    }

    [Fact]
    public void Widgets_of_a_closed_panel_can_still_be_touched()
    {
        var tweens = _game.Runtime.RunningTweens;
        var notice = UI.OpenUI<Notice>();
        _game.Run(0.4);
        notice.btnClosePanel.SetGray();
        UI.CloseUI(notice);

        // Touches the title and the backdrop after the close. The tween count has to return to its
        // starting value, so no fade may be left running on a panel that is gone.
        notice.Bg.Title.ChangeKey("升级");
        notice.Bg.FadeTo(0, 0.1f);
        _game.Run(1);

        Assert.Equal(tweens, _game.Runtime.RunningTweens);
    }

    [Fact]
    public void Keyed_texts_follow_the_language_also_while_hidden()
    {
        var notice = UI.OpenUI<Notice>();
        // The button is hidden while the language changes, so its caption is right only if hidden
        // texts are brought up to date too.
        notice.btnOk.SetActive(false);

        GameEntry.Localization.ChangeLanguage(SystemLanguage.Chinese);
        notice.btnOk.SetActive(true);

        Assert.Equal(("解锁", "升级"), (notice.Bg.Title.Text, notice.btnOk.Caption.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seven_coins_credit_a_reward_once_even_if_their_target_is_gone(bool bounce)
    {
        var target = Canvas.Main.Add(Theme.Icon().At(Anchor.TopLeft));
        // Taken before the target is destroyed, since the coins must still arrive at this place.
        var (goal, credits) = (target.Position, 0);
        Util.DoRewardAnim("TX_AddMoney", target, () => credits++, bounce);
        var coins = Canvas.Main.GetAllInChildren<RewardCoin>();
        target.Destroy();

        _game.Run(1.5);
        // All seven coins exist but none has credited yet. The reward counts once for the whole
        // flight, not once per coin.
        Assert.Equal((7, 0), (coins.Count, credits));
        _game.Run(2);

        Assert.Equal(1, credits);
        Assert.All(
            coins,
            coin => Assert.True(Vector3.Distance(goal, coin.Node.LocalPosition) < 1 && !coin.Node.ActiveSelf)
        );
    }

    [Fact]
    public void The_honour_star_rests_a_second_then_flies_and_credits()
    {
        var (target, credits) = (Canvas.Main.Add(Theme.Icon().At(Anchor.TopLeft)), 0);
        Util.DoHonourAnim(10, target, () => credits++);
        var effect = Canvas.Main.GetInChildren<AddHonourVFX>()!;

        // At 0.9 s the star still rests at the centre with its count showing; at 2.1 s it has
        // reached the target, credited once and dropped its trail.
        _game.Run(0.9);
        Assert.Equal(
            ("+10", true, Vector3.Zero),
            (effect.txtCount.Text, effect.objTrail.ActiveSelf, effect.objStar.Position)
        );
        _game.Run(1.2);

        Assert.Equal((1, false, target.Position), (credits, effect.objTrail.ActiveSelf, effect.objStar.Position));
    }

    [Fact]
    public void A_new_tip_starts_afresh_and_fades_without_ever_blocking_the_pointer()
    {
        GameEntry.Tips.ShowTips("解锁");
        var tip = (Widget)Canvas.Main.Find("Tips")!.Children[0];
        _game.Run(1);
        GameEntry.Tips.ShowTips("解锁", isLocalization: false);

        // This is 1.7 s after the first tip but only 0.7 s after the second, which must still be
        // fully opaque and in place. By 1.3 s it has faded out and risen by 100.
        _game.Run(0.7);
        Assert.Equal(("解锁", 1, Vector3.Zero), (GameEntry.Tips.Message, tip.Alpha, tip.Position));
        // Nothing is found under the centre of the tip, so a tap there passes through it.
        Assert.Null(Canvas.WidgetAt(tip.ScreenRect.Center));

        _game.Run(0.6);
        Assert.Equal((0, 100), (tip.Alpha, tip.Position.Y));
    }

    [Fact]
    public void A_missing_sprite_is_logged_by_name_and_fails_the_audit()
    {
        var image = Canvas.Main.Add(Theme.Icon(Icons.Money));
        image.SetIcon(AtlasType.UIAtlas, "Img_none");

        Assert.Null(image.Sprite);
        Assert.Contains("Img_none", Assert.Throws<RigException>(() => InterfaceAudit.Check(image)).Message);
        _game.Log.ExpectError("找不到图片:Img_none");
    }

    [Fact]
    public void The_audit_finds_overflowing_and_tiny_texts_burst_rows_and_covered_buttons()
    {
        var faults = InterfaceAudit.Faults(UI.OpenUI<Faulty>().Root);

        // Assert.Collection wants exactly these four faults in this order, which is the order in
        // which Faulty adds its children.
        Assert.Collection(
            faults,
            fault => Assert.Contains("\"Far too long\" overflows", fault),
            fault => Assert.Contains("\"Tiny\" is only 20", fault),
            fault => Assert.Contains("Wide sticks out", fault),
            fault => Assert.Contains("升级 is covered by", fault)
        );
    }

    private sealed class Bare : UIBase
    {
        /// <summary>
        /// Reads the payload afresh at each use, so a reopened panel records into the list it was
        /// last given.
        /// </summary>
        public List<EventID> Heard => Payload<List<EventID>>();

        protected override Widget Build() => Theme.Screen();

        protected override void DoEvent(EventID eventID, object[] param) => Heard.Add(eventID);
    }

    private sealed class Notice : UIPopup
    {
        /// <summary>
        /// Set inside Build, so it is null until the panel has been built.
        /// </summary>
        public MyButton btnOk = null!;

        protected override Widget Build() => Popup("解锁", btnOk = Theme.Button("升级"));
    }

    private sealed class Faulty : UIBase
    {
        /// <summary>
        /// One fault per child: a text wider than its 100, a text of size 20, a 300 wide icon in a
        /// 200 wide row, and a button under a cover that blocks touches.
        /// </summary>
        protected override Widget Build() =>
            Theme.Column(
                Theme.Amount().Showing("Far too long").Sized(width: 100),
                Theme.Amount(20).Showing("Tiny"),
                Theme.Row(Theme.Icon(size: 300).Named("Wide")).Sized(width: 200),
                Theme.Stack(Theme.Button("升级"), Theme.LockCover().Blocking().Filling())
            );
    }
}

/*
 * Brings the game to the point where a player is refused something or a speech bubble meets an
 * awkward part of the screen, each in both languages. The refusals work through real taps on
 * panels, with time run between them so that each panel is there before the next tap. The speech
 * shots stop new students, hold one still, show a line once to measure its bubble and then move
 * the student so that the bubble lands on its target.
 */
namespace Pinewind.Workbench;

/// <summary>What a player is told, or shown, at the edges of what they may do: a refused tap, a student by the window's edge.</summary>
internal sealed class RefusalShots : IShotSource
{
    /// <summary>
    /// Also used to find the bubble again: SpeechOverSpring looks for the label whose text equals
    /// this line.
    /// </summary>
    private const string Speech = "The canteen's noodles are the best I have had in years";

    public IEnumerable<Shot> Shots() =>
        [
            .. new GameShot("refusals/locked-hall", LockedHall).InBothLanguages(),
            .. new GameShot("refusals/honour-short", HonourShort).InBothLanguages(),
            .. new GameShot("refusals/speech-at-edge", SpeechAtEdge).InBothLanguages(),
            .. new GameShot("refusals/speech-under-tasks", SpeechUnder("btnTask")).InBothLanguages(),
            .. new GameShot("refusals/speech-under-chests", SpeechUnder("btnAdsReward")).InBothLanguages(),
            .. new GameShot("refusals/speech-over-spring", SpeechOverSpring).InBothLanguages(),
            .. new GameShot("refusals/adventure-not-open", AdventureNotOpen).InBothLanguages(),
        ];

    private static GameRig LockedHall(RigOptions options)
    {
        var game = GameRig.School(BuildingID.腕力, options: options);
        // The students leave first, so that their comings and goings don't disturb the taps.
        game.SendEverybodyHome();
        game.Tap(GameEntry.UI.GetUI<UIMain>()!.btnManagement);
        var panel = GameEntry.UI.GetUI<UIManagement>()!;
        game.Tap(panel.Tab(UIManagementData.Buildings));
        game.Run(0.5);
        // A hall that is ready to unlock is passed over, as only one that is neither open nor
        // ready gives the refusal. First throws if there is none.
        var locked = panel.BuildingPanel.Items.First(item => !item.Data.IsUnlock && !item.Data.IsReady2Unlock);
        game.Tap((Widget)locked.Root.FindDeep("Locked")!);
        game.Run(0.4);
        return game;
    }

    /// <summary>The next level of the first hall waits for honour that the school has not yet earned.</summary>
    private static GameRig HonourShort(RigOptions options)
    {
        var game = GameRig.School(
            BuildingID.武器,
            mapLevel: 10,
            () =>
            {
                var hall = GameEntry.Data.GetBuildingData(BuildingID.腿法);
                // Levels are raised through the hall's own method, one at a time, so whatever
                // comes with a level comes too; the loop stops at 9.
                while (hall.CurLevel < 9)
                    hall.DoLevelUp();
            },
            options
        );
        game.SendEverybodyHome();
        (GameEntry.Data.Honour, GameEntry.Data.Money) = (0, 1e9);
        // Money has just been set to a billion and honour to 0, so honour is what the next level
        // lacks. The tap opens the hall's panel, and the second after it lets the panel appear
        // before its button is sought.
        game.TapOnMap(game.Hall(BuildingID.腿法).Node);
        game.Run(1);
        var button = ((Widget)Canvas.Main.FindDeep("LvUpgrade")!).GetInChildren<PriceButton>()!;
        game.Tap(button.Button);
        game.Run(0.4);
        return game;
    }

    private static GameRig SpeechAtEdge(RigOptions options)
    {
        var game = GameRig.School(BuildingID.腕力, options: options);
        // No more students are made from here on, and the one made next has its routines stopped
        // so that it stays where it is put.
        GameEntry.Npc.StopCreate();
        var student = game.NewStudent();
        student.StopAllRoutines();
        game.Run(1);
        // Two hundredths of the way across: on a window 1000 wide, the student stands 20 from the
        // left edge.
        student.Node.Position = Camera.Main!.ScreenToRay(new(Screen.Size.X * 0.02f, Screen.Size.Y * 0.6f)).GroundPoint;
        student.Tips.ShowMsg(Speech, 0, isGood: true, isGuide: true);
        game.Run(0.5);
        return game;
    }

    /// <summary>The school level's Go beside the stages to clear, before the adventure has opened.</summary>
    private static GameRig AdventureNotOpen(RigOptions options)
    {
        var game = GameRig.School(
            mapLevel: 1,
            prepare: () =>
            {
                // Both the guide's record and its switch are turned off in the prepare step,
                // before the main screen is there to read them.
                GameRig.SetGuideClear(GuideID.chuangtianyayingdao, false);
                GameEntry.Guide.EnableAdventureGuide = false;
            },
            options: options
        );
        game.Tap(GameEntry.UI.GetUI<UIMain>()!.btnMapLevel);
        game.Run(0.3);
        var panel = GameEntry.UI.GetUI<UIMapLevel>()!;
        // Exactly one item may have the adventure target, or Single throws.
        game.Tap(panel.Items.Single(item => item.MapTarget == MapTarget.AdventureLevel).btnMoveTo);
        game.Run(0.4);
        return game;
    }

    /// <summary>A student's line, said where its bubble would hang over the spring's water bubble.</summary>
    private static GameRig SpeechOverSpring(RigOptions options)
    {
        var game = GameRig.School(BuildingID.臂力, options: options);
        GameEntry.Npc.StopCreate();
        var spring = game.PickUp(MapTipsType.Spring);
        var camera = Camera.Main!;
        // Spring and student start well inside the window, apart from each other, so that the
        // bubble is measured where an edge is less likely to push it aside.
        spring.Node.Position = camera.ScreenToRay(Screen.Size * new Vector2(0.5f, 0.4f)).GroundPoint;
        var student = game.NewStudent();
        student.StopAllRoutines();
        student.Node.Position = camera.ScreenToRay(Screen.Size * new Vector2(0.5f, 0.8f)).GroundPoint;
        student.Tips.ShowMsg(Speech, 0, isGood: true, isGuide: true);
        game.Run(0.5);
        // The canvas itself is a widget too, so it is skipped to reach the balloon drawn on it.
        var balloon = spring.transIcon.GetAllInChildren<Widget>().First(widget => widget is not WorldCanvas);
        Widget words = student.Tips.Node.GetAllInChildren<Label>().Single(label => label.Text == Speech);
        // Climbs from the label to the outermost widget below the world canvas, so that the whole
        // bubble is measured and not just its text.
        while (words.Parent is Widget and not WorldCanvas)
            words = (Widget)words.Parent;
        // The lift is how far the bubble's centre lies from the student's feet on the screen. With
        // the bubble at (360, 500) and the feet at (360, 640) it is (0, -140), so a balloon at
        // (300, 400) puts the feet at (300, 540).
        var lift = words.ScreenRect.Center - camera.WorldToScreen(student.Node.Position);
        student.Node.Position = camera.ScreenToRay(balloon.ScreenRect.Center - lift).GroundPoint;
        // Said again after the move, so that the line is fresh at the new place when the picture
        // is taken.
        student.Tips.ShowMsg(Speech, 0, isGood: true, isGuide: true);
        game.Run(0.5);
        return game;
    }

    /// <summary>A student's review, said where its bubble would hang over a button of the main screen.</summary>
    private static Func<RigOptions, GameRig> SpeechUnder(string button) =>
        options =>
        {
            var game = GameRig.School(BuildingID.腕力, options: options);
            GameEntry.Npc.StopCreate();
            var student = game.NewStudent();
            student.StopAllRoutines();
            game.Run(1);
            var camera = Camera.Main!;
            var under = ((Widget)GameEntry.UI.GetUI<UIMain>()!.Root.FindDeep(button)!).ScreenRect;
            // Measured from the middle of the window, away from its edges, before the move.
            student.Node.Position = camera.ScreenToRay(Screen.Size / 2).GroundPoint;
            student.Tips.ShowMsg(nameof(BuildingID.腿法), ReviewType.Finished, isGood: true, isGuide: false);
            game.Run(0.5);
            // Takes the first active widget that holds a label with text, as inactive or empty
            // ones would give the wrong rectangle.
            var bubble = student
                .Tips.Node.GetAllInChildren<Widget>()
                .First(it =>
                    it is not WorldCanvas && it.ActiveSelf && it.GetInChildren<Label>() is { Text.Length: > 0 }
                );
            var lift = bubble.ScreenRect.Center - camera.WorldToScreen(student.Node.Position);
            // The same sum as in SpeechOverSpring, aimed at the button's centre.
            student.Node.Position = camera.ScreenToRay(under.Center - lift).GroundPoint;
            student.Tips.ShowMsg(nameof(BuildingID.腿法), ReviewType.Finished, isGood: true, isGuide: false);
            game.Run(0.5);
            return game;
        };
}

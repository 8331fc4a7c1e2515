/*
 * Checks what a tap on the map does, from the pointer down to the panel it opens or the reward it
 * pays. Each test loads a school through GameRig, finds a node and taps or drags there. NodeOf
 * finds things by their collider's layer, and Opens holds the shared check of panel and click
 * sound. Several tests set the save up in a prepare callback, because what is unlocked or ready
 * decides whether a tap is answered.
 */
namespace Pinewind.Game.Tests;

public class TapTests
{
    [Fact]
    public void Every_kind_of_thing_on_the_map_opens_its_own_panel()
    {
        // A plain school leaves the first dormitory registry and the master field deaf to taps, as
        // What_is_not_open_yet_ignores_a_tap shows, so this one is set up with more unlocked.
        using var game = GameRig.School(
            BuildingID.武器,
            prepare: () =>
            {
                GameEntry.Data.GetHostelData(HostelID.宿舍1).IsUnlock = true;
                GameEntry.Data.GetDiningRoomData(DiningRoomID.食堂).IsUnlock = true;
            }
        );

        Opens<UIBuilding>(game, game.Hall(BuildingID.拳法).Node);
        Opens<UIReception>(game, game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!.Node);
        Opens<UIHostel>(game, game.Dormitory(1).Node);
        Opens<UIDormRegistry>(game, game.Map.DormRegisters[0].Node);
        Opens<UIDiningRoom>(game, game.Map.DiningRoom.Node);
        Opens<UINoviceField>(game, game.Map.NoviceField!.Node);
        Opens<UIMasterField>(game, game.Map.MasterField!.Node);
        Opens<UIVendingMachine>(game, game.Map.SaleMachine.Node);
        Opens<UIDivineSpring>(game, NodeOf(BuildingType.Spring));
        Opens<UISageTree>(game, NodeOf(BuildingType.SageTree));
        Opens<UIManagement>(game, NodeOf(BuildingType.MapManager));
        Opens<UIManagement>(game, NodeOf(BuildingType.Marketing));
    }

    [Fact]
    public void A_pick_up_or_a_monster_that_opens_a_panel_clicks_as_a_hall_does()
    {
        using var game = GameRig.School(
            BuildingID.臂力,
            prepare: () =>
            {
                // A countdown of zero makes the gift ready. The canteen must be open too, since
                // HasGetLuckyBuff reads true while it is locked and the fortune would not be on
                // offer.
                GameEntry.GM.GiftCd = 0;
                GameEntry.Data.GetDiningRoomData(DiningRoomID.食堂).IsUnlock = true;
            }
        );
        game.SendEverybodyHome();
        var monster = game.AwaitMonsters()[0];
        game.Run(2);

        Opens<UIGiftHouse>(game, game.PickUp(MapTipsType.Gift).transIcon);
        Opens<UIFortune>(game, game.PickUp(MapTipsType.Lucky).transIcon);
        Opens<UIMonsterEvent>(game, monster.Node);
    }

    [Fact]
    public void What_is_not_open_yet_ignores_a_tap()
    {
        using var game = GameRig.School();
        GameRig.SetGuideClear(GuideID.shengshuiyindao, false);
        // Clears sounds left from loading, so that the empty list below speaks for the three taps
        // alone.
        game.Audio.Played.Clear();

        foreach (
            var node in (Node[])
                [game.Map.DormRegisters[0].Node, game.Map.MasterField!.Node, NodeOf(BuildingType.Spring)]
        )
            game.TapOnMap(node);

        Assert.Equal(0, GameEntry.UI.GetAllPopUICount());
        Assert.Empty(game.Audio.Played);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(60, false)]
    public void A_shaky_click_is_a_tap_but_a_drag_is_not(float pixels, bool opens)
    {
        using var game = GameRig.School();
        var pixel = game.AimOnMap(game.Hall(BuildingID.腿法).Node);

        // Both cases start on the same hall and differ in distance alone, so the limit between tap
        // and drag lies somewhere from 8 to 60 pixels.
        game.Drag(pixel, pixel + new Vector2(pixels, 0));

        Assert.Equal(opens, GameEntry.UI.GetAllPopUICount() > 0);
    }

    [Fact]
    public void A_pick_up_takes_the_tap_from_the_hall_behind_it_only_while_it_shows()
    {
        using var game = GameRig.School();
        var (pickUp, paid) = (game.PickUp(MapTipsType.Spring), game.RecordRewards(RewardKind.Spring));
        // Puts the pick-up in front of the hall, so one screen point covers both and the order of
        // picking decides who gets the tap.
        pickUp.Node.Position = game.Hall(BuildingID.腿法).Node.Position;
        var waiting = GameEntry.Data.TempSpring;

        game.Tap(pickUp);
        Assert.Equal((0, 0), (GameEntry.Data.TempSpring, GameEntry.UI.GetAllPopUICount()));

        // By now the pick-up is empty and hidden, so the hall takes this tap. Checking the
        // payments afterwards also shows that the second tap paid nothing more.
        game.Tap(Screen.Size / 2);
        Assert.Equal([waiting], paid);
        Assert.False(GameEntry.UI.GetUI<UIBuilding>()!.IsHide);
    }

    [Theory]
    [InlineData(MapTipsType.Money)]
    [InlineData(MapTipsType.Spring)]
    [InlineData(MapTipsType.Sage)]
    [InlineData(MapTipsType.Gift)]
    [InlineData(MapTipsType.Lucky)]
    public void A_hidden_pick_up_can_be_neither_hit_nor_collected(MapTipsType type)
    {
        using var game = GameRig.School(prepare: () =>
        {
            // Emptying the spring hides its pick-up. With the canteen unlocked, it is the buff
            // already taken, not a closed canteen, that hides the fortune.
            GameEntry.Data.GetDiningRoomData(DiningRoomID.食堂).IsUnlock = true;
            (GameEntry.Data.TempSpring, GameEntry.GM.HasGetLuckyBuff) = (0, true);
        });
        var pickUp = game.PickUp(type);
        // One recorder per reward kind, so a payment of the wrong kind would show up too.
        List<double>[] paid = [.. Enum.GetValues<RewardKind>().Select(game.RecordRewards)];
        var sageCountdown = GameEntry.GM.SageTreeCd;
        Assert.False(pickUp.transIcon.ActiveInHierarchy);

        game.LookAt(pickUp.transIcon.Position);
        // A pick that hits nothing gives null, which passes as well: what matters is that the
        // hidden icon is not the hit.
        Assert.NotEqual(
            pickUp.transIcon,
            TapLayer.Pick(Camera.Main!.WorldToScreen(pickUp.transIcon.Position)).Hit?.Node
        );
        // Calls the collection directly, past the hit test, so the pick-up itself has to refuse
        // while hidden. The unchanged sage countdown shows that the refusal does not restart the
        // wait.
        pickUp.GetReward();

        Assert.All(paid, Assert.Empty);
        Assert.Equal(0, GameEntry.UI.GetAllPopUICount());
        Assert.Equal(sageCountdown, GameEntry.GM.SageTreeCd);
    }

    /// <summary>
    /// Takes the first collider on the layer for that kind, and throws if the scene has none.
    /// </summary>
    private static Node NodeOf(BuildingType kind) =>
        SceneLoader
            .Scene!.GetAllInChildren<Collider>()
            .First(collider => collider.Node.Layer == TapLayer.Of(kind))
            .Node;

    private static void Opens<T>(GameRig game, Node target)
        where T : UIBase
    {
        // The order matters: old sounds are cleared before the tap so that exactly one click is
        // expected, and the popups are dismissed at the end so that the next target can be tapped.
        game.Audio.Played.Clear();
        game.TapOnMap(target);
        Assert.True(GameEntry.UI.GetUI<T>()?.Root.ActiveSelf, $"{target} did not open {typeof(T).Name}.");
        Assert.Equal([MyButton.ClickSound], game.Audio.Played);
        game.DismissPopups();
    }
}

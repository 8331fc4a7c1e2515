namespace Pinewind.Rig;

public sealed partial class GameRig
{
    public MapManager Map => GameEntry.Map!;

    /// <summary>Of the current map. Setting it tells the panels and tips, as earning it would.</summary>
    public double Money
    {
        get => GameEntry.Data.Money;
        set
        {
            GameEntry.Data.Money = value;
            GameEntry.Event.Send(EventID.RefreshDataUI);
        }
    }

    /// <summary>A running school: past the loading panel, with every guide clear and no popup open.</summary>
    /// <param name="openUpTo">The last hall that is open; a hall of the second map starts the game there.</param>
    /// <param name="prepare">Writes more of the save, after the rest, through the managers and records.</param>
    public static GameRig School(
        BuildingID openUpTo = BuildingID.腿法,
        int mapLevel = 0,
        Action? prepare = null,
        RigOptions? options = null
    )
    {
        var game = Launch(
            () =>
            {
                foreach (var guide in Enum.GetValues<GuideID>())
                    SetGuideClear(guide, true);
                GameEntry.GM.MapIndex = GameEntry.Data.GetBuildingData(openUpTo).MapIndex;
                GameEntry.MapLevel.MapLevel = mapLevel;
                foreach (var hall in GameEntry.Data.GetBuildingDatasByMapIndex())
                    if (hall.ID.string2Enum<BuildingID>() <= openUpTo)
                        hall.IsUnlock = true;
                SetDailyRewardsOver(true);
                prepare?.Invoke();
            },
            options
        );
        game.RunUntilLoaded();
        game.DismissPopups();
        return game;
    }

    public static void SetGuideClear(GuideID guide, bool isClear) =>
        GameEntry.GameData.SetBool($"GuideID{guide}", isClear);

    /// <summary>Until they are over, the daily rewards open their panel at every start of play.</summary>
    public static void SetDailyRewardsOver(bool areOver)
    {
        GameEntry.GameData.SetBool(nameof(DailyRewardID.daily_7), areOver);
        GameEntry.Reward.HasGetDailyReward = areOver;
    }

    /// <summary>Runs until the loading panel has closed, and for the frames in which start-up popups open.</summary>
    public void RunUntilLoaded()
    {
        RunUntil(() => !GameEntry.GM.IsLoading);
        Step(3);
    }

    /// <summary>Closes popups until no other takes their place.</summary>
    public void DismissPopups()
    {
        do
        {
            GameEntry.UI.CloseAllPopUI();
            Step(2);
        } while (GameEntry.UI.GetAllPopUICount() > 0);
    }

    /// <summary>Empties the school and shuts its gate, so that no fee disturbs a sum.</summary>
    public void SendEverybodyHome()
    {
        GameEntry.Npc.StopCreate();
        Map.Buildings.ForEach(hall => hall.StopAllRoutines());
        GameEntry.Npc.RecycleAllAI();
    }

    /// <summary>Loads the other map and waits for it.</summary>
    public void Travel(int mapIndex)
    {
        GameEntry.GM.LoadMap(mapIndex, isLauncher: false);
        RunUntilLoaded();
    }

    public BuildingBase Hall(BuildingID id) => Map.GetBuilding(id)!;

    public Hostel Dormitory(int number) => Map.GetHostel($"宿舍{number}")!;

    public MapTips PickUp(MapTipsType type) =>
        SceneLoader.Scene!.GetAllInChildren<MapTips>().Single(tips => tips.Type == type);

    /// <summary>Puts a point of the map in the middle of the window at once.</summary>
    public void LookAt(Vector3 point, float? size = null)
    {
        var camera = Camera.Main!;
        var middle = new Ray(point, camera.Node.Forward).GroundPoint;
        camera.Node.Position = middle + CameraManager.FocusOffset;
        camera.Size = size ?? camera.Size;
    }

    public void Tap(InteractiveBuilding building) => TapOnMap(building.Node);

    public void Tap(MapTips pickUp) => TapOnMap(pickUp.transIcon);

    /// <summary>Brings a node's collider into view and taps it where nothing else would take the tap.</summary>
    public void TapOnMap(Node target) => Tap(AimOnMap(target));

    public Vector2 AimOnMap(Node target)
    {
        foreach (var point in SpotsOn(target))
        {
            LookAt(point);
            var pixel = Camera.Main!.WorldToScreen(point);
            if (TapReaches(pixel, target))
                return pixel;
        }
        throw new RigException($"No tap can reach {target}.");
    }

    /// <summary>Points within a node's own colliders, from their middles outwards.</summary>
    internal static IEnumerable<Vector3> SpotsOn(Node target)
    {
        float[] shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var collider in target.GetAllInChildren<Collider>().Where(collider => collider.Node == target))
        foreach (var x in shares)
        foreach (var z in shares)
            yield return target.ToWorld(collider.Box.Min + collider.Box.Size * new Vector3(x, 0.5f, z));
    }

    internal static bool TapReaches(Vector2 pixel, Node target) =>
        Canvas.WidgetAt(pixel) is null && TapLayer.Pick(pixel).Hit?.Node == target;
}

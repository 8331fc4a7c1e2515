namespace Pinewind.Game;

/// <summary>A monster that stands on the map, as it is stored.</summary>
public sealed class InMapMonsterData
{
    public int PosIndex;

    /// <summary>Of its template and its pool.</summary>
    public string ModelName = "";
    public MonsterEventData Data = null!;
}

/// <summary>Lets monsters wander into a map, two of each kind at the most, and keeps them there until they are beaten.</summary>
public sealed class MonsterEventManager : Singleton<MonsterEventManager>
{
    private const int _delay = 300,
        _maxEventCount = 4,
        MostAtOnce = 2,
        MostOfAKind = 2;

    private static readonly MapKey Key = MapKey.Suffixed(nameof(InMapMonsterDatas));
    private static readonly (string[] Animals, string[] Plants)[] ModelsByMap =
    [
        (["Monster_Bee", "Monster_Cannibal", "Monster_Lion"], ["Monster_Bamboo", "Monster_Flower", "Monster_Tree"]),
        (
            ["Monster_SiJiaoShou", "Monster_XieZiJing", "Monster_XueLangShou"],
            ["Monster_YiZhiGuai", "Monster_JingJiGuai", "Monster_ShiRenHua"]
        ),
    ];

    /// <summary>Where monsters may stand: no fewer places than there may be monsters.</summary>
    public Node[] Pos { get; init; } = [];
    public List<InMapMonsterData> InMapMonsterDatas { get; private set; } = [];
    public List<Monster> Monsters { get; } = [];

    public string[] AnModelNames => ModelsByMap[GameEntry.GM.MapIndex - 1].Animals;
    public string[] PlModelNames => ModelsByMap[GameEntry.GM.MapIndex - 1].Plants;
    public int An_Count => StandingRecords.Count(record => record.IsInAnUse && !record.IsCompleteAn);
    public int Pl_count => StandingRecords.Count(record => record.IsInPlUse && !record.IsCompletePl);

    private IEnumerable<MonsterEventData> StandingRecords =>
        InMapMonsterDatas.Select(entry => entry.Data).DistinctBy(record => record.ID);

    public void Init()
    {
        // Play can start a second time on one map, when its guide ends.
        RecycleAllMonster();
        InMapMonsterDatas = GameEntry.GameData.GetObject(Key, new Serialization<InMapMonsterData>()).Data;
        InMapMonsterDatas.ForEach(Place);
        if (GameEntry.GM.MapIndex == 2 || GameEntry.Data.GetBuildingData(BuildingID.臂力).IsUnlock)
            Delay2CreateEvent();
    }

    /// <summary>From now on, monsters come every few minutes.</summary>
    public void Delay2CreateEvent()
    {
        StopAllRoutines();
        StartRoutine(SpawnForever());
    }

    /// <summary>Takes the monsters off a map that is being left. They stay stored, and are there at the return.</summary>
    public void RecycleAllMonster()
    {
        foreach (var monster in Monsters)
        {
            monster.IsRecycleBySwitchMap = true;
            monster.RecycleSelf();
        }
        Monsters.Clear();
    }

    public bool CheckPosIsUsed(int index) => InMapMonsterDatas.Exists(entry => entry.PosIndex == index);

    public bool CheckModelIsUsed(string name) => InMapMonsterDatas.Exists(entry => entry.ModelName == name);

    private static T PickFree<T>(IEnumerable<T> choices, Func<T, bool> isUsed) =>
        Dice.Rules.Pick(choices.Where(choice => !isUsed(choice)).ToList());

    private IEnumerable<Wait> SpawnForever()
    {
        while (true)
        {
            yield return Wait.Seconds(_delay);
            for (var turn = 0; turn < MostAtOnce; turn++)
            {
                if (InMapMonsterDatas.Count >= _maxEventCount)
                {
                    Log.Info("怪物数量达到上限");
                    break;
                }
                SpawnOne();
                Store();
            }
        }
    }

    /// <summary>Brings the first open challenge that keeps the kinds in balance, if there is one.</summary>
    private void SpawnOne()
    {
        var (animals, plants) = (An_Count, Pl_count);
        foreach (var record in GameEntry.Data.GetMonsterEventDataDatasByMapIndex())
        {
            var isPlant = plants < MostOfAKind && animals >= plants && !record.IsCompletePl && !record.IsInPlUse;
            if (isPlant)
                record.IsInPlUse = true;
            else if (animals < MostOfAKind && !record.IsCompleteAn && !record.IsInAnUse)
                record.IsInAnUse = true;
            else
                continue;

            var entry = new InMapMonsterData
            {
                PosIndex = PickFree(Enumerable.Range(0, Pos.Length), CheckPosIsUsed),
                ModelName = PickFree(isPlant ? PlModelNames : AnModelNames, CheckModelIsUsed),
                Data = record,
            };
            InMapMonsterDatas.Add(entry);
            Place(entry);
            return;
        }
    }

    private void Place(InMapMonsterData entry)
    {
        var monster = GameEntry.Pool.CreateObj<Monster>(entry.ModelName);
        monster.Node.Position = Pos[entry.PosIndex].Position;
        monster.Init(entry, Forget);
        Monsters.Add(monster);
    }

    private void Forget(InMapMonsterData beaten)
    {
        Monsters.RemoveAll(monster => monster.InMapData == beaten);
        InMapMonsterDatas.Remove(beaten);
        Store();
    }

    private void Store() => GameEntry.GameData.SetObject(Key, new Serialization<InMapMonsterData>(InMapMonsterDatas));
}

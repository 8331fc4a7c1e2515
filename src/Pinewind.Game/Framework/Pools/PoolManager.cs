namespace Pinewind.Game;

/// <summary>A pool to fill at start-up.</summary>
public sealed record PoolData(string PoolName, int DefauleCount);

/// <summary>Pools of objects, each named after the template it copies.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Only the first copy of a template is dear, so these are the ones whose first use is in mid-motion.</summary>
    private static readonly PoolData[] m_PoolDatas =
    [
        new(nameof(Student), 1),
        new(nameof(Npc), 1),
        new(RewardTemplates.Money, 1),
        new(RewardTemplates.Honour, 1),
    ];

    private readonly Dictionary<string, Pool> m_Pools = [];

    /// <summary>From the pool named after the class.</summary>
    public T CreateObj<T>(Node? transParent = null)
        where T : PoolObj => CreateObj<T>(typeof(T).Name, transParent);

    /// <summary>The object comes with the position and rotation that it last had in a parent: the caller places it.</summary>
    public T CreateObj<T>(string poolName, Node? transParent = null)
        where T : PoolObj
    {
        if (!m_Pools.ContainsKey(poolName))
            CreateNewPool(poolName, 0);

        var pool = m_Pools[poolName];
        var obj = pool.Parked.TryPop(out var parked) ? parked : pool.MakeCopy();
        obj.IsParked = false;
        obj.Node.Name = poolName;
        obj.Node.LocalScale = Vector3.One;
        if (transParent is not null)
            obj.Node.SetParent(transParent, keepWorld: false);
        obj.Node.SetActive(true);
        obj.OnCreate(poolName);
        return (T)obj;
    }

    public void Recycle(string poolName, PoolObj obj)
    {
        if (!m_Pools.TryGetValue(poolName, out var pool))
        {
            Log.Error($"不存在对象池:{poolName}");
            return;
        }

        // Parked twice, it would later be handed to two users.
        if (obj.IsParked || obj.IsDestroyed)
            return;

        pool.Park(obj);
        obj.OnRecycle();
    }

    public void CreateNewPool(string poolName, int defauleCount)
    {
        var pool = m_Pools[poolName] = new Pool(Node.Add(new Node(poolName)));
        for (var i = 0; i < defauleCount; i++)
        {
            var obj = pool.MakeCopy();
            obj.OnPreload();
            pool.Park(obj);
        }
    }

    protected override void OnSingletonInit()
    {
        foreach (var (poolName, count) in m_PoolDatas)
            CreateNewPool(poolName, count);
    }

    private sealed class Pool(Node parking)
    {
        public Stack<PoolObj> Parked { get; } = [];

        public PoolObj MakeCopy() =>
            parking.Add(Runtime.Current.Assets.Make<Node>(parking.Name).Hidden()).Get<PoolObj>()!;

        public void Park(PoolObj obj)
        {
            obj.IsParked = true;
            obj.Node.SetActive(false);
            obj.Node.SetParent(parking, keepWorld: false);
            Parked.Push(obj);
        }
    }
}

namespace Pinewind.Game;

/// <summary>Knows every walking character, moves them, and sends new ones through the gate.</summary>
public sealed partial class NpcManager : Singleton<NpcManager>
{
    // The names of the behaviour trees.
    public const string AI_Npc = nameof(AI_Npc),
        AI_Student = nameof(AI_Student),
        AI_Student_None = nameof(AI_Student_None),
        AI_Student_MenSheng = nameof(AI_Student_MenSheng),
        AI_Student_WuShi = nameof(AI_Student_WuShi),
        AI_Student_WuYing = nameof(AI_Student_WuYing),
        AI_Student_ZhanShi = nameof(AI_Student_ZhanShi),
        AI_Customer = nameof(AI_Customer);

    private readonly List<AIComponent> _AIs = [];

    /// <summary>Where newcomers appear.</summary>
    public PointNode EnterPos { get; private set; } = null!;
    public int StudentCount { get; private set; }

    public void Init()
    {
        StopCreate();
        EnterPos = GameEntry.Point!.FindNode("出生点")!;
    }

    public void AddAI(AIComponent ai)
    {
        if (!_AIs.Contains(ai))
            _AIs.Add(ai);
    }

    public void AddStudent() => StudentCount++;

    public void RemoveStudent() => StudentCount--;

    /// <summary>Destroys everyone on the map. Those parked in a pool stay there, and register again when next taken.</summary>
    public void RecycleAllAI()
    {
        foreach (var ai in _AIs)
            if (ai.Node.ActiveSelf)
                ai.Node.Destroy();
        _AIs.Clear();
        StudentCount = 0;
    }

    protected override void Update()
    {
        if (!GameEntry.GM.IsReady)
            return;

        // An arrival may add a character.
        for (var i = 0; i < _AIs.Count; i++)
            if (_AIs[i].Node.ActiveInHierarchy)
                _AIs[i].OnMoveUpdate();
    }
}

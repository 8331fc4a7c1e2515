namespace Pinewind.Game;

/// <summary>A challenge that stands on the map. It wears a bubble once the school is strong enough to beat it.</summary>
public sealed class Monster : PoolObj
{
    private Widget Tips = null!;
    private Action<InMapMonsterData>? _onRecycle;
    private Collider _bubbleTaps = null!;

    public MonsterID ID { get; private init; }
    public MonsterData Data { get; private set; } = null!;
    public InMapMonsterData InMapData { get; private set; } = null!;
    public Widget Dialog { get; private set; } = null!;

    /// <summary>It leaves with its map, unbeaten.</summary>
    public bool IsRecycleBySwitchMap { get; set; }

    public bool IsPlant => Data.Type == MonsterData.Plant;

    /// <summary>What it takes to beat it.</summary>
    public int Power => IsPlant ? InMapData.Data.Pl_Power : InMapData.Data.An_Power;
    public bool CanBeBeaten => GameEntry.GM.TotalPower >= Power;

    /// <param name="height">Of the model, over which the bubble hangs.</param>
    public static Node Create(MonsterID id, Node model, float height)
    {
        var monster = new Monster { ID = id };
        monster.Dialog = FloatingTips.Balloon(monster.Tips = Theme.Icon(Icons.Power, 92));

        // A tap on the bubble counts too, wherever it has slid to.
        var reach = Bounds.Around(new(0, height, 0), new(height * 0.8f, height * 2, height * 0.8f));
        var bubble = FloatingTips.Hung("Bubble", monster.Dialog, TapLayer.Blocker).Placed(new(0, height * 1.72f, 0));
        monster._bubbleTaps = bubble.Get<Collider>()!;
        return new Node { Layer = TapLayer.Blocker }
            .With(model, bubble.With(new Tappable(monster.OpenPanel)))
            .With(monster, new Collider(reach), new Tappable(monster.OpenPanel));
    }

    // The bubble slides clear of the main screen's buttons, or hides while it cannot.
    protected override void LateUpdate()
    {
        if (Dialog.ActiveSelf)
            Dialog.Alpha = ClearOfScreen.Keep(Dialog, _bubbleTaps) ? 1 : 0;
        else
            _bubbleTaps.Enabled = false;
    }

    /// <param name="onRecycle">Called when it is beaten.</param>
    public void Init(InMapMonsterData inMapData, Action<InMapMonsterData> onRecycle)
    {
        (Data, InMapData, _onRecycle) = (GameEntry.Data.GetMonsterData(ID), inMapData, onRecycle);
        IsRecycleBySwitchMap = false;
        ShowDialog();
    }

    public override void OnRecycle()
    {
        Tips.KillTweens();
        if (IsRecycleBySwitchMap)
            return;
        Data.KillCount++;
        _onRecycle?.Invoke(InMapData);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshExp)
            ShowDialog();
    }

    /// <summary>Shows the bubble if the school can win, and sets it rocking from the start.</summary>
    private void ShowDialog()
    {
        Dialog.SetActive(CanBeBeaten);
        if (Util.Level != DevicePerformanceLevel.Low)
            Rock();
    }

    private void Rock()
    {
        Tips.KillTweens();
        Tips.Angle = 0;
        var rocking = Tips.Sequence().Wait(Dice.Looks.Range(3f, 5f));
        foreach (
            var (angle, seconds) in ((float, float)[])[(10, 0.15f), (-10, 0.3f), (10, 0.3f), (-10, 0.3f), (0, 0.15f)]
        )
            rocking.Then(Tips.TurnTo(angle, seconds).Linear());
        rocking.Loops(Tween.Forever);
    }

    private void OpenPanel()
    {
        UIBase.PlayButtonSound();
        GameEntry.UI.OpenUI<UIMonsterEvent>(data: new UIMonsterEventData { Monster = this });
    }
}

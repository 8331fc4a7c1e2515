namespace Pinewind.Game;

/// <summary>The leader in battle. The group's power is the leader's hit points, and every strike costs some.</summary>
public sealed class CurRole(UIAdventure ui) : UICell
{
    /// <summary>Design units to a unit of the world, for both fighters.</summary>
    public const float Unit = 130;

    /// <summary>The event of a strike's clip at which the blow lands.</summary>
    public const string HitEvent = "Hit";

    private const int OneHitKill = 99999;
    private const float RunInDistance = 420;

    private readonly HealthBar _health = new(Tone.Go, Icons.Power);
    private readonly StageEffect Crit = new();
    private PowerBookData _leader = null!;
    private Action<int, bool>? _onHit;
    private int _selfDamage,
        _curDamage;
    private bool _isCritical;

    public HeroView Role { get; } = new(Unit, ActorView.FacingRight, new(new(-2.8f, -1), new(5.8f, 5.6f)));
    public int CurHp => _health.Points;
    public bool IsDown => CurHp == 0;

    /// <summary>A strike has begun and not yet landed.</summary>
    public bool IsStriking { get; private set; }

    public void InitFight(AdventureData level, Action<int, bool> onHit)
    {
        var group = GameEntry.Adventure.AdventureGroup;
        (_leader, _selfDamage, _onHit, IsStriking) = (group.Leader.Data!, level.SelfDamage, onHit, false);
        _health.Fill(group.Power);
        Role.Speed = Crit.Speed = GameEntry.Adventure.GameSpeed;
        Role.Show(_leader);
    }

    public void Revive()
    {
        _health.Fill(_health.Max);
        Stand();
    }

    public void RunIn(float seconds)
    {
        Root.KillTweens();
        Root.LocalPosition = new(-RunInDistance, 0, 0);
        Root.MoveLocalXTo(0, seconds).Unscaled().OnComplete(Stand);
        Walk();
    }

    public void Walk() => Role.Loop(HeroView.ClipOf(_leader, "Move"));

    /// <summary>Plays a clip and stays as it ends.</summary>
    public void PlayAnim(string name) => Role.Play(name);

    /// <summary>Decides a strike and begins it; it lands when its clip says so.</summary>
    public void DoHit()
    {
        var cheats = UIGM.Instance;
        var damage = Dice.Rules.Range(0, _leader.CurOffset + 1) + _health.Max / AdventureData.PowerPerDamage;
        _isCritical =
            _leader.CurCRT + GameEntry.MapLevel.CurMapLevelData.RateUp > Dice.Rules.Percent() || cheats.isCritical;
        _curDamage =
            cheats.isOneHitKill ? OneHitKill
            : _isCritical ? (int)(_leader.DMG * damage)
            : damage;

        IsStriking = true;
        Role.Play($"{_leader.Weapon?.ID ?? _leader.ID}_{(_isCritical ? "Critical" : "Hit")}", Stand);
        if (!_isCritical)
            return;
        Crit.Play("baoqi");
        ui.PlaySound("YX_baoqi");
    }

    protected internal override Widget Build()
    {
        Role.EventReached += OnClipEvent;
        return Theme.Stack(Crit.At(Anchor.Center, y: 1.2f * Unit), Role, _health.At(Anchor.Center, 14, -92));
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.ChangeAdventureSpeed)
            Role.Speed = Crit.Speed = GameEntry.Adventure.GameSpeed;
    }

    private void Stand() => Role.Show(_leader);

    private void OnClipEvent(string name)
    {
        if (name != HitEvent)
            return;

        IsStriking = false;
        _onHit?.Invoke(_curDamage, _isCritical);
        _health.Points -= _selfDamage;
        if (IsDown)
            ui.Fight.ShowFailPanel();
    }
}

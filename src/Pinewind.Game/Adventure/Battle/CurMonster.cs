/*
 * Shows the monster of one wave, takes the leader's blows and reports the death. Init prepares a
 * wave and has to come before DoBeHit, since it fills the health and stores the callback. When a
 * blow brings the health to 0, DoBeHit hides the monster and invokes that callback with the wave
 * number; the battle answers by calling DoDead, which plays the burst and spills the loot. One
 * object serves all waves, so Init also resets what the last one left.
 */
namespace Pinewind.Game;

/// <summary>The monster of the current wave, the numbers that fly off it and the loot that it leaves.</summary>
public sealed class CurMonster(UIAdventure ui) : UICell
{
    private const float Unit = 120;
    private const float Middle = 150;
    private const float CommonHeight = 380,
        BossHeight = 500;
    /// <summary>
    /// About 1.53, so a critical number of size 76 grows to roughly 116. The f suffix keeps the
    /// division from being cut to 1.
    /// </summary>
    private const float CriticalScale = 55f / 36;

    private static readonly Color CriticalColor = Color.Bytes(255, 144, 0);

    private readonly ActorView Monster = new(Unit, new(new(-3.2f, -0.8f), new(3.2f, 5.4f)), ActorView.FacingLeft);
    private readonly HealthBar transHp = new(Tone.Hot, Sprites.Icon_monster);
    private readonly StageEffect _impact = new(),
        Dead = new();
    private readonly Label txtDamage = Theme.Outlined(size: 76);
    private readonly LootDrops _drops = new();
    private Action<int>? _onKilled;
    private int _wave;

    public bool IsBoss { get; private set; }
    public int CurHp => transHp.Points;

    private static float Speed => GameEntry.Adventure.GameSpeed;

    public void Init(AdventureData level, int wave, Action<int> onKilled)
    {
        (_wave, _onKilled, IsBoss) = (wave, onKilled, wave == level.MonsterCount);
        transHp.Fill(level.MonsterHP * (IsBoss ? AdventureData.BossHpFactor : 1));
        Monster.Cast(IsBoss ? level.BossSkeletonName : level.MonsterSkeletonName);
        Monster.Speed = Dead.Speed = Speed;
        Monster.Play("Idle");
        SetAlive(true);
        // A fade still running from the last wave would go on changing the label after this reset.
        txtDamage.KillTweens();
        (txtDamage.Alpha, txtDamage.Offset) = (0, txtDamage.Offset with { Y = IsBoss ? BossHeight : CommonHeight });
    }

    public void DoBeHit(int power, bool isCritical)
    {
        Monster.Play("Behit", () => Monster.Play("Idle"));
        _impact.Play(isCritical ? "CriticalImpact" : "Impact");
        ShowDamage(power, isCritical);
        // Points stops at 0, so a blow far above the remaining health still leaves exactly 0 for
        // the tests below.
        transHp.Points -= power;
        ui.PlaySound(CurHp > 0 ? "Blow" : "MonsterBurst");
        if (CurHp > 0)
            return;

        SetAlive(false);
        _onKilled?.Invoke(_wave);
    }

    /// <param name="callback">Runs as each piece of loot reaches the target.</param>
    public void DoDead(MonsterRewardData loot, Widget target, Action callback)
    {
        // The burst is a widget apart from those SetAlive hides, so it can be seen once the
        // monster is gone.
        Dead.Scaled(IsBoss ? 1.4f : 1).Play("MonsterBurst");
        _drops.Spill(loot, target, callback);
    }

    /// <summary>Loot that is still in the air never arrives.</summary>
    public void ForgetLoot() => _drops.Clear();

    protected internal override Widget Build() =>
        Theme.Stack(
            Monster,
            transHp.At(Anchor.Center, 14, -92),
            Dead.At(Anchor.Center, y: Middle),
            _impact.At(Anchor.Center, -70, Middle + 20),
            _drops.At(Anchor.Center, y: 40),
            txtDamage.At(Anchor.Center, 30, CommonHeight)
        );

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.ChangeAdventureSpeed)
            Monster.Speed = Dead.Speed = Speed;
    }

    private void SetAlive(bool isAlive)
    {
        Monster.SetActive(isAlive);
        transHp.SetActive(isAlive);
    }

    private void ShowDamage(int power, bool isCritical)
    {
        // One label serves all blows, so a new one cuts off the flight of the number before it.
        txtDamage.KillTweens();
        (txtDamage.Text, txtDamage.Alpha) = ($"-{power}", 1);
        txtDamage.Colored(isCritical ? CriticalColor : Color.White, isCritical ? Theme.Night : Theme.Ink);
        txtDamage.Scaled(1).LocalPosition = new(Dice.Looks.Range(-50f, 50), 0, 0);
        if (isCritical)
            txtDamage.ScaleTo(CriticalScale, 0.25f / Speed).Eased(Ease.OutBack).Unscaled();
        txtDamage.MoveLocalYTo(120, 0.5f / Speed).Eased(Ease.OutSine).Unscaled();
        // Only the delay follows the speed. At speed 1 the fade ends with the rise, at 0.35 + 0.15
        // = 0.5 s; at speed 2 the rise ends at 0.25 s and the fade at 0.325 s.
        txtDamage.FadeTo(0, 0.15f).Delayed(0.35f / Speed).Unscaled();
    }
}

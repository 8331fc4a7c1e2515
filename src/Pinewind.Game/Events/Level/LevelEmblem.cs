using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The school's crest. Every level adds a star to it, and every third makes it of finer stuff.</summary>
public sealed class LevelEmblem : Widget
{
    private const int TopLevel = 15,
        LevelsPerCrest = 3;
    private const float LoopSeconds = 3,
        RiseSeconds = 1.4f;

    /// <summary>The share of a rise at which the old crest has spun edge-on and the new one takes its place.</summary>
    private const float Changeover = 0.4f;

    private static readonly ClipSet Motions = new([
        .. Enumerable.Range(0, TopLevel + 1).Select(Loop),
        .. Enumerable.Range(0, TopLevel).Select(Rise),
    ]);

    private readonly Animator _animator = new(Motions);
    private readonly Widget _body,
        _glint;
    private readonly Image _crest;
    private readonly Image[] _stars;
    private readonly Burst _flash;
    private int _looping = -1,
        _dressed = -1;

    public LevelEmblem(float size)
    {
        _stars = Many(LevelsPerCrest, _ => Icon(Icons.Star, size * 0.17f));
        _glint = Icon(Sprites.Icon_spark, size * 0.24f).At(Engine.Anchor.Center, size * 0.19f, size * 0.2f);
        _body = Stack(
            _crest = Icon(size: size),
            Row(_stars).Spaced(-size * 0.02f).At(Engine.Anchor.Center, y: -size * 0.29f),
            _glint
        );
        this.Sized(size, size).With(_body, _flash = new(size * 0.9f)).With(_animator);
    }

    /// <summary>A label for the level, to put on an emblem of this size.</summary>
    public static Label Number(float size) => Outlined(size: size * 0.3f).At(Engine.Anchor.Center, y: size * 0.01f);

    /// <summary>Loops a level's look; a loop that is playing already goes on undisturbed.</summary>
    public void Show(int level)
    {
        if (level == _looping)
            return;
        _looping = level;
        _animator.Play($"LV{Math.Clamp(level, 0, TopLevel)}");
        _animator.Pose();
    }

    /// <summary>Plays the rise from a level to the next, then loops the next and calls back.</summary>
    public void PlayRise(int from, Action risen)
    {
        _looping = -1;
        _animator.Play($"LV{from}-LV{from + 1}");
        KillTweens();
        Tween.After(RiseSeconds * Changeover, _flash.Play, this);
        Tween.After(RiseSeconds, () => Show(from + 1), this).OnComplete(risen);
    }

    // Nothing else poses an animator of the interface, and only what is drawn needs it.
    protected override void Draw(IPainter painter, float alpha) => _animator.Pose();

    private static Clip Loop(int level) =>
        new($"LV{level}", LoopSeconds)
        {
            Loops = true,
            Bind = node => time => ((LevelEmblem)node).PoseLoop(level, time / LoopSeconds),
        };

    private static Clip Rise(int from) =>
        new($"LV{from}-LV{from + 1}", RiseSeconds)
        {
            Bind = node => time => ((LevelEmblem)node).PoseRise(from, time / RiseSeconds),
        };

    private void PoseLoop(int level, float phase)
    {
        Dress(level);
        _body.LocalScale = new(1 + 0.015f * MathF.Sin(phase * MathF.Tau));
        _glint.LocalScale = new(phase < 0.25f ? MathF.Sin(phase * 2 * MathF.Tau) : 0);
        _glint.Angle = phase * 360;
    }

    private void PoseRise(int from, float progress)
    {
        var isNew = progress >= Changeover;
        Dress(isNew ? from + 1 : from);
        var width = isNew
            ? Ease.OutBack((progress - Changeover) / (1 - Changeover))
            : 1 - Ease.InBack(progress / Changeover);
        var swell = 1 + 0.25f * MathF.Sin(progress * MathF.PI);
        (_body.LocalScale, _glint.LocalScale) = (new(width * swell, swell, 1), Vector3.Zero);
    }

    private void Dress(int level)
    {
        if (level == _dressed)
            return;
        _dressed = level;
        _crest.SetIcon($"Emblem_{(level + LevelsPerCrest - 1) / LevelsPerCrest}");
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].SetActive(level > 0 && i <= (level - 1) % LevelsPerCrest);
    }
}

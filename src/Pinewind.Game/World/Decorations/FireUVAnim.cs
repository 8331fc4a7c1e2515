namespace Pinewind.Game;

/// <summary>A flame as a flip book. Its node's eight children are the pictures: two rows of four, shown one at a time.</summary>
public sealed class FireUVAnim : Behaviour
{
    // Each row comes round to its first picture before the other row begins.
    private static readonly int[] Pictures = [0, 1, 2, 3, 0, 4, 5, 6, 7, 4];

    private Routine? _anim;

    /// <summary>Seconds for one pass.</summary>
    public float Speed { get; init; } = 1;

    protected override void OnEnable() => _anim = StartRoutine(Flicker());

    protected override void OnDisable() => _anim?.Stop();

    private IEnumerable<Wait> Flicker()
    {
        for (var step = 0; ; step = (step + 1) % Pictures.Length)
        {
            for (var i = 0; i < Node.Children.Length; i++)
                Node.Children[i].SetActive(i == Pictures[step]);
            yield return Wait.Seconds(Speed / Pictures.Length);
        }
    }
}

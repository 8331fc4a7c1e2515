namespace Pinewind.Game;

/// <summary>The children by which buildings and seats change their look.</summary>
public static class Looks
{
    public const int StageCount = 10;

    /// <summary>The children "Lv1", "Lv2" and so on of <paramref name="group"/>, with null for each that is missing.</summary>
    public static List<Node?> StagesOf(Node? group, int count = StageCount) =>
        [.. Enumerable.Range(1, count).Select(n => group?.Find($"Lv{n}"))];

    public static void ShowOnly(this IReadOnlyList<Node?> stages, int stage)
    {
        for (var i = 0; i < stages.Count; i++)
            stages[i]?.SetActive(i == stage);
    }

    public static void ShowUpTo(this IReadOnlyList<Node?> stages, int stage)
    {
        for (var i = 0; i < stages.Count; i++)
            stages[i]?.SetActive(i <= stage);
    }

    /// <summary>The effect in or under a numbered child of the node's "VFX".</summary>
    public static ParticleEffect? EffectOf(Node owner, int index) =>
        owner.Find("VFX") is { } effects && index < effects.Children.Length
            ? effects.Children[index].GetInChildren<ParticleEffect>(includeInactive: true)
            : null;
}

namespace Pinewind.Content;

/// <summary>The way that a region's trail takes up the level select.</summary>
/// <param name="Stages">
/// Where its five levels lie, in design units from the middle of the page: far enough apart for a tag or the leader over each.
/// </param>
/// <param name="Entry">Where it comes in at the bottom, across the page.</param>
/// <param name="Exit">Where it meets the horizon.</param>
internal sealed record Route(float Entry, Vector2[] Stages, float Exit)
{
    public static readonly Route[] All =
    [
        new(45, [new(-215, -450), new(215, -345), new(-190, -150), new(205, -20), new(-120, 150)], 140),
        new(-400, [new(-235, -455), new(110, -410), new(255, -140), new(-75, -70), new(-240, 175)], -60),
        new(330, [new(110, -465), new(-245, -350), new(-30, -150), new(265, -10), new(-20, 165)], -190),
    ];

    /// <summary>Points along a smooth curve from the bottom of the picture through every stage, in the picture's units.</summary>
    public Vector2[] Path(float horizon)
    {
        const int StepsPerLeg = 40;
        Vector2[] turns =
        [
            OnEasel(new(Entry, 0)) with
            {
                Y = -0.5f,
            },
            .. Stages.Select(OnEasel),
            OnEasel(new(Exit, 0)) with
            {
                Y = horizon,
            },
        ];
        return
        [
            .. from leg in Enumerable.Range(0, turns.Length - 1)
            from step in Enumerable.Range(0, StepsPerLeg)
            select Between(leg, (float)step / StepsPerLeg),
        ];

        Vector2 Between(int leg, float t) =>
            Vector2.Lerp(
                turns[leg] + t * Heading(leg),
                turns[leg + 1] - (1 - t) * Heading(leg + 1),
                t * t * (3 - 2 * t)
            );

        Vector2 Heading(int turn) => (turns[Math.Min(turn + 1, turns.Length - 1)] - turns[Math.Max(turn - 1, 0)]) / 2;
    }

    public static Vector2 OnEasel(Vector2 place) => (place + Backdrop.FullSize / 2) / Easel.Scale;
}

namespace Pinewind.Workbench;

/// <summary>Lists scenes for <c>./dev shots</c>, which finds every class with this interface.</summary>
internal interface IShotSource
{
    IEnumerable<Shot> Shots();
}

/// <summary>A scene to take a picture of. Those named "group/name" also share their group's contact sheet.</summary>
internal abstract record Shot(string Name, Vector2 Size)
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Starts a game on the options given and brings it to the moment to be shown.</summary>
    public abstract EngineRig Stage(RigOptions options);
}

/// <summary>The game as the player sees it.</summary>
internal sealed record GameShot(string Name, Func<RigOptions, EngineRig> Play) : Shot(Name, new(540, 960))
{
    public override EngineRig Stage(RigOptions options) => Play(options);

    public IEnumerable<Shot> InBothLanguages() =>
        [
            this with
            {
                Name = $"{Name}-en",
            },
            this with
            {
                Name = $"{Name}-zh",
                Language = SystemLanguage.ChineseSimplified,
            },
        ];
}

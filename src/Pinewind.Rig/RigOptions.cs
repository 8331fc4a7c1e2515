namespace Pinewind.Rig;

public sealed record RigOptions
{
    public int Seed { get; init; } = 1;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public float FrameSeconds { get; init; } = 1 / 20f;
    public ITextMeasurer Text { get; init; } = new TableTextMeasurer();

    /// <summary>In place of the shipped one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>In place of the rig's store in memory, such as a save folder on disk.</summary>
    public IStore? Store { get; init; }
}

namespace Pinewind.Workbench;

/// <summary>Every prompt of every guide, as the player meets them, in English and in Chinese.</summary>
internal sealed class GuideShots : IShotSource
{
    /// <summary>How many prompts each guide has, in the order of <see cref="GuideID"/>.</summary>
    private static readonly int[] Prompts = [16, 4, 6, 2, 3, 4, 5, 6, 7, 6, 5, 6, 1, 9, 7, 3];

    public IEnumerable<Shot> Shots() =>
        [
            .. from occasion in GuideOccasion.All
            from prompt in Enumerable.Range(0, Prompts[(int)occasion.Guide])
            from shot in new GameShot(
                $"guide-{(int)occasion.Guide:00}/{prompt:00}",
                options => Play(occasion, prompt, options)
            ).InBothLanguages()
            select shot,
        ];

    private static GameRig Play(GuideOccasion occasion, int prompts, RigOptions options)
    {
        var game = occasion.Stage(occasion.Maps[0], options);
        for (var i = 0; game.AwaitPrompt() is not null && i < prompts; i++)
            game.AnswerGuide();
        game.Run(game.GuidePrompt is UIDialog ? UIDialog.Speed + 0.1f : 1);
        return game;
    }
}

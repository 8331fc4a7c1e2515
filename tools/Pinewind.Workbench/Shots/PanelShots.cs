namespace Pinewind.Workbench;

/// <summary>Every panel scene that the tests audit, in both languages.</summary>
internal sealed class PanelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        PanelScene.All.SelectMany(scene =>
            new GameShot($"panel-{scene.Name}", options => scene.Stage(options).Game)
            {
                Size = scene.Size,
            }.InBothLanguages()
        );
}

namespace Pinewind.Engine;

/// <summary>Shows nothing, but while it is in sight the meshes of a scene that is soon shown are made ahead.</summary>
public sealed class SceneAhead : Widget
{
    /// <summary>Not alive yet: it is made ahead only while it is not.</summary>
    public Node? Scene { get; set; }

    protected override void Draw(IPainter painter, float alpha)
    {
        if (Scene is { ActiveInHierarchy: false, IsDestroyed: false } scene)
            painter.Foresee(scene);
    }
}

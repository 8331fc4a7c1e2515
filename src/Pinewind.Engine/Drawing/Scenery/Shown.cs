namespace Pinewind.Engine;

/// <summary>Everything switched on that a camera might draw, so that no frame has to search the scene graph.</summary>
internal sealed class Shown
{
    public HashSet<MeshRenderer> Meshes { get; } = [];
    public HashSet<ParticleEffect> Effects { get; } = [];
    public HashSet<Animator> Animators { get; } = [];
}

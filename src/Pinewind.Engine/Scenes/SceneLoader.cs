namespace Pinewind.Engine;

/// <summary>Holds the one loaded scene, a node template found by name.</summary>
public sealed class SceneLoader
{
    private Node? _scene;
    private (string Name, Action OnLoaded)? _pending;

    public static Node? Scene => Runtime.Current.Scenes._scene;

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public static void Load(string name, Action onLoaded) => Runtime.Current.Scenes._pending = (name, onLoaded);

    /// <summary>
    /// Ends the loaded scene now, with all its routines and tweens, and forgets a load still waiting for the next frame:
    /// whoever unloads is about to choose the next scene.
    /// </summary>
    public static void Unload()
    {
        Scene?.Destroy();
        (Runtime.Current.Scenes._scene, Runtime.Current.Scenes._pending) = (null, null);
    }

    internal void FinishPendingLoad()
    {
        if (_pending is not var (name, onLoaded))
            return;

        _pending = null;
        _scene?.Destroy();
        _scene = Runtime.Current.Assets.Make<Node>(name);
        Runtime.Current.Root.Add(_scene);
        onLoaded();
    }
}

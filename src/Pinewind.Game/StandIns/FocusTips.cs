/*
 * Registers a factory that makes a fresh node per call, and recycles the tip as soon as it is
 * asked to focus.
 */
namespace Pinewind.Game;

public sealed class FocusTips : PoolObj, IAssetSource
{
    public void Register(AssetLibrary assets) => assets.Add(nameof(FocusTips), () => new Node().With(new FocusTips()));

    public void FocusObj(Node target, Vector3 offset, int loopTimes) => RecycleSelf();
}

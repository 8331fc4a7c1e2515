namespace Pinewind.Game;

/// <summary>An arrow that bobs over something on the map for a few seconds.</summary>
public sealed class FocusTips : PoolObj, IAssetSource
{
    public void Register(AssetLibrary assets) =>
        assets.Add(
            nameof(FocusTips),
            () =>
                new Node()
                    .With(new WorldCanvas().With(Theme.Picture(Sprites.Focus_arrow).At(Anchor.Center, y: 80)))
                    .With(new FocusTips())
        );

    /// <param name="loopTimes">Each rise and fall takes a second.</param>
    public void FocusObj(Node obj, Vector3 offset, int loopTimes)
    {
        Node.KillTweens();
        Node.SetParent(obj, keepWorld: false);
        Node.LocalPosition = offset;
        Node.MoveLocalYTo(offset.Y + 1, 0.5f)
            .Eased(Ease.InOutQuad)
            .Loops(2 * loopTimes, yoyo: true)
            .OnComplete(() => RecycleSelf());
    }
}

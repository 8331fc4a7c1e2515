namespace Pinewind.Game;

/// <summary>One seat of a facility: a cushion once it is bought, its outline until then.</summary>
public sealed class UISeatItem : Widget
{
    public UISeatItem(float size = 72) =>
        this.Sized(size, size)
            .With(
                objLocked = Theme.Icon(Sprites.Icon_seat_empty, size),
                objUnlock = Theme.Icon(Icons.Seat, size).Hidden(),
                objHonourTips = Theme
                    .Icon(Icons.Honour, size * 0.62f)
                    .At(Engine.Anchor.Center, y: size * 0.14f)
                    .Hidden()
            );

    public Widget objLocked { get; }
    public Widget objUnlock { get; }

    /// <summary>Marks the next seat, whose purchase brings honour.</summary>
    public Widget objHonourTips { get; }

    public void Init(bool isUnlock)
    {
        objUnlock.SetActive(isUnlock);
        objLocked.SetActive(!isUnlock);
    }

    public void ShowOrHideHonourTips(bool show) => objHonourTips.SetActive(show);
}

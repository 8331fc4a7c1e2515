/*
 * Shows an honour gain as a pooled effect. Template builds the widgets once, Init restarts the
 * animation for an amount, and OnRecycle stops it and hides the trail for the next use.
 */
namespace Pinewind.Game;

/// <summary>The honour gained, under the star that then flies to the map level.</summary>
public sealed class AddHonourVFX : PoolObj
{
    private const float TextRise = 66;

    public Label txtCount { get; } = Theme.Outlined(size: 84).Colored(Theme.Gold, Theme.Ink);
    public Widget objStar { get; } = Theme.Stack();
    public Widget objTrail { get; } = Theme.Rays(360).Hidden();

    internal static Widget Template()
    {
        var effect = new AddHonourVFX();
        effect.objStar.With(effect.objTrail, Theme.Icon(Icons.Honour, 170));
        return Theme.Stack(effect.objStar.At(Anchor.Center), effect.txtCount.At(Anchor.Center, y: -140)).With(effect);
    }

    public void Init(double count)
    {
        objStar.LocalPosition = Vector3.Zero;
        // Tweens left from an earlier run would overwrite the values reset below.
        txtCount.KillTweens();
        txtCount.Text = $"+{count}";
        (txtCount.LocalScale, txtCount.LocalPosition, txtCount.Alpha) = (Vector3.Zero, Vector3.Zero, 1);
        txtCount.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        // The text is full size at 0.25 s, stays until 1 s, then rises and fades together, gone at
        // 1.25 s.
        txtCount.MoveLocalYTo(TextRise, 0.25f).Delayed(1);
        txtCount.FadeTo(0, 0.25f).Linear().Delayed(1);
        After(0.15f, () => objTrail.SetActive(true));
    }

    public override void OnRecycle()
    {
        Node.KillTweens();
        objTrail.SetActive(false);
    }
}

using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The medallion that flies over the screen to the button of a system that has just opened, or leaps there with a new hero.</summary>
/// <remarks>A flight is never cut short by the next one, because a guide may be waiting for its arrival.</remarks>
public sealed class UnlockFlight
{
    /// <summary>The unit of the height of a new hero's leap.</summary>
    private const float LeapUnit = 200;

    /// <summary>Brings the flying medallion down to the size of a button.</summary>
    private const float LandingScale = 0.5f;

    /// <summary>Stands in the middle of the screen until it flies.</summary>
    public Widget ImgTemp { get; }

    private readonly Image TempIcon;
    private readonly Widget _newHeroStar;

    public UnlockFlight() =>
        ImgTemp = Stack(
                Rays(720),
                Icon(Sprites.Medallion, 320),
                _newHeroStar = Icon(Icons.Star, 190),
                TempIcon = Icon(size: 240)
            )
            .At(Anchor.Center)
            .Hidden();

    /// <summary>Shows a system's icon and flies it to the system's button.</summary>
    public void Fly(string icon, Widget target, Action arrived)
    {
        Pop(iconAlpha: 1);
        TempIcon.SetIcon(icon);
        ImgTemp.ScaleTo(LandingScale, 1).Eased(Ease.InQuad).Delayed(0.75f);
        ImgTemp
            .MoveTo(target.Position, 1)
            .Eased(Ease.InBack)
            .Delayed(0.75f)
            .OnComplete(() => ImgTemp.SetActive(false))
            .OnComplete(arrived);
    }

    /// <summary>A new hero's star leaps to the button in one arc of a random height.</summary>
    public void Leap(Widget target, Action landed)
    {
        Pop(iconAlpha: 0);
        var (from, to, height) = (ImgTemp.Position, target.Position, Dice.Looks.Range(0.5f, 2) * LeapUnit);
        // It lands the size of the button, as the systems' medallions do, rather than a sun over the dock.
        ImgTemp.ScaleTo(LandingScale, 1.5f).Eased(Ease.InQuad).Delayed(0.25f);
        Tween
            .Value(
                ImgTemp,
                0,
                1,
                1.5f,
                t => ImgTemp.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))
            )
            .Eased(Ease.InOutQuad)
            .Delayed(0.25f)
            .OnComplete(() =>
            {
                landed();
                ImgTemp.SetActive(false);
            });
    }

    private void Pop(float iconAlpha)
    {
        GameEntry.Audio.PlaySound("YX_UnlockSystem");
        ImgTemp.SetActive(true);
        (ImgTemp.LocalPosition, ImgTemp.LocalScale, TempIcon.Alpha) = (Vector3.Zero, Vector3.Zero, iconAlpha);
        _newHeroStar.Alpha = 1 - iconAlpha;
        ImgTemp.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}

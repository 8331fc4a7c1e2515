namespace Pinewind.Game;

public sealed partial class UIFinger
{
    private const float VeilAlpha = 0.55f,
        VeilRadius = 24;

    private readonly List<(Button Button, Image Veil)> _veils = [];
    private Widget _veilLayer = null!;

    /// <summary>The buttons that look as dead as the finger makes them.</summary>
    public IEnumerable<Button> Veiled => _veils.Where(pair => pair.Veil.ActiveSelf).Select(pair => pair.Button);

    /// <summary>
    /// A finger that dims nothing still lets only its target through: the other buttons of the target's panel are
    /// veiled, so that none of them looks ready while a tap on it would be refused.
    /// </summary>
    private void VeilTheRefused(Widget target)
    {
        if (Data.MaskType != UIFingerType.None || target.GetInParents<UIBase>() is not { } panel)
            return;

        foreach (var button in panel.Root.GetAllInChildren<Button>(includeInactive: true))
            if (!Holds(button, target) && !Holds(target, button))
                _veils.Add((button, _veilLayer.Add(new Image().At(Anchor.Center))));

        static bool Holds(Node outer, Node? inner)
        {
            for (; inner is not null; inner = inner.Parent)
                if (inner == outer)
                    return true;
            return false;
        }
    }

    private void LayVeils()
    {
        foreach (var (button, veil) in _veils)
        {
            // A button half scrolled out of its list is veiled only where it shows.
            var shown = button is { IsDestroyed: false, ActiveInHierarchy: true } ? button.ScreenRect : default;
            if (button.GetInParents<ScrollView>() is { } list)
                shown = shown.Within(list.ScreenRect);
            veil.SetActive(!shown.IsEmpty);
            if (shown.IsEmpty)
                continue;

            var (middle, size) = (Canvas.Main.FromScreen(shown.Center), shown.Size / Canvas.PixelsPerUnit);
            veil.Shape = new(Theme.Night.WithAlpha(VeilAlpha), Theme.Night.WithAlpha(VeilAlpha), VeilRadius);
            (veil.Width, veil.Height, veil.LocalPosition) = (size.X, size.Y, new(middle, 0));
        }
    }
}

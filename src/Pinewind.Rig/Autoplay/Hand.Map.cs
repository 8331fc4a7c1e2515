namespace Pinewind.Rig;

// Finding things on the map: the view is dragged about, as a player drags it.
internal sealed partial class Hand
{
    private const int MostDrags = 12;
    private const double LongestFlights = 30;

    /// <summary>A drag shorter than this many pixels might be taken for a tap.</summary>
    private const float ShortestDrag = 40;

    /// <summary>The share of the window that one drag covers at most.</summary>
    private static readonly Vector2 DragShare = new(0.5f, 0.45f);

    private static Camera View => Camera.Main!;

    public void TapOnMap(Node target)
    {
        for (var drags = 0; drags < MostDrags; drags++)
        {
            WaitForCamera();
            if (AimAt(target) is { } pixel)
            {
                game.Tap(pixel);
                Wait(SecondsAfterTap);
                return;
            }
            ZoomOut();
            DragTowards(target.Position);
        }
        throw new Interruption($"no tap reaches {target.Name}");
    }

    public T Open<T>(Node place)
        where T : UIBase
    {
        TapOnMap(place);
        return WaitFor<T>();
    }

    public void WaitForCamera()
    {
        WaitUntil(
            () => !GameEntry.Camera.HasPlans || GameEntry.UI.GetAllPopUICount() > 0,
            "the camera",
            LongestFlights
        );
        if (GameEntry.UI.GetAllPopUICount() > 0)
            throw new Interruption("a popup opened");
    }

    private static Vector2? AimAt(Node target)
    {
        var window = Rect.Around(Screen.Size / 2, Screen.Size * 0.9f);
        foreach (var pixel in GameRig.SpotsOn(target).Select(View.WorldToScreen))
            if (window.Contains(pixel) && GameRig.TapReaches(pixel, target))
                return pixel;
        return null;
    }

    private void ZoomOut()
    {
        const float Notches = 9;
        if (View.Size > 0.9f * CameraManager.ZoomRange.Max)
            return;
        Turn(Screen.Size / 2, -Notches);
        Wait(0.3);
    }

    private void DragTowards(Vector3 point)
    {
        var (middle, reach) = (Screen.Size / 2, Screen.Size * DragShare);
        var pull = Vector2.Clamp(middle - View.WorldToScreen(point), -reach, reach);
        if (pull.Length() < ShortestDrag)
            pull = new(ShortestDrag, 0);
        var from = middle - pull / 2;
        if (Canvas.WidgetAt(from) is not null)
            from = middle;
        var input = game.Runtime.Input;
        input.Press(from);
        game.Step();
        input.Move(from + pull);
        // Held still before it is let go, the ground does not glide on.
        Wait(0.4);
        input.Release(from + pull);
        game.Step();
    }
}

/*
 * Keeps the button of the current map event in step with that event. Show slides it in or out and
 * fills in the icon, name and badge; Step, called repeatedly, writes the running countdown and
 * completes the event when its time runs out; Complete marks it as done. A click opens the panel
 * that suits the event's type and whether it is complete. The event itself is read from the
 * manager each time and not stored here.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The map event's button, which slides in from the left edge while an event is on, with its countdown and badge.</summary>
public sealed class MapEventSlot
{
    /// <summary>
    /// The resting x of the hidden button. It is further left than the button's width of 376, and
    /// both the constructor and Show(false) use it.
    /// </summary>
    private const float MapEventAway = -420;

    public MyButton btnMapEvent { get; }
    public Widget MapEventTips { get; } = UIMain.Dot();

    private readonly Image MapEventIcon;
    private readonly Label txtMapEvent;
    private readonly Countdown _mapEventCd;

    /// <summary>Null until play has started on a map.</summary>
    private static MapEventData? CurMapEvent => GameEntry.MapEvent?.CurEvent;

    public MapEventSlot()
    {
        var txtMapEventCd = Amount(30).Colored(Loss).Left();
        // A null passed to this countdown shows the last text, the one for completion; Show, Step
        // and Complete rely on that.
        _mapEventCd = new(
            txtMapEventCd,
            seconds => $"({Util.Second2TimesByMS(seconds)})",
            $"({Texts.完成.AsLocalization()})"
        );
        btnMapEvent = new MyButton
        {
            Sprite = Theme.Sprite(Sprites.Frame_bubble),
            Flow = Flow.Row,
            Gap = 8,
            Padding = new(14, 0, 18, 6),
        }
            .With(
                MapEventIcon = Icon(size: 100).With(Icon(Icons.Star, 40).At(Anchor.BottomRight)),
                Column(txtMapEvent = Heading(size: 30).Left(), txtMapEventCd).Spaced(0).Growing(),
                MapEventTips.At(Anchor.TopRight, 12, 12)
            )
            .Named(nameof(btnMapEvent))
            .Sized(376, 124)
            .Also(it => (it.LocalPosition, it.Interactable) = (new(MapEventAway, 0, 0), false));
    }

    public void BindButtons() => btnMapEvent.OnClick(OnMapEventClick);

    public void Show(bool show)
    {
        // A slide still under way in the other direction would compete with the new one for the
        // same x.
        btnMapEvent.KillTweens();
        btnMapEvent.LocalScale = Vector3.One;
        btnMapEvent.MoveLocalXTo(show ? 0 : MapEventAway, UIMain.SlideSeconds).Eased(Ease.InSine);
        // An event that is over must not be opened on its way out.
        btnMapEvent.Interactable = show;
        // When hiding, the old icon and text stay in place while the button slides out.
        if (!show || CurMapEvent is not { } mapEvent)
            return;

        MapEventTips.SetActive(!mapEvent.InCd);
        // Step skips completed events, so the completion text has to be written here.
        if (mapEvent.IsComplete)
            _mapEventCd.Show(null);
        MapEventIcon.SetIcon(AtlasType.UIAtlas, mapEvent.IconName);
        // The first child is the star added in the constructor, shown for the school league alone.
        MapEventIcon.Children[0].SetActive(mapEvent.Type == MapEventType.SchoolLeague);
        txtMapEvent.Text = mapEvent.Name.AsLocalization();
    }

    public void Complete()
    {
        _mapEventCd.Show(null);
        MapEventTips.SetActive(true);
    }

    public void Step()
    {
        // Nothing is counted or completed here without a manager and an unfinished event, or
        // before the guide named below is cleared.
        if (
            GameEntry.MapEvent is not { CurEvent: { IsComplete: false } mapEvent } events
            || !GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao)
        )
            return;
        if (mapEvent.InCd)
            _mapEventCd.Show(mapEvent.Cd > 0 ? mapEvent.Cd : null);
        else if (mapEvent.InEvent)
        {
            _mapEventCd.Show(mapEvent.WaitTime);
            if (mapEvent.WaitTime <= 0)
                events.CompleteEvent(false);
        }
    }

    private void OnMapEventClick()
    {
        MapEventTips.SetActive(false);
        // The cases for completed events stand before the general ones of the same type, which
        // would otherwise catch them. With no current event no case matches and nothing opens.
        switch (CurMapEvent)
        {
            case { Type: MapEventType.Normal }:
                UIMain.Open<UIMapEvent1>();
                break;
            case { Type: MapEventType.SchoolLeague, IsComplete: true }:
                UIMain.Open<UISchoolLeagueResult>();
                break;
            case { Type: MapEventType.SchoolLeague }:
                UIMain.Open<UISchoolLeauge>();
                break;
            case { Type: MapEventType.SeekingTrouble, IsComplete: true }:
                UIMain.Open<UISeekingTroubleResult>();
                break;
            case { Type: MapEventType.SeekingTrouble }:
                UIMain.Open<UISeekingTrouble>();
                break;
        }
    }
}

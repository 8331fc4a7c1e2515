namespace Pinewind.Game;

public enum UIFingerType
{
    /// <summary>A ring around the target.</summary>
    None,

    /// <summary>A ring around the target, and all else dimmed.</summary>
    Mask,

    /// <summary>Everything dimmed, and the target lifted above it.</summary>
    UIItem,
}

public sealed class UIFingerData
{
    public Action? OnClick { get; init; }
    public Node? Target { get; init; }

    /// <summary>From the target to the fingertip, in design units.</summary>
    public Vector3 Offset { get; init; }
    public int ClickTimes { get; set; } = 1;

    /// <summary>The target is on the map, not on the screen.</summary>
    public bool IsWorldPoint { get; init; }

    /// <summary>1 taps; any other taps with a ripple.</summary>
    public int AnimIndex { get; init; } = 1;
    public UIFingerType MaskType { get; init; } = UIFingerType.Mask;
    public string AudioClipName { get; init; } = MyButton.ClickSound;
}

/// <summary>A hand that taps at the one thing the player may tap. It keeps to its target wherever that moves.</summary>
public sealed partial class UIFinger : UIBase
{
    private const float MaskAlpha = 0.7f;
    private const int LiftedOrder = 550;

    private Widget? _lifted;
    private int? _orderBeforeLift;

    private UIFingerData Data => Payload<UIFingerData>();

    /// <summary>What the finger points at.</summary>
    public Node? Target => Data.Target;

    protected override void OnInit()
    {
        base.OnInit();
        PressThrough.Guard(Root, UIGuideMask.IsFirstPrompt);
        Mask.FadeTo(MaskAlpha, 0.25f).Linear().Unscaled();
        Mask.SetActive(Data.MaskType != UIFingerType.None);
        Fouce.SetActive(Data.MaskType != UIFingerType.UIItem);
        Hand.Play(Data.AnimIndex == 1 ? "dianji" : "dianji_quan");
        btnFinger.ClipName = Data.AudioClipName;
        btnFinger.Clicked += OnFingerClick;

        if (Data.Target is Widget widget)
        {
            widget.GetInParents<ScrollView>()?.Reveal(widget);
            if (Data.MaskType == UIFingerType.UIItem)
                (_lifted, _orderBeforeLift, widget.SortingOrder) = (widget, widget.SortingOrder, LiftedOrder);
            VeilTheRefused(widget);
        }

        LateUpdate();
    }

    protected override void OnClose()
    {
        base.OnClose();
        _lifted?.SortingOrder = _orderBeforeLift;
    }

    protected override void LateUpdate()
    {
        if (Data.Target is { IsDestroyed: false } target)
            Surround(Data.IsWorldPoint ? AreaOnMap(target) : AreaOnScreen((Widget)target));
        LayVeils();
        Hand.Pose();
    }

    // A tap beside the target is refused, so the hand beckons to show which tap is wanted.
    protected override void Update()
    {
        if (Pointer.Pressed && !PressThrough.IsOn(Root) && !btnFinger.ScreenRect.Contains(Pointer.Position))
            Beckon();
    }

    /// <summary>What a guide talks about, in window pixels: a thing on the screen whole, one on the map its middle.</summary>
    public static Rect SightOf(Node thing)
    {
        var area = thing is Widget widget
            ? AreaOnScreen(widget)
            : Rect.Around(AreaOnMap(thing).Center, new(NarrowSpot / 2));
        return area.Transformed(Canvas.Main.ToScreen);
    }

    private static Rect AreaOnMap(Node target)
    {
        var box = target.Get<Collider>()?.Box ?? default;
        var isPlot = box.Size.X > LargePlot;
        var middle = isPlot ? target.Position : target.ToWorld(box.Min + box.Size / 2);
        return Rect.Around(Util.WorldPointToUIPoint(middle).AsVector2(), new(isPlot ? WideSpot : NarrowSpot));
    }

    private static Rect AreaOnScreen(Widget target, float elbowroom = Elbowroom) =>
        Rect.Around(
            Canvas.Main.FromScreen(target.ScreenRect.Center),
            target.ScreenRect.Size / Canvas.PixelsPerUnit + new Vector2(elbowroom)
        );

    private void OnFingerClick()
    {
        Data.OnClick?.Invoke();
        if (--Data.ClickTimes <= 0)
            GameEntry.UI.CloseUI(this);
    }
}

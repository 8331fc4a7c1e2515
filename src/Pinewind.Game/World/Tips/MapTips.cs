/*
 * Hangs a tappable balloon over the map for one kind of pick-up. Start shows or hides it from the
 * game's state, and from then on AddMapRes and HideMapRes events for its type do so. A tap runs
 * GetReward, which either sends the waiting amount as an AddReward event and hides the icon, or
 * opens a panel. LateUpdate keeps the balloon and its collider clear of the main screen while the
 * icon is active.
 */
namespace Pinewind.Game;

/// <summary>
/// The values index IconsByType, so a new member needs its icon at the same position there.
/// </summary>
public enum MapTipsType
{
    Money,
    Spring,
    Sage,
    Gift,
    Lucky,
}

/// <summary>A pick-up over the map. It can be tapped only while its icon shows, as the collider is the icon's.</summary>
public sealed class MapTips(MapTipsType type) : BehaviourEx
{
    private static readonly string[] IconsByType =
    [
        Icons.Money,
        Icons.Spring,
        Icons.Sage,
        Icons.Gift,
        Sprites.Icon_fortune,
    ];

    public MapTipsType Type => type;
    public Node transIcon { get; private set; } = null!;

    private Widget _balloon = null!;

    private static DataManager Wallet => GameEntry.Data;

    /// <summary>
    /// Read only by Start: a change after that shows on the map only if an event announces it.
    /// </summary>
    private bool IsWaiting =>
        type switch
        {
            MapTipsType.Money => Wallet.TempMoney > 0,
            MapTipsType.Spring => GameEntry.Guide.IsGuideClear(GuideID.shengshuiyindao) && Wallet.TempSpring > 0,
            MapTipsType.Sage => Wallet.TempSage > 0,
            MapTipsType.Gift => GameEntry.GM.IsReady2GetGift,
            _ => !GameEntry.GM.HasGetLuckyBuff,
        };

    public static Node Create(MapTipsType type)
    {
        var tips = new MapTips(type);
        var balloon = tips._balloon = FloatingTips.Balloon(Theme.Icon(IconsByType[(int)type], 112));
        tips.transIcon = FloatingTips.Hung("Icon", balloon, TapLayer.Blocker).With(new Tappable(tips.GetReward));
        return new Node($"MapTips_{type}").With(tips.transIcon).With(tips);
    }

    public void GetReward()
    {
        // GetReward is public and can be called without a tap; a hidden pick-up then gives
        // nothing.
        if (!transIcon.ActiveSelf)
            return;

        switch (type)
        {
            case MapTipsType.Money:
                // The amount must go out before it is cleared: the other way round, 250 waiting
                // would be sent as 0.
                Collect(RewardKind.Money, Wallet.TempMoney);
                Wallet.TempMoney = 0;
                break;
            case MapTipsType.Spring:
                Collect(RewardKind.Spring, Wallet.TempSpring);
                Wallet.TempSpring = 0;
                break;
            case MapTipsType.Sage:
                Collect(RewardKind.Sage, Wallet.TempSage);
                Wallet.TempSage = 0;
                // Picking starts the next ripening, which the other amounts have no need of.
                GameEntry.GM.SageTreeCd = GameManager.RipeningSeconds;
                GameEntry.GM.ShowSage();
                break;

            // These two panels take the pick-up off the map themselves. They pay nothing yet, so they only click.
            case MapTipsType.Gift:
                UIBase.PlayButtonSound();
                GameEntry.UI.OpenUI<UIGiftHouse>();
                break;
            case MapTipsType.Lucky:
                UIBase.PlayButtonSound();
                GameEntry.UI.OpenUI<UIFortune>();
                break;
        }
    }

    protected override void Start()
    {
        transIcon.SetActive(IsWaiting);
        if (type != MapTipsType.Sage)
            transIcon.MoveLocalYTo(0.5f, 1.5f).Swaying();
    }

    // It slides clear of the main screen's buttons, and a tap finds it where it shows; it hides while it cannot.
    protected override void LateUpdate()
    {
        // Only the alpha drops for want of room. The icon stays active, so the search goes on each
        // frame and the balloon returns once a place is free.
        if (transIcon.ActiveSelf)
            _balloon.Alpha = ClearOfScreen.Keep(_balloon, transIcon.Get<Collider>()!) ? 1 : 0;
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // The type test belongs to both events, and param[0] is read for these two alone, as other
        // events may carry something else or nothing.
        if (eventID is EventID.AddMapRes or EventID.HideMapRes && (MapTipsType)param[0] == type)
            transIcon.SetActive(eventID == EventID.AddMapRes);
    }

    private void Collect(RewardKind kind, double amount)
    {
        GameEntry.Event.Send(EventID.AddReward, kind, amount);
        transIcon.SetActive(false);
    }
}

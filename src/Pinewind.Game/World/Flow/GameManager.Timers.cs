/*
 * Runs the school's timers as routines: spring water, sale machine takings, sage fruit, gifts and
 * the count of people leaving. Each is started through Restart, which stops its earlier run, so no
 * timer runs twice. The spring and takings loop by the minute, adding to a Temp amount and
 * announcing it. The fruit and gift countdowns end once ready and need a new start for the next.
 */
namespace Pinewind.Game;

public sealed partial class GameManager
{
    /// <summary>Seconds from one sage fruit or gift to the next.</summary>
    public const int RipeningSeconds = 300;

    private const float Minute = 60;

    /// <summary>
    /// Kept for each map, while SageTreeCd is one count for both. LoadMap has to stop the gift
    /// routine before changing MapIndex, or it would count down the other map's value.
    /// </summary>
    private static readonly MapKey GiftCdKey = MapKey.Numbered(nameof(GiftCd));

    private Routine? _addSpringRoutine,
        _showSageRoutine,
        _addMoneyRoutine,
        _showGiftRoutine,
        _countExitsRoutine;

    public DivineSpringData DS_Data => field ??= GameEntry.Data.GetDivineSpringData(DivineSpringID.圣泉);
    public SageTreeData ST_Data => field ??= GameEntry.Data.GetSageTreeData(SageTreeID.武圣树);

    public bool IsReady2GetSage { get; private set; }
    public bool IsReady2GetGift { get; private set; }

    /// <summary>How many left the school in the last full minute.</summary>
    public int MinExitPeople { get; private set; }

    /// <summary>How many have left in the minute that is running.</summary>
    public int MinuteExitPeople
    {
        get => GameEntry.GameData.GetInt(nameof(MinuteExitPeople));
        set => GameEntry.GameData.SetInt(nameof(MinuteExitPeople), value);
    }

    /// <summary>
    /// Stored each second, so a restart resumes it. It stays at 0 once ripe, and ShowSage then
    /// makes the fruit ready at once.
    /// </summary>
    public int SageTreeCd
    {
        get => GameEntry.GameData.GetInt(nameof(SageTreeCd), RipeningSeconds);
        set => GameEntry.GameData.SetInt(nameof(SageTreeCd), value);
    }

    public int GiftCd
    {
        get => GameEntry.GameData.GetInt(GiftCdKey, RipeningSeconds);
        set => GameEntry.GameData.SetInt(GiftCdKey, value);
    }

    public void AddSpring() => Restart(ref _addSpringRoutine, FillSpring());

    public void ShowSage() => Restart(ref _showSageRoutine, RipenSage());

    public void ShowGift() => Restart(ref _showGiftRoutine, AwaitGift());

    public void UnlockScaleMachine()
    {
        GameEntry.Map!.SaleMachine.Node.SetActive(true);
        Restart(ref _addMoneyRoutine, CollectTakings());
    }

    private static void Announce(MapTipsType pickUp) => GameEntry.Event.Send(EventID.AddMapRes, pickUp);

    private static IEnumerable<Wait> CollectTakings()
    {
        while (true)
        {
            yield return Wait.Seconds(Minute);
            GameEntry.Data.TempMoney += GameEntry.Data.FinalSaleMachineFee;
            Announce(MapTipsType.Money);
        }
    }

    /// <summary>
    /// A restart drops the part of the minute already waited.
    /// </summary>
    private IEnumerable<Wait> FillSpring()
    {
        yield return Wait.Until(() => GameEntry.Guide.IsGuideClear(GuideID.chuangtianyayingdao));
        // Water waiting is announced after each fill, and again as the next cycle starts.
        while (true)
        {
            if (GameEntry.Data.TempSpring > 0)
                Announce(MapTipsType.Spring);
            yield return Wait.Seconds(Minute);
            GameEntry.Data.TempSpring += DS_Data.CurSpeed;
            Announce(MapTipsType.Spring);
        }
    }

    private IEnumerable<Wait> RipenSage()
    {
        IsReady2GetSage = false;
        while (SageTreeCd > 0)
        {
            SageTreeCd--;
            yield return Wait.Seconds(1);
        }
        IsReady2GetSage = true;
        // Set rather than added, because a ripe fruit passes here again on each map load and would
        // otherwise pile up.
        GameEntry.Data.TempSage = ST_Data.CurSpeed;
        Announce(MapTipsType.Sage);
    }

    private IEnumerable<Wait> AwaitGift()
    {
        IsReady2GetGift = false;
        while (GiftCd > 0)
        {
            GiftCd--;
            yield return Wait.Seconds(1);
        }
        IsReady2GetGift = true;
        Announce(MapTipsType.Gift);
    }

    /// <summary>
    /// The swap comes before the wait, so a restart closes the running count early: with 7 counted,
    /// MinExitPeople becomes 7 at once and counting resumes from 0.
    /// </summary>
    private IEnumerable<Wait> CountExits()
    {
        while (true)
        {
            (MinExitPeople, MinuteExitPeople) = (MinuteExitPeople, 0);
            yield return Wait.Seconds(Minute);
        }
    }
}

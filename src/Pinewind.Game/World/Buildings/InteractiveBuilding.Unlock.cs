namespace Pinewind.Game;

public abstract partial class InteractiveBuilding
{
    /// <summary>Whatever must be built before it has been.</summary>
    public virtual bool IsReady2Unlock => false;

    /// <summary>The school level that the unlock asks for; not an amount of honour.</summary>
    public virtual int NeedHonour => 0;
    public virtual double UnlockPrice => 0;

    /// <summary>Only the show of an unlock. A facility that is bought overrides it with <see cref="Buy"/>.</summary>
    public virtual void DoUnlock() => PlayUnlock();

    protected void PlayUnlock()
    {
        objLocked?.SetActive(false);
        objUnlock?.SetActive(true);
        objReady?.SetActive(false);
        PlayVFX(UnlockEffect);
        GameEntry.Audio.PlaySound("YX_buildEnd");
        GameEntry.SDK.SendEvent("build_complete", new() { ["build_"] = B_ID });
    }

    /// <summary>
    /// Flies here and runs <paramref name="unlock"/>, which charges the price. The money may be spent on something
    /// else during the flight, so the checks are made at both ends of it.
    /// </summary>
    protected void Buy(Action unlock)
    {
        if (CheckCanBuy())
            FocusBuilding(() =>
            {
                if (CheckCanBuy())
                    unlock();
            });
    }

    /// <summary>Shows whichever of "Locked", "Ready" and "Unlock" is true now.</summary>
    protected void RefreshLook()
    {
        objLocked?.SetActive(!IsUnlock);
        objUnlock?.SetActive(IsUnlock);
        RefreshReady();
    }

    private void RefreshReady()
    {
        if (objReady is null)
            return;

        objReady.SetActive(!IsUnlock && IsReady2Unlock);
        if (objReady.ActiveSelf)
            objLocked?.SetActive(false);
    }

    /// <summary>Tells the player when the school level or the money falls short.</summary>
    protected bool CheckCanBuy()
    {
        if (IsUnlock || !IsReady2Unlock)
            return false;

        if (GameEntry.MapLevel.MapLevel < NeedHonour)
            GameEntry.GM.DoNotEnoughHonourEvent();
        else if (GameEntry.Data.Money < UnlockPrice)
            GameEntry.GM.DoNotEnoughMoneyEvent();
        else
            return true;
        return false;
    }
}

/*
 * Fills the hero popup and carries out what its buttons ask. OnOpen takes the hero from the
 * payload, and from then on the popup is drawn from _curData, which only Browse replaces. Refresh
 * redraws after opening, after browsing and on events for experience, a removed weapon or sage.
 * OnUpgradeClick spends the sage and raises the star, but does not call Refresh itself.
 */
namespace Pinewind.Game;

public sealed class UIPowerBookInfoData
{
    public PowerBookData Data = new();
}

/// <summary>One hero in full, and the raising of its stars.</summary>
public sealed partial class UIPowerBookInfo : UIPopup
{
    private const float ShortOfSage = 0.6f;

    public PowerBookData _curData { get; private set; } = null!;

    private static List<PowerBookData> Heroes => GameEntry.Data.PowerBookDatas;

    /// <summary>What a pass is worth, for the heroes who learn in an arena.</summary>
    private string ExpPerPass =>
        _curData.ID.string2Enum<PowerBookID>() switch
        {
            PowerBookID.武师 => $"{GameEntry.Data.GetNoviceFieldData(NoviceFieldID.经验).CurValue}",
            >= PowerBookID.战士 and <= PowerBookID.器宗 =>
                $"{GameEntry.Data.GetMasterFieldData(MasterFieldID.经验).CurValue}",
            _ => "",
        };

    public void Refresh()
    {
        var hero = _curData;
        Bg.Title.ChangeKey(hero.Name);
        txtDes.ChangeKey(hero.PowerBookDes);
        txtLv.Text = hero.LevelText();
        txtPower.Text = $"{hero.TotalPower}";
        _figure.Show(hero);
        btnWeapon.Show(hero);

        // The first entry is left out, so the arrows appear once any later hero is unlocked.
        var hasCompany = Heroes.Skip(1).Any(other => other.IsUnlock);
        btnPrevious.SetActive(hasCompany);
        btnNext.SetActive(hasCompany);

        foreach (var (stat, value, raised) in Stats)
        {
            value.Text = $"{stat.OfHero(hero)}";
            raised.SetActive(hero.Weapon is { } weapon && stat.OfWeapon(weapon) > 0);
        }
        txtCritical.Text =
            $"{Texts.暴击率.AsLocalization()}{hero.CurCRT}%"
            + $"+{GameEntry.MapLevel.CurMapLevelData.RateUp.Plain()}%".InGreen();

        RefreshExp(hero);
        RefreshStars(hero);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        _curData = Payload<UIPowerBookInfoData>().Data;
        Refresh();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is EventID.RefreshExp or EventID.RemoveWeapon or EventID.ChangeSage)
            Refresh();
    }

    private void RefreshExp(PowerBookData hero)
    {
        txtExp.Text = hero.IsCapped
            ? Texts.满级.AsLocalization()
            : $"{hero.CurExp}/{hero.CurNeedExp} {Texts.经验.AsLocalization()}";
        // A capped hero gets a full bar without the division. The cast keeps the fraction, since
        // 30 / 120 between integers would be 0 rather than 0.25.
        imgExp.FillAmount = hero.IsCapped ? 1 : (float)hero.CurExp / hero.CurNeedExp;
        txtExpDes.Text = hero.ExpDes.AsLocalization().Replace("xx", ExpPerPass);
    }

    private void RefreshStars(PowerBookData hero)
    {
        tlgStar.ShowStarsOf(hero);

        objMaxLv.SetActive(hero.IsMaxLevel);
        objStarUp.SetActive(!hero.IsMaxLevel);
        // Names the level for the next star: a hero with 2 stars is told 3 * LevelsPerStar.
        txtStarUp.Text = Texts.升星_说明.AsLocalization((hero.StarCount + 1) * PowerBookData.LevelsPerStar);
        txtSage.Text = GameEntry.Data.Sage.Plain();
        txtPrice.Text = $"{hero.CurNeedSage}";
        // Fades only for a hero who is ready but short of sage; one who is not ready is greyed
        // below instead.
        btnUpgrade.SetFade(hero.IsReady2StarUp && GameEntry.Data.Sage < hero.CurNeedSage ? ShortOfSage : 1);
        if (!hero.IsReady2StarUp)
            btnUpgrade.SetGray();
        else
            btnUpgrade.Gray = false;
    }

    private void OnUpgradeClick()
    {
        if (!_curData.IsReady2StarUp || GameEntry.Data.Sage < _curData.CurNeedSage)
        {
            GameEntry.GM.LeadToSageTree();
            return;
        }

        // Paid before DoStarUp touches the hero, so the sum spent is the one just checked.
        GameEntry.Data.UseSage(_curData.CurNeedSage);
        _curData.DoStarUp();
        StarUpVFX.Play();
        GameEntry.Audio.PlaySound("YX_Up");
        // StarCount is read after DoStarUp, so it takes in the new star: at 3 stars, the one at
        // index 2 pops.
        tlgStar[_curData.StarCount - 1].Scaled(2.4f).ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
    }

    private void Browse(int step)
    {
        // The hero on show stays in the list even when locked, so that IndexOf can find it.
        var joined = Heroes.FindAll(hero => hero.IsUnlock || hero == _curData);
        // Adding Count keeps the index from going negative: with 3 heroes, a step back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        _curData = joined[(joined.IndexOf(_curData) + step + joined.Count) % joined.Count];
        Refresh();
    }
}

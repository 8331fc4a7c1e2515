namespace Pinewind.Game;

// How a system's button comes to be on the screen.
public sealed partial class UIMain
{
    private const string PowerBookIcon = Sprites.Img_zy_zlb,
        AdventureIcon = Sprites.Img_zy_cty,
        TowerIcon = Sprites.Img_zy_plt,
        BlessingHallIcon = Sprites.Img_zy_fzd;

    /// <summary>The unit of the height of a new hero's leap.</summary>
    private const float LeapUnit = 200;

    /// <summary>Brings the flying medallion down to the size of a button.</summary>
    private const float LandingScale = 0.5f;

    public void ShowPowerBookSystem(Action? callback = null) =>
        ShowSystem(PowerBookIcon, btnPowerBook, PowerBookSystemVFX, callback);

    public void ShowAdventureSystem(Action? callback = null) =>
        ShowSystem(AdventureIcon, btnAdventure, AdventureSystemVFX, callback);

    public void ShowBlessingHallSystem(Action? callback = null) =>
        ShowSystem(BlessingHallIcon, btnBlessingHall, BlessingHallSystemVFX, callback);

    public void ShowTowerSystem(Action? callback = null)
    {
        GameEntry.Tower.StartRank();
        ShowSystem(TowerIcon, btnTower, TowerSystemVFX, callback);
    }

    public void GetFirstWeapon(Action? callback = null)
    {
        btnLuckyWheel.SetActive(true);
        ShowTempSystem(
            Sprites.Img_zlb_dagougun,
            btnPowerBook,
            () =>
            {
                PowerBookSystemVFX.Play();
                Nudge(btnPowerBook).OnComplete(callback);
            }
        );
    }

    public void ShowNewStudentVFX()
    {
        PopTemp(iconAlpha: 0);
        var (from, to, height) = (ImgTemp.Position, btnPowerBook.Position, Dice.Looks.Range(0.5f, 2) * LeapUnit);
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
                Nudge(btnPowerBook);
                ImgTemp.SetActive(false);
            });
    }

    /// <summary>The first guide is over: shows the rest of the screen and starts play.</summary>
    public void ShowHidePanel()
    {
        HideInGuide.SetActive(true);
        GameEntry.GM.GameStart();
    }

    private static Tween Nudge(Widget button) => button.ScaleTo(1.1f, 0.1f).Loops(2, yoyo: true);

    private void RevealSystems()
    {
        var guide = GameEntry.Guide;
        btnBlessingHall.SetActive(guide.IsGuideClear(GuideID.shengshuiyindao));
        btnPowerBook.SetActive(guide.IsGuideClear(GuideID.zhanlipuyingdao));
        btnAdventure.SetActive(guide.IsGuideClear(GuideID.chuangtianyayingdao) || guide.EnableAdventureGuide);
        btnLuckyWheel.SetActive(GameEntry.Weapon.HasWeapon);
        btnTower.SetActive(guide.EnableTowerGuide);
        btnTower.Parent!.SetActive(btnTower.ActiveSelf || btnAdventure.ActiveSelf);
        btnTask.SetActive(!GameEntry.Task.IsCompleteAllTask);
        if (btnTask.ActiveSelf)
            ShowTaskBadge(GameEntry.Task.CurTaskData);
        HideInGuide.SetActive(guide.IsGuideClear(GuideID.xinshouyingdao));
    }

    private void ShowSystem(string icon, MyButton button, Burst effect, Action? callback)
    {
        // The shelf makes room first, so that the icon has a place to fly to.
        if (!button.ActiveSelf)
        {
            button.Parent!.SetActive(true);
            button.SetActive(true);
            button.LocalScale = Vector3.Zero;
        }
        ShowTempSystem(
            icon,
            button,
            () =>
            {
                effect.Play();
                button.LocalScale = Vector3.Zero;
                button.ScaleTo(1, 0.15f).Eased(Ease.OutBack).OnComplete(callback);
            }
        );
    }

    // A flight is never cut short by the next one, because a guide may be waiting for its arrival.
    private void ShowTempSystem(string icon, Widget target, Action arrived)
    {
        PopTemp(iconAlpha: 1);
        TempIcon.SetIcon(icon);
        ImgTemp.ScaleTo(LandingScale, 1).Eased(Ease.InQuad).Delayed(0.75f);
        ImgTemp
            .MoveTo(target.Position, 1)
            .Eased(Ease.InBack)
            .Delayed(0.75f)
            .OnComplete(() => ImgTemp.SetActive(false))
            .OnComplete(arrived);
    }

    private void PopTemp(float iconAlpha)
    {
        GameEntry.Audio.PlaySound("YX_UnlockSystem");
        ImgTemp.SetActive(true);
        (ImgTemp.LocalPosition, ImgTemp.LocalScale, TempIcon.Alpha) = (Vector3.Zero, Vector3.Zero, iconAlpha);
        _newHeroStar.Alpha = 1 - iconAlpha;
        ImgTemp.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}

/*
 * Brings system buttons onto the screen in two ways. RevealSystems sets them all at once from the
 * guides' progress when the screen opens, without animation. The Show methods instead go through
 * ShowSystem during play: an icon flies to the button, which then pops up and runs the caller's
 * callback.
 */
namespace Pinewind.Game;

// How a system's button comes to be on the screen.
public sealed partial class UIMain
{
    internal const string TowerIcon = Sprites.Img_zy_plt;
    private const string PowerBookIcon = Sprites.Img_zy_zlb,
        AdventureIcon = Sprites.Img_zy_cty,
        BlessingHallIcon = Sprites.Img_zy_fzd;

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

    /// <summary>
    /// The heroes' button is only nudged, not revealed, so it must already be on the screen to be
    /// seen.
    /// </summary>
    public void GetFirstWeapon(Action? callback = null)
    {
        btnLuckyWheel.SetActive(true);
        _flight.Fly(
            Sprites.Img_zlb_dagougun,
            btnPowerBook,
            () =>
            {
                PowerBookSystemVFX.Play();
                Nudge(btnPowerBook).OnComplete(callback);
            }
        );
    }

    public void ShowNewStudentVFX() => _flight.Leap(btnPowerBook, () => Nudge(btnPowerBook));

    /// <summary>The first guide is over: shows the rest of the screen and starts play.</summary>
    public void ShowHidePanel()
    {
        HideInGuide.SetActive(true);
        GameEntry.GM.GameStart();
    }

    /// <summary>
    /// Grows to 1.1 and comes back, in 0.1 seconds each way.
    /// </summary>
    private static Tween Nudge(Widget button) => button.ScaleTo(1.1f, 0.1f).Loops(2, yoyo: true);

    private void RevealSystems()
    {
        var guide = GameEntry.Guide;
        btnBlessingHall.SetActive(guide.IsGuideClear(GuideID.shengshuiyindao));
        btnPowerBook.SetActive(guide.IsGuideClear(GuideID.zhanlipuyingdao));
        // An enabled guide is enough, since the player needs the button in order to follow it.
        btnAdventure.SetActive(guide.IsGuideClear(GuideID.chuangtianyayingdao) || guide.EnableAdventureGuide);
        btnLuckyWheel.SetActive(GameEntry.Weapon.HasWeapon);
        btnTower.SetActive(guide.EnableTowerGuide);
        // Must come after both buttons are set, because it reads their state: an empty shelf is
        // hidden.
        btnTower.Parent!.SetActive(btnTower.ActiveSelf || btnAdventure.ActiveSelf);
        _task.Reveal();
        HideInGuide.SetActive(guide.IsGuideClear(GuideID.xinshouyingdao));
    }

    /// <summary>
    /// The callback runs only when the button has fully grown. The flight waits 0.75 seconds and
    /// lasts 1, and the growth takes 0.15, so that is about 1.9 seconds after the call.
    /// </summary>
    private void ShowSystem(string icon, MyButton button, Burst effect, Action? callback)
    {
        // The shelf makes room first, so that the icon has a place to fly to.
        if (!button.ActiveSelf)
        {
            button.Parent!.SetActive(true);
            button.SetActive(true);
            // At zero scale the button holds its place unseen until the icon lands.
            button.LocalScale = Vector3.Zero;
        }
        _flight.Fly(
            icon,
            button,
            () =>
            {
                effect.Play();
                // Set again for a button that was already showing, so that it pops up in the same
                // way.
                button.LocalScale = Vector3.Zero;
                button.ScaleTo(1, 0.15f).Eased(Ease.OutBack).OnComplete(callback);
            }
        );
    }
}

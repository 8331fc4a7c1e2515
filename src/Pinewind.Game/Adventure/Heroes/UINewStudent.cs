/*
 * Plays the scene in which a new hero is revealed. OnOpen reads the ID from the payload, unlocks
 * the hero and shows the earlier skin while the rays grow; after the suspense, Reveal swaps the
 * skin, brings in the title and words and lets the player close. OnClose then decides what
 * follows: a guide, or an effect on the main screen. m_HandleAble guards the close button through
 * the suspense.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>
/// The payload the screen is opened with. Its ID must belong to a known hero, as OnOpen uses the
/// result of the lookup without a null check.
/// </summary>
public sealed class UINewStudentData
{
    public string ID = "";
}

/// <summary>A student turns into a hero before the player's eyes, and joins the roster.</summary>
public sealed class UINewStudent : UIBase
{
    /// <summary>
    /// Times both the growth of the rays and the wait before Reveal, so the two end together.
    /// </summary>
    private const float SuspenseSeconds = 1.5f;

    private readonly HeroView _figure = new(unit: 240, facing: 190, room: new(new(-2.2f, -0.4f), new(2.2f, 4.8f)));
    private readonly Burst _flash = new(620);
    private readonly Image _rays = Rays(1500);
    private readonly Image Title = Ribbon(Texts.新侠客);
    private readonly LocalizationText txtName = Outlined(size: 96).Colored(Gold, Ink);
    private readonly LocalizationText txtDes = Outlined(size: 42).Lines(2);
    private readonly LocalizationText txtNotice = Outlined(size: 34).Colored(Sand, Ink);
    private Widget _words;

    public PowerBookData PB_Data { get; private set; } = null!;
    public MyButton btnClose { get; private set; }

    private readonly Widget _built;

    public UINewStudent()
    {
        _words = Column(txtName, txtDes, Spacer(), txtNotice, Outlined(Texts.点击继续, 32).Pulsing(1.06f)).Spaced(8);
        _built = Screen(
            btnClose = Mask().Named("CloseUINewStudent").Also(it => it.Alpha = 0.9f).OnClick(OnCloseClick),
            _rays.At(Anchor.Center, y: 150),
            Glow(1100).At(Anchor.Center, y: 150),
            Picture(Sprites.Reveal_pedestal).At(Anchor.Center, y: -235),
            _figure.At(Anchor.Center, y: -190),
            _flash.At(Anchor.Center, y: 150),
            Title.At(Anchor.Center, y: 700),
            _words.Sized(940, 440).At(Anchor.Center, y: -620)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        GameEntry.Audio.PlaySound("YX_juese");
        PB_Data = GameEntry.Data.GetPowerBookData(Payload<UINewStudentData>().ID)!;
        // Set before the events go out, so that whoever handles them already finds the hero
        // unlocked.
        PB_Data.IsUnlock = true;
        txtName.ChangeKey(PB_Data.Name);
        txtDes.ChangeKey(PB_Data.NewDes);
        txtNotice.ChangeKey(PB_Data.Notice);
        GameEntry.Event.Send(EventID.NewStudent);
        GameEntry.SDK.SendOnceEvent("UnlockNewHero", new() { ["ID"] = PB_Data.ID });

        // Taps on the mask do nothing until Reveal sets this back to true.
        m_HandleAble = false;
        _words.SetActive(false);
        // The title starts from nothing at each opening, because an earlier Reveal has left it at
        // full size.
        Title.LocalScale = Vector3.Zero;
        _rays.Scaled(0).ScaleTo(0.55f, SuspenseSeconds).Eased(Ease.InQuad);
        _figure.Show(PB_Data.SkinNameBefore);
        _figure.Loop("Drill");
        After(SuspenseSeconds, Reveal);
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Event.Send(EventID.RefreshExp);
        // IDs are compared with the names of the enum's members, so renaming a member would break
        // the match. This hero leads into the roster guide and skips the effect on the main
        // screen.
        if (PB_Data.ID == nameof(PowerBookID.门生))
        {
            GameEntry.Guide.EnalbePowerBookGuide = true;
            return;
        }

        // Asked for only while the group guide is not yet enabled. The effect below still plays
        // for this hero.
        if (PB_Data.ID == nameof(PowerBookID.武师) && !GameEntry.Guide.EnableGroupGuide)
            GameEntry.GM.EnableGroupGuide();
        GameEntry.UI.GetUI<UIMain>()?.ShowNewStudentVFX();
    }

    private void Reveal()
    {
        _figure.Show(PB_Data.SkinName);
        // The win plays once, and its callback starts the standing loop.
        _figure.Play("Win", () => _figure.Loop("Stand"));
        _flash.Play();
        // Takes the rays from the 0.55 they reached in the suspense to full size.
        _rays.ScaleTo(1, 0.25f);
        Title.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        _words.SetActive(true);
        m_HandleAble = true;
    }

    private void OnCloseClick()
    {
        if (m_HandleAble)
            GameEntry.UI.CloseUI(this);
    }
}

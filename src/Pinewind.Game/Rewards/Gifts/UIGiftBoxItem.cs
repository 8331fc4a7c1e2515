/*
 * Shows one gift box and what it holds. Init stores the content and leaves its icon transparent;
 * Open plays the picked or the quieter clip, depending on the index it is given. The clip's event
 * then calls ShowContent, which lets the content rise and marks the picked box. IsGet carries the
 * choice on to the gift house, which pays Data for the boxes that have it set.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>One box of the gift house.</summary>
public sealed class UIGiftBoxItem(int index) : UICell
{
    private const float Size = 250;

    /// <summary>The picked box keeps the player waiting a moment longer than the others.</summary>
    private const float Suspense = 0.35f;

    /// <summary>The content rises out of its box, rests a moment, then bobs over it.</summary>
    private const float Rise = 0.25f,
        Rest = 0.25f;

    private readonly Animator _animator = new(GiftBoxClips.All) { IsUnscaled = true };
    private readonly Image imgIcon = Icon(size: 170).At(Anchor.Center);
    private readonly Label txtReward = Outlined(size: 54).At(Anchor.Top, y: 66);
    private readonly Widget _light = Rays(520).At(Anchor.Center, y: 110).Hidden(),
        _mark = Badge(Texts.你的礼物, Tone.Go).At(Anchor.Bottom, y: -40).Hidden();
    private readonly Burst _burst = new(240);

    /// <summary>Its content will be paid.</summary>
    public bool IsGet { get; set; }
    public RewardData Data { get; private set; } = null!;
    public MyButton Button => (MyButton)Root;

    /// <summary>
    /// Call it once for each item, before Open: it subscribes to the animator each time. The
    /// event's name can be ignored, as the clips raise just one. The boxes start to fidget after 0,
    /// 0.4 and 0.8 seconds.
    /// </summary>
    public void Init(RewardData data)
    {
        (Data, IsGet) = (data, false);
        imgIcon.SetIcon(AtlasType.UIAtlas, data.IconName);
        (imgIcon.Alpha, imgIcon.LocalPosition) = (0, new(0, 100, 0));
        txtReward.Text = data.RewardNum.double2String();
        _animator.EventReached += _ => ShowContent();
        // The boxes fidget in turn.
        After(0.4f * index, () => _animator.Play("wait")).Unscaled();
    }

    public void Open(int pickedIndex)
    {
        // A tween killed midway leaves the scale it had reached, so the scale goes back to 1 by
        // hand.
        Root.KillTweens();
        Button.LocalScale = Vector3.One;
        Button.Interactable = false;
        IsGet = pickedIndex == index;
        // The picked lid pops after 0.35 + 0.24 = 0.59 seconds, the others after 0.15, so the
        // player's own gift comes last.
        if (IsGet)
            After(Suspense, () => _animator.Play("open", () => _animator.Play("stop"))).Unscaled();
        else
            _animator.Play("open2", () => _animator.Play("stop2"));
    }

    /// <summary>
    /// The names given here are the path that GiftBoxClips looks up. The icon stands outside the
    /// box's stack, so tilt and squash leave it alone.
    /// </summary>
    protected internal override Widget Build() =>
        Tappable(
                _light,
                Icon(Sprites.GiftBox_shadow, Size * 1.1f).At(Anchor.Center),
                Stack(Icon($"GiftBox_{index + 1}", Size), Icon($"GiftLid_{index + 1}", Size).Named(GiftBoxClips.Lid))
                    .Named(GiftBoxClips.Box),
                imgIcon.With(txtReward, _burst),
                _mark
            )
            .Sized(Size, Size)
            .With(_animator);

    protected override void LateUpdate() => _animator.Pose();

    private void ShowContent()
    {
        _light.SetActive(IsGet);
        _mark.SetActive(IsGet);
        if (IsGet)
        {
            txtReward.Color = Gold;
            _burst.Play();
        }
        imgIcon.FadeTo(1, Rise).Unscaled();
        imgIcon.MoveLocalYTo(140, Rise).Unscaled();
        // Waits 0.5 seconds, until the rise to 140 is over; otherwise two tweens would set the
        // same height at once. It then swings between 140 and 120.
        imgIcon
            .MoveLocalYTo(120, 1)
            .Eased(Ease.InOutQuad)
            .Delayed(Rise + Rest)
            .Loops(Tween.Forever, yoyo: true)
            .Unscaled();
    }
}

/*
 * Lays out the fortune popup and plays its opening ceremony. Build makes the cup, the slip and the
 * buttons from Data and Lucky, which the other half of the class draws as the object is created.
 * Build fills tlgStar and the widget fields, so it must run before OnInit lights the stars and
 * calls PlayCeremony. That method then hides the slip and the buttons and brings them back in one
 * sequence.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UILuckyBuff
{
    /// <summary>From the first shake of the sticks to the last star.</summary>
    public const float CeremonySeconds = ShakeSeconds + RiseSeconds + 1;

    /// <summary>
    /// The 1 added in CeremonySeconds covers the unrolling of the slip, 0.3, and up to five stars
    /// at 0.14 each, 0.7; the whole takes 1.2 + 0.5 + 1 = 2.7 seconds.
    /// </summary>
    private const float ShakeSeconds = 1.2f,
        RiseSeconds = 0.5f;

    /// <summary>The slip's words, by its stars.</summary>
    private static readonly string[] Slips = [Texts.签文1, Texts.签文2, Texts.签文3, Texts.签文4, Texts.签文5];

    private readonly Burst _flash = new(420);
    private Toggle[] tlgStar = null!;
    private Widget _cup = null!,
        _stick = null!,
        _fortune = null!,
        _choices = null!;

    public Label txtDes { get; } = Body(size: 38);
    public MyButton btnClaim { get; private set; } = null!;
    public MyButton btnAds { get; private set; } = null!;

    protected override Widget Build() =>
        Popup(
            Texts.今日运势,
            Stack(Silk(Twilight, Mulberry).Filling(5).With(Rays(1100), Cup(), Slip(), _flash), PictureFrame())
                .Sized(height: 920),
            _choices = Row(
                btnClaim = Button(Texts.领取).OnClick(OnClaimClick),
                btnAds = AdButton(IsWindfall ? Texts.双倍领取 : Texts.时长加倍).OnClick(OnAdsClick)
            )
        );

    /// <summary>
    /// Shaking _cup moves all three pictures together, while _stick can still rise on its own.
    /// </summary>
    private Widget Cup() =>
        _cup = Stack(
                Picture(Sprites.Fortune_sticks),
                _stick = Picture(Sprites.Fortune_stick),
                Picture(Sprites.Fortune_cup)
            )
            .At(Anchor.Center, y: -90);

    /// <summary>
    /// Lucky runs from 1 to MostStars, so Slips needs one entry for each star: three stars read
    /// Slips[2].
    /// </summary>
    private Widget Slip() =>
        _fortune = Picture(Sprites.Fortune_slip)
            .At(Anchor.Center)
            .With(
                Column(
                        Heading(Slips[Lucky - 1], 52).Colored(Loss),
                        Stars(out tlgStar, MostStars, 76),
                        Stack(Glow(300), Icon(Data.IconName, 190)),
                        Heading(Data.Name, 48),
                        Badge(Data.BuildingName, Tone.Magic),
                        txtDes.Sized(height: 104),
                        Caption(IsWindfall ? Texts.立即获得 : Texts.持续半小时)
                    )
                    .Spaced(6)
                    .Filling(new(104, 60))
            );

    /// <summary>The cup is shaken until one stick rises out of it, and that unrolls into the fortune.</summary>
    private void PlayCeremony()
    {
        GameEntry.Audio.PlaySound("YX_qiuqian");
        Array.ForEach<Widget>([_fortune, _choices], piece => piece.Scaled(0));
        var ceremony = Node.Sequence()
            .Then(Tween.Value(_cup, 0, 1, ShakeSeconds, Shake).Linear())
            .Then(_stick.MoveLocalYTo(210, RiseSeconds).Eased(Ease.OutBack))
            .Call(() =>
            {
                // The slip takes over from the cup at full width and a tenth of its height, so the
                // next tween only unrolls it downwards and upwards.
                _flash.Play();
                _cup.SetActive(false);
                _fortune.LocalScale = new(1, 0.1f, 1);
            })
            .Then(_fortune.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .With(_choices.ScaleTo(1, 0.3f));
        // Reads IsOn, so the stars must be lit before the ceremony starts. Each lit star shrinks
        // to 0 here, while the sequence is still being put together, and pops up in its turn.
        foreach (var star in tlgStar.Where(star => star.IsOn))
            ceremony.Then(star.OnLook!.Scaled(0).ScaleTo(1, 0.14f).Eased(Ease.OutBack));
        ceremony.Unscaled();
    }

    private void Shake(float progress)
    {
        // The first sine is 0 at both ends, so the cup starts and ends upright; the second gives
        // five full sways. At progress 0.45 swing is about 0.99: an angle of 15.8, 25.7 to the
        // left and 29.6 up.
        var swing = float.SinPi(progress) * float.SinPi(10 * progress);
        (_cup.Angle, _cup.LocalPosition) = (16 * swing, new(-26 * swing, 30 * MathF.Abs(swing), 0));
    }
}

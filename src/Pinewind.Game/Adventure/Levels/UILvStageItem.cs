using System.Diagnostics.CodeAnalysis;
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>One level: a stone platform under a tag that says what it asks for, or that it is cleared.</summary>
public sealed class UILvStageItem : UICell
{
    private const float TagSeconds = 0.15f;

    private Image imgGround;
    private Widget transInfo,
        objClear,
        objTarget,
        objLock,
        objBox;
    private Label txtPower,
        txtNumber;

    public AdventureData Data { get; private set; } = null!;

    /// <summary>Where the leader stands, from the middle of the page.</summary>
    public Vector2 RolePos => Root.Offset + new Vector2(0, 26);

    private bool IsOpen => Data.IsComplete || Data.IsReady2Play;

    public void Init(AdventureData level, Vector2 place)
    {
        Root.At(Anchor.Center, place.X, place.Y);
        transInfo.KillTweens();
        (Data, transInfo.LocalScale) = (level, Vector3.One);
        Root.Name = $"Adventure_{level.ID}";
        imgGround.Name = $"Adventure_{level.ID}_Ground";
        txtNumber.Text = $"{level.AreaIndex}-{level.LevelIndex}";
    }

    public void Refresh(int groupPower)
    {
        objClear.SetActive(Data.IsComplete);
        objTarget.SetActive(!Data.IsComplete);
        objBox.SetActive(!Data.IsComplete && (Data.WeaponID != "" || Data.LevelIndex == AdventureData.LevelsPerArea));
        objLock.SetActive(!IsOpen);
        RefreshPower(groupPower);
        // The chosen level's included: only choosing it again brings back its own ground.
        SetGround(IsOpen ? Sprites.Img_cty_ditai1 : Sprites.Img_cty_ditai3);
    }

    /// <summary>Red while the group is weaker than the level asks, green once it is not.</summary>
    public void RefreshPower(int groupPower) =>
        txtPower.Text = $"<color={(groupPower < Data.Power ? "#e73b1a" : "#75e939")}>{Data.Power}</color>";

    /// <summary>The tag gives way to the leader on the chosen level.</summary>
    public void ShowHideInfo(bool isShow)
    {
        transInfo.KillTweens();
        transInfo.ScaleTo(isShow ? 1 : 0, TagSeconds).Eased(isShow ? Ease.OutBack : Ease.InBack).Unscaled();
        SetGround(isShow ? Sprites.Img_cty_ditai1 : Sprites.Img_cty_ditai2);
    }

    private readonly Widget _built;
    private readonly Action<UILvStageItem> onClick;

    public UILvStageItem(Action<UILvStageItem> onClick)
    {
        this.onClick = onClick;
        _built = Tappable(
                imgGround = Picture().Sized(250, 150),
                objLock = Icon(Icons.Lock, 66).At(Anchor.Center, y: 40),
                txtNumber = Outlined(size: 30).At(Anchor.Bottom, y: 8),
                transInfo = Stack(
                        objClear = Icon(Sprites.Icon_flag, 130).At(Anchor.Center, 24, -34),
                        objTarget = Demand()
                    )
                    .At(Anchor.Center, y: 112)
            )
            .OnClick(OnClick);
    }

    protected internal override Widget Build() => _built;

    [MemberNotNull(nameof(txtPower), nameof(objBox))]
    private Image Demand() =>
        Plate(Night.WithAlpha(0.88f), 30, Trim)
            .Blocking()
            .With(
                Row(Icon(Icons.Power, 46), txtPower = Amount(34)).Spaced(8).Padded(new Insets(16, 6, 22, 6)),
                objBox = Icon(Icons.Gift, 76).At(Anchor.Right, 66, 6).Bobbing(8)
            );

    private void SetGround(string sprite) => imgGround.SetIcon(AtlasType.MiniGameAtlas, sprite);

    private void OnClick()
    {
        if (IsOpen)
            onClick(this);
        else
            GameEntry.Tips.ShowTips(Texts.不能跳关_提示);
    }
}

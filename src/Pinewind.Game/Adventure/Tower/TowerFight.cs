using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Covers the tower while a floor is fought for. The result is settled before the first blow; the bout only shows it.</summary>
/// <param name="cleared">The floor has been won.</param>
/// <param name="collected">The player has taken its reward.</param>
public sealed class TowerFight : UICell
{
    public const string BoutTemplate = "TowerBout";
    public const string WinClip = "Win",
        LoseClip = "Lose";
    public const float WinSeconds = 6,
        LoseSeconds = 5;

    private static readonly Color Dusk = Color.Hex(0x2A1E70);

    private readonly SideStage _stage = new();
    private readonly SceneAhead _nextBout = new();
    private readonly Portrait _portrait = new(200);
    private readonly Portrait _loser = new(300);
    public const float OpponentSize = 124;

    private readonly Portrait[] NpcAvatar = Many(TowerChallengeData.Opponents, _ => new Portrait(OpponentSize));
    private readonly Label txtName = Outlined(size: 34).Literal();
    private readonly Label txtReward = Outlined(size: 84).Colored(Gold, Ink);
    private readonly Burst _cheer = new(520);
    private Image imgReward;
    private Widget Anim;

    /// <summary>A floor that has been won and whose reward is still to be paid.</summary>
    private TowerChallengeData? _unpaid;

    public Widget Win { get; private set; }
    public Widget Lose { get; private set; }

    /// <summary>Larger than a panel's button, as it stands alone on the whole screen, and lettered to match.</summary>
    public MyButton FightComplete { get; } =
        Button(Tone.Go, ButtonText(Texts.确定, Tone.Go, 52)).Named("FightComplete").Sized(420, 136);

    public static string FighterTemplate(string avatar) => $"Duellist_{avatar}";

    /// <summary>To be kept in sight while the tower is, for the sake of <see cref="Prepare"/>.</summary>
    public SceneAhead Ahead => _nextBout;

    /// <summary>
    /// Makes the next bout's balcony, with the fighters of the floor to be fought for next, while the tower is open,
    /// so that the bout's first frame does not.
    /// </summary>
    public void Prepare()
    {
        var tower = GameEntry.Tower;
        _nextBout.Scene = _stage.Prepare(BoutTemplate);
        if (tower.CurFloorIndex < GameEntry.Data.TowerChallengeDatas.Count)
            Dress(_nextBout.Scene, tower.CurChallenge);
    }

    /// <summary>Where a fighter stands in the bout: 0 is the player's place.</summary>
    public static string MarkOf(int fighter) => $"Mark{fighter}";

    public void Begin(TowerChallengeData floor)
    {
        var (tower, isWon) = (GameEntry.Tower, floor.CheckCanWin);
        Root.SetActive(true);
        ShowOnly(Anim);
        txtName.Text = tower.PlayerName;
        _portrait.Showing(tower.PlayerAvatar);
        _loser.Showing(tower.PlayerAvatar);
        Portrait.ShowAll(NpcAvatar, floor.Avatars);

        var bout = _stage.Show(BoutTemplate);
        _nextBout.Scene = null;
        Dress(bout, floor);
        bout.Get<Animator>()!.Play(isWon ? WinClip : LoseClip);
        GameEntry.Audio.PlaySound(isWon ? "YX_TowerSuccess" : "YX_TowerFail");

        if (isWon)
            After(WinSeconds, () => ShowWin(floor));
        else
            After(LoseSeconds, () => ShowOnly(Lose));
    }

    /// <summary>Puts the player and the floor's fighters on their marks, keeping any who stands on the right one.</summary>
    private static void Dress(Node bout, TowerChallengeData floor)
    {
        foreach (var (index, avatar) in floor.Avatars.Prepend(GameEntry.Tower.PlayerAvatar).Index())
        {
            var (mark, fighter) = (bout.Find(MarkOf(index))!, FighterTemplate(avatar));
            if (mark.Children is [{ Name: var standing }] && standing == fighter)
                continue;
            foreach (var other in mark.Children.ToArray())
                other.Destroy();
            var made = Runtime.Current.Assets.Make<Node>(fighter).OnLayer(SideStage.Layer);
            made.Name = fighter;
            mark.Add(made);
        }
    }

    public void PayReward()
    {
        if (_unpaid is not { } floor)
            return;
        _unpaid = null;
        GameEntry.Event.Send(EventID.AddReward, (RewardKind)floor.RewardType, floor.RewardAmount);
    }

    // The floor is saved as cleared already, and the player may never come back to this screen.
    protected override void OnPause(bool paused) => PayReward();

    private void ShowWin(TowerChallengeData floor)
    {
        ShowOnly(Win);
        imgReward.SetActive(floor.HasReward);
        txtReward.SetActive(floor.HasReward);
        if (floor.HasReward)
        {
            imgReward.SetIcon(floor.RewardIconName);
            (txtReward.Text, _unpaid) = ($"+{floor.RewardText}", floor);
        }
        _cheer.Play();

        floor.ClearFloor();
        cleared();
    }

    private void ShowOnly(Widget page)
    {
        foreach (var other in (Widget[])[Anim, Win, Lose])
            other.SetActive(other == page);
        FightComplete.SetActive(page != Anim);
        page.Scaled(0.85f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void OnFightPanelClose()
    {
        PayReward();
        Root.SetActive(false);
        Prepare();
        if (Win.ActiveSelf)
            collected();
    }

    private readonly Widget _built;
    private readonly Action cleared;
    private readonly Action collected;

    public TowerFight(Action cleared, Action collected)
    {
        this.cleared = cleared;
        this.collected = collected;

        var rivals = Column(Row(NpcAvatar.AsSpan(0, 2)).Spaced(8), Row(NpcAvatar.AsSpan(2)).Spaced(8)).Spaced(8);
        Anim = Stack(
            new CameraView().With(_stage).Filling(),
            Stack(
                    _portrait.At(Anchor.TopLeft),
                    txtName.Left().Sized(width: 580).At(Anchor.BottomLeft),
                    Icon(Icons.Power, 170).Pulsing().At(Anchor.Center, -94, 20),
                    rivals.At(Anchor.Right)
                )
                .Sized(980, 256)
                .At(Anchor.Center, y: 790)
        );
        Win = Column(Ribbon(Texts.塔_胜利), Prize(out imgReward, 360).With(_cheer), txtReward).Spaced(40);
        Lose = Column(
                Ribbon(Texts.塔_失败).Also(it => it.Gray = true),
                _loser
                    .Also(it => it.Angle = 8)
                    .With(Icon(Sprites.Img_zy_shangxin0, 140).At(Anchor.BottomRight, 50, -30)),
                Card(Body(Texts.塔_失败说明)).Padded(40).Sized(width: 820).Hugging()
            )
            .Spaced(70);
        _built = Screen(
                MapPictures.Landscape(mapIndex: 2),
                new Image { Shape = new(Dusk.WithAlpha(0.9f), Dusk.WithAlpha(0.35f)) }.Filling(),
                Anim.Filling(),
                Win.At(Anchor.Center, y: 130),
                Lose.At(Anchor.Center, y: 130),
                FightComplete.At(Anchor.Center, y: -520).OnClick(OnFightPanelClose)
            )
            .Blocking()
            .Hidden();
    }

    protected internal override Widget Build() => _built;
}

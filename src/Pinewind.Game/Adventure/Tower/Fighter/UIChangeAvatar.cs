/*
 * Lets the player pick a tower avatar from a grid holding one pooled cell for each avatar in the
 * data. A cell that is turned on calls back into OnSelect, which remembers it in _curItem and
 * shows its name, description and state above the grid. Only the confirm button saves the choice,
 * and only for an unlocked avatar, after which it refreshes the tower if there is one and closes.
 */
namespace Pinewind.Game;

/// <summary>Chooses the player's face in the tower among those earned, and tells how to earn the rest.</summary>
public sealed class UIChangeAvatar : UIPopup
{
    private readonly Portrait _portrait = new(190);
    private readonly LocalizationText txtName = Theme.Heading(size: 38);
    private readonly LocalizationText txtDes = Theme
        .Body(lines: 3, size: 30)
        .Left()
        .Aligned(y: Align.Start)
        .Colored(Theme.SoftInk);
    private readonly Label txtState = Theme.Amount(28);
    private readonly Widget Content = Theme.Grid(5).Spaced(10).Padded(6);
    private UITowerAvatarItem? _curItem;

    public List<UITowerAvatarItem> Items { get; } = [];
    public MyButton btnConfirm { get; } = Theme.Button(Texts.确定);

    protected override Widget Build() =>
        Popup(
            Texts.选择头像,
            Theme.CardRow(
                _portrait,
                Theme
                    .Column(Theme.Row(txtName, txtState).Spaced(10).Aligned(x: Align.Start), txtDes)
                    .Spaced(4)
                    .Growing()
            ),
            Theme.Well(Theme.Scroll(Content)).Padded(8).Sized(height: 900),
            btnConfirm.OnClick(OnConfirmClick)
        );

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var avatar in GameEntry.Data.GetAllTowerAvatarData())
        {
            var item = GameEntry.Pool.CreateObj<UITowerAvatarItem>(Content);
            item.Init(avatar, OnSelect, Content);
            // Must follow Init, which turns the toggle off and would wipe this mark. The
            // comparison uses IconName because that is what PlayerAvatar stores.
            item.tlgSelect.IsOn = avatar.IconName == GameEntry.Tower.PlayerAvatar;
            Items.Add(item);
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        Content.RecycleRows();
    }

    /// <summary>
    /// Locked avatars can be selected too, so that the player can read how to earn them; they only
    /// turn the confirm button gray.
    /// </summary>
    private void OnSelect(UITowerAvatarItem item)
    {
        var avatar = (_curItem = item).Data;
        _portrait.Showing(avatar.IconName);
        txtName.ChangeKey(avatar.Name);
        txtDes.ChangeKey(avatar.Des);
        txtState.Text = avatar.IsUnlock
            ? $"({Texts.已获得.AsLocalization()})".InGreen()
            : $"({Texts.未获得.AsLocalization()})".InRed();
        btnConfirm.Gray = btnConfirm.IsGray = !avatar.IsUnlock;
    }

    private void OnConfirmClick()
    {
        // The pattern fails both when nothing has been selected and when the selected avatar is
        // locked, so neither can reach the save.
        if (_curItem?.Data is not { IsUnlock: true } avatar)
            return;
        GameEntry.Tower.PlayerAvatar = avatar.IconName;
        GameEntry.UI.GetUI<UITower>()?.RefreshAvatar();
        OnCloseClick();
    }
}

public sealed class UITowerAvatarItem : PooledCell
{
    private readonly Portrait _portrait = new(150);
    private readonly Image objNotEarned = Theme.Icon(Icons.Lock, 48);
    private Action<UITowerAvatarItem>? _onSelect;

    public TowerAvatarData Data { get; private set; } = null!;
    /// <summary>
    /// Relies on Build returning the toggle as the root widget; wrapping it in another widget there
    /// would break this cast.
    /// </summary>
    public Toggle tlgSelect => (Toggle)Root;

    /// <summary>
    /// Prepares a new or reused cell. The assignments run from left to right, so the new data and
    /// callback are in place before the toggle is touched, and turning it off notifies nobody
    /// because OnSelect ignores false.
    /// </summary>
    public void Init(TowerAvatarData data, Action<UITowerAvatarItem> onSelect, Node group)
    {
        (Data, _onSelect, tlgSelect.IsOn, tlgSelect.Group) = (data, onSelect, false, group);
        _portrait.Showing(data.IconName).IsEarned = data.IsUnlock;
        objNotEarned.SetActive(!data.IsUnlock);
    }

    public void OnSelect(bool isOn)
    {
        if (isOn)
            _onSelect?.Invoke(this);
    }

    protected override Widget Build()
    {
        var toggle = new Toggle { OnLook = new Image(Theme.Sprite(Sprites.Frame_selected)).Filling(-5) };
        toggle.Add(_portrait).SetSiblingIndex(0);
        // Attached here and not in Init, so that reusing the cell replaces only _onSelect and does
        // not stack up handlers.
        toggle.Changed += OnSelect;
        return toggle.With(objNotEarned.At(Anchor.BottomRight, -8, 8)).Hugging().OnClick(UIBase.PlayButtonSound);
    }
}

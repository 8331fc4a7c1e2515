/*
 * Draws a skill's badge, grey and locked until the skill is unlocked, and opens its details on a
 * tap. Init must come first, since RefreshUI, OnClick and DoEvent read the Data that it stores. An
 * event that names this skill redraws the badge and opens the announcement.
 */
namespace Pinewind.Game;

/// <summary>The badge of a hall's skill, which announces the skill when it is learnt.</summary>
public sealed class UIBuildingSkillItem : UICell
{
    private readonly Image _imgIcon = Theme.Icon(size: 112);
    private readonly Label _txtLevel = Theme.Outlined(size: 28);

    public BuildingSkillData Data { get; private set; } = null!;
    public Widget objLocked { get; private set; }
    public MyButton btnSkill => (MyButton)Root;

    public void Init(BuildingSkillData data)
    {
        Data = data;
        _imgIcon.SetIcon(data.IconName);
        _txtLevel.Text = $"Lv.{data.UnlockLevel}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        objLocked.SetActive(!Data.IsUnlock);
        _imgIcon.Gray = !Data.IsUnlock;
    }

    public void OnClick() =>
        GameEntry.UI.OpenUI<UIBuildingSkillInfo>(data: new UIBuildingSkillInfoData { Data = Data });

    private readonly Widget _built;

    public UIBuildingSkillItem()
    {
        // The level label sits inside the lock's stack, so hiding the lock hides the level with
        // it.
        objLocked = Theme.Stack(
            Theme.Icon(Icons.Lock, 44).At(Anchor.TopRight, 6, 4),
            _txtLevel.At(Anchor.Bottom, y: -10)
        );
        _built = Theme.Tappable(_imgIcon, objLocked.Filling()).OnClick(OnClick);
    }

    protected internal override Widget Build() => _built;

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // The event is tested first, because other events need not carry a first parameter. A
        // skill whose HasShow is set is not announced again.
        if (eventID != EventID.RefreshBuildingSkill || param[0].ToString() != Data.ID || Data.HasShow)
            return;
        RefreshUI();
        GameEntry.UI.OpenUI<UINewBuildingSkill>(data: new UINewBuildingSkillData { Data = Data });
    }
}

/*
 * Shows one hall skill in a popup: the constructor lays out the widgets and OnOpen fills them from
 * the payload. The skill is read once per opening, and nothing here redraws it while the popup
 * stands open.
 */
namespace Pinewind.Game;

public sealed class UIBuildingSkillInfoData
{
    public BuildingSkillData Data = null!;
}

/// <summary>What a hall's skill is and does.</summary>
public sealed class UIBuildingSkillInfo : UIPopup
{
    private Image imgIcon;
    private LocalizationText txtName,
        txtDes;
    private Label txtAdvanced,
        txtLevel;

    private readonly Widget _built;

    public UIBuildingSkillInfo()
    {
        _built = Popup(
            Texts.武馆绝技,
            Theme
                .Row(imgIcon = Theme.Icon(size: 220), Showroom.Blurb(out txtName, out txtDes, lines: 3, size: 50))
                .Spaced(32)
                .Padded(10, 10),
            Theme.Well(txtAdvanced = Theme.Amount(38), txtLevel = Theme.Caption()).Spaced(4)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        var skill = Payload<UIBuildingSkillInfoData>().Data;
        imgIcon.SetIcon(skill.IconName);
        txtName.ChangeKey(skill.Name);
        txtDes.ChangeKey(skill.Des);
        txtAdvanced.Text = $"{skill.AdvancedDes.AsLocalization()}: {Showroom.Gain($"{skill.Advanced}%")}";
        // Both texts take the same unlock level: for 20, one says that the skill was learnt at
        // level 20, the other that it will be.
        txtLevel.Text = (skill.IsUnlock ? Texts.已在XX级习得 : Texts.武馆XX级时习得).AsLocalization(skill.UnlockLevel);
    }
}

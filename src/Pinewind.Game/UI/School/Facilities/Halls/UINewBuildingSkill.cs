/*
 * Celebrates a newly learnt skill with a sound, sparks, its icon and its bonus, which OnOpen sets
 * off and fills from the payload. Claiming only closes the popup: the skill itself is not granted
 * here.
 */
namespace Pinewind.Game;

public sealed class UINewBuildingSkillData
{
    public BuildingSkillData Data = null!;
}

/// <summary>Announces the skill that a hall has just learnt.</summary>
public sealed class UINewBuildingSkill : UIPopup
{
    private readonly Burst _sparks = new(380);
    private Image imgIcon;
    private LocalizationText txtName;
    private Label txtDes;

    public MyButton btnClaim { get; private set; }

    public void OnClaimClick() => OnCloseClick();

    private readonly Widget _built;

    public UINewBuildingSkill()
    {
        // The panel's usual close button is hidden at the end of this chain, which leaves the
        // claim button to close the popup.
        _built = Popup(
                Texts.习得新绝技,
                Theme.Prize(out imgIcon, 280).With(_sparks),
                txtName = Theme.Heading(size: 54),
                Theme.Well(txtDes = Theme.Amount(38).Colored(Theme.Gain)),
                btnClaim = Theme.Button(Texts.领取).OnClick(OnClaimClick)
            )
            .Also(_ => btnClosePanel.Hidden());
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        GameEntry.Audio.PlaySound("YX_JN");
        base.OnOpen();
        var skill = Payload<UINewBuildingSkillData>().Data;
        imgIcon.SetIcon(skill.IconName);
        txtName.ChangeKey(skill.Name);
        // An advance of 5 ends the line in "+5%".
        txtDes.Text = $"{skill.AdvancedDes.AsLocalization()}:+{skill.Advanced}%";
        _sparks.Play();
    }
}

namespace Pinewind.Game;

/// <summary>A skill that a hall learns at a given level, raising its advancement rate.</summary>
public sealed class BuildingSkillData : BaseData
{
    public string Name = "";
    public string IconName = "";
    public string Des = "";
    public int UnlockLevel;
    public string AdvancedDes = "";

    // Kept in the table for a second round of upgrades that the game does not offer.
    public int Type;
    public int Advanced;
    public int CanUpgradeAgain;
    public double AgainDiamond;
    public int AgainValue;

    public bool IsUnlock
    {
        get => Save.GetBool(Key("B_Skill_IsUnlock"));
        set => Save.SetBool(Key("B_Skill_IsUnlock"), value);
    }

    public bool HasShow
    {
        get => Save.GetBool(Key("B_Prop_HasShow"));
        set => Save.SetBool(Key("B_Prop_HasShow"), value);
    }

    public void DoUnlock()
    {
        IsUnlock = true;
        // Listeners announce the skill only while it has not been shown.
        Send(EventID.RefreshBuildingSkill, ID);
        HasShow = true;
    }
}

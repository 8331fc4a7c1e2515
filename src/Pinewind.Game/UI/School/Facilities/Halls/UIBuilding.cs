namespace Pinewind.Game;

public sealed class UIBuildingData
{
    /// <summary>Null at launch, when the panel is only made ready.</summary>
    public BuildingBase? Building;
}

/// <summary>A training hall. One panel serves them all: its own buttons hide it, and never close it.</summary>
public sealed partial class UIBuilding : FacilityPanel
{
    private const float WarmUpSeconds = 0.1f;

    private BuildingBase? _hall;
    private Tween? _warmUp;

    /// <summary>The panel is not in use; the halls wait for this before they show what was bought.</summary>
    public bool IsHide { get; private set; } = true;

    public BuildingData b_Data => _hall!.Data;

    public override void RefreshUI()
    {
        if (IsHide)
            return;
        Levels.Show(b_Data);
        Seats.Show(b_Data);
        Pace.Show(b_Data);
        txtName.ChangeKey(b_Data.CurLessonName);
        txtDes.ChangeKey(b_Data.CurLessonDes);
        txtFee.Text = b_Data.FinalFee.double2String();
        txtSuccess.Text = $"{b_Data.FinalSuccess}%";
        PropLocked.SetActive(!b_Data.PropData.IsUnlock);
        PropUnlock.SetActive(b_Data.PropData.IsUnlock);
        Preview.Show(_hall!);

        foreach (var skill in Skills)
            if (skill.Data.UnlockLevel == b_Data.CurLevel)
                skill.Data.DoUnlock();
    }

    public void OnInfoClick() =>
        GameEntry.UI.OpenUI<UIClassroomDetail>(data: new UIClassroomDetailData { Data = b_Data });

    public void OnPropClick() =>
        GameEntry.UI.OpenUI<UIBuildingProp>(data: new UIBuildingPropData { Data = b_Data.PropData });

    public override void OnCloseClick()
    {
        Hide();
        GameEntry.Camera.SetCullingMask(false);
    }

    // The map's camera is taken at every opening with a hall, rather than once here.
    protected override void OnInit() => Preview = _stage.Show(nameof(HallPreview)).Get<HallPreview>()!;

    protected override void OnOpen()
    {
        _warmUp?.Kill();
        _hall = Payload<UIBuildingData>().Building;
        IsHide = _hall is null;
        _sheet.SetActive(!IsHide);
        if (IsHide)
        {
            _warmUp = After(WarmUpSeconds, Hide);
            return;
        }

        GameEntry.Camera.EnableCameraTouch(false);
        GameEntry.Camera.SetCullingMask(true);
        UISwitchTool.Init(this, b_Data.ID);
        txtTitle.ChangeKey(b_Data.BuildingName);
        foreach (var (cell, id) in Skills.Zip(b_Data.BuildingSkillIds))
            cell.Init(GameEntry.Data.GetBuildingSkillData(id));
        foreach (var image in imgProp)
            image.SetIcon(b_Data.PropData.IconName);
        RefreshUI();
    }

    private void Hide()
    {
        IsHide = true;
        Preview.Rest();
        GameEntry.UI.HideUI(this);
        if (GameEntry.UI.GetAllPopUICount() == 0)
            GameEntry.Camera.EnableCameraTouch(true);
    }
}

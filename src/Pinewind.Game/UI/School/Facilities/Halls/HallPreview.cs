namespace Pinewind.Game;

/// <summary>The set behind a hall panel's live picture: a corner of the hall, its apparatus and a student at work.</summary>
public sealed class HallPreview : Behaviour
{
    private BuildingData? _data;
    private int _stage;
    private Node? _backdrop;
    private Vector3 _cameraPos;

    public required Camera Camera { get; init; }
    public required Student AnimView { get; init; }

    /// <summary>The student's hip.</summary>
    public required Node Bip001 { get; init; }

    /// <summary>Has one seat of each hall, named by the hall's ID.</summary>
    public required Node Equipments { get; init; }

    /// <summary>Makes the floor and the walls of a hall at a stage.</summary>
    public required Func<BuildingID, int, Node> Backdrop { get; init; }

    /// <summary>Finds the view that holds the whole exercise of a hall at a stage.</summary>
    public required Func<BuildingID, int, Framing> Frame { get; init; }

    /// <summary>Where the hip is when the camera is in its place.</summary>
    private Vector3 _startPos;

    public void Show(BuildingBase hall)
    {
        AnimView.ChangeBody(RankShownIn(hall.Data.Index), isUI: true);
        AnimView.PlayAnimOnce(hall.Data);
        if ((hall.Data, hall.Data.CurState) == (_data, _stage))
            return;

        var isNewLesson = hall.Data == _data;
        (_data, _stage) = (hall.Data, hall.Data.CurState);
        foreach (var other in Equipments.Children)
            other.SetActive(other.Name == _data.ID);
        var seat = Equipments.Find(_data.ID)!;
        // A cloud of dust is for apparatus that has just changed, and would hide the student at every opening.
        seat.Find("VFX")!.SetActive(isNewLesson);
        seat.Get<EquipmentBase>()!.PlayEquipmentAnim(hall, AnimView);

        _backdrop?.Destroy();
        _backdrop = Node.Add(Backdrop(hall.BuildingID, _stage).OnLayer(SideStage.Layer));
        Aim(_data, Frame(hall.BuildingID, _stage));
    }

    /// <summary>Takes the student off the apparatus.</summary>
    public void Rest()
    {
        _data = null;
        AnimView.ChangeAnimLayer(0);
        AnimView.PlayAnim(AnimView.Idle);
        (AnimView.Model.LocalPosition, AnimView.Model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void LateUpdate()
    {
        if (_data is null)
            return;
        AnimView.Anim.Pose();
        var hip = Bip001.Position;
        AnimView.objShadow.Position = hip with { Y = AnimView.objShadow.Position.Y };
        // The feats of the second school carry a student far, so there the camera goes along.
        if (GameEntry.GM.MapIndex == 2)
            Camera.Node.LocalPosition = _cameraPos + Node.ToLocal(hip) - _startPos;
    }

    private static PowerBookID RankShownIn(int hallIndex) =>
        hallIndex switch
        {
            <= 2 => PowerBookID.None,
            3 or 4 => PowerBookID.门生,
            5 or 10 => PowerBookID.武师,
            <= 11 => PowerBookID.武英,
            _ => PowerBookID.战士,
        };

    private void Aim(BuildingData data, Framing fitted)
    {
        var isFramedByHand = data.CameraPos.Count > 0;
        (_cameraPos, Camera.Node.LocalEuler, Camera.Size) = isFramedByHand
            ? (data.CurCameraPos, data.CurCameraRotate, data.CurCameraSize)
            : (fitted.Position, fitted.Euler, fitted.Size);
        (Camera.Node.LocalPosition, _startPos) = (_cameraPos, fitted.Hip);
    }

    /// <summary>A camera's place, turn and size, and where the student's hip is on average, all in the set's space.</summary>
    public readonly record struct Framing(Vector3 Position, Vector3 Euler, float Size, Vector3 Hip);
}

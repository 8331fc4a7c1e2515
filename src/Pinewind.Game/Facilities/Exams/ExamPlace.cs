namespace Pinewind.Game;

/// <summary>A place before an examiner. It acts the examiner's side; the student rolls the result.</summary>
public abstract class ExamPlace : EquipmentBase
{
    public ExamGround Ground { get; private set; } = null!;

    public override bool IsUnlock => Ground.OpenPlaces >= Index;
    public override Vector3 CurActionPos => ActionPos.Position;

    public virtual void Init(ExamGround ground)
    {
        Ground = ground;
        Init(building: null);
    }

    public override void ChangeState(bool needReplay)
    {
        objLvs.ShowOnly(Ground.PlacesLook);
        if (IsUnlock)
            PlayVFX(0);
    }

    /// <summary>Seats the student, turned so far from the first action point.</summary>
    protected void Seat(Student student, float turn) =>
        Seat(student, Angles.FromEuler(ActionPos.Children[0].Euler + turn * Vector3.UnitY));
}

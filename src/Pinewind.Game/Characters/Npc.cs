/*
 * Takes an applicant through a paid registration and a change of clothes, then puts a Student in
 * its place. OnCreate starts the behaviour tree, Init places the applicant and draws its look, and
 * SetSpecialEquipment binds the station that GetNextQueue and DoAngry need. DoRecepte and
 * DoChangeCloth each run a ring over the head and do their work when it fills.
 */
namespace Pinewind.Game;

/// <summary>An applicant: it registers, changes clothes and is replaced by a student.</summary>
public sealed class Npc : AIComponent
{
    /// <summary>The node name of the applicant whom the first guide follows.</summary>
    public const string GuideName = "GuideNpc";

    /// <summary>
    /// Saved once a change of clothes has ended; a change begun before that takes GuidedSeconds,
    /// whatever the booth's duration.
    /// </summary>
    private const string HasChangedOnceKey = "GuideEvent3";
    private const float GuidedSeconds = 1;
    private const float HurryFactor = 1.5f;

    public required Node[] objCharacters { get; init; }
    public required Node[] objBags { get; init; }
    public required ParticleEffect MoneyVFX { get; init; }

    public int CharacterIndex { get; private set; }
    public int BagIndex { get; private set; }

    /// <summary>The desk or booth it uses or queues for.</summary>
    public SpecialEquipmentBase? CurEquipment { get; private set; }

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        BehaviorTree!.Run(NpcManager.AI_Npc);
    }

    public void Init(Vector3 position)
    {
        PlaceAt(position);
        objCharacters.ShowOnly(CharacterIndex = Dice.Looks.Range(0, objCharacters.Length));
        objBags.ShowOnly(BagIndex = Dice.Looks.Range(0, objBags.Length));
    }

    public void ChangeSpeed() => Agent.MaxSpeed = HurryFactor * MoveSpeed;

    public void SetSpecialEquipment(SpecialEquipmentBase? station) => CurEquipment = station;

    public bool GetNextQueue() => MoveUpIn(CurEquipment!.QueueDatas);

    public void DoAngry() => CurEquipment!.DoLeave(Node);

    /// <summary>
    /// The fee is paid when the ring fills, so a ring killed earlier brings in nothing.
    /// </summary>
    public void DoRecepte(float duration, double fee, Action? onComplete) =>
        Tips.ShowProgress(
            GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao) ? duration : GuidedSeconds,
            () =>
            {
                Tips.ShowPay(fee);
                MoneyVFX.Play();
                IsComplete = true;
                onComplete?.Invoke();
                if (Node.Name == GuideName)
                    After(1, () => ShowGuideDialog(Texts.新手引导_2));
            }
        );

    public void DoChangeCloth(SpecialEquipmentBase booth, Action? onComplete)
    {
        // Read before the body moves into the booth, because the student will appear at this spot.
        var outside = Node.Position;
        Node.Position = booth.Node.Position;
        Tips.ShowProgress(
            GameEntry.GameData.GetBool(HasChangedOnceKey) ? booth.Data.CurDuration : GuidedSeconds,
            () =>
            {
                IsComplete = true;
                onComplete?.Invoke();

                var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
                student.InitID(PowerBookID.None, isCustomer: false);
                student.Init(outside, 0, isStart: false);
                if (Node.Name == GuideName)
                    student.ShowGuideDialog(Texts.新手引导_3);

                // The applicant goes back to the pool only after its name has been read and its
                // successor stands outside.
                RecycleSelf();
                GameEntry.GameData.SetBool(HasChangedOnceKey, true);
            }
        );
    }
}

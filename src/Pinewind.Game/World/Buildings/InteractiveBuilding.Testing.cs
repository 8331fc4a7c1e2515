namespace Pinewind.Game;

// Aids for trying out one building by itself; no screen of the game leads here.
public abstract partial class InteractiveBuilding
{
    /// <summary>The tree that a test student runs.</summary>
    public string TestTreeName { get; set; } = NpcManager.AI_Student;

    /// <summary>How many halls a test student has behind him.</summary>
    public int BuildingIndex { get; set; }

    /// <summary>Puts a student of that rank at the entrance, who leaves the map when his tree ends.</summary>
    public Student CreateTestStudent(PowerBookID rank)
    {
        var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.TestNode);
        student.Node.Name = "测试学员";
        student.Init(EnterPos.Position, BuildingIndex, isStart: false);
        student.InitID(rank, isCustomer: false);
        student.BehaviorTree!.Run(TestTreeName);
        student.BehaviorTree.Ended += () => student.RecycleSelf();

        // Whoever comes to these halls has slept at the school, and will go back for his bag.
        if (this is BuildingBase { BuildingID: >= BuildingID.腕力 and <= BuildingID.武器 })
        {
            var bed = student.Bed = GameEntry.Map!.Hostels[0].Beds[0];
            bed.Bag = GameEntry.Pool.CreateObj<Bag>(bed.Node);
            (bed.Bag.Node.LocalPosition, bed.Bag.Node.LocalRotation) = (new(0, 0.4f, 0), Quaternion.Identity);
        }
        return student;
    }

    /// <summary>Forgets every upgrade; the building stays unlocked.</summary>
    public void DeleteBuildingData()
    {
        foreach (var key in (string[])["B_Lv", "B_SeatCount", "B_DurationLv", "B_State", "B_CheckState"])
            GameEntry.GameData.DeleteKey(key + B_ID);
    }
}

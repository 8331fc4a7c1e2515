namespace Pinewind.Game;

/// <summary>
/// A record that climbs in stages: halls and the library (<see cref="ClassroomData"/>) and the desks
/// (<see cref="SpecialBuildingItemData"/>). Where it stands lives in the save, under the record's own "State" and
/// "CheckState" keys, and its members for that are written once, in <see cref="Staging"/>.
/// </summary>
public interface IStaged
{
    int CurLevel { get; }

    /// <summary>The record's save key of a value.</summary>
    string StageKey(string name);
}

public static class Staging
{
    private static GameDataManager Save => GameEntry.GameData;

    extension(IStaged record)
    {
        /// <summary>The stage it is in.</summary>
        public int CurState
        {
            get => Save.GetInt(record.StageKey("State"));
            set => Save.SetInt(record.StageKey("State"), value);
        }

        /// <summary>The stage whose check of the honour it has reached.</summary>
        public int CurCheckState
        {
            get => Save.GetInt(record.StageKey("CheckState"));
            set => Save.SetInt(record.StageKey("CheckState"), value);
        }

        /// <summary>Closed, or held at a check of the honour that has not been passed.</summary>
        public bool IsInCheck => record.CurLevel == 0 || record.CurState < record.CurCheckState;
    }
}

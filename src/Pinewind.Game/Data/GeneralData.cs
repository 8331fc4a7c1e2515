namespace Pinewind.Game;

/// <summary>A room that the facility panels' previous and next arrows can lead to.</summary>
public interface GeneralData
{
    string GUID { get; }
    int CurLevel { get; }
    bool IsUnlock { get; }
}

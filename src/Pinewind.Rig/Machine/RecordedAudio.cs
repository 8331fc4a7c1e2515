namespace Pinewind.Rig;

/// <summary>Notes what the game plays, and makes no samples.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<string> Played { get; } = [];
    public Voice? Latest { get; private set; }
    public bool IsPaused { get; private set; }

    public void Prepare(AudioClip clip) { }

    public void Play(Voice voice)
    {
        Played.Add(voice.Name);
        Latest = voice;
    }

    public void SetPaused(bool paused) => IsPaused = paused;
}

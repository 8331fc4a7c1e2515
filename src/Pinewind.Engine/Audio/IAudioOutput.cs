namespace Pinewind.Engine;

/// <summary>Where sounds go to be heard.</summary>
public interface IAudioOutput
{
    /// <summary>The clip is going to be played.</summary>
    void Prepare(AudioClip clip);

    void Play(Voice voice);

    /// <summary>Holds every voice where it is, or lets them go on.</summary>
    void SetPaused(bool paused);
}

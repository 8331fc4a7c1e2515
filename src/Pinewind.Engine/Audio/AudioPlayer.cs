using System.Globalization;

namespace Pinewind.Engine;

/// <summary>
/// Plays one music and any number of effects by name. It times them by the real clock and never touches their samples,
/// so it calls back alike with and without a device. Only a sound that plays to its end calls back.
/// </summary>
public sealed class AudioPlayer : Behaviour
{
    private const string MusicVolumeKey = "MusicVolume";
    private const string SoundVolumeKey = "SoundVolume";

    private readonly List<(Voice Voice, float SecondsLeft, Action? OnEnd)> _playing = [];
    private Voice? _music;

    public float MusicVolume
    {
        get => Volume(MusicVolumeKey);
        set => SetVolume(MusicVolumeKey, value);
    }

    public float SoundVolume
    {
        get => Volume(SoundVolumeKey);
        set => SetVolume(SoundVolumeKey, value);
    }

    private static IAudioOutput? Output => Runtime.Current.Machine.Audio;

    /// <summary>Has a long sound made ahead of time, so that it begins at once when it is played.</summary>
    public static void Prepare(string name)
    {
        if (Runtime.Current.Assets.Load<AudioClip>(name) is { } clip)
            Output?.Prepare(clip);
    }

    /// <summary>Takes the place of the music that was playing.</summary>
    public void PlayMusic(string name, bool loop, Action? onBegan, Action? onEnd)
    {
        StopMusic();
        _music = Play(name, loop, MusicVolume, onEnd);
        if (_music is not null)
            onBegan?.Invoke();
    }

    public void StopMusic() => _music?.Stop();

    public void PauseMusic() => _music?.IsPaused = true;

    public void ResumeMusic() => _music?.IsPaused = false;

    public Voice? PlaySound(string name, bool loop, Action? onEnd) => Play(name, loop, SoundVolume, onEnd);

    public void StopAllSounds()
    {
        foreach (var (voice, _, _) in _playing)
            if (voice != _music)
                voice.Stop();
    }

    protected override void Update()
    {
        // Backwards, because a callback may add a sound.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var (voice, secondsLeft, onEnd) = _playing[i];
            voice.Volume = voice == _music ? MusicVolume : SoundVolume;
            if (!voice.IsPaused && !voice.Loops)
                _playing[i] = (voice, secondsLeft -= Time.RealDelta, onEnd);
            if (!voice.IsStopped && secondsLeft > 0)
                continue;

            _playing.RemoveAt(i);
            if (!voice.IsStopped)
                onEnd?.Invoke();
        }
    }

    protected override void OnPause(bool paused) => Output?.SetPaused(paused);

    private Voice? Play(string name, bool loop, float volume, Action? onEnd)
    {
        if (Runtime.Current.Assets.Load<AudioClip>(name) is not { } clip)
        {
            Log.Error($"There is no sound named \"{name}\".");
            return null;
        }

        var voice = new Voice(name, clip, loop) { Volume = volume };
        _playing.Add((voice, clip.Seconds, onEnd));
        Output?.Play(voice);
        return voice;
    }

    private static float Volume(string key) => (float)Math.Clamp(Runtime.Current.Save.GetNumber(key) ?? 1, 0, 1);

    private static void SetVolume(string key, float volume) =>
        Runtime.Current.Save.Set(key, volume.ToString(CultureInfo.InvariantCulture));
}

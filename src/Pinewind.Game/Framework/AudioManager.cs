namespace Pinewind.Game;

/// <summary>Music and effects by name. However many callers ask for an effect in one instant, it starts once.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float RepeatGuardSeconds = 0.02f;

    /// <summary>The real time at which each effect may start again.</summary>
    private readonly Dictionary<string, double> _clipCache = [];
    private readonly AudioPlayer _player = new();

    public float BGMVolume
    {
        get => _player.MusicVolume;
        set => _player.MusicVolume = value;
    }

    public float SoundVolume
    {
        get => _player.SoundVolume;
        set => _player.SoundVolume = value;
    }

    public void SetBGMVolume() => BGMVolume = BGMVolume == 1 ? 0 : 1;

    public void SetSoundVolume() => SoundVolume = SoundVolume == 1 ? 0 : 1;

    /// <inheritdoc cref="AudioPlayer.Prepare"/>
    public void Prepare(string name) => AudioPlayer.Prepare(name);

    public void PlayMusic(
        string musicName,
        bool loop = true,
        Action? onBeganCallback = null,
        Action? onEndCallback = null
    ) => _player.PlayMusic(musicName, loop, onBeganCallback, onEndCallback);

    public void StopMusic() => _player.StopMusic();

    public void PauseMusic() => _player.PauseMusic();

    public void ResumeMusic() => _player.ResumeMusic();

    /// <summary>Null when the same effect has only just started.</summary>
    public Voice? PlaySound(string soundName, bool loop = false, Action? callBack = null)
    {
        if (Time.Real < _clipCache.GetValueOrDefault(soundName))
            return null;

        _clipCache[soundName] = Time.Real + RepeatGuardSeconds;
        return _player.PlaySound(soundName, loop, callBack);
    }

    public void StopAllSound() => _player.StopAllSounds();

    public void StopSound(Voice? player) => player?.Stop();

    protected override void OnSingletonInit() => Node.Attach(_player);
}

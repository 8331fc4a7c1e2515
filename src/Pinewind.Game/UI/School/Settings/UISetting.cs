/*
 * Flips three settings that are kept elsewhere, in GameEntry.Audio and Util. Each handler changes
 * its setting and calls Refresh, which reads all three back, so the switches hold no state of
 * their own. The two tap counters are the panel's only state, and they start from zero at each
 * opening.
 */
namespace Pinewind.Game;

/// <summary>Switches music, sound and vibration. Seven taps on the music switch and then three on the sound open the developer panel.</summary>
public sealed class UISetting : UIPopup
{
    private const int SecretMusicTaps = 7,
        SecretSoundTaps = 3;

    private int MusicClickTimes,
        SoundClickTimes;

    public OnOffButtons Music { get; } = new(nameof(Music));
    public OnOffButtons Sound { get; } = new(nameof(Sound));
    public OnOffButtons Vibration { get; } = new(nameof(Vibration));

    protected override Widget Build() =>
        Popup(
            Texts.设置,
            Line(Icons.Music, Texts.音乐, Music.OnClick(OnMusicClick)),
            Line(Icons.Sound, Texts.音效, Sound.OnClick(OnSoundClick)),
            Line(Sprites.Icon_vibration, Texts.震动, Vibration.OnClick(OnVibration))
        );

    protected override void OnOpen()
    {
        base.OnOpen();
        (MusicClickTimes, SoundClickTimes) = (0, 0);
        Refresh();
    }

    private static Widget Line(string icon, string key, Widget control) =>
        Theme
            .CardRow(Theme.Icon(icon, 92), Theme.Heading(key).Left().Growing(), control)
            .Padded(new Insets(32, 24, 40, 30));

    private void OnMusicClick()
    {
        (MusicClickTimes, SoundClickTimes) = (SoundClickTimes == 0 ? MusicClickTimes + 1 : 1, 0);
        // Volume is treated as on or off: anything above 0 becomes 0, and 0 becomes 1.
        GameEntry.Audio.BGMVolume = GameEntry.Audio.BGMVolume == 0 ? 1 : 0;
        Refresh();
    }

    private void OnSoundClick()
    {
        // The increment comes first, so each sound tap counts. Both numbers must match exactly:
        // eight music taps spoil the sequence, and a fourth sound tap doesn't open the panel
        // again.
        if (++SoundClickTimes == SecretSoundTaps && MusicClickTimes == SecretMusicTaps)
            UIGM.Instance.ShowGMPanel();
        GameEntry.Audio.SoundVolume = GameEntry.Audio.SoundVolume == 0 ? 1 : 0;
        Refresh();
    }

    private void OnVibration()
    {
        Util.IsEnableVibrate = !Util.IsEnableVibrate;
        Refresh();
    }

    private void Refresh()
    {
        Music.Show(GameEntry.Audio.BGMVolume != 0);
        Sound.Show(GameEntry.Audio.SoundVolume != 0);
        Vibration.Show(Util.IsEnableVibrate);
    }
}

/*
 * Checks when sounds start, end, call back and change volume, by reading what the rig's audio
 * output recorded. xUnit builds a new instance for each test, so each has its own rig, released in
 * Dispose.
 */
namespace Pinewind.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameRig _game = GameRig.Managers();

    private static AudioManager Audio => GameEntry.Audio;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_effect_starts_once_an_instant_of_real_time_and_blocks_no_other()
    {
        // Game time stands still, so the gap between repeats can only be measured in real time.
        // The repeat after 0.01 s is refused with null and the one after 0.03 s plays, while the
        // name that differs only in case counts as another effect.
        Time.Scale = 0;
        Audio.PlaySound("YX_Up");
        Audio.PlaySound("YX_UP");
        _game.StepBy(0.01f);
        Assert.Null(Audio.PlaySound("YX_Up"));
        _game.StepBy(0.02f);
        Audio.PlaySound("YX_Up");

        Assert.Equal(["YX_Up", "YX_UP", "YX_Up"], _game.Audio.Played);
    }

    [Fact]
    public void Only_what_plays_to_its_end_calls_back_and_no_samples_are_made_for_it()
    {
        var made = false;
        // A clip one second long whose sample factory records being called. Callbacks have to be
        // timed from the length alone.
        _game.Runtime.Assets.Add(
            "second",
            () =>
                new AudioClip(
                    1,
                    () =>
                    {
                        made = true;
                        return [];
                    }
                )
        );
        List<string> calls = [];
        Audio.PlayMusic("second", loop: false, () => calls.Add("began"), () => calls.Add("music"));
        Audio.PlaySound("YX_cuowu", callBack: () => calls.Add("stopped"));
        Audio.StopAllSound();
        Audio.PlaySound("YX_button", loop: true, () => calls.Add("loop"));
        Audio.PlaySound("second", callBack: () => calls.Add("sound"));

        // At 0.8 s neither clip has ended. The music then pauses with 0.2 s left while the effect
        // runs out, so the 0.3 s after resuming is just enough to finish it.
        _game.Run(0.8);
        Assert.Equal(["began"], calls);
        Audio.PauseMusic();
        _game.Run(2);
        Assert.Equal(["began", "sound"], calls);
        Audio.ResumeMusic();
        _game.Run(0.3);

        Assert.Equal(["began", "sound", "music"], calls);
        Assert.False(made);
    }

    [Fact]
    public void New_music_replaces_the_old_follows_its_own_saved_volume_and_rests_with_the_game()
    {
        Audio.PlayMusic("YX_BGM");
        var valley = _game.Audio.Latest!;
        Audio.PlayMusic("YX_bgm5");
        var temple = _game.Audio.Latest!;
        var effect = Audio.PlaySound("YX_UP")!;

        // Called without an argument, this switches the music volume from 1 to 0 and leaves
        // effects alone.
        Audio.SetBGMVolume();
        _game.Step();
        _game.Runtime.Pause();

        Assert.Equal((true, false), (valley.IsStopped, temple.IsStopped));
        Assert.Equal((0, 1), (temple.Volume, effect.Volume));
        Assert.True(_game.Audio.IsPaused);
        _game.Relaunch();
        Assert.Equal((0, 1), (Audio.BGMVolume, Audio.SoundVolume));
    }

    [Fact]
    public void A_missing_sound_is_an_error()
    {
        Assert.Null(Audio.PlaySound("YX_nothing"));

        _game.Log.ExpectError("YX_nothing");
    }
}

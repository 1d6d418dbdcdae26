/*
 * Checks which clip the audio manager plays for an event, and how the separate music and sound
 * switches act and are remembered. The headless host records the names of played sounds and the
 * state of the music, so nothing has to be heard. Each StateWorld supplies a fresh
 * AudioManager.instance, and the switches are kept in its data folder, which one test shares
 * between two worlds.
 */
namespace Letterfall.Game.Tests.State;

public class AudioManagerTests
{
    [Theory]
    [InlineData(0, "audio/Select0")]
    [InlineData(1, "audio/Select1")]
    [InlineData(5, "audio/Select2")] // more words found than clips: stays on the last one
    public void SelectSoundFollowsTheWordsFound(int wordsFound, string expected)
    {
        using var world = new StateWorld();
        var audio = AudioManager.instance!;
        // Three select clips and one cancel clip are offered. With 5 words found, the select index
        // stops at 2, and the cancel sound stays at Cancel0 for every case, because its own list
        // has one entry.
        audio.LoadClips(new RecordingAudioBackend(["audio/Select0", "audio/Select1", "audio/Select2", "audio/Cancel0"]));

        audio.PlaySelectLetterEffect(wordsFound);
        audio.PlayCancleLetterEffect(wordsFound);

        Assert.Equal([expected, "audio/Cancel0"], world.Host.PlayedSounds);
    }

    [Fact]
    public void EveryClipIsFoundInTheShippedAudio()
    {
        using var world = new StateWorld();
        string folder = Path.Combine(Letterfall.Levels.ContentPaths.FindContentRoot()!, "audio");
        // File names are turned into clip names by dropping the extension and adding the folder,
        // the form in which the manager asks for them.
        var shipped = Directory.GetFiles(folder, "*.wav").Select(f => AudioClipNames.Folder + Path.GetFileNameWithoutExtension(f));
        var audio = AudioManager.instance!;

        var backend = new RecordingAudioBackend(shipped);
        audio.LoadClips(backend);

        // Going through the enum means that a newly added effect without a shipped clip fails
        // here.
        Assert.All(Enum.GetValues<AudioEffect>(), effect => Assert.NotNull(audio.GetClip(effect)));
        Assert.NotNull(audio.HomeMusic);
        Assert.NotNull(audio.MainMusic);
        Assert.Equal(8, audio.SelectClip.Length);
        Assert.Equal(8, audio.CancleClip.Length);
        Assert.Empty(backend.Missing);   // the end of the letter-sound stages is not a missing sound
    }

    [Fact]
    public void SwitchesSurviveClosingTheGame()
    {
        using var folder = new TempFolder();
        // The first world is disposed before the second opens the same folder, so the switches can
        // be carried over only by what was saved.
        using (var first = new StateWorld(folder.Path))
        {
            Assert.True(AudioManager.instance!.GetMusicState()); // a fresh install has both on
            Assert.True(AudioManager.instance.GetSoundsState());
            AudioManager.instance.SetMusicState(false);
            AudioManager.instance.SetSoundsState(false);
        }

        using var second = new StateWorld(folder.Path);
        Assert.False(AudioManager.instance!.GetMusicState());
        Assert.False(AudioManager.instance.GetSoundsState());
    }

    [Fact]
    public void SoundsOffSilencesEffectsButNotMusic()
    {
        using var world = new StateWorld();
        var audio = AudioManager.instance!;
        // Effects, both letter sounds and a directly given clip are tried with sound off, as each
        // has its own play method that must respect the switch.
        audio.SetSoundsState(false);

        audio.PlayAudioEffect(AudioEffect.WordRight);
        audio.PlaySelectLetterEffect(0);
        audio.PlayCancleLetterEffect(0);
        audio.PlaySoundEffect(audio.CashClip);
        audio.PlayBackgroundMusic();

        Assert.Empty(world.Host.PlayedSounds);
        Assert.True(world.Host.Audio.IsMusicPlaying);
        Assert.False(audio.GetSoundsState());
    }

    [Fact]
    public void EachEffectPlaysItsOwnClipAndAnUnknownValueNothing()
    {
        using var world = new StateWorld();
        var audio = AudioManager.instance!;
        foreach (AudioEffect effect in Enum.GetValues<AudioEffect>())
        {
            audio.PlayAudioEffect(effect);
        }
        // The value 9 belongs to no effect. It must neither throw nor add a sound, so the list
        // below stays as long as the enum.
        audio.PlayAudioEffect((AudioEffect)9);

        var expected = Enum.GetValues<AudioEffect>().Select(AudioClipNames.Effect).ToList();
        Assert.Equal(expected, world.Host.PlayedSounds);
        // Equal lists alone would allow two effects to share a clip, so the names must also be
        // distinct.
        Assert.Equal(expected.Count, expected.Distinct().Count());
    }

    [Fact]
    public void MusicSwitchPausesAndResumesTheScenesMusic()
    {
        using var world = new StateWorld();
        var audio = AudioManager.instance!;
        var backend = world.Host.Audio;

        audio.PlayBackgroundMusic();
        Assert.True(backend.IsMusicPlaying);
        Assert.Equal(AudioClipNames.HomeMusic, backend.CurrentMusic!.Name);

        // Switching off must stop the music while keeping the track, as the start list below still
        // has a single entry after switching on again.
        audio.SetMusicState(false);
        Assert.False(backend.IsMusicPlaying);
        Assert.False(audio.GetMusicState());

        audio.SetMusicState(true);
        Assert.True(backend.IsMusicPlaying);
        Assert.Equal([AudioClipNames.HomeMusic], backend.MusicStarted); // resumed, not restarted

        // The active scene decides the track: the same call now picks the main scene's music.
        world.Host.LoadScene(GameManager.MainSceneName);
        audio.PlayBackgroundMusic();
        Assert.Equal(AudioClipNames.MainMusic, backend.CurrentMusic!.Name);
        Assert.True(backend.IsMusicPlaying);
    }

    [Fact]
    public void MusicTurnedOffStaysOffAcrossAChangeOfScene()
    {
        using var world = new StateWorld();
        var audio = AudioManager.instance!;
        audio.PlayBackgroundMusic();
        audio.SetMusicState(false);

        world.Host.LoadScene(GameManager.MainSceneName);
        // The call comes while music is off. It must stay silent yet take over the new scene's
        // track, so that switching on afterwards plays MainMusic and not the home music paused
        // earlier.
        audio.PlayBackgroundMusic();

        Assert.False(world.Host.Audio.IsMusicPlaying);
        audio.SetMusicState(true);
        Assert.Equal(AudioClipNames.MainMusic, world.Host.Audio.CurrentMusic!.Name);
        Assert.True(world.Host.Audio.IsMusicPlaying);
    }
}

namespace Letterfall.State;

/// <summary>
/// Plays the current scene's music and every sound effect, and keeps the player's music and sound switches.
/// Effects overlap as one-shots; a missing clip plays nothing.
/// </summary>
public class AudioManager : SingleBehaviour<AudioManager>
{
    public const string MusicStateKey = "qormusicstate";
    public const string SoundsStateKey = "qorsoundsstate";

    public MusicSource? MusicSource;

    public AudioClip? HomeMusic;
    public AudioClip? MainMusic;
    public AudioClip? LinkWrongClip;
    public AudioClip? EnterGameClip;
    public AudioClip? ExitWordClip;
    public AudioClip? ExitExtraClip;
    public AudioClip? WordRightClip;
    public AudioClip? ComboClip;
    public AudioClip? DialogInClip;
    public AudioClip? DialogOutClip;
    public AudioClip? GetCoinClip;
    public AudioClip? ButtonClip;
    public AudioClip? HintClip;
    public AudioClip? GlassClip;
    public AudioClip? ShuffleClip;
    public AudioClip? PassLevelClip;
    public AudioClip? LinkExtraClip;
    public AudioClip? BoxBomeClip;
    public AudioClip? CashClip;
    /// <summary>Letter sounds, one per stage of progress through the level.</summary>
    public AudioClip[] SelectClip = Array.Empty<AudioClip>();
    public AudioClip[] CancleClip = Array.Empty<AudioClip>();

    protected override void Awake()
    {
        // A second one (the home scene entered again) leaves the first in charge.
        if (Incumbent != null)
            return;
        base.Awake();
        LoadClips(Engine.Audio);
    }

    /// <summary>Loads every clip from the content by its name.</summary>
    public void LoadClips(IAudioBackend audio)
    {
        MusicSource ??= new MusicSource(audio);
        HomeMusic = audio.LoadClip(AudioClipNames.HomeMusic);
        MainMusic = audio.LoadClip(AudioClipNames.MainMusic);
        LinkWrongClip = Load(audio, AudioEffect.LinkWrong);
        EnterGameClip = Load(audio, AudioEffect.EnterGame);
        ExitWordClip = Load(audio, AudioEffect.ExitWord);
        ExitExtraClip = Load(audio, AudioEffect.ExitExtra);
        WordRightClip = Load(audio, AudioEffect.WordRight);
        ComboClip = Load(audio, AudioEffect.Combo);
        DialogInClip = Load(audio, AudioEffect.DialogIn);
        DialogOutClip = Load(audio, AudioEffect.DialogOut);
        GetCoinClip = Load(audio, AudioEffect.GetCoin);
        ButtonClip = Load(audio, AudioEffect.Button);
        HintClip = Load(audio, AudioEffect.Hint);
        GlassClip = Load(audio, AudioEffect.Glass);
        ShuffleClip = Load(audio, AudioEffect.Shuffle);
        PassLevelClip = Load(audio, AudioEffect.PassLevel);
        LinkExtraClip = Load(audio, AudioEffect.LinkExtra);
        BoxBomeClip = Load(audio, AudioEffect.BoxBome);
        CashClip = Load(audio, AudioEffect.Cash);
        SelectClip = LoadStages(audio, AudioClipNames.SelectPrefix);
        CancleClip = LoadStages(audio, AudioClipNames.CancelPrefix);
    }

    public bool GetMusicState() => SwitchPref.Read(Engine.Prefs, MusicStateKey, true);

    // Both switches are flushed as they are stored: nothing writes the preferences when the game closes, so an
    // unflushed switch would be forgotten unless some later setter happened to flush.

    /// <summary>Stores the music switch and applies it at once.</summary>
    public void SetMusicState(bool state)
    {
        Engine.Prefs.SetInt(MusicStateKey, state ? 1 : 0);
        Engine.Prefs.Save();
        PlayBackgroundMusic();
    }

    public bool GetSoundsState() => SwitchPref.Read(Engine.Prefs, SoundsStateKey, true);

    public void SetSoundsState(bool state)
    {
        Engine.Prefs.SetInt(SoundsStateKey, state ? 1 : 0);
        Engine.Prefs.Save();
    }

    /// <summary>The home or game scene's music, started or paused as the music switch says.</summary>
    public void PlayBackgroundMusic()
    {
        if (MusicSource == null)
        {
            return;
        }
        bool on = GetMusicState();
        string scene = Engine.Scenes.ActiveName;
        if (scene == GameManager.HomeSceneName)
        {
            MusicSource.Clip = HomeMusic;
        }
        else if (scene == GameManager.MainSceneName)
        {
            MusicSource.Clip = MainMusic;
        }
        if (on && !MusicSource.IsPlaying)
        {
            MusicSource.Play();
        }
        else if (!on && MusicSource.IsPlaying)
        {
            MusicSource.Pause();
        }
    }

    /// <summary>Music volume (the ads silence it while they are on screen).</summary>
    public void SetMusicVolume(float volume)
    {
        if (MusicSource != null)
        {
            MusicSource.Volume = volume;
        }
    }

    /// <summary>Plays a clip once over whatever is playing, if sounds are on.</summary>
    public void PlaySoundEffect(AudioClip? audioClip)
    {
        if (audioClip == null || !GetSoundsState())
        {
            return;
        }
        Engine.Audio.PlayOneShot(audioClip);
    }

    public void PlayAudioEffect(AudioEffect audioEffect) => PlaySoundEffect(GetClip(audioEffect));

    /// <summary>The letter-added sound for the level's progress: one clip per found word, the last one after that.</summary>
    public void PlaySelectLetterEffect(int nWordCount) => PlaySoundEffect(Stage(SelectClip, nWordCount));

    public void PlayCancleLetterEffect(int nWordCount) => PlaySoundEffect(Stage(CancleClip, nWordCount));

    public AudioClip? GetClip(AudioEffect audioEffect) => audioEffect switch
    {
        AudioEffect.LinkWrong => LinkWrongClip,
        AudioEffect.EnterGame => EnterGameClip,
        AudioEffect.ExitWord => ExitWordClip,
        AudioEffect.ExitExtra => ExitExtraClip,
        AudioEffect.WordRight => WordRightClip,
        AudioEffect.Combo => ComboClip,
        AudioEffect.DialogIn => DialogInClip,
        AudioEffect.DialogOut => DialogOutClip,
        AudioEffect.GetCoin => GetCoinClip,
        AudioEffect.Button => ButtonClip,
        AudioEffect.Hint => HintClip,
        AudioEffect.Glass => GlassClip,
        AudioEffect.Shuffle => ShuffleClip,
        AudioEffect.PassLevel => PassLevelClip,
        AudioEffect.LinkExtra => LinkExtraClip,
        AudioEffect.BoxBome => BoxBomeClip,
        AudioEffect.Cash => CashClip,
        _ => null,
    };

    private static AudioClip? Stage(AudioClip[] clips, int nWordCount) =>
        clips.Length == 0 ? null : clips[Math.Clamp(nWordCount, 0, clips.Length - 1)];

    private static AudioClip? Load(IAudioBackend audio, AudioEffect effect) => audio.LoadClip(AudioClipNames.Effect(effect));

    private static AudioClip[] LoadStages(IAudioBackend audio, string prefix)
    {
        var clips = new List<AudioClip>();
        for (int i = 0; i < AudioClipNames.MaxLetterStages; i++)
        {
            // The first stage must be there; the series then ends quietly at the first stage that is not.
            string name = prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            AudioClip? clip = i == 0 ? audio.LoadClip(name) : audio.FindClip(name);
            if (clip == null)
            {
                break;
            }
            clips.Add(clip);
        }
        return clips.ToArray();
    }
}

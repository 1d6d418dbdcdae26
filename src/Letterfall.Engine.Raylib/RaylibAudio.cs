using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Sound effects and music through Raylib. A clip is found by content name ("audio/click" is
/// content/audio/click.ogg, .wav, .mp3 or .flac) and loaded the first time it is played, as a sound for
/// one-shots or as a stream for music. With no audio device every call does nothing and the game runs silently.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>
    /// Tried in this order and the first existing file wins, so click.ogg hides click.wav.
    /// </summary>
    static readonly string[] s_extensions = { ".ogg", ".wav", ".mp3", ".flac" };

    /// <summary>
    /// Pool and Music are loaded independently, so one clip can serve both uses. A failed flag
    /// blocks further attempts for that use only, which also keeps its warning from repeating.
    /// </summary>
    sealed class ClipData
    {
        public required string Path { get; init; }
        public SoundPool? Pool;
        public Music? Music;
        public bool SoundFailed, MusicFailed;
    }

    readonly string m_contentDir;
    readonly Action<string> m_warn;
    readonly Dictionary<string, AudioClip?> m_clips = new(StringComparer.Ordinal);
    readonly List<ClipData> m_loaded = new();
    AudioClip? m_current;
    bool m_paused;
    float m_musicVolume = 1f;

    public bool DeviceReady { get; }

    /// <summary>Checks each clip before it is decoded; none checks nothing.</summary>
    public ContentManifest? Manifest { get; init; }

    public RaylibAudio(string contentDir, Action<string> warn)
    {
        m_contentDir = contentDir;
        m_warn = warn;
        AlsaQuiet.Apply();
        InitAudioDevice();
        DeviceReady = IsAudioDeviceReady();
        if (!DeviceReady) warn("No audio device: the game runs without sound.");
    }

    public AudioClip? LoadClip(string name) => Load(name, reportMissing: true);

    public AudioClip? FindClip(string name) => Load(name, reportMissing: false);

    AudioClip? Load(string name, bool reportMissing)
    {
        if (m_clips.TryGetValue(name, out AudioClip? known)) return known;
        AudioClip? clip = null;
        foreach (string ext in s_extensions)
        {
            string path = Path.Combine(m_contentDir, name + ext);
            if (!File.Exists(path)) continue;
            if (Manifest?.Fault(path) is { } fault)
            {
                // Silence rather than damaged bytes in the native decoder.
                m_warn($"Sound '{name}' is damaged ({fault}); it stays silent.");
                break;
            }
            var data = new ClipData { Path = path };
            m_loaded.Add(data);
            clip = new AudioClip(name, 0f, data);
            break;
        }
        if (clip is null && reportMissing) m_warn($"Sound '{name}' not found in {m_contentDir}.");
        m_clips[name] = clip;
        return clip;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        if (!DeviceReady || clip.Handle is not ClipData data || data.SoundFailed) return;
        if (data.Pool is null)
        {
            Sound sound = LoadSound(data.Path);
            if (!IsSoundValid(sound))
            {
                data.SoundFailed = true;
                m_warn($"Sound '{clip.Name}' could not be read.");
                return;
            }
            data.Pool = new SoundPool(sound);
        }
        // NaN or an infinite volume plays at full volume instead of reaching the pool.
        data.Pool.Play(float.IsFinite(volume) ? volume : 1f);
    }

    /// <summary>
    /// Returns a copy of the stream struct, opening the file on first use; null means it could not
    /// be read.
    /// </summary>
    Music? MusicOf(AudioClip clip)
    {
        if (clip.Handle is not ClipData data || data.MusicFailed) return null;
        if (data.Music is null)
        {
            Music music = LoadMusicStream(data.Path);
            if (!IsMusicValid(music))
            {
                data.MusicFailed = true;
                m_warn($"Music '{clip.Name}' could not be read.");
                return null;
            }
            data.Music = music;
        }
        return data.Music;
    }

    /// <summary>Starts the clip from its beginning; the current music, if another, stops.</summary>
    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        if (m_current is { } old && !ReferenceEquals(old, clip)) StopStream(old);
        // Set before the device check, so CurrentMusic and IsMusicPlaying also answer on a silent
        // machine.
        m_current = clip;
        m_paused = false;
        if (!DeviceReady || MusicOf(clip) is not { } music) return;
        // Music is a struct and this is a copy, so the changed flag has to be stored back for
        // Update, which passes the stored value to Raylib.
        music.Looping = loop;
        ((ClipData)clip.Handle!).Music = music;
        SetMusicVolume(music, m_musicVolume);
        // Stopping rewinds the stream, so playing the current clip again starts it over instead of
        // carrying on.
        StopMusicStream(music);
        PlayMusicStream(music);
    }

    public void PauseMusic()
    {
        if (m_current is null) return;
        m_paused = true;
        if (DeviceReady && MusicOf(m_current) is { } music) PauseMusicStream(music);
    }

    public void ResumeMusic()
    {
        if (m_current is null) return;
        m_paused = false;
        if (DeviceReady && MusicOf(m_current) is { } music) ResumeMusicStream(music);
    }

    public void StopMusic()
    {
        if (m_current is { } clip) StopStream(clip);
        m_current = null;
        m_paused = false;
    }

    void StopStream(AudioClip clip)
    {
        // Reads the stored stream rather than calling MusicOf, so stopping never opens a file.
        if (DeviceReady && clip.Handle is ClipData { Music: { } music }) StopMusicStream(music);
    }

    public float MusicVolume
    {
        get => m_musicVolume;
        set
        {
            // A non-finite value leaves the volume as it was; others are clamped, so 1.5 becomes
            // 1. The field is kept without a stream, and PlayMusic applies it to the next one.
            if (!float.IsFinite(value)) return;
            m_musicVolume = Math.Clamp(value, 0f, 1f);
            if (DeviceReady && m_current?.Handle is ClipData { Music: { } music }) SetMusicVolume(music, m_musicVolume);
        }
    }

    /// <summary>Playing means started and not paused; without a device the state is still kept, so the game's
    /// music switch behaves the same on a silent machine.</summary>
    public bool IsMusicPlaying =>
        m_current is not null && !m_paused &&
        (!DeviceReady || m_current.Handle is not ClipData { Music: { } music } || IsMusicStreamPlaying(music));

    public AudioClip? CurrentMusic => m_current;

    /// <summary>Feeds the music stream; call once a frame.</summary>
    public void Update()
    {
        if (DeviceReady && !m_paused && m_current?.Handle is ClipData { Music: { } music }) UpdateMusicStream(music);
    }

    public void Dispose()
    {
        if (DeviceReady)
        {
            // Pools and streams belong to the audio device, so they are released before it closes.
            foreach (ClipData data in m_loaded)
            {
                data.Pool?.Dispose();
                if (data.Music is { } music) UnloadMusicStream(music);
            }
            CloseAudioDevice();
        }
        m_loaded.Clear();
        m_clips.Clear();
    }
}

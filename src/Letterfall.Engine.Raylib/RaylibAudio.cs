using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Sound effects and music through Raylib. When the machine has no audio device every call does nothing and the
/// game runs silently; a clip file that is missing or unreadable is skipped with a warning.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    static readonly string[] s_extensions = { ".ogg", ".wav", ".mp3", ".flac" };

    readonly string m_audioDir;
    readonly Action<string> m_warn;
    readonly Dictionary<string, SoundPool?> m_sounds = new(StringComparer.Ordinal);
    readonly Dictionary<string, Music?> m_music = new(StringComparer.Ordinal);
    Music? m_current;
    bool m_musicPaused;
    float m_musicVolume = 1f;

    public bool DeviceReady { get; }

    public RaylibAudio(string audioDir, Action<string> warn)
    {
        m_audioDir = audioDir;
        m_warn = warn;
        InitAudioDevice();
        DeviceReady = IsAudioDeviceReady();
        if (!DeviceReady) warn("No audio device: the game runs without sound.");
    }

    string? FindFile(string name)
    {
        foreach (string ext in s_extensions)
        {
            string path = Path.Combine(m_audioDir, name + ext);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    public void PlayOneShot(string clip, float volume)
    {
        if (!DeviceReady) return;
        if (!m_sounds.TryGetValue(clip, out SoundPool? pool))
        {
            pool = null;
            string? path = FindFile(clip);
            if (path is null) m_warn($"Sound '{clip}' not found in {m_audioDir}.");
            else
            {
                Sound sound = LoadSound(path);
                if (IsSoundValid(sound)) pool = new SoundPool(sound);
                else m_warn($"Sound '{clip}' could not be read.");
            }
            m_sounds[clip] = pool;
        }
        pool?.Play(volume);
    }

    /// <summary>Starts a music clip from its beginning (or keeps it if it is already the current one).</summary>
    public void PlayMusic(string clip, bool loop)
    {
        if (!DeviceReady) return;
        Music? music = GetMusic(clip);
        if (music is null) return;
        Music m = music.Value;
        if (m_current is { } cur && cur.Stream.Buffer == m.Stream.Buffer && IsMusicStreamPlaying(m) && !m_musicPaused)
            return;
        if (m_current is { } old && old.Stream.Buffer != m.Stream.Buffer) StopMusicStream(old);
        m.Looping = loop;
        m_music[clip] = m;
        SetMusicVolume(m, m_musicVolume);
        PlayMusicStream(m);
        m_current = m;
        m_musicPaused = false;
    }

    Music? GetMusic(string clip)
    {
        if (m_music.TryGetValue(clip, out Music? cached)) return cached;
        Music? result = null;
        string? path = FindFile(clip);
        if (path is null) m_warn($"Music '{clip}' not found in {m_audioDir}.");
        else
        {
            Music music = LoadMusicStream(path);
            if (IsMusicValid(music)) result = music;
            else m_warn($"Music '{clip}' could not be read.");
        }
        m_music[clip] = result;
        return result;
    }

    public bool MusicPlaying => m_current is { } m && !m_musicPaused && DeviceReady && IsMusicStreamPlaying(m);

    public void PauseMusic()
    {
        if (m_current is { } m && DeviceReady) PauseMusicStream(m);
        m_musicPaused = true;
    }

    public void ResumeMusic()
    {
        if (m_current is { } m && DeviceReady) ResumeMusicStream(m);
        m_musicPaused = false;
    }

    public void StopMusic()
    {
        if (m_current is { } m && DeviceReady) StopMusicStream(m);
        m_current = null;
        m_musicPaused = false;
    }

    public float MusicVolume
    {
        get => m_musicVolume;
        set
        {
            m_musicVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : m_musicVolume;
            if (m_current is { } m && DeviceReady) SetMusicVolume(m, m_musicVolume);
        }
    }

    /// <summary>Feeds the music stream; call once a frame.</summary>
    public void Update()
    {
        if (m_current is { } m && DeviceReady && !m_musicPaused) UpdateMusicStream(m);
    }

    public void Dispose()
    {
        if (!DeviceReady) return;
        foreach (SoundPool? pool in m_sounds.Values) pool?.Dispose();
        foreach (Music? music in m_music.Values) if (music is { } m) UnloadMusicStream(m);
        m_sounds.Clear();
        m_music.Clear();
        CloseAudioDevice();
    }
}

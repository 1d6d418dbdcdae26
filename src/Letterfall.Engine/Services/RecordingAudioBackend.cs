namespace Letterfall.Engine;

/// <summary>Silent audio that remembers what was played, for the headless host and tests.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<(string Name, float Volume)> m_oneShots = new();
    private readonly HashSet<string>? m_known;
    private float m_musicVolume = 1f;

    /// <summary><paramref name="knownClips"/>: names LoadClip finds; null finds every name.</summary>
    public RecordingAudioBackend(IEnumerable<string>? knownClips = null)
    {
        if (knownClips != null)
            m_known = new HashSet<string>(knownClips, StringComparer.Ordinal);
    }

    /// <summary>Every one-shot played, in order.</summary>
    public IReadOnlyList<(string Name, float Volume)> OneShots => m_oneShots;

    /// <summary>Every music clip started, in order.</summary>
    public List<string> MusicStarted { get; } = new();

    public AudioClip? CurrentMusic { get; private set; }

    public bool MusicLoops { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    public float MusicVolume
    {
        get => m_musicVolume;
        // Finite values are limited to 0..1, so 1.5 becomes 1; NaN or an infinity leaves the
        // previous volume.
        set => m_musicVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : m_musicVolume;
    }

    /// <summary>Names asked of <see cref="LoadClip"/> and not found: what the window's audio would report missing.</summary>
    public List<string> Missing { get; } = new();

    public AudioClip? LoadClip(string name)
    {
        var clip = FindClip(name);
        if (clip == null)
            Missing.Add(name);
        return clip;
    }

    public AudioClip? FindClip(string name) =>
        m_known == null || m_known.Contains(name) ? new AudioClip(name) : null;

    /// <summary>
    /// The volume is logged as passed, without clamping or scaling by MusicVolume.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f) => m_oneShots.Add((clip.Name, volume));

    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        CurrentMusic = clip;
        MusicLoops = loop;
        IsMusicPlaying = true;
        MusicStarted.Add(clip.Name);
    }

    public void PauseMusic() => IsMusicPlaying = false;

    /// <summary>
    /// Resumes only if a clip is still set: true after PauseMusic, false after StopMusic or before
    /// any PlayMusic.
    /// </summary>
    public void ResumeMusic() => IsMusicPlaying = CurrentMusic != null;

    public void StopMusic()
    {
        IsMusicPlaying = false;
        CurrentMusic = null;
    }

    public void ClearRecord()
    {
        m_oneShots.Clear();
        MusicStarted.Clear();
    }
}

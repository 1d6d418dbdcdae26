namespace Letterfall.Engine;

/// <summary>A loaded sound. <see cref="Handle"/> is the backend's own data.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length = 0f, object? handle = null)
    {
        Name = name;
        Length = length;
        Handle = handle;
    }

    public string Name { get; }

    /// <summary>Seconds, when known.</summary>
    public float Length { get; }

    public object? Handle { get; }

    public override string ToString() => Name;
}

/// <summary>
/// Sound output: overlapping one-shot effects and one music track. Implemented by the window backend; the
/// engine's own <see cref="RecordingAudioBackend"/> is silent and records what was asked. Implementations
/// must be harmless with no audio device.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Loads a clip by content name (e.g. "audio/click"); null when it does not exist.</summary>
    AudioClip? LoadClip(string name);

    /// <summary>As <see cref="LoadClip"/> for a clip that may well not exist (the next of a numbered series):
    /// a missing one is not reported as a fault.</summary>
    AudioClip? FindClip(string name) => LoadClip(name);

    void PlayOneShot(AudioClip clip, float volume = 1f);

    void PlayMusic(AudioClip clip, bool loop = true);

    void PauseMusic();

    void ResumeMusic();

    void StopMusic();

    /// <summary>0..1.</summary>
    float MusicVolume { get; set; }

    bool IsMusicPlaying { get; }

    /// <summary>The clip of the current music, playing or paused; null when stopped.</summary>
    AudioClip? CurrentMusic { get; }
}

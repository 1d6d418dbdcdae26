namespace Letterfall.State;

/// <summary>
/// The background-music player: one clip at a time on the engine's music track. Giving it another clip stops
/// the old one, so the next Play starts the new clip from its beginning; Play after Pause resumes.
/// </summary>
public sealed class MusicSource
{
    private readonly IAudioBackend m_audio;
    private AudioClip? m_clip;

    public MusicSource(IAudioBackend audio)
    {
        m_audio = audio;
    }

    public AudioClip? Clip
    {
        get => m_clip;
        set
        {
            if (ReferenceEquals(m_clip, value) || (m_clip != null && value != null && m_clip.Name == value.Name))
            {
                return;
            }
            if (OwnsTrack)
            {
                m_audio.StopMusic();
            }
            m_clip = value;
        }
    }

    public bool IsPlaying => OwnsTrack && m_audio.IsMusicPlaying;

    public float Volume
    {
        get => m_audio.MusicVolume;
        set => m_audio.MusicVolume = value;
    }

    public void Play()
    {
        if (m_clip == null)
        {
            return;
        }
        if (OwnsTrack)
        {
            m_audio.ResumeMusic();
        }
        else
        {
            m_audio.PlayMusic(m_clip, loop: true);
        }
    }

    public void Pause()
    {
        if (OwnsTrack)
        {
            m_audio.PauseMusic();
        }
    }

    private bool OwnsTrack => m_clip != null && m_audio.CurrentMusic?.Name == m_clip.Name;
}

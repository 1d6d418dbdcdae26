using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// One loaded clip and a few aliases of it. Raylib restarts a sound that is played while it is still playing, so
/// quick repeats (letter clicks, coins) each take the next free alias and overlap instead of cutting each other.
/// </summary>
sealed class SoundPool : IDisposable
{
    public const int Voices = 4;

    readonly Sound m_source;
    readonly Sound[] m_voices;
    int m_next;

    public SoundPool(Sound source)
    {
        m_source = source;
        m_voices = new Sound[Voices];
        m_voices[0] = source;
        for (int i = 1; i < Voices; i++) m_voices[i] = LoadSoundAlias(source);
    }

    public void Play(float volume)
    {
        // Prefer a silent voice; when all are busy, the oldest one started is cut.
        int chosen = m_next;
        for (int i = 0; i < Voices; i++)
        {
            int candidate = (m_next + i) % Voices;
            if (!IsSoundPlaying(m_voices[candidate])) { chosen = candidate; break; }
        }
        m_next = (chosen + 1) % Voices;
        SetSoundVolume(m_voices[chosen], Math.Clamp(volume, 0f, 1f));
        PlaySound(m_voices[chosen]);
    }

    public void Dispose()
    {
        for (int i = 1; i < Voices; i++) UnloadSoundAlias(m_voices[i]);
        UnloadSound(m_source);
    }
}

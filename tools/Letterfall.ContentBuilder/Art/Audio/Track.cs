namespace Letterfall.ContentBuilder.Art.Audio;

/// <summary>A mono mix buffer with the few voices the game's sounds are made of.</summary>
public sealed class Track
{
    public int SampleRate { get; }
    public float[] Samples { get; private set; }
    private uint _noiseState = 0x9E3779B9u; // fixed seed: same noise, same bytes, every build

    public Track(double seconds, int sampleRate = 44100)
    {
        SampleRate = sampleRate;
        Samples = new float[(int)Math.Ceiling(seconds * sampleRate)];
    }

    public static double Note(int semitonesFromA4) => 440.0 * Math.Pow(2, semitonesFromA4 / 12.0);

    /// <summary>A tone with a short attack and an exponential decay. Partials are (multiple, level) pairs,
    /// so one call makes a bell, a pluck or a soft organ.</summary>
    public void Tone(double at, double freq, double duration, double level, double attack = 0.005, double decay = 6,
        (double Ratio, double Level)[]? partials = null, double glideTo = 0, double vibrato = 0)
    {
        partials ??= [(1, 1)];
        int start = (int)(at * SampleRate), n = (int)(duration * SampleRate);
        double phaseBase = 0;
        for (int i = 0; i < n && start + i < Samples.Length; i++)
        {
            double t = i / (double)SampleRate;
            double f = glideTo > 0 ? freq * Math.Pow(glideTo / freq, t / duration) : freq;
            f *= 1 + vibrato * Math.Sin(2 * Math.PI * 5.5 * t);
            phaseBase += 2 * Math.PI * f / SampleRate;
            double env = Math.Min(1, t / attack) * Math.Exp(-decay * t) * EdgeFade(i, n);
            double v = 0;
            foreach (var (ratio, lvl) in partials)
                v += lvl * Math.Sin(phaseBase * ratio) * Math.Exp(-decay * (ratio - 1) * 0.35 * t);
            Samples[start + i] += (float)(v * env * level);
        }
    }

    /// <summary>Filtered noise whose band centre moves from one frequency to another: whooshes and clicks.</summary>
    public void Noise(double at, double duration, double level, double fromHz, double toHz, double attack = 0.01, double q = 1.5)
    {
        int start = (int)(at * SampleRate), n = (int)(duration * SampleRate);
        double low = 0, band = 0;
        for (int i = 0; i < n && start + i < Samples.Length; i++)
        {
            double t = i / (double)n;
            double f = fromHz * Math.Pow(toHz / fromHz, t);
            double k = 2 * Math.Sin(Math.PI * Math.Min(f, SampleRate / 6.0) / SampleRate);
            double input = NextNoise();
            // State-variable filter, band-pass output.
            low += k * band;
            double high = input - low - band / q;
            band += k * high;
            double env = Math.Min(1, i / (attack * SampleRate)) * Math.Sin(Math.PI * Math.Pow(t, 0.6)) * EdgeFade(i, n);
            Samples[start + i] += (float)(band * env * level);
        }
    }

    private double NextNoise()
    {
        _noiseState ^= _noiseState << 13;
        _noiseState ^= _noiseState >> 17;
        _noiseState ^= _noiseState << 5;
        return _noiseState / (double)uint.MaxValue * 2 - 1;
    }

    // 3 ms fades at both ends so no voice starts or stops with a click.
    private double EdgeFade(int i, int n)
    {
        double fade = 0.003 * SampleRate;
        return Math.Min(1, Math.Min(i / fade, (n - 1 - i) / fade));
    }

    /// <summary>Folds everything past <paramref name="seconds"/> back onto the start, so a loop's ringing
    /// notes carry over its seam, and cuts the buffer to that length.</summary>
    public void WrapTo(double seconds)
    {
        int length = (int)Math.Round(seconds * SampleRate);
        var looped = new float[length];
        for (int i = 0; i < Samples.Length; i++) looped[i % length] += Samples[i];
        Samples = looped;
    }

    /// <summary>Brings the clip to a common loudness: RMS to the target, then pulled down if a peak would clip.</summary>
    public float[] Normalised(double targetRms, double peakLimit = 0.89)
    {
        double sum = 0, peak = 0;
        int active = 0;
        foreach (float s in Samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
            if (Math.Abs(s) > 1e-4) { sum += s * (double)s; active++; }
        }
        if (active == 0 || peak == 0) return Samples;
        double gain = targetRms / Math.Sqrt(sum / active);
        gain = Math.Min(gain, peakLimit / peak);
        return Samples.Select(s => (float)(s * gain)).ToArray();
    }
}

/*
 * Checks the audio code at three levels: the bytes of an encoded WAV, the arithmetic of wrapping
 * and normalising a Track, and limits that the finished effect clips must meet. The tests work on
 * sample values in memory and share no state.
 */
using Letterfall.ContentBuilder.Art.Audio;

namespace Letterfall.ContentBuilder.Tests;

public class AudioTests
{
    [Fact]
    public void Wav_header_describes_16_bit_mono_and_samples_are_clamped()
    {
        var bytes = WavWriter.Encode([0f, 0.5f, 1.5f, -1.5f], 22050);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size field leaves out the first 8 bytes, the tag and the field itself.
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(1, BitConverter.ToInt16(bytes, 22));      // channels
        Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));  // sample rate
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));     // bits
        Assert.Equal(8, BitConverter.ToInt32(bytes, 40));      // data bytes
        short[] samples = [.. Enumerable.Range(0, 4).Select(i => BitConverter.ToInt16(bytes, 44 + 2 * i))];
        // The data starts at byte 44 with two bytes a sample. 1.5 and -1.5 stop at the limits of a
        // short instead of wrapping round to the other sign.
        Assert.Equal(new short[] { 0, 16384, 32767, -32768 }, samples);
    }

    [Fact]
    public void Wrapping_a_loop_keeps_every_sample_of_the_ringing_tail()
    {
        var track = new Track(2, 1000);
        track.Tone(0.5, 100, 1.5, 0.5, decay: 0.1);
        double before = track.Samples.Sum(s => (double)s);

        track.WrapTo(1.2);

        // 1.2 s at 1000 samples a second. The old sample 1300 lands on 1300 - 1200 = 100, the
        // index checked below.
        Assert.Equal(1200, track.Samples.Length);
        // Adding the tail onto the start leaves the sum unchanged; cutting it off would lose its
        // share.
        Assert.Equal(before, track.Samples.Sum(s => (double)s), 3);
        Assert.NotEqual(0f, track.Samples[100]); // the tail now sounds at the start
    }

    [Theory]
    [InlineData(0.1, 0.89, false)] // quiet target: reached exactly
    [InlineData(0.9, 0.5, true)]   // target past the peak limit: the peak wins
    public void Normalising_reaches_the_target_loudness_without_passing_the_peak_limit(double targetRms, double peakLimit, bool peakBound)
    {
        var track = new Track(0.5, 8000);
        track.Tone(0, 440, 0.5, 0.2, decay: 3);

        var samples = track.Normalised(targetRms, peakLimit);

        double peak = samples.Max(s => Math.Abs(s));
        // Near-silent samples are left out of the loudness, so a long decay to silence does not
        // pull the RMS down.
        var active = samples.Where(s => Math.Abs(s) > 1e-4).ToArray();
        double rms = Math.Sqrt(active.Sum(s => (double)s * s) / active.Length);
        Assert.True(peak <= peakLimit + 1e-6);
        if (peakBound) Assert.Equal(peakLimit, peak, 4);
        else Assert.Equal(targetRms, rms, 3);
    }

    [Fact]
    public void Every_effect_clip_is_short_and_starts_and_ends_in_silence()
    {
        foreach (var (name, samples) in EffectClips.All())
        {
            Assert.True(samples.Length < 44100 * 2, name);
            // A clip that begins or ends far from zero is heard as a click.
            Assert.True(Math.Abs(samples[0]) < 0.01 && Math.Abs(samples[^1]) < 0.01, name);
        }
    }
}

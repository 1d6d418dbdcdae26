/*
 * Turns float samples into a complete WAV file in memory and writes it out, creating the folder if
 * needed.
 */
namespace Letterfall.ContentBuilder.Art.Audio;

/// <summary>Writes 16-bit mono PCM WAV files.</summary>
public static class WavWriter
{
    public static byte[] Encode(float[] samples, int sampleRate)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        int dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        // Counts the bytes after this field: the 44-byte header less 8, plus the data.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Full scale 1.0 becomes 32767; louder samples are clamped, as a plain cast could wrap
        // them to the opposite sign.
        foreach (float s in samples)
            w.Write((short)Math.Clamp((int)Math.Round(s * 32767.0, MidpointRounding.AwayFromZero), -32768, 32767));
        w.Flush();
        return stream.ToArray();
    }

    public static void Save(string path, float[] samples, int sampleRate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(samples, sampleRate));
    }
}

namespace Letterfall.ContentBuilder.Art.Audio;

/// <summary>The two background loops: a gentle chord pad, a plucked arpeggio and a soft bass, written bar
/// by bar so the end flows back into the start.</summary>
public static class MusicLoops
{
    public const int SampleRate = 22050;

    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        // Chords as semitones from A4; the home tune is brighter, the game tune calmer so it sits under play.
        yield return ("HomeMusic", Compose(bpm: 92, chords: [[-9, -5, -2], [-12, -9, -5], [-16, -12, -9], [-14, -10, -7]], arpeggioOctave: 12, seed: 0));
        yield return ("MainMusic", Compose(bpm: 80, chords: [[-12, -9, -5], [-16, -12, -9], [-19, -16, -12], [-17, -13, -10]], arpeggioOctave: 12, seed: 1));
    }

    private static float[] Compose(double bpm, int[][] chords, int arpeggioOctave, int seed)
    {
        double beat = 60 / bpm;
        int bars = chords.Length * 2; // the progression twice, the second time with a varied arpeggio
        double length = bars * 4 * beat;
        var t = new Track(length + 3, SampleRate);
        int[] pattern = seed == 0 ? [0, 1, 2, 1, 0, 2, 1, 2] : [0, 2, 1, 2, 0, 1, 2, 1];
        for (int bar = 0; bar < bars; bar++)
        {
            int[] chord = chords[bar % chords.Length];
            double start = bar * 4 * beat;
            foreach (int n in chord)
                t.Tone(start, Track.Note(n), 4 * beat + 0.6, 0.07, attack: 0.6, decay: 0.5, partials: [(1, 1), (2, 0.2), (3, 0.08)], vibrato: 0.002);
            t.Tone(start, Track.Note(chord[0] - 12), 2 * beat, 0.16, attack: 0.02, decay: 1.6);
            t.Tone(start + 2 * beat, Track.Note(chord[0] - 12 + (bar % 2 == 0 ? 7 : 0)), 2 * beat, 0.13, attack: 0.02, decay: 1.6);
            for (int i = 0; i < 8; i++)
            {
                if (bar >= chords.Length && i % 4 == 3) continue; // the second pass breathes a little
                int note = chord[pattern[i]] + arpeggioOctave + (i == 7 && bar % 2 == 1 ? 12 : 0);
                t.Tone(start + i * beat / 2, Track.Note(note), 1.2, 0.09, attack: 0.004, decay: 4, partials: [(1, 1), (2, 0.3), (4, 0.1)]);
            }
        }
        t.WrapTo(length);
        return t.Normalised(0.11);
    }
}

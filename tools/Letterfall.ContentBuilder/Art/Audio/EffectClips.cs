/*
 * Synthesises the game's short sounds as named sample arrays. All is a lazy sequence: for each
 * clip it gives Make a length and a recipe, Make runs the recipe on a new Track, and the levelled
 * samples are returned with the clip's name. Times are seconds from the start of the clip; pitches
 * are mostly semitones turned into hertz by Track.Note, with a few given in hertz directly. Clips
 * share no mixing state, so adding or moving one leaves the samples of the others as they are.
 */
namespace Letterfall.ContentBuilder.Art.Audio;

/// <summary>The sound effects, one clip per game event, named after the event.</summary>
public static class EffectClips
{
    /// <summary>
    /// Loudness target for the whole set. Because Make levels the finished mix, the levels inside a
    /// recipe only balance its voices against each other.
    /// </summary>
    private const double Rms = 0.16;

    // Voice colours shared by the set: a soft bell, a wooden pluck and a mellow triangle-like tone.
    private static readonly (double, double)[] Bell = [(1, 1), (2, 0.35), (3, 0.12), (4.2, 0.06)];
    /// <summary>
    /// Pairs are (frequency multiple, level). Track.Tone fades higher multiples faster, so the
    /// sound grows duller as it rings.
    /// </summary>
    private static readonly (double, double)[] Pluck = [(1, 1), (2, 0.25), (4, 0.12)];
    private static readonly (double, double)[] Soft = [(1, 1), (3, 0.11), (5, 0.04)];

    // Semitones from A4.
    private const int C5 = 3, D5 = 5, E5 = 7, F5 = 8, G5 = 10, A5 = 12, B5 = 14, C6 = 15, E6 = 19, G6 = 22, C7 = 27;

    /// <summary>
    /// Samples are computed only when the caller reaches a clip, and enumerating again computes
    /// them again. The names become file names, so they must stay unique.
    /// </summary>
    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        yield return ("LinkWrong", Make(0.32, t =>
        {
            // Two falling slides, the second lower: about 262 to 233 Hz, then 196 to 175 Hz. The
            // glide reaches its target just as the tone ends.
            t.Tone(0, Track.Note(-9), 0.16, 0.7, decay: 9, partials: Soft, glideTo: Track.Note(-11));
            t.Tone(0.12, Track.Note(-14), 0.2, 0.7, decay: 9, partials: Soft, glideTo: Track.Note(-16));
        }));
        yield return ("EnterGame", Make(0.9, t =>
        {
            int[] notes = [C5, E5, G5, C6];
            for (int i = 0; i < notes.Length; i++) t.Tone(i * 0.08, Track.Note(notes[i]), 0.6, 0.5, decay: 5, partials: Bell);
            t.Noise(0, 0.35, 0.25, 600, 5000);
        }));
        yield return ("ExitWord", Make(0.3, t =>
        {
            t.Tone(0, Track.Note(G5), 0.12, 0.6, decay: 14, partials: Pluck);
            t.Tone(0.09, Track.Note(D5), 0.2, 0.6, decay: 12, partials: Pluck);
        }));
        yield return ("ExitExtra", Make(0.3, t =>
        {
            t.Tone(0, Track.Note(E5), 0.12, 0.6, decay: 16, partials: Soft);
            t.Tone(0.08, Track.Note(C5), 0.2, 0.6, decay: 14, partials: Soft);
        }));
        yield return ("WordRight", Make(0.7, t =>
        {
            t.Tone(0, Track.Note(C6), 0.5, 0.45, decay: 6, partials: Bell);
            t.Tone(0, Track.Note(E6), 0.5, 0.35, decay: 6, partials: Bell);
            t.Tone(0.1, Track.Note(G6), 0.6, 0.5, decay: 5, partials: Bell);
        }));
        yield return ("Combo", Make(0.9, t =>
        {
            int[] run = [C5, E5, G5, C6, E6, G6, C7];
            // Seven notes 45 ms apart: the last starts at 0.27 s and ends at 0.77 s, inside the
            // 0.9 s clip.
            for (int i = 0; i < run.Length; i++) t.Tone(i * 0.045, Track.Note(run[i]), 0.5, 0.35, decay: 7, partials: Bell);
            t.Noise(0.05, 0.6, 0.2, 4000, 9000, q: 3);
        }));
        yield return ("DialogIn", Make(0.35, t =>
        {
            t.Noise(0, 0.25, 0.8, 400, 3000);
            t.Tone(0.17, Track.Note(A5), 0.16, 0.35, decay: 20, partials: Pluck);
        }));
        yield return ("DialogOut", Make(0.3, t =>
        {
            t.Noise(0, 0.22, 0.8, 2500, 350);
            t.Tone(0.14, Track.Note(D5), 0.14, 0.3, decay: 22, partials: Pluck);
        }));
        yield return ("GetCoin", Make(0.5, t =>
        {
            t.Tone(0, Track.Note(B5 + 12), 0.12, 0.45, decay: 18, partials: Bell);
            t.Tone(0.07, Track.Note(E6 + 12), 0.4, 0.5, decay: 8, partials: Bell);
        }));
        yield return ("Button", Make(0.08, t =>
        {
            // Pitches here are in hertz. With decay 60 the tone is down to about 3% after its 0.06
            // s, which leaves a click more than a note.
            t.Tone(0, 1100, 0.06, 0.6, attack: 0.001, decay: 60, partials: Soft, glideTo: 700);
            t.Noise(0, 0.02, 0.4, 3000, 2000, attack: 0.001);
        }));
        yield return ("Hint", Make(0.8, t =>
        {
            int[] notes = [G6, E6, C6, G6];
            for (int i = 0; i < notes.Length; i++) t.Tone(i * 0.09, Track.Note(notes[i]), 0.45, 0.35, decay: 7, partials: Bell, vibrato: 0.004);
            t.Noise(0, 0.6, 0.15, 6000, 9000, q: 4);
        }));
        yield return ("Glass", Make(0.7, t =>
        {
            // The multiples 1.51 and 2.76 are not whole numbers, so the partials do not blend into
            // one pitch and the tone sounds like struck glass.
            t.Tone(0, 2093, 0.65, 0.4, attack: 0.001, decay: 6, partials: [(1, 1), (1.51, 0.4), (2.76, 0.2)]);
            t.Tone(0.04, 3136, 0.5, 0.25, attack: 0.001, decay: 8);
        }));
        yield return ("Shuffle", Make(0.55, t =>
        {
            for (int i = 0; i < 7; i++)
            {
                double at = i * 0.065;
                t.Noise(at, 0.05, 0.6, 1800 + i * 150, 1200 + i * 150, attack: 0.001, q: 2.5);
                // Steps of 5 wrapped at 12 give offsets 0, 5, 10, 3, 8, 1, 6, so the notes hop
                // about within an octave while the noise band above climbs evenly.
                t.Tone(at, Track.Note(C5 + (i * 5) % 12), 0.06, 0.2, attack: 0.001, decay: 40, partials: Pluck);
            }
        }));
        yield return ("PassLevel", Make(1.9, t =>
        {
            int[][] chords = [[C5, E5, G5], [F5, A5, C6], [G5, B5, D5 + 12], [C6, E6, G6]];
            double[] times = [0, 0.22, 0.44, 0.7];
            // The fourth chord (k == 3) is held: it starts at 0.7 s and lasts 1.2 s, which fills
            // the 1.9 s clip exactly. Lengthening it means lengthening the clip too.
            for (int k = 0; k < chords.Length; k++)
                foreach (int n in chords[k])
                    t.Tone(times[k], Track.Note(n), k == 3 ? 1.2 : 0.5, 0.28, attack: 0.01, decay: k == 3 ? 2.5 : 5, partials: Soft);
            // Steps down three semitones at a time from C7 to C6 over the held chord.
            for (int i = 0; i < 5; i++) t.Tone(0.7 + i * 0.06, Track.Note(C7 - i * 3), 0.4, 0.12, decay: 7, partials: Bell);
            t.Tone(0.7, Track.Note(C5 - 24), 1.0, 0.35, decay: 3);
        }));
        yield return ("LinkExtra", Make(0.45, t =>
        {
            t.Noise(0, 0.3, 0.5, 800, 4000);
            t.Tone(0.12, Track.Note(E6), 0.3, 0.4, decay: 10, partials: Pluck);
        }));
        yield return ("BoxBome", Make(1.1, t =>
        {
            t.Tone(0, 130, 0.4, 0.9, attack: 0.002, decay: 8, glideTo: 45);
            t.Noise(0, 0.35, 0.9, 3000, 300, attack: 0.001, q: 0.8);
            int[] sparkle = [C6, G6, E6 + 12, C7];
            for (int i = 0; i < sparkle.Length; i++) t.Tone(0.15 + i * 0.07, Track.Note(sparkle[i]), 0.6, 0.2, decay: 6, partials: Bell);
        }));
        yield return ("Cash", Make(0.9, t =>
        {
            // The noise stops at 0.06 s, just where the first bell note begins.
            t.Noise(0, 0.06, 0.8, 4000, 2500, attack: 0.001, q: 2);
            t.Tone(0.06, Track.Note(E6 + 12), 0.7, 0.35, attack: 0.001, decay: 5, partials: Bell);
            t.Tone(0.12, Track.Note(C7 + 7), 0.7, 0.3, attack: 0.001, decay: 5, partials: Bell);
            t.Noise(0.05, 0.5, 0.2, 7000, 9000, q: 4);
        }));

        // Letter sounds, one per stage of the level: each stage starts a step higher on a pentatonic scale,
        // so the board sounds brighter as the words are found.
        int[] stages = [0, 2, 4, 7, 9, 12, 14, 16];
        for (int s = 0; s < stages.Length; s++)
        {
            // Stage 0 is C5, about 523 Hz; stage 7 is 3 + 16 = 19 semitones above A4, about 1319
            // Hz.
            double f = Track.Note(C5 + stages[s]);
            yield return ($"Select{s}", Make(0.2, t => t.Tone(0, f, 0.2, 0.6, attack: 0.002, decay: 16, partials: Pluck)));
            // Same starting pitch as the select sound of this stage, but sliding down to 0.8 of
            // it, so the pair is heard as do and undo.
            yield return ($"Cancel{s}", Make(0.18, t => t.Tone(0, f, 0.18, 0.5, attack: 0.002, decay: 18, partials: Soft, glideTo: f * 0.8)));
        }
    }

    /// <summary>
    /// Has to be changed together with the stages array in All, whose length it repeats.
    /// </summary>
    public static int StageCount => 8;

    /// <summary>
    /// The length is fixed before composing, and Track drops samples past the end. A voice cut that
    /// way misses its closing fade, so start plus duration should stay within seconds.
    /// </summary>
    private static float[] Make(double seconds, Action<Track> compose)
    {
        var track = new Track(seconds);
        compose(track);
        // Aims at the common loudness but settles for less when the gain would push the highest
        // peak over Track's limit.
        return track.Normalised(Rms);
    }
}

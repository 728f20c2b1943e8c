namespace AudioGen;

/// <summary>
/// A calm looping track: four chords (C, A minor, F, G), each held for four bars of 4/4 at 100 beats per
/// minute, with a soft pad, a plucked arpeggio in eighths and a bass note on each bar. Tails that run past
/// the end are folded back to the start, so the loop joins without a click.
/// </summary>
internal static class MusicLoop
{
    private const double BeatSeconds = 0.6;
    private const int BarsPerChord = 4;
    private static readonly int[][] _chords =
    [
        [60, 64, 67],
        [57, 60, 64],
        [53, 57, 60],
        [55, 59, 62],
    ];
    private static readonly int[] _arpeggioSteps = [0, 1, 2, 1, 2, 0, 2, 1];

    public static float[] Render(Random random)
    {
        double barSeconds = BeatSeconds * 4;
        double chordSeconds = barSeconds * BarsPerChord;
        Synth synth = new(chordSeconds * _chords.Length, wrap: true);

        for (int chordIndex = 0; chordIndex < _chords.Length; chordIndex++)
        {
            int[] chord = _chords[chordIndex];
            double chordStart = chordIndex * chordSeconds;
            foreach (int note in chord)
            {
                synth.Note(chordStart, chordSeconds + 0.4, Synth.Frequency(note), 0.12f, Voice.Pad, attack: 0.8);
            }

            for (int bar = 0; bar < BarsPerChord; bar++)
            {
                double barStart = chordStart + bar * barSeconds;
                synth.Note(barStart, barSeconds * 0.9, Synth.Frequency(chord[0] - 12), 0.22f, Voice.Pluck, attack: 0.01);
                for (int step = 0; step < _arpeggioSteps.Length; step++)
                {
                    int octave = (bar % 2 == 1 && step >= 4) ? 12 : 0;
                    int note = chord[_arpeggioSteps[step]] + 12 + octave;
                    float accent = step % 2 == 0 ? 0.16f : 0.11f;
                    float humanized = accent * (float)(0.9 + random.NextDouble() * 0.2);
                    synth.Note(barStart + step * BeatSeconds / 2, BeatSeconds * 1.2, Synth.Frequency(note), humanized, Voice.Pluck);
                }
            }
        }
        return synth.Normalized(0.45f);
    }
}

/*
 * Builds each interface sound in the same way: a Synth of fixed length without wrapping, a few
 * overlapping notes, then a scaling to the sound's own peak. Note volumes therefore only set the
 * balance within a sound, and the value given to Normalized sets its loudness. Integer pitches are
 * MIDI numbers turned into hertz by Synth.Frequency. WindowOpen and Sell also draw noise from the
 * caller's Random, so their samples depend on what drew from it earlier.
 */
namespace AudioGen;

/// <summary>The short interface sounds: each a few soft notes, normalized well below full scale.</summary>
internal static class SoundEffects
{
    public static float[] Button()
    {
        Synth synth = new(0.09, wrap: false);
        synth.Note(0, 0.09, 1046.5, 0.8f, Voice.Sine, attack: 0.002);
        // One octave above the main tone, at twice its frequency, and gone after 0.05 s, so it
        // colours only the start.
        synth.Note(0, 0.05, 2093.0, 0.2f, Voice.Sine, attack: 0.002);
        return synth.Normalized(0.5f);
    }

    public static float[] Coin()
    {
        Synth synth = new(0.35, wrap: false);
        synth.Note(0, 0.09, Synth.Frequency(83), 0.7f, Voice.Bell);
        // Starts 0.02 s before the first note ends and runs exactly to the end of the buffer, 0.07
        // + 0.28 = 0.35.
        synth.Note(0.07, 0.28, Synth.Frequency(88), 0.8f, Voice.Bell);
        return synth.Normalized(0.6f);
    }

    public static float[] Upgrade()
    {
        Synth synth = new(0.45, wrap: false);
        int[] notes = [72, 76, 79, 84];
        for (int index = 0; index < notes.Length; index++)
        {
            // Notes start 0.07 s apart but last 0.25 s, so all four sound together from 0.21 s.
            synth.Note(index * 0.07, 0.25, Synth.Frequency(notes[index]), 0.7f, Voice.Pluck);
        }
        return synth.Normalized(0.6f);
    }

    public static float[] Reward()
    {
        Synth synth = new(0.9, wrap: false);
        int[] notes = [67, 72, 76, 79, 84];
        for (int index = 0; index < notes.Length; index++)
        {
            synth.Note(index * 0.08, 0.5, Synth.Frequency(notes[index]), 0.6f, Voice.Bell);
        }
        // Enters after the last note of the run has started, at 0.32 s, and ends at 0.87 s, inside
        // the 0.9 s buffer.
        synth.Note(0.42, 0.45, Synth.Frequency(91), 0.25f, Voice.Bell);
        return synth.Normalized(0.6f);
    }

    public static float[] ResearchComplete()
    {
        Synth synth = new(1.1, wrap: false);
        int[] chord = [65, 69, 72, 77];
        for (int index = 0; index < chord.Length; index++)
        {
            // Starts 0.03 s apart make a strummed chord; the last note ends at 0.09 + 1.0 = 1.09
            // s, just inside the buffer.
            synth.Note(index * 0.03, 1.0, Synth.Frequency(chord[index]), 0.5f, Voice.Bell, attack: 0.01);
        }
        synth.Note(0.25, 0.8, Synth.Frequency(84), 0.3f, Voice.Bell);
        return synth.Normalized(0.55f);
    }

    public static float[] WindowOpen(Random random)
    {
        Synth synth = new(0.22, wrap: false);
        // Takes one random number per sample, so changing this length also changes every later
        // sound that uses the same generator.
        synth.Whoosh(0, 0.2, 0.8f, random);
        synth.Note(0.02, 0.18, 660, 0.15f, Voice.Sine, attack: 0.03);
        return synth.Normalized(0.4f);
    }

    /// <summary>A sale: a short noise tick like a till's drawer, then two bright bells a fifth apart.</summary>
    public static float[] Sell(Random random)
    {
        Synth synth = new(0.5, wrap: false);
        synth.Whoosh(0, 0.05, 0.5f, random);
        synth.Note(0.04, 0.2, Synth.Frequency(88), 0.7f, Voice.Bell);
        synth.Note(0.12, 0.35, Synth.Frequency(95), 0.8f, Voice.Bell);
        // Starts together with the second bell and lies twelve semitones, one octave, below it.
        synth.Note(0.12, 0.3, Synth.Frequency(83), 0.3f, Voice.Sine, attack: 0.01);
        return synth.Normalized(0.6f);
    }

    /// <summary>Collecting: three quick plucks rising an octave, with a soft sparkle on top.</summary>
    public static float[] Collect()
    {
        Synth synth = new(0.4, wrap: false);
        int[] notes = [79, 84, 91];
        for (int index = 0; index < notes.Length; index++)
        {
            synth.Note(index * 0.05, 0.2, Synth.Frequency(notes[index]), 0.6f, Voice.Pluck);
        }
        // An octave above the last pluck, entering 0.05 s after it.
        synth.Note(0.15, 0.22, Synth.Frequency(103), 0.15f, Voice.Sine, attack: 0.005);
        return synth.Normalized(0.55f);
    }
}

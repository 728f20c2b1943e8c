/*
 * Mixes notes and noise into one buffer of mono samples at WaveFile.SampleRate. Note and Whoosh
 * turn seconds into sample positions and pass each value to Add, which sums it into the buffer and
 * settles what happens past the end. Sums may go beyond 1 while mixing, so Normalized belongs
 * after the last note; it scales the buffer in place and returns that same array.
 */
namespace AudioGen;

/// <summary>Adds notes with attack/decay envelopes into a sample buffer; notes past the end wrap to the start when asked.</summary>
internal sealed class Synth
{
    private readonly float[] _buffer;
    private readonly bool _wrap;

    public Synth(double seconds, bool wrap)
    {
        _buffer = new float[(int)Math.Round(seconds * WaveFile.SampleRate)];
        _wrap = wrap;
    }

    public float[] Samples => _buffer;

    /// <summary>
    /// Note 69 is 440 Hz and twelve steps double the frequency, so note 57 gives 220 Hz.
    /// </summary>
    public static double Frequency(int midiNote) => 440.0 * Math.Pow(2.0, (midiNote - 69) / 12.0);

    /// <summary>Adds one note starting at <paramref name="start"/> seconds.</summary>
    public void Note(double start, double length, double frequency, float volume, Voice voice, double attack = 0.005)
    {
        int first = (int)Math.Round(start * WaveFile.SampleRate);
        int count = (int)Math.Round(length * WaveFile.SampleRate);
        for (int index = 0; index < count; index++)
        {
            // Time counts from the note's own start, so the phase begins at zero and envelopes do
            // not depend on where the note lies.
            double time = index / (double)WaveFile.SampleRate;
            double envelope = Envelope(time, length, attack, voice);
            double sample = Oscillator(voice, frequency, time) * envelope * volume;
            Add(first + index, (float)sample);
        }
    }

    /// <summary>A soft noise burst whose brightness falls from start to end: the rush of a panel sliding in.</summary>
    public void Whoosh(double start, double length, float volume, Random random)
    {
        int first = (int)Math.Round(start * WaveFile.SampleRate);
        int count = (int)Math.Round(length * WaveFile.SampleRate);
        double filtered = 0;
        for (int index = 0; index < count; index++)
        {
            double progress = index / (double)count;
            // The share of new noise let through falls from 0.35 towards 0.05; a smaller share
            // follows fast changes less, which darkens the sound.
            double smoothing = 0.35 - 0.3 * progress;
            filtered += smoothing * ((random.NextDouble() * 2 - 1) - filtered);
            // The half sine starts and ends near zero, which avoids clicks, and the second factor
            // weakens the later half: at the midpoint the result is 1 * 0.75.
            double envelope = Math.Sin(Math.PI * progress) * (1 - progress * 0.5);
            Add(first + index, (float)(filtered * envelope * volume));
        }
    }

    /// <summary>Scales the whole buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public float[] Normalized(float peak)
    {
        float loudest = 0;
        foreach (float sample in _buffer)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        // A silent buffer has no peak to scale from and would lead to a division by zero, so it is
        // returned as it is.
        if (loudest > 0)
        {
            float gain = peak / loudest;
            for (int index = 0; index < _buffer.Length; index++)
            {
                _buffer[index] *= gain;
            }
        }
        return _buffer;
    }

    /// <summary>
    /// Sums a sample into the buffer. With wrapping, position 105 in a buffer of 100 lands on 5;
    /// without it, samples past the end are dropped. The index must not be negative in either case.
    /// </summary>
    private void Add(int index, float sample)
    {
        if (_wrap)
        {
            _buffer[index % _buffer.Length] += sample;
        }
        else if (index < _buffer.Length)
        {
            _buffer[index] += sample;
        }
    }

    private static double Envelope(double time, double length, double attack, Voice voice)
    {
        double rise = time < attack ? time / attack : 1.0;
        // Fades linearly over the last 0.02 s whatever the voice, so a note still sounding does
        // not stop with a click; with 0.01 s left the factor is 0.5.
        double release = Math.Min(1.0, (length - time) / 0.02);
        double decay = voice switch
        {
            Voice.Pad => 1.0,
            Voice.Pluck => Math.Exp(-time * 6.0),
            Voice.Bell => Math.Exp(-time * 4.0),
            _ => Math.Exp(-time * 9.0),
        };
        return rise * decay * Math.Max(0.0, release);
    }

    /// <summary>
    /// The weights of each blend add up to 1, so the result stays within -1 and 1 before envelope
    /// and volume. The bell's third partial, at 3.01 times the pitch, drifts slowly against the
    /// others.
    /// </summary>
    private static double Oscillator(Voice voice, double frequency, double time)
    {
        double phase = 2 * Math.PI * frequency * time;
        return voice switch
        {
            Voice.Bell => 0.7 * Math.Sin(phase) + 0.2 * Math.Sin(2 * phase) * Math.Exp(-time * 8) + 0.1 * Math.Sin(3.01 * phase),
            Voice.Pluck => 0.75 * Math.Sin(phase) + 0.25 * Triangle(2 * phase),
            Voice.Pad => 0.8 * Math.Sin(phase) + 0.2 * Math.Sin(2 * phase + Math.Sin(0.5 * phase)),
            _ => Math.Sin(phase),
        };
    }

    private static double Triangle(double phase)
    {
        double cycle = phase / (2 * Math.PI);
        // Keeps only the fraction of the cycle, so 2.25 becomes 0.25. The wave is then 1 at 0, 0
        // at 0.25 and -1 at 0.5.
        cycle -= Math.Floor(cycle);
        return 4 * Math.Abs(cycle - 0.5) - 1;
    }
}

/*
 * Writes the RIFF header field by field and then the samples, relying on BinaryWriter's
 * little-endian order, which the format requires.
 */
namespace AudioGen;

/// <summary>Writes samples in [-1, 1] as a 16-bit mono PCM WAV file.</summary>
internal static class WaveFile
{
    public const int SampleRate = 22050;

    public static void Write(string path, float[] samples)
    {
        using FileStream stream = File.Create(path);
        using BinaryWriter writer = new(stream);
        int dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in samples)
        {
            // Clamping comes first because a value beyond full scale would not fit a short; -1
            // becomes -32767.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }
}

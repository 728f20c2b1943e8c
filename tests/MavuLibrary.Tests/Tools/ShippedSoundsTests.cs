/*
 * Reads the header of each listed sound file to check its format, and adds up the sizes to keep
 * the set small.
 */
namespace MavuLibrary.Tests.Tools;

public class ShippedSoundsTests
{
    private static readonly string[] _sounds = ["music", "button", "coin", "upgrade", "reward", "research", "window_open"];

    [Fact]
    public void Every_sound_is_a_small_mono_16_bit_wave_at_22050_hertz()
    {
        long total = 0;
        foreach (string name in _sounds)
        {
            byte[] wave = File.ReadAllBytes(RepositoryData.PathOf("sounds", name + ".wav"));
            total += wave.Length;

            Assert.Equal("RIFF"u8.ToArray(), wave[..4]);
            Assert.Equal("WAVE"u8.ToArray(), wave[8..12]);
            // Format tag 1 is uncompressed PCM; the next line checks for one channel.
            Assert.Equal(1, BitConverter.ToInt16(wave, 20));
            Assert.Equal(1, BitConverter.ToInt16(wave, 22));
            Assert.Equal(22050, BitConverter.ToInt32(wave, 24));
            Assert.Equal(16, BitConverter.ToInt16(wave, 34));
            // The data must fill everything after a 44-byte header, so extra chunks before or
            // after it fail.
            Assert.Equal(wave.Length - 44, BitConverter.ToInt32(wave, 40));
        }

        Assert.True(total < 3 * 1024 * 1024, $"the sounds take {total} bytes");
    }
}

/*
 * Computes the checksum one byte at a time through a table built once; a caller with several
 * pieces passes Start through Update for each piece in order and then calls Finish once.
 */
namespace EconomySimulator.Chart;

/// <summary>The CRC-32 of PNG chunks (polynomial 0xEDB88320, reflected), computed in parts.</summary>
public static class Crc32
{
    public const uint Start = 0xFFFFFFFF;

    private static readonly uint[] _table = CreateTable();

    /// <summary>
    /// Returns the running state, not yet a checksum; it goes into the next Update or into Finish.
    /// </summary>
    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte value in data)
            crc = _table[(crc ^ value) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    public static uint Finish(uint crc) => crc ^ 0xFFFFFFFF;

    public static uint Compute(ReadOnlySpan<byte> data) => Finish(Update(Start, data));

    private static uint[] CreateTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // Each entry is the effect of pushing one byte value through eight single-bit steps,
            // which Update then replaces with one lookup.
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }
}

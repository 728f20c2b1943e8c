/*
 * Verifies the chart's PNG output by taking it apart again with independent code. The checksum is
 * tested first on known strings, because ReadChunks then relies on Crc32 to check each chunk. A
 * small canvas goes through PngEncoder, is split into chunks and inflated, and its bytes are
 * compared with rows written out by hand.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using EconomySimulator.Chart;

namespace Game.Tests.Simulator;

public sealed class PngEncoderTests
{
    [Theory]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("IEND", 0xAE426082u)]
    [InlineData("", 0u)]
    public void Crc32_matches_the_published_check_values(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

    [Fact]
    public void A_canvas_is_written_as_valid_chunks_whose_pixels_read_back()
    {
        var canvas = new PixelCanvas(3, 2, Rgb.White);
        canvas.SetPixel(1, 0, new Rgb(10, 20, 30));
        canvas.SetPixel(2, 1, new Rgb(200, 100, 50));
        using var stream = new MemoryStream();

        PngEncoder.Write(stream, canvas);

        byte[] png = stream.ToArray();
        Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], png[..8]);
        List<(string Type, byte[] Data)> chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(chunk => chunk.Type));
        byte[] header = chunks[0].Data;
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // After width and height come 8 bits per channel, colour type 2 for RGB without alpha, and
        // zeros for compression, filter and interlace.
        Assert.Equal([8, 2, 0, 0, 0], header[8..]);

        byte[] raw = Inflate(chunks[1].Data);
        byte[] expected =
        [
            0, 255, 255, 255, 10, 20, 30, 255, 255, 255,
            0, 255, 255, 255, 255, 255, 255, 200, 100, 50,
        ];
        // Each row is a filter byte 0 and three RGB pixels, 10 bytes in all, so pixel (2, 1) lands
        // at 10 + 1 + 6 = 17.
        Assert.Equal(expected, raw);
    }

    /// <summary>Splits the file into chunks and checks each chunk's CRC on the way.</summary>
    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        List<(string, byte[])> chunks = [];
        int offset = 8;
        while (offset < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            string type = Encoding.ASCII.GetString(png, offset + 4, 4);
            byte[] data = png[(offset + 8)..(offset + 8 + length)];
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset + 8 + length));
            // The checksum covers the type and the data but not the length field, hence the start
            // at offset + 4.
            Assert.Equal(Crc32.Compute(png.AsSpan(offset + 4, 4 + length)), crc);
            chunks.Add((type, data));
            // The 12 bytes beside the data are length, type and checksum, 4 each.
            offset += 12 + length;
        }

        return chunks;
    }

    private static byte[] Inflate(byte[] data)
    {
        // PNG image data carries a zlib header and trailer, which a bare DeflateStream would not
        // accept.
        using var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        zlib.CopyTo(output);
        return output.ToArray();
    }
}

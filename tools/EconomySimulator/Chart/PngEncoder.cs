/*
 * Turns a canvas into a PNG stream. The path overload opens the file and hands it to the stream
 * overload, which writes the signature and then the chunks in the order the format demands.
 * Compress builds the whole image data in memory first, because a chunk's length goes before its
 * content.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace EconomySimulator.Chart;

/// <summary>Writes a canvas as an 8-bit RGB PNG: signature, IHDR, one zlib-compressed IDAT, IEND.</summary>
public static class PngEncoder
{
    private static readonly byte[] _signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Write(string path, PixelCanvas canvas)
    {
        using FileStream file = File.Create(path);
        Write(file, canvas);
    }

    /// <summary>
    /// Leaves the stream open; whoever passed it in disposes it.
    /// </summary>
    public static void Write(Stream output, PixelCanvas canvas)
    {
        output.Write(_signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], canvas.Height);
        header[8] = 8; // bits per channel
        header[9] = 2; // colour type: RGB
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(canvas));
        WriteChunk(output, "IEND", []);
    }

    private static byte[] Compress(PixelCanvas canvas)
    {
        int rowBytes = canvas.Width * 3;
        ReadOnlySpan<byte> pixels = canvas.Pixels;
        using var compressed = new MemoryStream();
        // The inner block closes the zlib stream before ToArray, since only then are its last
        // block and checksum written.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int row = 0; row < canvas.Height; row++)
            {
                // Each row carries its own filter byte, so a canvas 2 pixels wide gives 7 bytes
                // per row before compression.
                zlib.WriteByte(0); // filter: none
                zlib.Write(pixels.Slice(row * rowBytes, rowBytes));
            }
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers the type and the data but not the length, and runs over them in the
        // order written.
        uint crc = Crc32.Update(Crc32.Start, typeBytes);
        crc = Crc32.Update(crc, data);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Finish(crc));
        output.Write(number);
    }
}

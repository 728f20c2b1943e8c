using StbImageSharp;

namespace Game.WindowTests;

/// <summary>A screenshot read back for checks: its size and its pixels as 0xRRGGBBAA, rows from the top.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Each pixel as 0xRRGGBBAA, rows from the top.</summary>
    public uint[] Pixels { get; }

    public static PngImage Read(string path)
    {
        using FileStream stream = File.OpenRead(path);
        ImageResult image;
        try
        {
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        catch (InvalidOperationException error)
        {
            throw new InvalidDataException($"{path} is not a readable image: {error.Message}", error);
        }
        var pixels = new uint[image.Width * image.Height];
        byte[] bytes = image.Data;
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (uint)bytes[4 * i] << 24 | (uint)bytes[4 * i + 1] << 16 | (uint)bytes[4 * i + 2] << 8 | bytes[4 * i + 3];
        return new PngImage(image.Width, image.Height, pixels);
    }

    /// <summary>How many different colours the picture holds (a blank window has one or two).</summary>
    public int DistinctColours() => new HashSet<uint>(Pixels).Count;
}

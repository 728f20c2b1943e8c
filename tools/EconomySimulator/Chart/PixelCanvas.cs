/*
 * Keeps an image in one byte array and draws on it. Every drawing method ends in SetPixel, which
 * drops points outside the canvas, so shapes may overhang the edges. Later drawing overwrites
 * earlier drawing without blending, so the order of calls decides what stays visible.
 */
namespace EconomySimulator.Chart;

/// <summary>An RGB pixel buffer with the few drawing operations a line chart needs.</summary>
public sealed class PixelCanvas
{
    private readonly byte[] _pixels;

    public PixelCanvas(int width, int height, Rgb background)
    {
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 3];
        FillRectangle(0, 0, width, height, background);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows of R, G, B bytes, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    public void SetPixel(int x, int y, Rgb colour)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        // On a canvas 10 wide, point (2, 1) starts at byte (10 + 2) * 3 = 36.
        int offset = (y * Width + x) * 3;
        _pixels[offset] = colour.R;
        _pixels[offset + 1] = colour.G;
        _pixels[offset + 2] = colour.B;
    }

    public void FillRectangle(int x, int y, int width, int height, Rgb colour)
    {
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
                SetPixel(column, row, colour);
        }
    }

    /// <summary>A line of the given thickness (Bresenham, with a square pen).</summary>
    public void DrawLine(int x0, int y0, int x1, int y1, Rgb colour, int thickness = 1)
    {
        int dx = Math.Abs(x1 - x0);
        int dy = -Math.Abs(y1 - y0);
        int stepX = x0 < x1 ? 1 : -1;
        int stepY = y0 < y1 ? 1 : -1;
        int error = dx + dy;
        // Thickness 3 gives 1, a centred pen; thickness 2 gives 0, so the pen reaches one pixel
        // right and down.
        int half = (thickness - 1) / 2;
        while (true)
        {
            FillRectangle(x0 - half, y0 - half, thickness, thickness, colour);
            if (x0 == x1 && y0 == y1)
                return;
            // Both tests below use this one value, so a step can be diagonal. From (0, 0) to (3,
            // 1) the pen visits (1, 0), (2, 1) and (3, 1).
            int doubled = 2 * error;
            if (doubled >= dy)
            {
                error += dy;
                x0 += stepX;
            }

            if (doubled <= dx)
            {
                error += dx;
                y0 += stepY;
            }
        }
    }

    /// <summary>A vertical dashed line from top to bottom.</summary>
    public void DrawDashedVertical(int x, int top, int bottom, Rgb colour, int dash = 6)
    {
        for (int y = top; y <= bottom; y++)
        {
            // With a dash of 6, rows 0 to 5 below top are drawn and 6 to 11 skipped.
            if ((y - top) / dash % 2 == 0)
            {
                SetPixel(x, y, colour);
                SetPixel(x + 1, y, colour);
            }
        }
    }
}

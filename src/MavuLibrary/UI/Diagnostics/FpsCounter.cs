using Engine;

namespace MavuLibrary.UI;

/// <summary>The average frame rate over the last <see cref="FramRange"/> frames (empty slots count as 0 at first).</summary>
public sealed class FpsCounter : Component
{
    private int _framRange = 60;
    private int[]? _fpsBuffer;
    private int _bufferIntex;

    /// <summary>Frames averaged; 0 or less counts as 1.</summary>
    public int FramRange
    {
        get => _framRange;
        set => _framRange = value;
    }

    public int AverageFps { get; private set; }

    protected override void Update()
    {
        int range = Math.Max(1, _framRange);
        if (_fpsBuffer is null || _fpsBuffer.Length != range)
        {
            _fpsBuffer = new int[range];
            _bufferIntex = 0;
        }
        float frameTime = Time.UnscaledDeltaTime;
        _fpsBuffer[_bufferIntex] = frameTime > 0 ? (int)(1f / frameTime) : 0;
        _bufferIntex = (_bufferIntex + 1) % range;
        int sum = 0;
        for (int i = 0; i < range; i++) sum += _fpsBuffer[i];
        AverageFps = sum / range;
    }
}

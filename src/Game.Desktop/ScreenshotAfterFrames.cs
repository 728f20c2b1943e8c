using Engine.Platform;

namespace Game.Desktop;

/// <summary>Counts presented frames; after the wanted number it writes the screenshot and asks the window to close.</summary>
public sealed class ScreenshotAfterFrames(Backend backend, string path, int frames)
{
    private int _presented;

    public bool Written { get; private set; }

    /// <summary>Call after each presented frame.</summary>
    public void OnFramePresented()
    {
        if (Written || ++_presented < frames) return;
        backend.Renderer.SaveScreenshot(path);
        Written = true;
        backend.Window.RequestClose();
    }
}

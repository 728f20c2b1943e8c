using Engine.Platform;
using Engine.Rendering;

namespace Game.Desktop.StandIn;

/// <summary>
/// A minimal frame loop over the backend that shows the <see cref="TestCard"/>: poll, build, present, until the
/// window closes. It stands where the engine's game host will run the game's scenes.
/// </summary>
public static class StandInLoop
{
    public static void Run(Backend backend, string contentDirectory, Action framePresented)
    {
        var input = new Engine.Input.InputSnapshot();
        var card = new TestCard(backend.Renderer, FindSprite(backend.Renderer, contentDirectory));
        var list = new DrawList();
        int frame = 0;
        while (!backend.Window.CloseRequested)
        {
            if (backend.Window.IsMinimized)
            {
                backend.Window.WaitWhileMinimized();
                continue;
            }
            backend.Input.Poll(input);
            backend.Audio.Update();
            card.Build(list, backend.Window.Size, frame++);
            backend.Renderer.Render(list, TestCard.Background);
            framePresented();
        }
    }

    private static TextureHandle FindSprite(IRenderer renderer, string contentDirectory)
    {
        string sprites = Path.Combine(contentDirectory, "sprites");
        if (!Directory.Exists(sprites)) return TextureHandle.None;
        string[] files = Directory.GetFiles(sprites, "*.png", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        return files.Length > 0 ? renderer.LoadTexture(files[0]) : TextureHandle.None;
    }
}
